using Platform.Core;

namespace Platform.Ui;

/// <summary>
/// Marks a dialog, panel or open list that lies over the rest of the screen: the back key closes the
/// topmost one before anything else happens, and keyboard focus stays inside it. It counts while its
/// object is active. The topmost is the one on the canvas drawn last, and of those the last shown.
/// </summary>
public sealed class ModalLayer : Component
{
    private long shownAt;

    /// <summary>What the back key does to the layer (its close or cancel control); null leaves it open.</summary>
    public Action? Close { get; set; }

    /// <summary>Marks an object as a layer closed by <paramref name="close"/> (null: the back key leaves it open).</summary>
    public static ModalLayer Add(SceneObject obj, Action? close) => obj.AddComponent(new ModalLayer { Close = close });

    /// <summary>The topmost open layer of the world, or null.</summary>
    public static ModalLayer? Topmost(World world)
    {
        List<ModalLayer>? open = world.GetService<OpenLayers>()?.Layers;
        ModalLayer? top = null;
        int topOrder = int.MinValue;
        for (int i = 0; open != null && i < open.Count; i++)
        {
            ModalLayer layer = open[i];
            int order = layer.CanvasOrder();
            if (top is null || order > topOrder || (order == topOrder && layer.shownAt > top.shownAt))
            {
                top = layer;
                topOrder = order;
            }
        }
        return top;
    }

    /// <summary>
    /// The back key: closes the topmost layer if it has a close action. True when a layer was open, so
    /// the key is used up even by a layer that stays (the first-run consent).
    /// </summary>
    public static bool CloseTopmost(World world)
    {
        ModalLayer? top = Topmost(world);
        if (top is null)
        {
            return false;
        }
        top.Close?.Invoke();
        return true;
    }

    /// <summary>Whether an object lies inside the layer (the layer's own object included).</summary>
    public bool Contains(SceneObject obj) => obj.Transform == Transform || obj.Transform.IsChildOf(Transform);

    protected internal override void OnEnabled()
    {
        OpenLayers? layers = World.GetService<OpenLayers>();
        if (layers is null)
        {
            layers = new OpenLayers();
            World.SetService(layers);
        }
        shownAt = ++layers.Shown;
        layers.Layers.Add(this);
    }

    protected internal override void OnDisabled() => World.GetService<OpenLayers>()?.Layers.Remove(this);

    // The sorting order of the outermost canvas holding the layer: nested canvases draw with their parent.
    private int CanvasOrder()
    {
        int order = int.MinValue;
        for (Transform? t = Transform; t != null; t = t.Parent)
        {
            if (t.Owner.GetComponent<Canvas>() is Canvas canvas)
            {
                order = canvas.SortingOrder;
            }
        }
        return order;
    }

    private sealed class OpenLayers
    {
        public List<ModalLayer> Layers { get; } = new();

        public long Shown { get; set; }
    }
}
