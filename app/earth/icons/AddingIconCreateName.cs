using System.Numerics;
using App.Lang;
using Platform.Core;

namespace App.Earth.Icons;

/// <summary>
/// On an icon's root: gives the icon its name label on its first frame, from the icon's own per-language texts
/// when the template sets them, else from the display name of the content id in the icon's name.
/// </summary>
public sealed class AddingIconCreateName : Component
{
    /// <summary>Log line of an icon whose content id has no display name.</summary>
    public const string MissingKeyMessage = "AddIconCreateName 找不到Key###############";

    /// <summary>Label texts indexed by <see cref="LanguageType"/> value; empty: the content id's display name.</summary>
    public string[] AutoName = [];

    /// <summary>The content id whose display name labels the icon; empty: the id in the icon's own name.</summary>
    public string ContentId = "";

    /// <summary>How far the label moves from its place below the icon: right and up, in label line heights.</summary>
    public Vector2 LabelOffset;

    /// <summary>The label made for this icon, or null.</summary>
    public AddingIconName? Label { get; private set; }

    protected override void OnFirstFrame()
    {
        if (AutoName.Length > 0)
        {
            Label = AddingIconName.Create(AutoName, Transform);
            Label?.Shift(LabelOffset);
            return;
        }
        string id = ContentId.Length > 0 ? ContentId : IconNames.ContentIdOf(Owner.Name);
        if (LanguageTypeData.Of(World).ViewModelsDataAll.ContainsKey(id))
        {
            Label = AddingIconName.Create(id, Transform);
            Label?.Shift(LabelOffset);
        }
        else
        {
            World.Log.Warning($"{MissingKeyMessage} '{id}'");
        }
    }
}
