namespace Platform.Ui;

/// <summary>Receives a pointer notification; every enabled component of the receiving object that implements it is called.</summary>
public interface IPointerDownHandler
{
    /// <summary>The finger went down over this object.</summary>
    void OnPointerDown(PointerEventData eventData);
}
