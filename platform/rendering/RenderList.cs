using Platform.Core;

namespace Platform.Rendering;

/// <summary>
/// What a backend draws each frame: the enabled cameras in depth order and the enabled renderers,
/// lights and 3D texts of active objects. Components add and remove themselves as they are enabled
/// and disabled, so walking the lists by index allocates nothing.
/// </summary>
public sealed class RenderList
{
    private static readonly Comparison<Camera> ByDepth = (a, b) =>
    {
        int order = a.Depth.CompareTo(b.Depth);
        return order != 0 ? order : a.Id.CompareTo(b.Id);
    };

    private readonly List<Camera> cameras = new();
    private readonly List<MeshRenderer> renderers = new();
    private readonly List<Light> lights = new();
    private readonly List<Text3D> texts = new();
    private readonly List<Texture2D> released = new();
    private bool camerasDirty;

    /// <summary>The render list of a world, created on first use.</summary>
    public static RenderList Of(World world)
    {
        RenderList? list = world.GetService<RenderList>();
        if (list is null)
        {
            list = new RenderList();
            world.SetService(list);
        }
        return list;
    }

    /// <summary>Enabled cameras of active objects, lowest depth first (ties in creation order).</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            if (camerasDirty)
            {
                cameras.Sort(ByDepth);
                camerasDirty = false;
            }
            return cameras;
        }
    }

    /// <summary>The first camera, in depth order, marked as the main camera; null when none is.</summary>
    public Camera? MainCamera
    {
        get
        {
            IReadOnlyList<Camera> list = Cameras;
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i].IsMain)
                {
                    return list[i];
                }
            }
            return null;
        }
    }

    /// <summary>Enabled mesh renderers of active objects, in the order they were enabled.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    /// <summary>Lights that are on.</summary>
    public IReadOnlyList<Light> Lights => lights;

    /// <summary>Enabled 3D texts of active objects.</summary>
    public IReadOnlyList<Text3D> Texts => texts;

    /// <summary>Textures whose backend copies are no longer wanted, since the last <see cref="TakeReleased"/>.</summary>
    public IReadOnlyList<Texture2D> Released => released;

    /// <summary>
    /// Says a texture will not be drawn again, so a backend frees its copy at the next frame instead of keeping
    /// it for the rest of the run. Drawing it again later uploads it anew.
    /// </summary>
    public void Release(Texture2D texture) => released.Add(texture);

    /// <summary>Called by the backend after freeing the copies of <see cref="Released"/>.</summary>
    public void TakeReleased() => released.Clear();

    internal void Add(MeshRenderer renderer) => renderers.Add(renderer);

    internal void Remove(MeshRenderer renderer) => renderers.Remove(renderer);

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light) => lights.Remove(light);

    internal void Add(Text3D text) => texts.Add(text);

    internal void Remove(Text3D text) => texts.Remove(text);

    internal void Add(Camera camera)
    {
        cameras.Add(camera);
        camerasDirty = true;
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void CamerasChanged() => camerasDirty = true;
}
