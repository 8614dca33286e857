namespace Platform.Ui;

/// <summary>Receives a pointer notification; every enabled component of the receiving object that implements it is called.</summary>
public interface IEndDragHandler
{
    /// <summary>The dragging finger lifted.</summary>
    void OnEndDrag(PointerEventData eventData);
}
