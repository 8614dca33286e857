using System.Collections;
using System.Numerics;
using App.Flow;
using App.Play;
using Platform.Core;
using Platform.Rendering;

namespace App.Earth;

/// <summary>
/// The earth model: one of two skins (transparent over the printed globe, solid in the virtual view),
/// one model per content category under <see cref="Collector"/> with only the current one shown, and
/// the single content view under <see cref="ViewModelParent"/> while one item is open. It follows the
/// play-screen state from its first frame on.
/// </summary>
#pragma warning disable IDE1006 // type and member names are the system's own
public sealed class VELMO_EarthModel : Component
{
    /// <summary>Texture of the solid skin when the chosen edition has no texture of its own.</summary>
    public const string FallbackSolidTexture = "Earth/SkinSolid";

    /// <summary>Texture of the transparent skin.</summary>
    public const string TransparentTexture = "Earth/SkinTransparent";

    private readonly HashSet<string> pendingCreations = new(StringComparer.Ordinal);
    private EarthCategoryState state = null!;
    private string chosenCategory = EarthCategoryState.Unselected;

    /// <summary>The model of each category created so far; models are hidden and shown, never destroyed.</summary>
    public readonly Dictionary<string, SceneObject> EarthModelType = new(StringComparer.Ordinal);

    /// <summary>Parent of the category models; visible only in <see cref="PlayActivityUIState.ARModel"/>.</summary>
    public SceneObject? Collector;

    /// <summary>The skin laid over the printed globe, or null.</summary>
    public SceneObject? EarthSkinTransparent;

    /// <summary>The skin of the virtual view, or null; its texture is the chosen edition's.</summary>
    public SceneObject? EarthSkinSolid;

    /// <summary>Parent of the content view.</summary>
    public SceneObject? ViewModelParent;

    /// <summary>The open content view, or null.</summary>
    public SceneObject? ViewModel;

    /// <summary>The view the next entry into <see cref="PlayActivityUIState.ARModelSingle"/> opens: "Model_" + id, or "CommonModelForVR".</summary>
    public string ViewModelNameTemp = "";

    /// <summary>The current category of the world (see <see cref="EarthCategoryState"/>).</summary>
    public string currentModel => state.CurrentModel;

    /// <summary>Which skin shows: "transparent", "solid", or "none".</summary>
    public string SkinShown => EarthSkinTransparent is { ActiveSelf: true } ? "transparent" : EarthSkinSolid is { ActiveSelf: true } ? "solid" : "none";

    protected override void OnSetUp() => state = EarthCategoryState.Of(World);

    protected override void OnFirstFrame() => MainPlayActivity.Of(World).UIStateEvent += SetUIState;

    protected override void OnDisabled()
    {
        // Deactivation stops the creation routines; a later choice must be able to start them again.
        pendingCreations.Clear();
    }

    protected override void OnTearDown() => MainPlayActivity.Of(World).UIStateEvent -= SetUIState;

    /// <summary>True shows the transparent skin and hides the solid one; false the other way round. Absent skins are skipped.</summary>
    public void SetEathSkin(bool transparentSolid)
    {
        if (!transparentSolid)
        {
            ApplyEditionTexture();
        }
        else
        {
            ApplyTransparentTexture();
        }
        if (EarthSkinTransparent is { IsAlive: true })
        {
            EarthSkinTransparent.SetActive(transparentSolid);
        }
        if (EarthSkinSolid is { IsAlive: true })
        {
            EarthSkinSolid.SetActive(!transparentSolid);
        }
    }

    /// <summary>
    /// Switches the category: every category model is hidden at once; for a category (not "Unselected")
    /// its model is shown, or created two frames later when it does not exist yet. The current category
    /// changes at once and keeps its value on "Unselected".
    /// </summary>
    public void SetARModelType(string model)
    {
        foreach (SceneObject instance in EarthModelType.Values)
        {
            instance.SetActive(false);
        }
        chosenCategory = model;
        if (model == EarthCategoryState.Unselected)
        {
            return;
        }
        if (EarthModelType.TryGetValue(model, out SceneObject? existing))
        {
            existing.SetActive(true);
        }
        else if (pendingCreations.Add(model) && StartRoutine(ICreateModel(model)) is null)
        {
            pendingCreations.Remove(model);
        }
        state.CurrentModel = model;
    }

    /// <summary>Names the view to open and asks the play screen for the single-item state.</summary>
    public void ClickEnumName(string name)
    {
        ViewModelNameTemp = name;
        MainPlayActivity.Of(World).SetPlayActivityUIState(PlayActivityUIState.ARModelSingle);
    }

    /// <summary>Handler of the play-screen state (see the type's summary for what each state does).</summary>
    public void SetUIState(PlayActivityUIState uiState)
    {
        // The skins get their pictures and the continents their hit masks on entry into the play screen,
        // before the globe can first show or take a tap.
        ApplyEditionTexture();
        ApplyTransparentTexture();
        foreach (ContinentHitMask mask in Owner.GetComponentsInChildren<ContinentHitMask>(includeInactive: true))
        {
            mask.Ensure();
        }
        switch (uiState)
        {
            case PlayActivityUIState.SelectModel:
                DestroyViewModel();
                Collector?.SetActive(false);
                break;
            case PlayActivityUIState.Scanning:
                Collector?.SetActive(false);
                break;
            case PlayActivityUIState.ARModel:
                Collector?.SetActive(true);
                DestroyViewModel();
                break;
            case PlayActivityUIState.ARModelSingle:
                Collector?.SetActive(false);
                if (ViewModel is not { IsAlive: true })
                {
                    CreateViewModel();
                }
                break;
        }
    }

    /// <summary>Creates a category's model at the end of the frame after next and stores it.</summary>
    public IEnumerator ICreateModel(string model)
    {
        yield return WaitEndOfFrame.Instance;
        yield return WaitEndOfFrame.Instance;
        pendingCreations.Remove(model);
        SceneObject? created = CreateModel(model);
        if (created is null)
        {
            yield break;
        }
        EarthModelType[model] = created;
        // The user may have moved on to another category while it was being made.
        created.SetActive(chosenCategory == model);
    }

    /// <summary>Creates the model of a category under <see cref="Collector"/>, or returns null (logged) when its template is missing.</summary>
    public SceneObject? CreateModel(string model)
    {
        string template = ContentCategories.ModelTemplate(model);
        if (!World.Templates.Exists(template))
        {
            World.Log.Warning($"category model template '{template}' does not exist; the category shows no model");
            return null;
        }
        SceneObject? instance = World.Instantiate(template, Collector?.Transform);
        if (instance != null)
        {
            ResetPlacement(instance.Transform);
        }
        return instance;
    }

    private void CreateViewModel()
    {
        string template = ContentCategories.ViewTemplate(currentModel, ViewModelNameTemp);
        if (!World.Templates.Exists(template))
        {
            World.Log.Warning($"view model template '{template}' does not exist; the item shows no view");
            return;
        }
        SceneObject? view = World.Instantiate(template);
        if (view is null)
        {
            return;
        }
        view.Name = ViewModelNameTemp;
        view.Transform.SetParent(ViewModelParent?.Transform, keepWorld: false);
        ResetPlacement(view.Transform);
        ViewModel = view;
    }

    private void DestroyViewModel()
    {
        if (ViewModel != null)
        {
            World.Destroy(ViewModel);
            ViewModel = null;
        }
    }

    private void ApplyEditionTexture()
    {
        if (EarthSkinSolid?.GetComponent<MeshRenderer>()?.Material is not { } material)
        {
            return;
        }
        string edition = "Earth/" + GlobalVariable.Of(World).mIGlobeData.GetStringEarthTypeState();
        string name = World.Assets.Exists(edition) ? edition : FallbackSolidTexture;
        if (material.MainTexture?.Name != name && World.Assets.Load<Texture2D>(name) is { } texture)
        {
            material.MainTexture = texture;
        }
    }

    private void ApplyTransparentTexture()
    {
        if (EarthSkinTransparent?.GetComponent<MeshRenderer>()?.Material is { MainTexture: null } material)
        {
            material.MainTexture = World.Assets.Load<Texture2D>(TransparentTexture);
        }
    }

    private static void ResetPlacement(Transform t)
    {
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
    }
}
#pragma warning restore IDE1006
