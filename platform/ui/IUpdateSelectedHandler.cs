namespace Platform.Ui;

/// <summary>Called once per frame, after input is sampled, on the components of the selected object.</summary>
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected(EventSystem eventSystem);
}
