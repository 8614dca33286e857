using System.Numerics;
using Platform.Core;
using Platform.Ui;

namespace App.Motion;

/// <summary>
/// The row of page dots under a paged scroller: the current page's dot is opaque white, the others
/// transparent; the row slides in and out on <see cref="ChangeVisible"/>. Expects one dot per page.
/// </summary>
public sealed class UISlider : Component
{
    /// <summary>Seconds of the row's slide.</summary>
    public const float SlideSeconds = 0.3f;

    /// <summary>The paged scroller it follows.</summary>
    public UIAutoCenterInChild? m_UICenterOnChild;

    /// <summary>One dot picture per page.</summary>
    public Image[] BottomItem = [];

    /// <summary>The row of dots.</summary>
    public RectTransform? TransformBottomSlider;

    private bool visible;
    private UIAutoCenterInChild? subscribed;

    protected override void OnFirstFrame()
    {
        if (m_UICenterOnChild is null)
        {
            return;
        }
        subscribed = m_UICenterOnChild;
        subscribed.EndDragAction += UpdatePointListener;
    }

    protected override void OnTearDown()
    {
        if (subscribed != null)
        {
            subscribed.EndDragAction -= UpdatePointListener;
            subscribed = null;
        }
    }

    /// <summary>Makes every dot transparent, then the dot of page opaque white.</summary>
    public void UpdatePoint(int page)
    {
        foreach (Image dot in BottomItem)
        {
            if (dot != null)
            {
                dot.Color = new Color(0f, 0f, 0f, 0f);
            }
        }
        if (page >= 0 && page < BottomItem.Length && BottomItem[page] != null)
        {
            BottomItem[page].Color = new Color(1f, 1f, 1f, 1f);
        }
    }

    /// <summary>Shows the scroller's current page.</summary>
    public void UpdatePointListener()
    {
        if (m_UICenterOnChild != null)
        {
            UpdatePoint(m_UICenterOnChild.GetCurrentPageIndex());
        }
    }

    /// <summary>Slides the row down out of view when it was shown, up into view when it was hidden.</summary>
    public void ChangeVisible()
    {
        bool wasVisible = visible;
        visible = !visible;
        if (TransformBottomSlider != null)
        {
            DoMoveUIAnchorsAction.Add(TransformBottomSlider, new Vector2(0f, wasVisible ? -100f : 100f), SlideSeconds);
        }
    }
}
