using System.Numerics;
using Platform.Animation;
using Platform.Core;
using Platform.Ui;

namespace App.Play;

/// <summary>
/// One carousel page. Its parts are found by name on first use and kept: the animators of "LandAnimation"
/// and "NameAnimation" (parameter "stage" plays the page's selection), the preview "ModelPreview" that
/// slides away and shrinks with its distance from the scroll position, and the label "NameMoveRectTransform".
/// </summary>
public sealed class UIMainActivityofAnimationHelp : Component
{
    /// <summary>The boolean animation parameter that plays a page's selection.</summary>
    public const string StageParameter = "stage";

    private Animator? landAnimator;
    private Animator? nameAnimator;
    private RectTransform? modelPreview;
    private RectTransform? nameMoveRectTransform;

    /// <summary>The category this page chooses.</summary>
    public string Category = "";

    public Animator? LandAnimator => landAnimator ??= GetChild("LandAnimation")?.GetComponent<Animator>();

    public Animator? NameAnimator => nameAnimator ??= GetChild("NameAnimation")?.GetComponent<Animator>();

    public RectTransform? ModelPreview => modelPreview ??= GetChild("ModelPreview")?.GetComponent<RectTransform>();

    public RectTransform? NameMoveRectTransform => nameMoveRectTransform ??= GetChild("NameMoveRectTransform")?.GetComponent<RectTransform>();

    /// <summary>Sets "stage" on both animators.</summary>
    public void SetBool(bool b)
    {
        LandAnimator?.SetBool(StageParameter, b);
        NameAnimator?.SetBool(StageParameter, b);
    }

    /// <summary>
    /// Places the preview by this page's distance d from the scroll position (in page-position units):
    /// at (0, d × flag × −2000), scaled by 1 − 3d. The scale passes zero at d = 1/3 and turns negative beyond.
    /// </summary>
    public void SetSelectUIButtonPosition(float positionn, float flag, int index, int length)
    {
        RectTransform? preview = ModelPreview;
        if (preview is null)
        {
            return;
        }
        float d = MathF.Abs(positionn - (index / (float)(length - 1)));
        preview.AnchoredPosition = new Vector2(0f, d * flag * -2000f);
        float scale = 1f - (3f * d);
        preview.Transform.LocalScale = new Vector3(scale, scale, scale);
    }

    /// <summary>Moves the label to (0, offset) in 0.3 s.</summary>
    public void MoveUI(float offset)
    {
        if (NameMoveRectTransform is { } label)
        {
            App.Motion.DoMoveUIAnchorsAction.Add(label, new Vector2(0f, offset), 0.3f);
        }
    }

    /// <summary>The first object of this page's hierarchy, the page itself included, named exactly name.</summary>
    public SceneObject? GetChild(string name) => Find(Transform, name);

    private static SceneObject? Find(Transform t, string name)
    {
        if (t.Owner.Name == name)
        {
            return t.Owner;
        }
        for (int i = 0; i < t.ChildCount; i++)
        {
            SceneObject? found = Find(t.GetChild(i), name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }
}
