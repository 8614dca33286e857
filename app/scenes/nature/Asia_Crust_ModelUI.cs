namespace App.Scenes.Nature;

/// <summary>The crust scene's overlay: one label per layer, tracked to its anchor, shown or hidden as a whole.</summary>
public sealed class Asia_Crust_ModelUI : SceneOverlay
{
    /// <summary>Shows or hides the labels that have an anchor (the first as many as there are anchors).</summary>
    public void ShowOrHideIndicate(bool show)
    {
        int count = Math.Min(trans.Length, RectTrans.Length);
        for (int k = 0; k < count; k++)
        {
            RectTrans[k]?.Owner.SetActive(show);
        }
    }
}
