using System.Numerics;
using Platform.Core;

namespace Platform.Ui;

/// <summary>
/// A drop-down list: a click opens the list of options over the canvas, a click on an entry chooses
/// it (raising <see cref="OnValueChanged"/> when the value changes) and closes the list, a click
/// beside the list closes it.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private readonly List<RectTransform> items = new();
    private int value;
    private SceneObject? list;
    private SceneObject? blocker;

    /// <summary>Name of the open list's object.</summary>
    public const string ListName = "Dropdown List";

    /// <summary>The entries, in order. Call <see cref="RefreshShownValue"/> after changing them.</summary>
    public List<string> Options { get; } = new();

    /// <summary>The chosen entry; setting clamps into the options and raises the change event when it changes.</summary>
    public int Value
    {
        get => value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The text element showing the chosen entry.</summary>
    public Text? CaptionText { get; set; }

    /// <summary>Height of one entry of the open list, in canvas units.</summary>
    public float ItemHeight { get; set; } = 64f;

    public float ItemFontSize { get; set; } = 32f;

    public Color ListColor { get; set; } = Color.White;

    public Color ItemTextColor { get; set; } = Color.Black;

    public UiValueEvent<int> OnValueChanged { get; } = new();

    public bool IsExpanded => list != null && list.IsAlive;

    /// <summary>Sets the value without raising the change event.</summary>
    public void SetValueWithoutNotify(int index) => SetValue(index, notify: false);

    /// <summary>Shows the chosen entry in the caption.</summary>
    public void RefreshShownValue()
    {
        if (CaptionText != null)
        {
            CaptionText.Content = Options.Count == 0 ? "" : Options[Math.Clamp(value, 0, Options.Count - 1)];
        }
    }

    /// <summary>The rectangle of an entry of the open list, or null when closed.</summary>
    public RectTransform? ItemOf(int index) => IsExpanded && index >= 0 && index < items.Count ? items[index] : null;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable)
        {
            return;
        }
        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Opens the list below the drop-down, over everything else on its canvas.</summary>
    public void Show()
    {
        Canvas? canvas = Owner.GetComponentInParent<Canvas>();
        if (IsExpanded || canvas is null)
        {
            return;
        }
        blocker = CreateBlocker(canvas);
        RectTransform listRect = RectTransform.CreateObject(World, ListName, canvas.Transform);
        list = listRect.Owner;
        listRect.Pivot = new Vector2(0f, 1f);
        UiQuad onScreen = UiSpace.ScreenQuad(RectTransform);
        UiSpace.ScreenPointToLocalPoint(canvas.RectTransform, onScreen.A, out Vector2 lowerLeft);
        UiSpace.ScreenPointToLocalPoint(canvas.RectTransform, onScreen.D, out Vector2 lowerRight);
        listRect.AnchoredPosition = lowerLeft;
        listRect.SizeDelta = new Vector2(lowerRight.X - lowerLeft.X, ItemHeight * Options.Count);
        listRect.Owner.AddComponent<Image>().Color = ListColor;
        items.Clear();
        for (int i = 0; i < Options.Count; i++)
        {
            items.Add(CreateItem(listRect, i));
        }
        ModalLayer.Add(list, Hide);
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        World.Destroy(list);
        World.Destroy(blocker);
        list = null;
        blocker = null;
        items.Clear();
    }

    protected internal override void OnDisabled() => Hide();

    private SceneObject CreateBlocker(Canvas canvas)
    {
        RectTransform rect = RectTransform.CreateObject(World, "Blocker", canvas.Transform);
        rect.Stretch();
        rect.Owner.AddComponent<Image>().Color = Color.Clear;
        rect.Owner.AddComponent<Button>().OnClick.AddListener(Hide);
        return rect.Owner;
    }

    private RectTransform CreateItem(RectTransform listRect, int index)
    {
        RectTransform item = RectTransform.CreateObject(World, "Item " + index + ": " + Options[index], listRect.Transform);
        item.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        item.Pivot = new Vector2(0.5f, 1f);
        item.SizeDelta = new Vector2(0f, ItemHeight);
        item.AnchoredPosition = new Vector2(0f, -ItemHeight * index);
        item.Owner.AddComponent<Image>().Color = ListColor;
        item.Owner.AddComponent<Button>().OnClick.AddListener(() => Choose(index));
        RectTransform label = RectTransform.CreateObject(World, "Item Label", item.Transform);
        label.Stretch(left: 16f);
        Text text = label.Owner.AddComponent<Text>();
        text.Content = Options[index];
        text.FontSize = ItemFontSize;
        text.Color = ItemTextColor;
        text.Alignment = TextAlignment.MiddleLeft;
        text.RaycastTarget = false;
        return item;
    }

    private void Choose(int index)
    {
        Value = index;
        Hide();
    }

    private void SetValue(int index, bool notify)
    {
        int clamped = Options.Count == 0 ? 0 : Math.Clamp(index, 0, Options.Count - 1);
        bool changed = clamped != value;
        value = clamped;
        RefreshShownValue();
        if (changed && notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
