using Platform.Core;
using Platform.Input;
using Platform.Ui;

namespace App.Motion;

/// <summary>
/// Turns a horizontal scroll view on the same object into a paged one: while the user is not dragging, the
/// view glides towards the target page (each frame covering <see cref="scrollSpeed"/> × frame time of the
/// remaining distance); on letting go, the page nearest to the view's position becomes the target (the
/// lower page on a tie). Page i lies at the normalised position i ÷ (<see cref="pageCount"/> − 1).
/// A drag of a quarter page or more, or a swipe shorter than <see cref="SwipeSeconds"/>, turns at least one
/// page the way it went; the Left and Right keys turn pages too while no dialog is open and no text
/// field has the focus.
/// </summary>
public sealed class UIAutoCenterInChild : Component, IPerFrame, IBeginDragHandler, IEndDragHandler
{
    /// <summary>Glide rate; a frame longer than 1 ÷ scrollSpeed lands on the page at once.</summary>
    public float scrollSpeed = 8f;

    /// <summary>What is paged; the scroll view on the same object when not set.</summary>
    public ScrollRect? scrollRect;

    /// <summary>Number of pages, set by the template; at least 2 for the page positions to be defined.</summary>
    public int pageCount;

    /// <summary>A drag ended within this time is a swipe: it turns the page however short it was.</summary>
    public const float SwipeSeconds = 0.3f;

    /// <summary>Share of a page a slow drag must cover to turn it.</summary>
    public const float TurnShare = 0.25f;

    // Movement below this share of a page is a tap that wandered, not a swipe.
    private const float SwipeMinimumShare = 0.02f;

    private float[] pageArray = [];
    private float dragStartPosition;
    private double dragStartTime;
    private float targetPagePosition;
    private bool isDrag;
    private int currentPage;
    private float currentHorizontalNormalizedPosition;

    /// <summary>Raised when a page has been chosen (by a drag, a page button or <see cref="SetCurrentPageIndex"/>).</summary>
    public event Action? EndDragAction;

    /// <summary>Raised every frame with the view's normalised horizontal position.</summary>
    public event Action<float>? DragingAction;

    /// <summary>The view's position in the last frame.</summary>
    public float CurrentHorizontalNormalizedPosition => currentHorizontalNormalizedPosition;

    protected override void OnSetUp()
    {
        scrollRect ??= Owner.GetComponent<ScrollRect>();
        if (scrollRect is null)
        {
            World.Log.Error($"{this}: no scroll view to page");
        }
    }

    protected override void OnEnabled() => InitPageArray();

    /// <summary>Rebuilds the page positions from <see cref="pageCount"/>; one page sits at 0, fewer is logged.</summary>
    public void InitPageArray()
    {
        if (pageCount < 1)
        {
            World.Log.Error($"{this}: pageCount {pageCount} leaves nothing to page");
            pageArray = [];
            return;
        }
        pageArray = new float[pageCount];
        for (int i = 1; i < pageCount; i++)
        {
            pageArray[i] = 1f / (pageCount - 1) * i;
        }
    }

    void IPerFrame.OnFrame()
    {
        if (scrollRect is null)
        {
            return;
        }
        if (!isDrag)
        {
            TurnByKeys();
        }
        if (!isDrag)
        {
            float factor = Math.Clamp(scrollSpeed * World.Time.DeltaTime, 0f, 1f);
            float now = scrollRect.HorizontalNormalizedPosition;
            scrollRect.HorizontalNormalizedPosition = now + ((targetPagePosition - now) * factor);
        }
        currentHorizontalNormalizedPosition = scrollRect.HorizontalNormalizedPosition;
        DragingAction?.Invoke(currentHorizontalNormalizedPosition);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        isDrag = true;
        dragStartPosition = scrollRect?.HorizontalNormalizedPosition ?? 0f;
        dragStartTime = World.Time.UnscaledTime;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        isDrag = false;
        if (scrollRect is null || pageArray.Length == 0)
        {
            return;
        }
        float position = scrollRect.HorizontalNormalizedPosition;
        int nearest = 0;
        for (int i = 1; i < pageArray.Length; i++)
        {
            if (Math.Abs(pageArray[i] - position) < Math.Abs(pageArray[nearest] - position))
            {
                nearest = i;
            }
        }
        ChoosePage(nearest == currentPage ? Flicked(position) : nearest);
    }

    // The page a drag that stayed nearest its own page lands on: the next one its way when it was long or quick enough.
    private int Flicked(float position)
    {
        if (pageCount < 2)
        {
            return currentPage;
        }
        float moved = (position - dragStartPosition) * (pageCount - 1);
        bool quick = World.Time.UnscaledTime - dragStartTime < SwipeSeconds && Math.Abs(moved) >= SwipeMinimumShare;
        if (Math.Abs(moved) < TurnShare && !quick)
        {
            return currentPage;
        }
        return Math.Clamp(currentPage + Math.Sign(moved), 0, pageCount - 1);
    }

    private void TurnByKeys()
    {
        InputSystem? input = InputSystem.Of(World);
        if (input is null || ModalLayer.Topmost(World) != null || InputField.IsTyping(World))
        {
            return;
        }
        if (input.GetKeyDown(KeyCode.Left))
        {
            ToLeft();
        }
        else if (input.GetKeyDown(KeyCode.Right))
        {
            ToRight();
        }
    }

    /// <summary>One page to the left if there is one; raises <see cref="EndDragAction"/> either way.</summary>
    public void ToLeft() => ChoosePage(currentPage > 0 ? currentPage - 1 : currentPage);

    /// <summary>One page to the right if there is one; raises <see cref="EndDragAction"/> either way.</summary>
    public void ToRight() => ChoosePage(currentPage < pageCount - 1 ? currentPage + 1 : currentPage);

    public int GetCurrentPageIndex() => currentPage;

    public int GetTotalPages() => pageCount;

    /// <summary>Glides to a page; an index outside the pages is logged and clamped.</summary>
    public void SetCurrentPageIndex(int index)
    {
        if (index < 0 || index >= pageArray.Length)
        {
            World.Log.Error($"{this}: page {index} is outside 0 to {pageArray.Length - 1}");
            index = Math.Clamp(index, 0, Math.Max(0, pageArray.Length - 1));
        }
        ChoosePage(index);
    }

    private void ChoosePage(int page)
    {
        currentPage = page;
        if (page < pageArray.Length)
        {
            targetPagePosition = pageArray[page];
        }
        EndDragAction?.Invoke();
    }
}
