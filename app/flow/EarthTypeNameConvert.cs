using Platform.Core;

namespace App.Flow;

/// <summary>
/// Migrates the globe choice stored by an earlier version of the app (legacy edition codes under
/// "currentEarthType" and "currentEarthSize") to the current keys, then deletes the legacy keys, so it
/// acts at most once per installation.
/// </summary>
public static class EarthTypeNameConvert
{
    /// <summary>Legacy key of the edition code.</summary>
    public const string LegacyTypeKey = "currentEarthType";

    /// <summary>Legacy key of the size.</summary>
    public const string LegacySizeKey = "currentEarthSize";

    /// <summary>Runs once per start, after the first scene has loaded and before any screen reads the choice.</summary>
    public static void CheckConvert(World world)
    {
        if (!world.Prefs.HasKey(LegacyTypeKey))
        {
            return;
        }
        string legacyType = world.Prefs.GetString(LegacyTypeKey);
        string legacySize = world.Prefs.GetString(LegacySizeKey);
        IConfigData config = GlobalVariable.Of(world).mIGlobeData;
        switch (legacyType)
        {
            case "VE_WX":
                config.SetGlobeType(nameof(EarthType.Terrain));
                // The old terrain globes map onto the two terrain-only sizes; any other size needs a new choice.
                if (legacySize == nameof(EarthSize.Twelve))
                {
                    config.SetGlobeSize(nameof(EarthSize.FiveKTR));
                }
                else if (legacySize == nameof(EarthSize.Seventeen))
                {
                    config.SetGlobeSize(nameof(EarthSize.TenKTR));
                }
                break;
            case "VE_JX":
                config.SetGlobeType(nameof(EarthType.Satellite));
                config.SetGlobeSize(legacySize);
                break;
            case "VE_FG":
                config.SetGlobeType(nameof(EarthType.Retro));
                config.SetGlobeSize(legacySize);
                break;
            default:
                world.Log.Warning($"legacy globe edition '{legacyType}' is unknown; the stored choice is left as it was");
                break;
        }
        world.Prefs.DeleteKey(LegacyTypeKey);
        world.Prefs.DeleteKey(LegacySizeKey);
        if (!world.Prefs.Save())
        {
            world.Log.Error("the migrated globe choice could not be saved now; it is saved again at the end of the frame");
        }
    }
}
