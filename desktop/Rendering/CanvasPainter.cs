using System.Numerics;
using Desktop.Text;
using Platform.Core;
using Platform.Ui;
using Raylib_cs;
using PlatformColor = Platform.Core.Color;
using PlatformRect = Platform.Rendering.Rect;
using RlColor = Raylib_cs.Color;
using UiImage = Platform.Ui.Image;
using UiText = Platform.Ui.Text;

namespace Desktop.Rendering;

/// <summary>
/// Draws the UI render list back to front over the 3D picture: images (sprite or plain colour,
/// optionally with rounded corners, filled from the left), raw images and texts. Every graphic is drawn
/// on the screen quad the layout placed it on, so canvas scaling, rotation and camera canvases come out
/// as laid out; each item's clip rectangle (its masks, its camera's viewport) becomes the scissor box.
/// </summary>
internal sealed class CanvasPainter(World world, GpuResources gpu, TextPainter text)
{
    private const int CornerSegments = 8;

    private PlatformRect scissor;
    private bool scissorOn;

    /// <summary>Draws every canvas's graphics; expects the 2D screen projection to be set.</summary>
    public void Draw(int screenW, int screenH)
    {
        EventSystem? events = EventSystem.Of(world);
        if (events is null)
        {
            return;
        }
        IReadOnlyList<UiDrawItem> items = events.RenderList;
        var screen = new PlatformRect(0f, 0f, screenW, screenH);
        for (int i = 0; i < items.Count; i++)
        {
            UiDrawItem item = items[i];
            Graphic graphic = item.Graphic;
            if (!graphic.IsActiveAndEnabled || graphic.Color.A <= 0f || !SetClip(Intersect(item.Clip, screen)))
            {
                continue;
            }
            switch (graphic)
            {
                case UiImage image:
                    DrawImage(image, item.Screen, screenH);
                    break;
                case RawImage raw:
                    DrawRawImage(raw, item.Screen, screenH);
                    break;
                case UiText label:
                    DrawText(label, item, screenH);
                    break;
            }
        }
        EndClip();
    }

    private void DrawImage(UiImage image, UiQuad quad, int screenH)
    {
        float fill = image.Type == ImageType.FilledHorizontal ? image.FillAmount : 1f;
        if (fill <= 0f)
        {
            return;
        }
        RlColor color = ToRaylib(image.Color);
        if (image.Sprite is { } sprite)
        {
            Platform.Rendering.Texture2D source = sprite.Texture;
            PlatformRect t = sprite.Texels;
            PlatformRect uv = Inset(new PlatformRect(t.X / source.Width, t.Y / source.Height, t.Width / source.Width, t.Height / source.Height), source);
            DrawQuad(gpu.TextureOf(source).Id, Fill(quad, fill), screenH, uv.X, uv.X + (uv.Width * fill), uv.Y, uv.YMax, color);
            return;
        }
        UiQuad filled = Fill(quad, fill);
        if (image.CornerRadius > 0f && IsUpright(filled))
        {
            DrawRounded(filled, image.CornerRadius * CanvasScale(quad, image.RectTransform.Rect), screenH, color);
            return;
        }
        DrawQuad(Rlgl.GetTextureIdDefault(), filled, screenH, 0f, 1f, 0f, 1f, color);
    }

    /// <summary>The uv rectangle counts from the texture's bottom-left, y up, like every other rectangle here.</summary>
    private void DrawRawImage(RawImage raw, UiQuad quad, int screenH)
    {
        if (raw.Texture is null)
        {
            DrawQuad(Rlgl.GetTextureIdDefault(), quad, screenH, 0f, 1f, 0f, 1f, ToRaylib(raw.Color));
            return;
        }
        PlatformRect shown = raw.UvRect;
        PlatformRect uv = Inset(new PlatformRect(shown.X, 1f - shown.YMax, shown.Width, shown.Height), raw.Texture);
        DrawQuad(gpu.TextureOf(raw.Texture).Id, quad, screenH, uv.X, uv.XMax, uv.Y, uv.YMax, ToRaylib(raw.Color));
    }

    /// <summary>Texts are drawn upright in the bounds of their quad, at the font size scaled as the quad is.</summary>
    private void DrawText(UiText label, in UiDrawItem item, int screenH)
    {
        if (label.Content.Length == 0 || item.Rect.Height <= 0f)
        {
            return;
        }
        PlatformRect bounds = item.Screen.Bounds;
        float size = label.FontSize * CanvasScale(item.Screen, item.Rect);
        var box = new Rectangle(bounds.X, screenH - bounds.YMax, bounds.Width, bounds.Height);
        (float alignX, float alignY) = Align(label.Alignment);
        text.Draw(label.Content, box, size, ToRaylib(label.Color), alignX, alignY, label.Wrap);
    }

    /// <summary>
    /// A textured quad: u runs left to right, v from the top edge (v0) to the bottom edge (v1), as
    /// texture rows are stored top first.
    /// </summary>
    private static void DrawQuad(uint texture, UiQuad q, int screenH, float u0, float u1, float v0, float v1, RlColor color)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(q.B.X, screenH - q.B.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(q.A.X, screenH - q.A.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(q.D.X, screenH - q.D.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(q.C.X, screenH - q.C.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void DrawRounded(UiQuad q, float radius, int screenH, RlColor color)
    {
        PlatformRect b = q.Bounds;
        float shorter = MathF.Min(b.Width, b.Height);
        if (shorter <= 0f)
        {
            return;
        }
        float roundness = MathF.Min(1f, 2f * radius / shorter);
        Raylib.DrawRectangleRounded(new Rectangle(b.X, screenH - b.YMax, b.Width, b.Height), roundness, CornerSegments, color);
    }

    /// <summary>
    /// Pulls a uv rectangle (top-left origin) in by half a texel at its texture's edges: textures repeat
    /// for the 3D scene, and sampling right at the edge would blend in the opposite edge.
    /// </summary>
    private static PlatformRect Inset(PlatformRect uv, Platform.Rendering.Texture2D texture)
    {
        float du = 0.5f / texture.Width;
        float dv = 0.5f / texture.Height;
        float u0 = MathF.Max(uv.X, du);
        float v0 = MathF.Max(uv.Y, dv);
        float u1 = MathF.Min(uv.XMax, 1f - du);
        float v1 = MathF.Min(uv.YMax, 1f - dv);
        return PlatformRect.FromMinMax(new Vector2(u0, v0), new Vector2(MathF.Max(u0, u1), MathF.Max(v0, v1)));
    }

    /// <summary>The part of the quad from its left edge up to a fraction of its width.</summary>
    private static UiQuad Fill(UiQuad q, float fill) =>
        fill >= 1f ? q : new UiQuad(q.A, q.B, Vector2.Lerp(q.B, q.C, fill), Vector2.Lerp(q.A, q.D, fill));

    /// <summary>Screen pixels per unit of the element's own rectangle (along its height).</summary>
    private static float CanvasScale(UiQuad quad, PlatformRect rect) =>
        rect.Height > 0f ? Vector2.Distance(quad.A, quad.B) / rect.Height : 0f;

    private static bool IsUpright(UiQuad q) => MathF.Abs(q.A.X - q.B.X) < 0.5f && MathF.Abs(q.B.Y - q.C.Y) < 0.5f;

    private static (float X, float Y) Align(TextAlignment alignment) => alignment switch
    {
        TextAlignment.UpperLeft => (0f, 0f),
        TextAlignment.UpperCenter => (0.5f, 0f),
        TextAlignment.UpperRight => (1f, 0f),
        TextAlignment.MiddleLeft => (0f, 0.5f),
        TextAlignment.MiddleCenter => (0.5f, 0.5f),
        TextAlignment.MiddleRight => (1f, 0.5f),
        TextAlignment.LowerLeft => (0f, 1f),
        TextAlignment.LowerCenter => (0.5f, 1f),
        _ => (1f, 1f),
    };

    /// <summary>Sets the scissor box (screen pixels, bottom-left origin, as the GPU counts); false when nothing is visible.</summary>
    private bool SetClip(PlatformRect clip)
    {
        if (clip.Width < 0.5f || clip.Height < 0.5f)
        {
            return false;
        }
        if (scissorOn && clip == scissor)
        {
            return true;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        int x = (int)MathF.Floor(clip.X);
        int y = (int)MathF.Floor(clip.Y);
        Rlgl.Scissor(x, y, (int)MathF.Ceiling(clip.XMax) - x, (int)MathF.Ceiling(clip.YMax) - y);
        scissor = clip;
        scissorOn = true;
        return true;
    }

    private void EndClip()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        scissorOn = false;
    }

    private static PlatformRect Intersect(PlatformRect a, PlatformRect b)
    {
        Vector2 min = Vector2.Max(a.Min, b.Min);
        Vector2 max = Vector2.Max(min, Vector2.Min(a.Max, b.Max));
        return PlatformRect.FromMinMax(min, max);
    }

    private static RlColor ToRaylib(PlatformColor c) =>
        new(PlatformColor.ToByte(c.R), PlatformColor.ToByte(c.G), PlatformColor.ToByte(c.B), PlatformColor.ToByte(c.A));
}
