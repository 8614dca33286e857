namespace Platform.Ui;

/// <summary>Receives a pointer notification; every enabled component of the receiving object that implements it is called.</summary>
public interface IPointerUpHandler
{
    /// <summary>The finger that went down over this object lifted (wherever it is now).</summary>
    void OnPointerUp(PointerEventData eventData);
}
