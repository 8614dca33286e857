using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Dialogs;

/// <summary>
/// A toast: a short message that removes itself after a life time. Its width follows the text (full-width
/// characters 48 units, ASCII letters and digits 24) so the message always fits on one line.
/// </summary>
public sealed class ApplicationWarning : Component
{
    /// <summary>The template of the standard toast.</summary>
    public const string DefaultTemplate = "DialogWarning";

    /// <summary>Seconds a toast lives unless told otherwise.</summary>
    public const float DefaultLiveTime = 2f;

    /// <summary>Height of every toast.</summary>
    public const float Height = 100f;

#pragma warning disable IDE1006 // the product's names
    /// <summary>The toast's rectangle (optional); sized to the text.</summary>
    public RectTransform? m_RectTransform { get; set; }
#pragma warning restore IDE1006

    /// <summary>The text element of the message.</summary>
    public Text? WarningContent { get; set; }

    /// <summary>When the toast was created, so the newest one can be told apart.</summary>
    public long Sequence { get; private set; }

    /// <summary>Shows the message in the standard toast for <see cref="DefaultLiveTime"/> seconds.</summary>
    public static ApplicationWarning? Create(World world, string str) => Create(world, str, DefaultLiveTime, DefaultTemplate);

    /// <summary>Shows the message in a toast built from another template for liveTime seconds (0 or less: until closed).</summary>
    public static ApplicationWarning? Create(World world, string str, float liveTime, string template)
    {
        ApplicationWarning? toast = world.Instantiate(template)?.GetComponent<ApplicationWarning>();
        if (toast is null)
        {
            world.Log.Error($"toast template '{template}' is missing or has no {nameof(ApplicationWarning)}; message not shown: {str}");
            return null;
        }
        toast.Sequence = world.Time.FrameCount;
        toast.AddText(str, liveTime);
        return toast;
    }

    /// <summary>The width of the toast for a text: 48 units per UTF-16 unit, 24 less per ASCII letter or digit, plus 50.</summary>
    public static float Width(string str)
    {
        int ascii = 0;
        foreach (char c in str)
        {
            if (char.IsAsciiLetterOrDigit(c))
            {
                ascii++;
            }
        }
        return (str.Length * 48f) - (ascii * 24f) + 50f;
    }

    /// <summary>Fills and sizes the toast for <see cref="DefaultLiveTime"/> seconds.</summary>
    public void AddText(string str) => AddText(str, DefaultLiveTime);

    /// <summary>Fills the toast, sizes it to the text and, for a positive life time, removes it after that many seconds.</summary>
    public void AddText(string str, float liveTime)
    {
        if (WarningContent != null)
        {
            WarningContent.Content = str;
        }
        if (m_RectTransform != null)
        {
            float width = Width(str);
            m_RectTransform.SizeDelta = new System.Numerics.Vector2(width, Height);
            if (m_RectTransform.Owner.GetComponent<Image>() is Image face)
            {
                face.Sprite = RoundedSprites.Of(World).Get(width, Height, Height / 2f);
            }
        }
        if (liveTime > 0f)
        {
            CallLater(nameof(CloseUI), liveTime);
        }
    }

    /// <summary>Removes the toast at once.</summary>
    public void CloseUI() => World.Destroy(Owner);

    /// <summary>The text of the newest toast still shown, or empty.</summary>
    public static string Newest(World world)
    {
        ApplicationWarning? newest = null;
        foreach (ApplicationWarning toast in world.FindComponents<ApplicationWarning>())
        {
            if (toast.Owner.IsAlive && (newest is null || toast.Sequence >= newest.Sequence))
            {
                newest = toast;
            }
        }
        return newest?.WarningContent?.Content ?? "";
    }
}
