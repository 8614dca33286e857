namespace Platform.Ui;

/// <summary>Receives a pointer notification; every enabled component of the receiving object that implements it is called.</summary>
public interface IDragHandler
{
    /// <summary>The dragging finger moved this frame.</summary>
    void OnDrag(PointerEventData eventData);
}
