using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>
/// The visible ring "FocusRing" around the element that has keyboard focus: four bars on a canvas of its
/// own, drawn over everything, that never catch a press. Made on first use and kept across scenes.
/// </summary>
internal sealed class FocusRing
{
    /// <summary>The ring's element name.</summary>
    public const string Name = "FocusRing";

    /// <summary>Drawn over every other canvas.</summary>
    public const int SortingOrder = 30000;

    private const float Thickness = 6f;
    private const float Gap = 6f;

    private static readonly Color RingColor = Color.FromBytes(0xFF, 0xC4, 0x1F);

    private readonly Canvas canvas;
    private readonly RectTransform ring;

    public FocusRing(World world)
    {
        SceneObject root = world.CreateObject("FocusRingCanvas");
        root.KeepAcrossScenes();
        root.AddComponent<RectTransform>();
        canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        ring = RectTransform.CreateObject(world, Name, root.Transform);
        ring.SetAnchors(Vector2.Zero, Vector2.Zero);
        Bar("Top", new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, Thickness));
        Bar("Bottom", Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, Thickness));
        Bar("Left", Vector2.Zero, new Vector2(0f, 1f), new Vector2(Thickness, 0f));
        Bar("Right", new Vector2(1f, 0f), Vector2.One, new Vector2(Thickness, 0f));
        ring.Owner.SetActive(false);
    }

    public bool IsAlive => ring.Owner.IsAlive;

    /// <summary>Puts the ring around a screen rectangle (pixels), or hides it for null.</summary>
    public void Show(Rect? screen)
    {
        if (screen is not Rect r)
        {
            if (ring.Owner.ActiveSelf)
            {
                ring.Owner.SetActive(false);
            }
            return;
        }
        float unit = canvas.ScaleFactor;
        float pad = Gap + Thickness;
        var size = new Vector2((r.Width / unit) + (2f * pad), (r.Height / unit) + (2f * pad));
        var centre = r.Center / unit;
        if (ring.SizeDelta != size)
        {
            ring.SizeDelta = size;
        }
        if (ring.AnchoredPosition != centre)
        {
            ring.AnchoredPosition = centre;
        }
        if (!ring.Owner.ActiveSelf)
        {
            ring.Owner.SetActive(true);
        }
    }

    private void Bar(string name, Vector2 min, Vector2 max, Vector2 size)
    {
        RectTransform bar = RectTransform.CreateObject(ring.World, name, ring.Transform);
        bar.SetAnchors(min, max);
        bar.Pivot = (min + max) / 2f;
        bar.SizeDelta = size;
        bar.AnchoredPosition = Vector2.Zero;
        bar.Owner.AddComponent(new Image { Color = RingColor, RaycastTarget = false });
    }
}
