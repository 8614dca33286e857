using App.Lang;
using Platform.Core;

namespace App.Flow.Select;

/// <summary>
/// Base of the globe-selection dialog. <see cref="Instance"/> is the open dialog from its first frame on
/// (a dialog opened this frame is not seen yet) until it is destroyed. One template per language:
/// "UIDialogSelectEarth_" + the language's value name.
/// </summary>
public class GUISelectEarth : Component
{
    /// <summary>Start of the dialog templates' names; the language's value name follows.</summary>
    public const string TemplatePrefix = "UIDialogSelectEarth_";

    /// <summary>The open dialog, or null.</summary>
    public static GUISelectEarth? Instance(World world) =>
        world.GetService<Holder>()?.Dialog is { IsDestroyed: false, Owner.IsAlive: true } dialog ? dialog : null;

    /// <summary>Whether a dialog is open (and has had its first frame).</summary>
    public static bool IsExist(World world) => Instance(world) != null;

    /// <summary>Opens the dialog of the current language in the current scene.</summary>
    public static SceneObject? Add(World world) => Add(world, TemplatePrefix + LanguageConfig.Of(world).m_LanguageType);

    /// <summary>Opens the dialog from a named template.</summary>
    public static SceneObject? Add(World world, string template) => world.Instantiate(template);

    /// <summary>The size the dialog proposes; empty for the base.</summary>
    public virtual string GetEarthSizeState() => "";

    /// <summary>Makes this dialog the open one.</summary>
    protected void Register()
    {
        Holder holder = World.GetService<Holder>() ?? new Holder();
        holder.Dialog = this;
        World.SetService(holder);
    }

    private sealed class Holder
    {
        public GUISelectEarth? Dialog { get; set; }
    }
}
