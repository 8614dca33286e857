using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Icons;

/// <summary>
/// Keeps the globe's name labels apart on the screen, once a frame after every icon has turned to the camera:
/// the label nearer the middle of the view stays, a label that would overlap it or another icon hides, and
/// fades in again once there is room. Probes "labels.visible" (labels drawn now) and "labels.overlaps"
/// (pairs of drawn labels whose rectangles overlap). Runs every frame, so it works in arrays kept between frames.
/// </summary>
public sealed class LabelDeclutter
{
    /// <summary>Seconds a label takes to fade in once it has room.</summary>
    public const float FadeSeconds = 0.3f;

    private readonly World world;
    private readonly List<IconBillboard> icons = new();
    private IconBillboard[] shown = new IconBillboard[64];
    private Box[] iconBoxes = new Box[64];
    private Box[] labelBoxes = new Box[64];
    private float[] keys = new float[64];
    private int[] order = new int[64];
    private Box[] accepted = new Box[64];

    private LabelDeclutter(World world) => this.world = world;

    /// <summary>Whether labels are kept apart; off, every label on the near side is drawn (for comparison).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Labels drawn after the last pass.</summary>
    public int Visible { get; private set; }

    /// <summary>Pairs of drawn labels whose screen rectangles overlap after the last pass.</summary>
    public int Overlaps { get; private set; }

    /// <summary>The world's declutterer, installed with its frame step and probes on first use.</summary>
    public static LabelDeclutter Of(World world)
    {
        LabelDeclutter? shared = world.GetService<LabelDeclutter>();
        if (shared is null)
        {
            shared = new LabelDeclutter(world);
            world.SetService(shared);
            world.AddSystem(FramePhase.Render, shared.Run);
            world.Probes.Publish("labels.visible", () => shared.Visible.ToString(System.Globalization.CultureInfo.InvariantCulture));
            world.Probes.Publish("labels.overlaps", () => shared.Overlaps.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        return shared;
    }

    internal void Add(IconBillboard icon) => icons.Add(icon);

    internal void Remove(IconBillboard icon) => icons.Remove(icon);

    private void Run()
    {
        Camera? camera = Camera.Main(world);
        if (camera is null || icons.Count == 0)
        {
            Visible = 0;
            Overlaps = 0;
            return;
        }
        Grow(icons.Count);
        Rect view = camera.PixelRect;
        var middle = new Vector2(view.X + (view.Width * 0.5f), view.Y + (view.Height * 0.5f));
        int count = 0;
        int labelled = 0;
        for (int i = 0; i < icons.Count; i++)
        {
            IconBillboard icon = icons[i];
            if (!icon.Facing)
            {
                icon.Label?.Reveal(false, 0f);
                continue;
            }
            shown[count] = icon;
            iconBoxes[count] = icon.Quad is { } quad ? Box.Of(camera, quad.Transform) : Box.Empty;
            if (icon.Label is { Plate: { } plate } label && label.Text.Length > 0)
            {
                labelBoxes[count] = Box.Of(camera, plate.Transform);
                keys[labelled] = Vector2.DistanceSquared(labelBoxes[count].Centre, middle);
                order[labelled] = count;
                labelled++;
            }
            else
            {
                labelBoxes[count] = Box.Empty;
                icon.Label?.Reveal(false, 0f);
            }
            count++;
        }
        // Nearest the middle first; each label keeps its place only if it clears every label kept before it and every icon.
        Array.Sort(keys, order, 0, labelled);
        int kept = 0;
        float step = world.Time.DeltaTime / FadeSeconds;
        for (int k = 0; k < labelled; k++)
        {
            int i = order[k];
            Box box = labelBoxes[i];
            bool room = !Enabled || Clear(box, i, count, kept);
            if (room)
            {
                accepted[kept++] = box;
            }
            AddingIconName label = shown[i].Label!;
            label.Reveal(room, room ? MathF.Min(1f, label.Alpha + step) : 0f);
        }
        Visible = kept;
        Overlaps = CountOverlaps(kept);
        Array.Clear(shown, 0, count);
    }

    private bool Clear(Box box, int own, int count, int kept)
    {
        for (int j = 0; j < kept; j++)
        {
            if (box.Overlaps(accepted[j]))
            {
                return false;
            }
        }
        for (int j = 0; j < count; j++)
        {
            if (j != own && box.Overlaps(iconBoxes[j]))
            {
                return false;
            }
        }
        return true;
    }

    private int CountOverlaps(int kept)
    {
        int pairs = 0;
        for (int a = 0; a < kept; a++)
        {
            for (int b = a + 1; b < kept; b++)
            {
                pairs += accepted[a].Overlaps(accepted[b]) ? 1 : 0;
            }
        }
        return pairs;
    }

    private void Grow(int needed)
    {
        if (needed <= shown.Length)
        {
            return;
        }
        int size = Math.Max(needed, shown.Length * 2);
        shown = new IconBillboard[size];
        iconBoxes = new Box[size];
        labelBoxes = new Box[size];
        keys = new float[size];
        order = new int[size];
        accepted = new Box[size];
    }

    // A screen rectangle in pixels; an empty one overlaps nothing.
    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public static readonly Box Empty = new(Vector2.Zero, -Vector2.One);

        public Vector2 Centre => (Min + Max) * 0.5f;

        // The four corners of a unit quad under the transform, projected.
        public static Box Of(Camera camera, Transform quad)
        {
            Vector2 min = new(float.MaxValue);
            Vector2 max = new(float.MinValue);
            for (int c = 0; c < 4; c++)
            {
                var corner = new Vector3((c & 1) == 0 ? -0.5f : 0.5f, (c & 2) == 0 ? -0.5f : 0.5f, 0f);
                Vector3 p = camera.WorldToScreenPoint(quad.TransformPoint(corner));
                var s = new Vector2(p.X, p.Y);
                min = Vector2.Min(min, s);
                max = Vector2.Max(max, s);
            }
            return new Box(min, max);
        }

        public bool Overlaps(Box other) =>
            Min.X < Max.X && other.Min.X < other.Max.X &&
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }
}
