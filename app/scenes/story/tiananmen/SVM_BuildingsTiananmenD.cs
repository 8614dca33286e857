using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Story.Tiananmen;

/// <summary>Flowing water: scrolls <see cref="WaterMaterial"/>'s picture sideways by a tenth of its width per second.</summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class SVM_BuildingsTiananmenD : Component, IPerFrame
{
    /// <summary>Widths of the picture per second.</summary>
    public const float Speed = 0.1f;

    public Material? WaterMaterial;
    public float x;

    void IPerFrame.OnFrame()
    {
        if (WaterMaterial is null)
        {
            return;
        }
        x = WaterMaterial.TextureOffset.X - (Speed * World.Time.DeltaTime);
        WaterMaterial.TextureOffset = new Vector2(x, 0f);
    }
}
#pragma warning restore IDE1006
