using System.Numerics;

namespace Platform.Ui;

/// <summary>
/// A vertical scrollbar: <see cref="Value"/> 0 at the bottom, 1 at the top; its handle (when set)
/// spans <see cref="Size"/> of the track at the value, and dragging along the bar changes the value.
/// </summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    private float value;
    private float size = 0.2f;

    /// <summary>Position 0..1, clamped; setting raises <see cref="OnValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => value;
        set => SetValue(value, notify: true);
    }

    /// <summary>Fraction of the track the handle covers, 0..1.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = Math.Clamp(value, 0f, 1f);
            PlaceHandle();
        }
    }

    /// <summary>The handle's rectangle, a child of the bar; its anchors are driven.</summary>
    public RectTransform? Handle { get; set; }

    public UiValueEvent<float> OnValueChanged { get; } = new();

    public void SetValueWithoutNotify(float v) => SetValue(v, notify: false);

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsInteractable
            || !UiSpace.ScreenPointToLocalPoint(RectTransform, eventData.Position, out Vector2 now)
            || !UiSpace.ScreenPointToLocalPoint(RectTransform, eventData.Position - eventData.Delta, out Vector2 before))
        {
            return;
        }
        float travel = RectTransform.Rect.Height * (1f - size);
        if (travel > 0f)
        {
            Value = value + ((now.Y - before.Y) / travel);
        }
    }

    private void SetValue(float v, bool notify)
    {
        v = float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
        bool changed = v != value;
        value = v;
        PlaceHandle();
        if (changed && notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void PlaceHandle()
    {
        if (Handle is null)
        {
            return;
        }
        float bottom = value * (1f - size);
        Handle.SetAnchors(new Vector2(0f, bottom), new Vector2(1f, bottom + size));
        Handle.SizeDelta = Vector2.Zero;
        Handle.AnchoredPosition = Vector2.Zero;
    }
}
