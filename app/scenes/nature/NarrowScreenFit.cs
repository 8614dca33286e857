using System.Numerics;
using Platform.Core;

namespace App.Scenes.Nature;

/// <summary>
/// Shrinks and moves a wide scene on narrow screens: the camera keeps its vertical view, so on a 4:3 screen the
/// sides a 16:9 screen shows are cut off, and the panels cover more of what is left. From 16:9 (and wider) to 4:3
/// (and narrower) the object's scale goes from <see cref="Scale"/> to <see cref="Scale"/> × <see cref="NarrowShare"/>
/// and its place from <see cref="Place"/> to <see cref="NarrowPlace"/>.
/// </summary>
public sealed class NarrowScreenFit : Component, IPerFrame
{
    private const float Wide = 16f / 9f;
    private const float Narrow = 4f / 3f;

    public float Scale = 1f;
    public float NarrowShare = 0.8f;
    public Vector3 Place;
    public Vector3 NarrowPlace;

    protected override void OnFirstFrame() => Fit();

    public void OnFrame() => Fit();

    private void Fit()
    {
        float aspect = World.Device.ScreenWidth / (float)Math.Max(1, World.Device.ScreenHeight);
        float t = Math.Clamp((aspect - Narrow) / (Wide - Narrow), 0f, 1f);
        Transform.LocalScale = new Vector3(Scale * (NarrowShare + ((1f - NarrowShare) * t)));
        Transform.LocalPosition = Vector3.Lerp(NarrowPlace, Place, t);
    }
}
