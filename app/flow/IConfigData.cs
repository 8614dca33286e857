namespace App.Flow;

/// <summary>
/// The names derived from the stored globe choice (edition and size). Every operation reads or writes the
/// preference store on each call and caches nothing, so a change is seen at once everywhere.
/// </summary>
public interface IConfigData
{
    /// <summary>Always false: the app has one audience.</summary>
    bool GetChildOrStudentAR();

    /// <summary>Does nothing.</summary>
    void SetChildOrStudentAR(bool b);

    /// <summary>"PlayActivity" when the AR-target template of the stored choice exists, else the empty string.</summary>
    string GetSceneLoadName();

    /// <summary>The AR-target template name of the stored choice (whether or not it exists).</summary>
    string GetSceneARTargetTemplate();

    /// <summary>The display title of the stored choice in the current language.</summary>
    string GetSceneUIName();

    /// <summary>The stored edition, "MyNull" when absent.</summary>
    string GetStringEarthTypeState();

    /// <summary>The stored size, "MyNull" when absent.</summary>
    string GetStringEarthSizeState();

    /// <summary>"PlayActivity" + type + size, without testing that the template exists.</summary>
    string GetSceneLoadName(string type, string size);

    /// <summary>Stores the edition (saved with the store's next save, not flushed here).</summary>
    void SetGlobeType(string n);

    /// <summary>Stores the size (saved with the store's next save, not flushed here).</summary>
    void SetGlobeSize(string n);

    /// <summary>Whether the template of the stored choice exists.</summary>
    bool IsArTargetExist();

    /// <summary>Whether the template for edition sort with the stored size exists.</summary>
    bool IsArTargetExist(string sort);

    /// <summary>Whether the template for edition sort and size size exists.</summary>
    bool IsArTargetExist(string sort, string size);
}
