using Platform.Core;

namespace App.Play.Camera;

/// <summary>
/// Keeps a unit quad, a child of a camera at a fixed depth, covering the camera's whole view whatever
/// the window's shape: the picture is scaled evenly and cropped, never stretched.
/// </summary>
public sealed class BackdropFit : Component, IAfterFrame
{
    private float fittedAspect = -1f;
    private float fittedFov = -1f;

    /// <summary>The camera whose view is covered.</summary>
    public Platform.Rendering.Camera? ViewCamera { get; set; }

    /// <summary>Width over height of the picture on the quad.</summary>
    public float PictureAspect { get; set; } = 16f / 9f;

    void IAfterFrame.OnAfterFrame()
    {
        if (ViewCamera is null)
        {
            return;
        }
        float aspect = ViewCamera.Aspect;
        float fov = ViewCamera.FieldOfView;
        if (aspect == fittedAspect && fov == fittedFov)
        {
            return;
        }
        fittedAspect = aspect;
        fittedFov = fov;
        // A little margin hides the quad's edges at any rounding of the viewport.
        float height = 2.04f * Transform.LocalPosition.Z * MathF.Tan(fov * 0.5f * MathF.PI / 180f);
        float width = height * aspect;
        if (width / height > PictureAspect)
        {
            height = width / PictureAspect;
        }
        else
        {
            width = height * PictureAspect;
        }
        Transform.LocalScale = new System.Numerics.Vector3(width, height, 1f);
    }
}
