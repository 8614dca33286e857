using System.Numerics;
using App.Play;
using Platform.Core;
using Platform.Physics;

namespace App.Earth.Icons;

/// <summary>
/// A hot spot on a category model, named by its content id: on its first frame it puts the item's icon on
/// itself, and a press on its collider (not over UI) opens the item's content view "Model_" + id.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class AddingIconModelConst : Component, IPressHandler, IHotSpot
{
    /// <summary>The icon instance; preset in a template, nothing is loaded.</summary>
    public SceneObject? icon;

    /// <summary>"Model_" + the hot spot's name, set on the first frame.</summary>
    public string model = "";

    /// <summary>Icon template used when the item has none of its own; empty: "DefaultIconModel".</summary>
    public string DefaultIcon = "";

    /// <summary>Moves the icon's label off its place below the icon (right, up; label line heights), set by the category model.</summary>
    public Vector2 LabelOffset;

    /// <summary>
    /// The category whose icon folder holds this hot spot's icon; empty: the current category. The category
    /// model sets it, because the user may already have chosen another category by the time it is built.
    /// </summary>
    public string Category = "";

    public string ContentId => Owner.Name;

    public SceneObject? Icon => icon is { IsAlive: true } ? icon : null;

    protected override void OnFirstFrame()
    {
        model = IconNames.ModelName(Owner.Name);
        if (icon != null)
        {
            return;
        }
        string category = Category.Length > 0 ? Category : EarthCategoryState.Of(World).CurrentModel;
        icon = CreateIcon(Owner.Transform, IconNames.IconTemplate(category, Owner.Name), DefaultIcon);
        if (icon?.GetComponent<AddingIconCreateName>() is { } naming)
        {
            // A fallback icon's own name tells nothing of the item; the label names this hot spot's item.
            naming.ContentId = Owner.Name;
            naming.LabelOffset = LabelOffset;
        }
    }

    /// <summary>Opens the item: the play screen enters the single-item state with "Model_" + id. Named by the hot-spot lists as the trigger operation.</summary>
    public void OpenModel() => MainPlayActivity.Of(World).OneModelClick(model);

    public void OnPress(in PressEvent press)
    {
        // A trigger on the same object opens through its own press handling, which also disarms it; opening
        // here too would open twice.
        if (Owner.GetComponent<ICONClickToTrigger>() is { IsActiveAndEnabled: true })
        {
            return;
        }
        if (!PointerOverUi.IsOverUi(World, press.ScreenPosition))
        {
            OpenModel();
        }
    }

    public void OnRelease(in PressEvent press)
    {
    }

    /// <summary>
    /// Instantiates the first icon of the chain that exists under parent at zero local placement: the template,
    /// then the fallback (when not empty), then "DefaultIconModel"; null (logged) when none exists.
    /// </summary>
    public static SceneObject? CreateIcon(Transform parent, string template, string fallback)
    {
        World world = parent.Owner.World;
        string? chosen = FirstExisting(world, template, fallback, IconNames.DefaultIconModel);
        if (chosen is null)
        {
            string tried = fallback.Length > 0 ? $"'{template}', '{fallback}'" : $"'{template}'";
            world.Log.Warning($"hot spot '{parent.Owner.Path}': none of the icons {tried}, '{IconNames.DefaultIconModel}' exists; it has no icon");
            return null;
        }
        SceneObject? instance = world.Instantiate(chosen, parent);
        if (instance != null)
        {
            instance.Transform.LocalPosition = Vector3.Zero;
            instance.Transform.LocalRotation = Quaternion.Identity;
            instance.Transform.LocalScale = Vector3.One;
        }
        return instance;
    }

    private static string? FirstExisting(World world, string first, string second, string third)
    {
        if (world.Templates.Exists(first))
        {
            return first;
        }
        if (second.Length > 0 && world.Templates.Exists(second))
        {
            return second;
        }
        return world.Templates.Exists(third) ? third : null;
    }
}
#pragma warning restore IDE1006
