using Platform.Core;

namespace App.Flow.Select;

/// <summary>
/// One edition's panel in the selection dialog, its object named after the edition: the edition's button
/// view (<see cref="GoType"/>) or its size chooser (<see cref="GoEarth"/>) with a plain and a highlighted
/// element per size it is sold in ("Button" + size + "Uncheck" and "Button" + size).
/// </summary>
public sealed class UISelectActivitforSize : Component
{
    private static readonly string[] SizeNames = Enum.GetNames<EarthSize>();

    private readonly SceneObject?[] plain = new SceneObject?[SizeNames.Length];
    private readonly SceneObject?[] highlighted = new SceneObject?[SizeNames.Length];

    public SceneObject? GoType { get; set; }

    public SceneObject? GoEarth { get; set; }

    /// <summary>Sets the two elements of a size the edition offers.</summary>
    public void SetSizeElements(string size, SceneObject plainElement, SceneObject highlightedElement)
    {
        int i = Array.IndexOf(SizeNames, size);
        if (i < 0 || size == nameof(EarthSize.MyNull))
        {
            World.Log.Error($"'{size}' is not a globe size; panel {Owner.Name} ignores it");
            return;
        }
        plain[i] = plainElement;
        highlighted[i] = highlightedElement;
    }

    /// <summary>The button view (true) or the size chooser with the proposed size highlighted (false).</summary>
    public void SetStateTypeSize(bool isType)
    {
        GoType?.SetActive(isType);
        GoEarth?.SetActive(!isType);
        if (isType)
        {
            return;
        }
        for (int i = 0; i < SizeNames.Length; i++)
        {
            plain[i]?.SetActive(true);
            highlighted[i]?.SetActive(false);
        }
        if (GUISelectEarth.Instance(World) is GUISelectEarth dialog)
        {
            int chosen = Array.IndexOf(SizeNames, dialog.GetEarthSizeState());
            if (chosen >= 0)
            {
                plain[chosen]?.SetActive(false);
                highlighted[chosen]?.SetActive(true);
            }
        }
    }
}
