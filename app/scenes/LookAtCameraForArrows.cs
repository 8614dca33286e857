using Platform.Core;

namespace App.Scenes;

/// <summary>Keeps its object upright and turned to face the camera <see cref="came"/> about the vertical axis.</summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class LookAtCameraForArrows : Component, IPerFrame
{
    /// <summary>The camera's placement; set in the template.</summary>
    public Transform? came;

    /// <summary>This frame's yaw, degrees.</summary>
    public float y;

    void IPerFrame.OnFrame()
    {
        if (came is null)
        {
            return;
        }
        y = came.EulerAnglesWorld.Y - 180f;
        Transform.EulerAnglesWorld = new System.Numerics.Vector3(0f, y, 0f);
    }
}
#pragma warning restore IDE1006
