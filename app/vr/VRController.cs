using System.Numerics;
using App.Earth.Icons;
using App.Lang;
using App.Play;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace App.Vr;

/// <summary>
/// A hot spot of an in-app panorama: on its first frame it puts a pin marker labelled with the panorama's name on
/// itself (unless one is preset or <see cref="UseMesh"/> says none) and hides its own mesh; a tap on its collider
/// that no UI element covers, or <see cref="MainMethod"/> invoked by name, opens the panorama view.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class VRController : Component, IPressHandler
{
    /// <summary>The template of the pin marker.</summary>
    public const string NailingTemplate = "Prefab_VR/ViewModel/CommonVRNailing";

    private Action<LanguageType>? listener;

    /// <summary>The pin marker; created on the first frame when empty.</summary>
    public SceneObject? dingding;

    /// <summary>Display name of the panorama: the label of the pin and of the panel.</summary>
    public string VRContentName = "";

    /// <summary>True: no pin marker is created.</summary>
    public bool UseMesh;

    /// <summary>Base name of the panorama image in VELMO_VRTexture/.</summary>
    public string VRPanoramaTexture = "";

    /// <summary>
    /// A content id whose display name in the current language (the view-model names table) becomes
    /// <see cref="VRContentName"/> on the first frame and on every language change; empty: the name is fixed.
    /// </summary>
    public string NameId = "";

    protected override void OnFirstFrame()
    {
        bool presetMarker = dingding != null;
        if (NameId.Length > 0)
        {
            listener = _ => Rename(!presetMarker);
            LanguageConfig.Of(World).LanguageListener += listener;
            Rename(false);
        }
        if (dingding is null && !UseMesh)
        {
            dingding = World.Instantiate(NailingTemplate, Transform);
            if (dingding != null)
            {
                dingding.Transform.LocalPosition = Vector3.Zero;
                dingding.Transform.LocalRotation = Quaternion.Identity;
                dingding.Transform.LocalScale = Vector3.One;
                dingding.GetComponent<CommonVRNailing>()?.SetTextMeshName(VRContentName);
            }
        }
        if (Owner.GetComponent<MeshRenderer>() is { } own)
        {
            own.Enabled = false;
        }
    }

    protected override void OnTearDown()
    {
        if (listener != null)
        {
            LanguageConfig.Of(World).LanguageListener -= listener;
        }
    }

    /// <summary>Opens this hot spot's panorama: writes the request, then asks the play screen for the panorama view.</summary>
    public void MainMethod()
    {
        PanoramaRequest request = PanoramaRequest.Of(World);
        request.VRContentname = VRContentName;
        request.VRTexturename = VRPanoramaTexture;
        MainPlayActivity.Of(World).OneModelClick(CommonModelForVR.TemplateName);
    }

    public void OnPress(in PressEvent press)
    {
        if (!PointerOverUi.IsOverUi(World, press.ScreenPosition))
        {
            MainMethod();
        }
    }

    public void OnRelease(in PressEvent press)
    {
    }

    private void Rename(bool relabel)
    {
        if (LanguageTypeData.Of(World).ViewModelsDataAll.TryGetRow(NameId, out string[]? row) && row.Length > 1)
        {
            VRContentName = row[1];
        }
        else
        {
            World.Log.Error($"VR hot spot '{Owner.Name}': no display name '{NameId}' in the view-model table");
        }
        if (relabel)
        {
            dingding?.GetComponent<CommonVRNailing>()?.SetTextMeshName(VRContentName);
        }
    }
}
#pragma warning restore IDE1006
