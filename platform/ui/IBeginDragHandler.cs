namespace Platform.Ui;

/// <summary>Receives a pointer notification; every enabled component of the receiving object that implements it is called.</summary>
public interface IBeginDragHandler
{
    /// <summary>The finger that went down over this object moved past the drag threshold.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
