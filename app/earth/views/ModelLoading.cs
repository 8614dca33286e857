using App.Lang;
using App.Play;
using Platform.Core;

#pragma warning disable IDE1006 // the product's names

namespace App.Earth.Views;

/// <summary>
/// The loader on the root of a content view. On its first frame it reads the item's row of the current
/// category's data table, creates the panel of its kind under the play screen's panel container, hands it the
/// row and, for three kinds, adds the observer. Destroying the view destroys the panel and the observer.
/// </summary>
public class ModelLoading : Component
{
    /// <summary>Slots of the data row handed to a panel: the id and columns 1 to 9.</summary>
    public const int DataSlots = 10;

    /// <summary>The panel this loader created, or null.</summary>
    public SceneObject? GO_UI;

    /// <summary>The observer this loader created, or null.</summary>
    public SceneObject? GO_Camera;

    /// <summary>Slot 0 the content id, slots 1 to 9 the row's columns 1 to 9 (null beyond the row's end); null before the first frame.</summary>
    public string?[]? data;

    /// <summary>The kind of this view.</summary>
    public ViewModelType m_ViewModeType;

    protected override void OnFirstFrame()
    {
        string id = ViewNames.ContentId(Owner.Name);
        data = new string?[DataSlots];
        data[0] = id;
        string category = EarthCategoryState.Of(World).CurrentModel;
        string[]? row = LanguageTypeData.Of(World).GetData(category, id);
        if (row is null)
        {
            // The table's reader has named the file and the id; the model stays without a panel.
            return;
        }
        if (row.Length > DataSlots)
        {
            World.Log.Warning($"Data_{category}_{LanguageConfig.Of(World).m_LanguageType}.csv row '{id}' has {row.Length} columns; only the first {DataSlots} are read");
        }
        for (int i = 1; i < row.Length && i < DataSlots; i++)
        {
            data[i] = row[i];
        }
        CreateUI(data);
    }

    protected override void OnTearDown()
    {
        World.Destroy(GO_UI);
        World.Destroy(GO_Camera);
        GO_UI = null;
        GO_Camera = null;
    }

    /// <summary>Creates the panel, hands it the row and adds the observer for the kinds that have one.</summary>
    public virtual void CreateUI(string?[] data)
    {
        GO_UI = CreatePanel();
        GO_UI?.GetComponent<ModelLoadingUI>()?.AddFiles(data);
        if (ViewNames.HasObserver(m_ViewModeType))
        {
            GO_Camera = CreatObserverCamera();
        }
    }

    /// <summary>Creates the observer as a child of the view, placed at the view's origin; null (logged) without its template.</summary>
    public SceneObject? CreatObserverCamera()
    {
        SceneObject? observer = World.Instantiate(ViewNames.ObserverTemplate, Transform);
        if (observer != null)
        {
            observer.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            observer.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            observer.Transform.LocalScale = System.Numerics.Vector3.One;
        }
        return observer;
    }

    /// <summary>Creates the panel template of this kind under the play screen's panel container; null (logged) without one.</summary>
    protected SceneObject? CreatePanel()
    {
        SceneObject? container = MainPlayActivity.Of(World).PlayActivityUI?.UIParentViewModel;
        return World.Instantiate(ViewNames.PanelTemplate(m_ViewModeType), container?.Transform);
    }
}
