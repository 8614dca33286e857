using System.Numerics;
using App.Earth.Views.Sky;
using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Views;

/// <summary>
/// The loader of a constellation view: the base loader's first frame (row and panel, no observer), then the
/// sky backdrop turned so the constellation's neighbourhood stands behind its figure, a star decoration
/// under every star of the figure and a line decoration under every line.
/// </summary>
public sealed class ModelLoadingConstellation : ModelLoading
{
    /// <summary>The object whose descendants are the stars.</summary>
    public Transform? TransformStarsParent;

    /// <summary>The object whose descendants are the constellation's lines.</summary>
    public Transform? TransformLinesParent;

    /// <summary>The figure shown, or null when the sky table has none for this view.</summary>
    public SkyFigure? Figure;

    /// <summary>The backdrop created, or null.</summary>
    public SceneObject? Skybox;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CreateSkybox();
        CreateStars();
        CreateLines();
    }

    /// <summary>Creates the backdrop at the view's origin.</summary>
    public void CreateSkybox()
    {
        Skybox = Create(SkyTemplates.Skybox, Transform);
        if (Figure != null)
        {
            Skybox?.GetComponent<SkyDome>()?.Face(Figure.RightAscension, Figure.Declination, -ViewModelBody.Up, ViewModelBody.North);
        }
    }

    /// <summary>Puts a star decoration under every active descendant of <see cref="TransformStarsParent"/>, coloured by its star.</summary>
    public void CreateStars()
    {
        SkyLook look = SkyLook.Of(World);
        foreach (SceneObject star in Decorate(TransformStarsParent, SkyTemplates.StarElement))
        {
            if (star.Transform.Parent?.Owner.GetComponent<ConstellationStar>() is { } marked && star.GetComponent<MeshRenderer>() is { } renderer)
            {
                renderer.Material = look.StarMaterial(marked.Star.ColourIndex);
            }
        }
    }

    /// <summary>Puts a line decoration under every active descendant of <see cref="TransformLinesParent"/>.</summary>
    public void CreateLines() => Decorate(TransformLinesParent, SkyTemplates.LineElement);

    // The list is taken before anything is created, so the new decorations get none themselves.
    private List<SceneObject> Decorate(Transform? parent, string template)
    {
        var created = new List<SceneObject>();
        if (parent is null)
        {
            return created;
        }
        if (!World.Templates.Exists(template))
        {
            World.Log.Warning($"'{template}' does not exist; the view has no decoration of that kind");
            return created;
        }
        var targets = new List<Transform>();
        Collect(parent, targets);
        foreach (Transform target in targets)
        {
            if (Create(template, target) is { } element)
            {
                created.Add(element);
            }
        }
        return created;
    }

    private static void Collect(Transform parent, List<Transform> into)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.Owner.ActiveSelf)
            {
                into.Add(child);
                Collect(child, into);
            }
        }
    }

    private SceneObject? Create(string template, Transform parent)
    {
        SceneObject? obj = World.Instantiate(template, parent);
        if (obj != null)
        {
            obj.Transform.LocalPosition = Vector3.Zero;
            obj.Transform.LocalRotation = Quaternion.Identity;
            obj.Transform.LocalScale = Vector3.One;
        }
        return obj;
    }
}
