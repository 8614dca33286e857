using App.Lang;
using Platform.Core;

namespace App.Flow;

/// <summary>
/// The stored globe choice over the world's preference store. Holds no state of its own: every call reads
/// or writes the store, so a change is seen by the next call everywhere and survives restarts.
/// </summary>
public sealed class ConfigData : IConfigData
{
    /// <summary>Key of the stored edition.</summary>
    public const string EarthTypeTitle = "currentEarthType_VELMO";

    /// <summary>Key of the stored size.</summary>
    public const string EarthSizeTitle = "currentEarthSize_VELMO";

    /// <summary>The play scene loaded for a playable choice.</summary>
    public const string PlaySceneName = "PlayActivity";

    /// <summary>An edition name the title builder knows although it is not an <see cref="EarthType"/>: the themed editions.</summary>
    public const string CommonEdition = "Common";

    private const string NothingChosen = nameof(EarthType.MyNull);

    private readonly World world;

    public ConfigData(World world)
    {
        this.world = world;
    }

    public bool GetChildOrStudentAR() => false;

    public void SetChildOrStudentAR(bool b)
    {
    }

    public string GetSceneLoadName() => IsArTargetExist() ? PlaySceneName : "";

    public string GetSceneARTargetTemplate() => GetSceneLoadName(GetStringEarthTypeState(), GetStringEarthSizeState());

    public string GetSceneUIName() =>
        GlobeTitleBuilder.Build(GetStringEarthTypeState(), GetStringEarthSizeState(), GlobeTitles.For(LanguageConfig.Of(world).m_LanguageType));

    public string GetStringEarthTypeState() => world.Prefs.GetString(EarthTypeTitle, NothingChosen);

    public string GetStringEarthSizeState() => world.Prefs.GetString(EarthSizeTitle, NothingChosen);

    public string GetSceneLoadName(string type, string size) => GlobeCatalogue.TemplateName(type, size);

    public void SetGlobeType(string n) => world.Prefs.SetString(EarthTypeTitle, n);

    public void SetGlobeSize(string n) => world.Prefs.SetString(EarthSizeTitle, n);

    public bool IsArTargetExist() => IsArTargetExist(GetStringEarthTypeState(), GetStringEarthSizeState());

    public bool IsArTargetExist(string sort) => IsArTargetExist(sort, GetStringEarthSizeState());

    public bool IsArTargetExist(string sort, string size) => world.Templates.Exists(GetSceneLoadName(sort, size));
}
