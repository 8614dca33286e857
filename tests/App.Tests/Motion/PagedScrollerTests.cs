/*
 * Checks the paging of a horizontal scroll view: which page a released drag settles on, how fast
 * the view glides there, and how page buttons and indicator dots follow. The nested Pager builds a
 * canvas with a ScrollRect and a UIAutoCenterInChild, and DragTo plays a finger by calling the
 * drag handlers around a direct change of the scroll position. Time advances through App.Frames,
 * so a test must run frames after a release before it reads the settled position.
 */
using System.Numerics;
using App.Motion;
using App.Tests.Flow;
using Platform.Core;
using Platform.Ui;

namespace App.Tests.Motion;

public class PagedScrollerTests
{
    private sealed class Pager : IDisposable
    {
        /// <summary>
        /// The view is 1000 wide and the content 1000 per page, so five pages leave 4000 to scroll
        /// and page i rests at i / 4: 0, 0.25, 0.5, 0.75 and 1. The content and pageCount are set
        /// before InitPageArray is called.
        /// </summary>
        public Pager(int pages = 5)
        {
            App = new AppWorld(beforeStart: w => UiModule.Install(w));
            Canvas canvas = App.World.CreateObject("Canvas").AddComponent<Canvas>();
            RectTransform view = RectTransform.CreateObject(App.World, "Pages", canvas.Transform);
            view.SizeDelta = new Vector2(1000f, 300f);
            RectTransform content = RectTransform.CreateObject(App.World, "Content", view.Transform);
            content.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            content.Pivot = new Vector2(0f, 0.5f);
            content.SizeDelta = new Vector2(1000f * pages, 300f);
            Scroll = view.Owner.AddComponent<ScrollRect>();
            Scroll.Content = content;
            Paging = view.Owner.AddComponent<UIAutoCenterInChild>();
            Paging.pageCount = pages;
            Paging.InitPageArray();
            Paging.EndDragAction += () => EndDrags++;
        }

        public AppWorld App { get; }

        public ScrollRect Scroll { get; }

        public UIAutoCenterInChild Paging { get; }

        public int EndDrags { get; private set; }

        /// <summary>A finger drags the view to a position and lets go.</summary>
        /// <summary>A drag from where the view is to a position, let go after the given time.</summary>
        public void DragTo(float position, float seconds = 1f)
        {
            var pointer = new PointerEventData();
            Paging.OnBeginDrag(pointer);
            Scroll.HorizontalNormalizedPosition = position;
            // The frames between press and release give the drag its duration, which separates a
            // swipe from a slow drag: 0.1 s is 6 frames and 0.5 s is 30. At least one frame runs,
            // even for a duration of zero.
            App.Frames(Math.Max(1, (int)MathF.Round(seconds * 60f)));
            Paging.OnEndDrag(pointer);
        }

        public void Dispose() => App.Dispose();
    }

    /// <summary>
    /// Pages lie 0.25 apart, so a quarter page is 0.0625. From page 0, a release at 0.05 falls
    /// back, while 0.07 turns to page 1 although page 0 is nearer. 0.375 is exactly halfway between
    /// pages 1 and 2 and goes to page 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0f)]
    [InlineData(0.05f, 0, 0f)]
    [InlineData(0.07f, 1, 0.25f)]
    [InlineData(0.13f, 1, 0.25f)]
    [InlineData(0.37f, 1, 0.25f)]
    [InlineData(0.375f, 1, 0.25f)]
    [InlineData(0.38f, 2, 0.5f)]
    [InlineData(0.625f, 2, 0.5f)]
    [InlineData(0.9f, 4, 1f)]
    [InlineData(1f, 4, 1f)]
    public void Five_pages_a_slow_drag_glides_to_the_nearest_page_a_tie_to_the_lower_and_a_quarter_page_turns_it(float releasedAt, int page, float settlesAt)
    {
        using var pager = new Pager();

        pager.DragTo(releasedAt);
        pager.App.Frames(120);

        Assert.Equal(page, pager.Paging.GetCurrentPageIndex());
        Assert.Equal(settlesAt, pager.Scroll.HorizontalNormalizedPosition, 4);
        Assert.Equal(1, pager.EndDrags);
    }

    /// <summary>
    /// A release at 0.48 is nearest to page 2, yet a 0.1 s swipe from 0.5 turns back to page 1; the
    /// same movement over 0.5 s stays on page 2. A movement of 0.001 turns nothing, and a swipe
    /// past the last page stays there.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f, 0, 0.1f, 1)]
    [InlineData(0f, 0.1f, 0, 0.001f, 0)]
    [InlineData(0.5f, 0.1f, 2, 0.48f, 1)]
    [InlineData(0.5f, 0.5f, 2, 0.48f, 2)]
    [InlineData(1f, 0.1f, 4, 1.05f, 4)]
    public void A_swipe_shorter_than_0_3_s_turns_one_page_its_way_however_short(float from, float seconds, int startPage, float releasedAt, int page)
    {
        using var pager = new Pager();
        pager.Paging.SetCurrentPageIndex(startPage);
        pager.App.Frames(120);
        Assert.Equal(from, pager.Scroll.HorizontalNormalizedPosition, 3);

        pager.DragTo(releasedAt, seconds);
        pager.App.Frames(120);

        Assert.Equal(page, pager.Paging.GetCurrentPageIndex());
    }

    [Fact]
    public void At_speed_8_and_60_frames_a_second_each_frame_covers_about_13_percent_and_a_long_frame_lands()
    {
        using var pager = new Pager();
        pager.Paging.SetCurrentPageIndex(4);

        pager.App.Frames(1);
        // The target is 1 and the start 0, so one frame at speed 8 covers 8 / 60, about 0.133, of
        // the distance.
        Assert.Equal(8f / 60f, pager.Scroll.HorizontalNormalizedPosition, 4);
        float seen = -1f;
        pager.Paging.DragingAction += p => seen = p;
        // A frame of 0.2 s gives 8 * 0.2 = 1.6, more than the whole distance, so the view must
        // land on 1 instead of overshooting. The callback must report that same position; -1 would
        // show that it was not called.
        pager.App.Frames(1, 0.2f);
        Assert.Equal(1f, pager.Scroll.HorizontalNormalizedPosition, 5);
        Assert.Equal(1f, seen, 5);
    }

    [Fact]
    public void Page_buttons_stop_at_the_ends_but_always_announce_a_choice()
    {
        using var pager = new Pager();

        pager.Paging.ToLeft();
        Assert.Equal(0, pager.Paging.GetCurrentPageIndex());
        Assert.Equal(1, pager.EndDrags);
        // Six steps from page 0 pass the end twice. Each press still raises EndDragAction, which
        // with the earlier ToLeft makes 7.
        for (int i = 0; i < 6; i++)
        {
            pager.Paging.ToRight();
        }
        Assert.Equal(4, pager.Paging.GetCurrentPageIndex());
        Assert.Equal(7, pager.EndDrags);
        Assert.Equal(5, pager.Paging.GetTotalPages());
    }

    [Fact]
    public void The_view_does_not_glide_while_the_finger_is_down()
    {
        using var pager = new Pager();
        // Page 3 gives the glide a target of 0.75. Without the pressed finger, 30 frames would
        // carry the view almost all the way there.
        pager.Paging.SetCurrentPageIndex(3);
        pager.Paging.OnBeginDrag(new PointerEventData());
        pager.Scroll.HorizontalNormalizedPosition = 0.1f;

        pager.App.Frames(30);

        Assert.Equal(0.1f, pager.Scroll.HorizontalNormalizedPosition, 4);
        Assert.Equal(0.1f, pager.Paging.CurrentHorizontalNormalizedPosition, 4);
    }

    [Fact]
    public void Dots_show_the_chosen_page_and_the_row_slides_out_and_back_in_0_3_s_each()
    {
        using var pager = new Pager();
        World world = pager.App.World;
        var dots = new Image[5];
        for (int i = 0; i < dots.Length; i++)
        {
            dots[i] = RectTransform.CreateObject(world, "Dot" + i).Owner.AddComponent<Image>();
        }
        RectTransform row = RectTransform.CreateObject(world, "Dots");
        var slider = world.CreateObject("Slider").AddComponent<UISlider>();
        slider.m_UICenterOnChild = pager.Paging;
        slider.BottomItem = dots;
        slider.TransformBottomSlider = row;
        pager.App.Frames(1);

        // 0.8 is nearest to page 3 at 0.75. The dots are read with no further frame, so they must
        // follow the release and not the end of the glide.
        pager.DragTo(0.8f);
        Assert.Equal([0f, 0f, 0f, 1f, 0f], dots.Select(d => d.Color.A));
        Assert.Equal(new Color(1f, 1f, 1f, 1f), dots[3].Color);

        slider.ChangeVisible();
        // 0.3 s is 18 frames at 60 a second; one more makes sure the slide has ended before the
        // exact comparison.
        pager.App.Frames(19);
        Assert.Equal(new Vector2(0f, 100f), row.AnchoredPosition);
        slider.ChangeVisible();
        pager.App.Frames(19);
        Assert.Equal(new Vector2(0f, -100f), row.AnchoredPosition);
    }
}
