using App.Audio;
using App.Lang;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Dialogs;

/// <summary>
/// The settings' interface-size drop-down "DropdownInterfaceSize" (small, normal, large), kept in the
/// preference "InterfaceSize" as the entry's name and applied to <see cref="UiScale"/> at once and at start-up.
/// </summary>
public sealed class InterfaceSizeSetting : Component
{
    /// <summary>The drop-down's element name.</summary>
    public const string DropdownName = "DropdownInterfaceSize";

    /// <summary>Preference key of the chosen size.</summary>
    public const string PrefKey = "InterfaceSize";

    /// <summary>The sizes in drop-down order: stored name, text key, multiplier.</summary>
    public static readonly IReadOnlyList<(string Name, string TextKey, float Scale)> Sizes =
    [
        ("Small", DesktopText.SizeSmall, 0.85f),
        ("Normal", DesktopText.SizeNormal, 1f),
        ("Large", DesktopText.SizeLarge, 1.1f),
    ];

    private const int NormalEntry = 1;

    private LanguageConfig? config;

    /// <summary>Start-up: applies the stored size (normal when none or an unknown one is stored).</summary>
    public static void Apply(World world) => UiScale.Of(world).InterfaceSize = Sizes[StoredEntry(world)].Scale;

    protected override void OnFirstFrame()
    {
        config = LanguageConfig.Of(World);
        config.LanguageListener += Relabel;
        Relabel(config.m_LanguageType);
        if (Owner.GetComponent<Dropdown>() is Dropdown dropdown)
        {
            dropdown.SetValueWithoutNotify(StoredEntry(World));
            dropdown.OnValueChanged.AddListener(Choose);
        }
    }

    protected override void OnTearDown()
    {
        if (config != null)
        {
            config.LanguageListener -= Relabel;
        }
    }

    private void Choose(int entry)
    {
        SoundValueManager.Of(World).PlayButtonWaterSound();
        World.Prefs.SetString(PrefKey, Sizes[entry].Name);
        World.Prefs.Save();
        Apply(World);
    }

    private void Relabel(LanguageType language)
    {
        if (Owner.GetComponent<Dropdown>() is not Dropdown dropdown)
        {
            return;
        }
        dropdown.Options.Clear();
        foreach ((_, string key, _) in Sizes)
        {
            dropdown.Options.Add(DesktopText.Get(World, key));
        }
        dropdown.RefreshShownValue();
    }

    private static int StoredEntry(World world)
    {
        string stored = world.Prefs.GetString(PrefKey, Sizes[NormalEntry].Name);
        for (int i = 0; i < Sizes.Count; i++)
        {
            if (Sizes[i].Name == stored)
            {
                return i;
            }
        }
        world.Log.Warning($"stored interface size '{stored}' under {PrefKey} is not one of small, normal, large; using normal");
        return NormalEntry;
    }
}
