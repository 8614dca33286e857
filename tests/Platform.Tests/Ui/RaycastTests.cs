/*
 * Checks which graphics lie under a screen point and in what order the event system reports them.
 * Tests place elements on the fixture's canvas or on canvases of their own, step a frame or move
 * the pointer, and query points worked out from the elements' sizes. An element reaches half its
 * size from its centre, so an offset is to be compared with that half.
 */
using System.Numerics;
using Platform.Core;
using Platform.Ui;

namespace Platform.Tests.Ui;

public class RaycastTests
{
    /// <summary>
    /// The middle of a 1920 x 1080 screen, where one pixel is one canvas unit.
    /// </summary>
    private static readonly Vector2 Centre = new(960f, 540f);

    [Fact]
    public void Ray_cast_returns_targets_front_first_by_hierarchy_and_canvas_order()
    {
        using var ui = new UiFixture();
        RectTransform back = ui.Element("Back", Vector2.Zero, new Vector2(400f, 400f));
        ui.Element("Child", Vector2.Zero, new Vector2(100f, 100f), back.Transform);
        ui.Element("Sibling", Vector2.Zero, new Vector2(200f, 200f));
        Canvas top = ui.World.CreateObject("Top").AddComponent<Canvas>();
        top.SortingOrder = 5;
        RectTransform onTop = ui.Element("OnTop", Vector2.Zero, new Vector2(50f, 50f), top.Transform);
        // A canvas with a lower order draws behind, even though it was created later.
        Canvas under = ui.World.CreateObject("Under").AddComponent<Canvas>();
        under.SortingOrder = -1;
        ui.Element("Beneath", Vector2.Zero, new Vector2(50f, 50f), under.Transform);
        ui.Frames(1);

        var hits = new List<Graphic>();
        ui.Events.RaycastAll(Centre, hits);

        // Canvas order decides first. Within a canvas a child lies in front of its parent, and a
        // later sibling in front of an earlier one with all its children, so Sibling comes before
        // Child.
        Assert.Equal(["OnTop", "Sibling", "Child", "Back", "Beneath"], hits.Select(h => h.Owner.Name));
        Assert.Equal(onTop.Owner, ui.Events.RaycastFront(Centre)!.Owner);
        // 60 to the right is past Child's half width of 50 but within Sibling's 100; at (150, 150)
        // only Back, with 200, is left.
        Assert.Equal(["Sibling", "Back"], Names(ui, Centre + new Vector2(60f, 0f)));
        Assert.Equal(["Back"], Names(ui, Centre + new Vector2(150f, 150f)));
    }

    [Fact]
    public void Non_targets_inactive_objects_disabled_canvases_and_masked_parts_are_not_hit()
    {
        using var ui = new UiFixture();
        // This element and the next two all cover the centre, so a failure to leave out any of
        // them would show as a hit there.
        RectTransform a = ui.Element("NotTarget", Vector2.Zero, new Vector2(100f, 100f));
        a.Owner.GetComponent<Image>()!.RaycastTarget = false;
        RectTransform b = ui.Element("Inactive", Vector2.Zero, new Vector2(100f, 100f));
        b.Owner.SetActive(false);
        Canvas other = ui.World.CreateObject("Other").AddComponent<Canvas>();
        ui.Element("OnDisabledCanvas", Vector2.Zero, new Vector2(100f, 100f), other.Transform);
        other.Enabled = false;
        // The mask spans x 1360 to 1560 and HalfOutside 1510 to 1610, so only 1510 to 1560 can be
        // hit: 1550 is inside, and 1570 is on the element but cut off.
        RectTransform viewport = RectTransform.CreateObject(ui.World, "Viewport", ui.Canvas.Transform);
        viewport.SizeDelta = new Vector2(200f, 200f);
        viewport.AnchoredPosition = new Vector2(500f, 0f);
        viewport.Owner.AddComponent<RectMask>();
        ui.Element("HalfOutside", new Vector2(100f, 0f), new Vector2(100f, 100f), viewport.Transform);
        ui.Frames(1);

        Assert.False(ui.Events.IsPointerOverUI(Centre));
        Assert.True(ui.Events.IsPointerOverUI(Centre + new Vector2(590f, 0f)));
        Assert.False(ui.Events.IsPointerOverUI(Centre + new Vector2(610f, 0f)));

        // The hit that now appears shows that the element was in place and only its disabled
        // canvas kept it out.
        other.Enabled = true;
        ui.Frames(1);
        Assert.True(ui.Events.IsPointerOverUI(Centre));
    }

    [Fact]
    public void A_rotated_element_is_hit_inside_its_turned_outline_only()
    {
        using var ui = new UiFixture();
        RectTransform bar = ui.Element("Bar", Vector2.Zero, new Vector2(400f, 20f));
        // Turned by 90 degrees, the bar reaches 200 up and down but only 10 sideways. The point
        // 150 to the right would lie inside the unturned outline.
        bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        ui.Frames(1);

        Assert.True(ui.Events.IsPointerOverUI(Centre + new Vector2(0f, 150f)));
        Assert.False(ui.Events.IsPointerOverUI(Centre + new Vector2(150f, 0f)));
    }

    [Fact]
    public void Pointer_over_UI_follows_the_mouse()
    {
        using var ui = new UiFixture();
        ui.Element("Panel", Vector2.Zero, new Vector2(100f, 100f));
        ui.MoveTo(Centre);
        // Without an argument, the query uses the current pointer position.
        Assert.True(ui.Events.IsPointerOverUI());
        ui.MoveTo(new Vector2(10f, 10f));
        Assert.False(ui.Events.IsPointerOverUI());
    }

    private static List<string> Names(UiFixture ui, Vector2 at)
    {
        // A new list per call keeps the hits of one query out of the next.
        var hits = new List<Graphic>();
        ui.Events.RaycastAll(at, hits);
        return hits.Select(h => h.Owner.Name).ToList();
    }
}
