using System.Collections;
using System.Numerics;
using App.Lang;
using App.Play;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Vr;

/// <summary>
/// The panorama view: a sphere seen from inside through a camera rig that the gyroscope, a one-finger drag and a
/// pinch move. On its first frame it starts reading the requested picture off the frame loop (the sphere keeps its
/// template's plain sky until the picture is decoded, and for good when it cannot be read) and opens its overlay
/// panel with the panorama's name. Destroyed, it takes the panel with it and frees the picture.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class CommonModelForVR : Component
{
    /// <summary>The view's name in <see cref="MainPlayActivity.OneModelClick"/> and in its template.</summary>
    public const string TemplateName = "CommonModelForVR";

    /// <summary>The overlay panel's template.</summary>
    public const string PanelTemplate = "Prefab_VR/ViewModel/CommonModelForVRUI";

    /// <summary>Folder of the panorama pictures in the content folder.</summary>
    public const string TextureFolder = "VELMO_VRTexture/";

    private BackgroundJob<TextureRead>? loading;
    private Texture2D? shown;
    private string shownName = "";

    /// <summary>The overlay panel, owned by the view.</summary>
    public SceneObject? CommonModelForVRUI_GO;

    /// <summary>The panel's component.</summary>
    public CommonModelForVRUI? commonModelForVRUI;

    /// <summary>The renderer of the panorama sphere (set in the template).</summary>
    public MeshRenderer? MeshRendererVRContent;

    /// <summary>Gyroscope control of the camera rig (set in the template).</summary>
    public VRGyroController? m_GyroController;

    /// <summary>Drag control of the rig, about the vertical axis (set in the template).</summary>
    public VRRotateAxisXYZ? m_RotateAxisXYZ;

    /// <summary>
    /// Drag control of the rig, up and down, below the first one; switched and reset with it. Without it drag mode
    /// could only turn the view round and never look up at a sky or down at a reef.
    /// </summary>
    public VRRotateAxisXYZ? m_RotateAxisPitch;

    /// <summary>The panorama camera (set in the template).</summary>
    public Camera? VRCamera;

    /// <summary>The base name of the picture the sphere shows, or empty while it shows the template's.</summary>
    public string ShownTexture => shown is null ? "" : shownName;

    protected override void OnFirstFrame()
    {
        PanoramaRequest request = PanoramaRequest.Of(World);
        string name = request.VRTexturename;
        loading = ReadFiles.Of(World).GetTextureInBackground(TextureFolder + name + ".jpg");
        StartRoutine(ShowWhenRead(loading, name));
        SetNameUI(request.VRContentname);
    }

    /// <summary>Creates the overlay panel under the play screen's panel container and shows the name.</summary>
    public void SetNameUI(string name)
    {
        Transform? container = MainPlayActivity.Of(World).PlayActivityUI?.UIParentViewModel?.Transform;
        CommonModelForVRUI_GO = World.Instantiate(PanelTemplate, container);
        if (CommonModelForVRUI_GO is null)
        {
            return;
        }
        CommonModelForVRUI_GO.Transform.SetParent(container, keepWorld: false);
        if (CommonModelForVRUI_GO.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = Vector2.Zero;
            rect.SizeDelta = Vector2.Zero;
        }
        CommonModelForVRUI_GO.Transform.LocalScale = Vector3.One;
        commonModelForVRUI = CommonModelForVRUI_GO.GetComponent<CommonModelForVRUI>();
        commonModelForVRUI?.SetNameUI(name, this);
    }

    /// <summary>Gyroscope mode: the drag stops and forgets its angle, then the gyroscope attaches from the current attitude.</summary>
    public void OnGyro()
    {
        ResetDrag(m_RotateAxisXYZ);
        ResetDrag(m_RotateAxisPitch);
        m_GyroController?.AttachGyro();
    }

    /// <summary>Drag mode: the gyroscope detaches (keeping the yaw), then the drag takes over.</summary>
    public void OffGyro()
    {
        m_GyroController?.DetachGyro();
        if (m_RotateAxisXYZ != null)
        {
            m_RotateAxisXYZ.Enabled = true;
        }
        if (m_RotateAxisPitch != null)
        {
            m_RotateAxisPitch.Enabled = true;
        }
    }

    protected override void OnTearDown()
    {
        World.Destroy(CommonModelForVRUI_GO);
        CommonModelForVRUI_GO = null;
        // A picture still being decoded is dropped when it arrives; one on view leaves memory with the view.
        loading?.Cancel();
        if (shown != null)
        {
            RenderList.Of(World).Release(shown);
            shown = null;
        }
    }

    private IEnumerator ShowWhenRead(BackgroundJob<TextureRead> job, string name)
    {
        yield return job;
        if (job.Result.Texture is not { } texture || MeshRendererVRContent?.Material is not { } material)
        {
            yield break;
        }
        texture.Placeholder = material.MainTexture;
        material.MainTexture = texture;
        shown = texture;
        shownName = name;
    }

    private static void ResetDrag(VRRotateAxisXYZ? drag)
    {
        if (drag is null)
        {
            return;
        }
        drag.Enabled = false;
        drag.axisValue = 0f;
        drag.Transform.LocalEulerAngles = Vector3.Zero;
    }
}
#pragma warning restore IDE1006
