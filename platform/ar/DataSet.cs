using System.Xml;
using System.Xml.Linq;
using Platform.Core;
using Platform.Storage;

namespace Platform.Ar;

/// <summary>
/// A set of object targets, filled from a description file of the content folder:
/// <c>&lt;ARDataSet&gt;&lt;ObjectTarget name="..."/&gt;...&lt;/ARDataSet&gt;</c>.
/// A data set is created empty by the tracker and may be loaded once.
/// </summary>
public sealed class DataSet
{
    private readonly ContentFolder content;
    private readonly Log log;
    private readonly List<string> targetNames = new();

    internal DataSet(ContentFolder content, Log log)
    {
        this.content = content;
        this.log = log;
    }

    /// <summary>
    /// The description file a load was tried from (path inside the content folder), whether or not it
    /// succeeded; empty for a set never loaded. Two sets of one description track the same targets.
    /// </summary>
    public string Description { get; private set; } = "";

    /// <summary>The name it was loaded under; empty until a load succeeded.</summary>
    public string Name { get; private set; } = "";

    public bool IsLoaded { get; private set; }

    /// <summary>Names of the object targets the description lists.</summary>
    public IReadOnlyList<string> TargetNames => targetNames;

    /// <summary>Loads the description named <paramref name="name"/> from the platform's data-set folder.</summary>
    public bool Load(string name) => LoadFromFile(ArPlatform.DataSetFolder + "/" + name + ".xml", name);

    /// <summary>Loads a description file given by its path inside the content folder; reports success.</summary>
    public bool LoadFromFile(string relativePath) => LoadFromFile(relativePath, Path.GetFileNameWithoutExtension(relativePath));

    /// <summary>Whether the set lists a target of that name.</summary>
    public bool Contains(string targetName) => targetNames.Contains(targetName);

    private bool LoadFromFile(string relativePath, string name)
    {
        if (IsLoaded)
        {
            log.Warning($"AR data set {Name} is loaded already; {relativePath} was not loaded into it");
            return false;
        }
        Description = relativePath;
        ContentRead read = content.ReadText(relativePath);
        if (!read.Ok)
        {
            log.Warning($"AR data set {name} could not be loaded: {read.Error}");
            return false;
        }
        try
        {
            XElement root = XDocument.Parse(read.Text).Root!;
            foreach (XElement target in root.Elements("ObjectTarget"))
            {
                string? targetName = (string?)target.Attribute("name");
                if (!string.IsNullOrWhiteSpace(targetName))
                {
                    targetNames.Add(targetName);
                }
            }
        }
        catch (XmlException e)
        {
            targetNames.Clear();
            log.Warning($"AR data set {name} could not be loaded: {relativePath} is not a valid description ({e.Message})");
            return false;
        }
        Name = name;
        IsLoaded = true;
        return true;
    }
}
