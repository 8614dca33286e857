/*
 * Turns the lists that RenderList keeps for a world into GPU calls. Draw passes released textures
 * to the cache, picks the first camera worth drawing, runs DrawCamera for it and each later one,
 * then hands the full screen to CanvasPainter. DrawCamera sets viewport, matrices and light, draws
 * meshes in two passes and ends with labels in 2D. Cameras share the GPU state, one material, one
 * shader and the list of transparent meshes, so each step must restore or overwrite what the
 * previous one left.
 */
using System.Numerics;
using Desktop.Text;
using Platform.Core;
using Platform.Rendering;
using Raylib_cs;
using Camera = Platform.Rendering.Camera;
using Material = Raylib_cs.Material;
using PlatformColor = Platform.Core.Color;
using RlColor = Raylib_cs.Color;
using PlatformTexture = Platform.Rendering.Texture2D;
using Texture2D = Raylib_cs.Texture2D;

namespace Desktop.Rendering;

/// <summary>
/// Draws one frame of a world: each camera in depth order into its viewport (cleared as it asks; cameras
/// hidden under a later one that paints the whole screen are skipped), with the layers its mask names:
/// opaque meshes, then transparent ones far to near, lit by the first light that is on, then the 3D
/// texts as labels facing the screen; the canvases come last, over every camera's picture.
/// </summary>
internal sealed unsafe class FrameRenderer : IDisposable
{
    private static readonly RlColor Backdrop = new(0, 0, 0, 255);

    private readonly GpuResources gpu = new();
    private readonly SceneShader shader = new();
    private readonly List<MeshRenderer> transparent = new();
    private readonly FarToNear farToNear = new();

    // Sorting through an IComparer wraps it in a new delegate on every call; one kept delegate allocates nothing.
    private readonly Comparison<MeshRenderer> farToNearOrder;
    private readonly RenderList list;
    private readonly CanvasPainter canvases;
    /// <summary>
    /// One material serves all meshes; DrawMesh overwrites its texture and colour before each draw.
    /// </summary>
    private Material material;

    public FrameRenderer(World world, TextPainter text)
    {
        World = world;
        Text = text;
        list = RenderList.Of(world);
        canvases = new CanvasPainter(world, gpu, text);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
        farToNearOrder = farToNear.Compare;
    }

    public World World { get; }

    public TextPainter Text { get; }

    public GpuResources Gpu => gpu;

    public void Draw()
    {
        gpu.NextFrame();
        IReadOnlyList<PlatformTexture> released = list.Released;
        for (int i = 0; i < released.Count; i++)
        {
            gpu.Release(released[i]);
        }
        list.TakeReleased();
        Raylib.ClearBackground(Backdrop);
        IReadOnlyList<Camera> cameras = list.Cameras;
        int first = 0;
        // Searches from the last camera backwards. With four cameras where index 2 covers the
        // screen, only 2 and 3 are drawn. Index 0 needs no test, as it is the start when nothing
        // is found.
        for (int i = cameras.Count - 1; i > 0; i--)
        {
            if (cameras[i].CoversScreen)
            {
                first = i;
                break;
            }
        }
        for (int i = first; i < cameras.Count; i++)
        {
            DrawCamera(cameras[i]);
        }
        int screenW = Raylib.GetRenderWidth();
        int screenH = Raylib.GetRenderHeight();
        ResetTo2D(screenW, screenH);
        canvases.Draw(screenW, screenH);
    }

    private void DrawCamera(Camera camera)
    {
        int screenW = Raylib.GetRenderWidth();
        int screenH = Raylib.GetRenderHeight();
        Platform.Rendering.Rect v = camera.Viewport;
        int x = (int)MathF.Round(v.X * screenW);
        int y = (int)MathF.Round(v.Y * screenH);
        int w = (int)MathF.Round(v.Width * screenW);
        int h = (int)MathF.Round(v.Height * screenH);
        // A viewport that rounds to no pixels has nothing to show, and a zero height would break
        // the aspect ratio below.
        if (w <= 0 || h <= 0)
        {
            return;
        }
        // Queued geometry is drawn with the state in force when the batch is flushed, so it must
        // go out before the viewport and scissor change.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableScissorTest();
        // Clearing ignores the viewport but obeys the scissor box; without it, this camera's clear
        // would wipe the whole screen.
        Rlgl.Scissor(x, y, w, h);
        switch (camera.Clear)
        {
            case CameraClear.Colour:
                PlatformColor c = camera.BackgroundColor;
                Rlgl.ClearColor(PlatformColor.ToByte(c.R), PlatformColor.ToByte(c.G), PlatformColor.ToByte(c.B), 255);
                Rlgl.ClearScreenBuffers();
                break;
            case CameraClear.DepthOnly:
                GlClear.Depth();
                break;
        }

        // The world is left-handed; mirroring z turns it into the right-handed space of the GPU.
        Matrix4x4 view = camera.WorldToCamera * Matrix4x4.CreateScale(1f, 1f, -1f);
        // CreatePerspectiveFieldOfView throws for an angle of 0 or 180 degrees and for a far plane
        // not beyond the near one. The clamps prevent this for ordinary settings: near 0.3 with
        // far 0 yields a far plane of 0.301.
        float fov = Math.Clamp(camera.FieldOfView, 0.01f, 179f) * MathF.PI / 180f;
        Matrix4x4 projection = Matrix4x4.CreatePerspectiveFieldOfView(fov, w / (float)h, MathF.Max(camera.NearClip, 1e-4f), MathF.Max(camera.FarClip, camera.NearClip + 1e-3f));
        // System.Numerics multiplies row vectors while raylib expects column vectors, hence the
        // transposed matrices.
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        // Mirroring z also reverses the winding of each triangle; with the usual setting, culling
        // would remove the front faces. It is set back after the meshes.
        GlClear.FrontFacesClockwise(true);
        bool lit = SetLight();

        Vector3 eye = camera.Transform.Position;
        transparent.Clear();
        IReadOnlyList<MeshRenderer> renderers = list.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            MeshRenderer r = renderers[i];
            if (r.Mesh is null || !camera.Draws(r.Owner.Layer))
            {
                continue;
            }
            // A renderer without a material does not match this pattern and is drawn as opaque.
            if (r.Material is { IsTransparent: true })
            {
                transparent.Add(r);
            }
            else
            {
                DrawMesh(r, lit);
            }
        }
        // The comparer reads Eye while sorting, so it has to be set for this camera first.
        farToNear.Eye = eye;
        transparent.Sort(farToNearOrder);
        // Transparent meshes are still tested against the opaque depth but do not write their own,
        // so they cannot hide one another.
        Rlgl.DisableDepthMask();
        for (int i = 0; i < transparent.Count; i++)
        {
            DrawMesh(transparent[i], lit);
        }
        Rlgl.DrawRenderBatchActive();
        // Depth writes must be on again before the next camera, because a depth clear does nothing
        // while the mask is off.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        GlClear.FrontFacesClockwise(false);

        // Label positions are in full-screen pixels, so the viewport is reset first. The scissor
        // box stays on until the labels are flushed, which cuts them off at the camera's edge.
        ResetTo2D(screenW, screenH);
        DrawLabels(camera, screenH);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    /// <summary>Sets the camera's light; true when a light is on.</summary>
    private bool SetLight()
    {
        IReadOnlyList<Light> lights = list.Lights;
        for (int i = 0; i < lights.Count; i++)
        {
            Light light = lights[i];
            if (light.IsOn && light.Kind == LightKind.Directional)
            {
                PlatformColor c = light.Color;
                shader.SetLight(true, light.Transform.Forward, new Vector3(c.R, c.G, c.B) * light.Intensity);
                return true;
            }
        }
        // The direction and colour are only placeholders for the call when lighting is off.
        shader.SetLight(false, Vector3.UnitZ, Vector3.One);
        return false;
    }

    private void DrawMesh(MeshRenderer renderer, bool lit)
    {
        Platform.Rendering.Material? look = renderer.Material;
        // The shader needs switching only if the scene is lit. It is switched back after the draw,
        // so the next mesh finds the state SetLight left.
        bool unlit = lit && look is { Unlit: true };
        if (unlit)
        {
            shader.SetLit(false);
        }
        PlatformColor color = look?.Color ?? PlatformColor.White;
        // Without a texture, the 1x1 white default leaves the material's colour unchanged.
        Texture2D texture = look?.MainTexture is { } t
            ? gpu.TextureOf(t)
            : new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = new RlColor(PlatformColor.ToByte(color.R), PlatformColor.ToByte(color.G), PlatformColor.ToByte(color.B), PlatformColor.ToByte(color.A));
        shader.SetUvTransform(look?.TextureScale ?? Vector2.One, look?.TextureOffset ?? Vector2.Zero);
        Raylib.DrawMesh(gpu.MeshOf(renderer.Mesh!), material, Matrix4x4.Transpose(renderer.Transform.LocalToWorld));
        if (unlit)
        {
            shader.SetLit(true);
        }
    }

    private void DrawLabels(Camera camera, int screenH)
    {
        IReadOnlyList<Text3D> texts = list.Texts;
        float tanHalf = MathF.Tan(Math.Clamp(camera.FieldOfView, 0.01f, 179f) * 0.5f * MathF.PI / 180f);
        // Screen pixels covered by one world unit at distance 1. A height of 1080 with a 60 degree
        // view gives 1080 / (2 * 0.577), about 935, so a label of size 1 at distance 10 is about
        // 94 pixels high.
        float pixelsPerUnitAtOne = camera.PixelRect.Height / (2f * tanHalf);
        for (int i = 0; i < texts.Count; i++)
        {
            Text3D label = texts[i];
            if (label.Text.Length == 0 || !camera.Draws(label.Owner.Layer))
            {
                continue;
            }
            Vector3 p = camera.WorldToScreenPoint(label.Transform.Position);
            if (p.Z <= camera.NearClip || p.Z > camera.FarClip)
            {
                continue;
            }
            float size = label.Size * label.Transform.LossyScale.Y * pixelsPerUnitAtOne / p.Z;
            if (size < 2f)
            {
                continue;
            }
            PlatformColor c = label.Color;
            // The box is centred on the projected point, with y flipped to count from the top: for
            // screen height 1080, p.Y 300 and size 40 it spans 740 to 820, around 780. The width
            // of 4000 leaves room for the text on either side.
            var box = new Rectangle(p.X - 2000f, screenH - p.Y - size, 4000f, size * 2f);
            Text.Draw(label.Text, box, size, new RlColor(PlatformColor.ToByte(c.R), PlatformColor.ToByte(c.G), PlatformColor.ToByte(c.B), PlatformColor.ToByte(c.A)), 0.5f, 0.5f, wrap: false);
        }
    }

    private static void ResetTo2D(int screenW, int screenH)
    {
        Rlgl.Viewport(0, 0, screenW, screenH);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        // Passing the height as bottom and 0 as top puts the origin at the top left with y
        // pointing down.
        Rlgl.Ortho(0, screenW, screenH, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    public void Dispose()
    {
        gpu.Dispose();
        shader.Dispose();
        // The shader is the scene shader's; the map texture belongs to the cache or the default.
        Raylib.MemFree(material.Maps);
    }

    private sealed class FarToNear : IComparer<MeshRenderer>
    {
        public Vector3 Eye { get; set; }

        /// <summary>
        /// Comparing b with a puts the larger distance first. Squared distances order the same way
        /// and save a square root.
        /// </summary>
        public int Compare(MeshRenderer? a, MeshRenderer? b) =>
            Vector3.DistanceSquared(b!.Transform.Position, Eye).CompareTo(Vector3.DistanceSquared(a!.Transform.Position, Eye));
    }
}
