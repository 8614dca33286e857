using App.Flow;
using Platform.Core;

namespace App.Play;

/// <summary>
/// The way into the one-click help from the play screen's help: the play screen opens again with a
/// <see cref="UIPlayActivityofOneClick"/> in it, for that visit only.
/// </summary>
public sealed class OneClickHelp
{
    private bool requested;

    /// <summary>Name of the object that carries the one-click marker in the play scene.</summary>
    public const string MarkerName = "UIPlayActivityofOneClick";

    /// <summary>Opens the play screen again in one-click help.</summary>
    public static void Start(World world)
    {
        Of(world).requested = true;
        Scene.Of(world).Loading(Scene.PlayActivity);
    }

    /// <summary>Called while the play scene builds: adds the marker when the help asked for it, once.</summary>
    public static void PlaceMarker(World world)
    {
        OneClickHelp help = Of(world);
        if (!help.requested)
        {
            return;
        }
        help.requested = false;
        world.CreateObject(MarkerName).AddComponent<UIPlayActivityofOneClick>();
    }

    private static OneClickHelp Of(World world)
    {
        OneClickHelp? help = world.GetService<OneClickHelp>();
        if (help is null)
        {
            help = new OneClickHelp();
            world.SetService(help);
        }
        return help;
    }
}
