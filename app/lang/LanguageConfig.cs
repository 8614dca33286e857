using Platform.Core;

namespace App.Lang;

/// <summary>
/// The current interface language, stored under <see cref="LanguageKey"/>, and the one event that announces
/// every change. The app keeps no static mutable state, so this controller is a per-world service
/// (<see cref="Of"/>). It publishes the probe "lang" (the current language's value name).
/// </summary>
public sealed class LanguageConfig
{
    /// <summary>Preference key of the stored language (a <see cref="LanguageType"/> value name).</summary>
    public const string LanguageKey = "LanguageInAPP";

    private readonly World world;
#pragma warning disable IDE1006 // the product's names
    private LanguageType m_language = LanguageType.UNKNOW;

    private LanguageConfig(World world)
    {
        this.world = world;
        world.Probes.Publish("lang", () => m_LanguageType.ToString());
    }

    /// <summary>
    /// Raised with the new language on every <see cref="SetLanguage"/>, also when it did not change, in
    /// subscription order. A listener that throws is logged and the others still run.
    /// </summary>
    public event Action<LanguageType>? LanguageListener;

    /// <summary>
    /// The current language: read from the preference store on first use, then changed only by
    /// <see cref="SetLanguage"/>. With nothing stored (the first run) it is the system locale's language
    /// when that is one of the four, else <see cref="LanguageType.ZH_CN"/>; nothing is stored until the
    /// user chooses.
    /// </summary>
    public LanguageType m_LanguageType
    {
        get
        {
            if (m_language == LanguageType.UNKNOW)
            {
                m_language = ReadStored();
            }
            return m_language;
        }
    }
#pragma warning restore IDE1006

    /// <summary>The world's instance, created on first use.</summary>
    public static LanguageConfig Of(World world)
    {
        LanguageConfig? config = world.GetService<LanguageConfig>();
        if (config is null)
        {
            config = new LanguageConfig(world);
            world.SetService(config);
        }
        return config;
    }

    /// <summary>
    /// Stores the language (saved with the store's next save), makes it current and tells every listener.
    /// <see cref="LanguageType.UNKNOW"/> or a value outside the enumeration is refused with a log line.
    /// </summary>
    public void SetLanguage(LanguageType lt)
    {
        if (!IsRealLanguage(lt))
        {
            world.Log.Error($"language {lt} is not one of the four interface languages; the language stays {m_LanguageType}");
            return;
        }
        world.Prefs.SetString(LanguageKey, lt.ToString());
        m_language = lt;
        Action<LanguageType>? listeners = LanguageListener;
        if (listeners is null)
        {
            return;
        }
        foreach (Delegate listener in listeners.GetInvocationList())
        {
            try
            {
                ((Action<LanguageType>)listener)(lt);
            }
            catch (Exception e)
            {
                world.Log.Error($"language listener {listener.Method.DeclaringType?.Name}.{listener.Method.Name} failed: {e}");
            }
        }
    }

    /// <summary>Whether a value is one of the four interface languages.</summary>
    public static bool IsRealLanguage(LanguageType lt) => lt is LanguageType.ZH_CN or LanguageType.ZH_TW_HK or LanguageType.EN or LanguageType.JP;

    private LanguageType ReadStored()
    {
        if (!world.Prefs.HasKey(LanguageKey))
        {
            return LocaleLanguage.Of(world.Device.Locale) ?? LanguageType.ZH_CN;
        }
        string stored = world.Prefs.GetString(LanguageKey, nameof(LanguageType.ZH_CN));
        // Exact value names only: numbers and other spellings are not languages.
        foreach (LanguageType lt in Enum.GetValues<LanguageType>())
        {
            if (IsRealLanguage(lt) && lt.ToString() == stored)
            {
                return lt;
            }
        }
        world.Log.Warning($"stored language '{stored}' under {LanguageKey} is not a language; using {LanguageType.ZH_CN}");
        return LanguageType.ZH_CN;
    }
}
