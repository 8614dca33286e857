/*
 * Builds a decorative landscape from tinted rounded rectangles under one object that fills the
 * canvas. Build adds the pieces from back to front, so their order decides what covers what. Call
 * it before adding the screen's own controls, since it appends to the canvas and does not reorder
 * existing children.
 */
using System.Numerics;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Style;

/// <summary>The sky behind the full screens: a blue field, two rolling green hills and soft clouds. Nothing in it takes presses.</summary>
public static class SkyBackdrop
{
    private static readonly Color HillFar = Color.FromBytes(0x8E, 0xD8, 0x7A);
    private static readonly Color HillNear = Color.FromBytes(0x5F, 0xC2, 0x6A);

    /// <summary>Adds the backdrop as the first children of a canvas.</summary>
    public static void Build(World world, Transform canvas)
    {
        RectTransform sky = FlowUi.Fill(world, "Sky", canvas);
        Image field = sky.Owner.AddComponent<Image>();
        field.Color = FlowStyle.Sky;
        field.RaycastTarget = false;
        // Wider than the 1920 canvas, so the tips of its rounded ends fall outside the screen.
        Decor(world, sky.Transform, "Glow", new Vector2(2400f, 700f), new Vector2(0f, -160f), FlowStyle.SkyLight.WithAlpha(0.6f), 350f);
        // The hills' centres lie below the canvas edge at -540, so only their tops show: this one
        // peaks at -620 + 260 = -360, the near one at -400.
        Decor(world, sky.Transform, "HillFar", new Vector2(1500f, 520f), new Vector2(-560f, -620f), HillFar, 260f);
        Decor(world, sky.Transform, "HillNear", new Vector2(1700f, 520f), new Vector2(640f, -660f), HillNear, 260f);
        Cloud(world, sky.Transform, "CloudA", new Vector2(-760f, 400f), 1f);
        Cloud(world, sky.Transform, "CloudB", new Vector2(60f, 450f), 0.7f);
        Cloud(world, sky.Transform, "CloudC", new Vector2(820f, 470f), 0.85f);
    }

    private static void Cloud(World world, Transform parent, string name, Vector2 position, float scale)
    {
        Color white = Color.White.WithAlpha(0.85f);
        // An unpainted group; scale applies to sizes, offsets and radii alike but not to the
        // cloud's position on the sky.
        RectTransform cloud = FlowUi.Rect(world, name, parent, new Vector2(320f, 120f) * scale, position);
        // Each radius is half the piece's height, which makes the base a pill and the square puffs
        // discs. At scale 0.7 the base is 224 x 63 with radius 31.5.
        Decor(world, cloud.Transform, "Base", new Vector2(320f, 90f) * scale, new Vector2(0f, -15f) * scale, white, 45f * scale);
        Decor(world, cloud.Transform, "Puff", new Vector2(150f, 150f) * scale, new Vector2(-30f, 20f) * scale, white, 75f * scale);
        Decor(world, cloud.Transform, "PuffSmall", new Vector2(110f, 110f) * scale, new Vector2(70f, 10f) * scale, white, 55f * scale);
    }

    private static void Decor(World world, Transform parent, string name, Vector2 size, Vector2 position, Color color, float radius)
    {
        // Images have to be told to ignore presses one by one; turning it off on the sky alone
        // would not cover its children.
        FlowUi.Rounded(world, name, parent, size, position, color, radius).RaycastTarget = false;
    }
}
