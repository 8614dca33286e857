namespace Platform.Ui;

/// <summary>Receives a pointer notification; every enabled component of the receiving object that implements it is called.</summary>
public interface IPointerClickHandler
{
    /// <summary>The finger went down and lifted over this object without a drag taking the press away.</summary>
    void OnPointerClick(PointerEventData eventData);
}
