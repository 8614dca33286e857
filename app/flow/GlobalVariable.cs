using Platform.Core;

namespace App.Flow;

/// <summary>
/// Holds the globe choice shared by every screen. The app keeps no static mutable state: controllers that
/// outlive scenes, like this one, are per-world services reached through <see cref="Of"/>, so worlds run
/// side by side in tests.
/// </summary>
public sealed class GlobalVariable
{
    private GlobalVariable(World world)
    {
        mIGlobeData = new ConfigData(world);
    }

#pragma warning disable IDE1006 // the product's name for the shared choice
    /// <summary>The world's one globe choice, created with the service and never replaced.</summary>
    public IConfigData mIGlobeData { get; }
#pragma warning restore IDE1006

    /// <summary>The world's instance, created on first use.</summary>
    public static GlobalVariable Of(World world)
    {
        GlobalVariable? shared = world.GetService<GlobalVariable>();
        if (shared is null)
        {
            shared = new GlobalVariable(world);
            world.SetService(shared);
        }
        return shared;
    }
}
