using App.Motion;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Play;

/// <summary>
/// The category carousel: one page per category on the paged scroller. The page arrows show whether a
/// further page exists, the chosen page plays its selection, and every frame each page's preview follows
/// its distance from the scroll position.
/// </summary>
public sealed class UIMainActivityofAnimation : Component
{
    public Image? ImageLeft;
    public Image? ImageRight;
    public Sprite? SpriteImageLeftActivation;
    public Sprite? SpriteImageLeftNonactivated;
    public Sprite? SpriteImageRightActivation;
    public Sprite? SpriteImageRightNonactivated;

    /// <summary>The paged scroller of the pages.</summary>
    public UIAutoCenterInChild MyUICenterOnChild = null!;

    /// <summary>The pages, one per category, in page order.</summary>
    public List<UIMainActivityofAnimationHelp> Helps = new();

    private Action? onPageChosen;
    private Action<float>? onScrolled;

    /// <summary>Stops the selection of every page, then plays it on the current page.</summary>
    public void AddCurrentSlectUIAnimation()
    {
        for (int i = 0; i < Helps.Count; i++)
        {
            Helps[i].SetBool(false);
        }
        int current = MyUICenterOnChild.GetCurrentPageIndex();
        if (current >= 0 && current < Helps.Count)
        {
            Helps[current].SetBool(true);
        }
    }

    /// <summary>After a page choice: arrows disabled at the ends, then the selection of the new page.</summary>
    public void CheckPageButtonState()
    {
        int current = MyUICenterOnChild.GetCurrentPageIndex();
        if (ImageLeft != null)
        {
            ImageLeft.Sprite = current == 0 ? SpriteImageLeftNonactivated : SpriteImageLeftActivation;
        }
        if (ImageRight != null)
        {
            ImageRight.Sprite = current + 1 == MyUICenterOnChild.GetTotalPages() ? SpriteImageRightNonactivated : SpriteImageRightActivation;
        }
        AddCurrentSlectUIAnimation();
    }

    /// <summary>Every frame: page i of n follows the scroll position, sliding up for i divisible by 3, down otherwise.</summary>
    public void SetSelectUIButtonPosition(float positionn)
    {
        int n = Helps.Count;
        for (int i = 0; i < n; i++)
        {
            Helps[i].SetSelectUIButtonPosition(positionn, i % 3 == 0 ? -1f : 1f, i, n);
        }
    }

    protected override void OnFirstFrame()
    {
        onPageChosen = CheckPageButtonState;
        onScrolled = SetSelectUIButtonPosition;
        MyUICenterOnChild.EndDragAction += onPageChosen;
        MyUICenterOnChild.DragingAction += onScrolled;
        CheckPageButtonState();
    }

    protected override void OnTearDown()
    {
        if (MyUICenterOnChild != null)
        {
            MyUICenterOnChild.EndDragAction -= onPageChosen;
            MyUICenterOnChild.DragingAction -= onScrolled;
        }
    }
}
