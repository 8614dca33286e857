using Platform.Core;
using Platform.Physics;

namespace App.Vr;

/// <summary>
/// An icon that opens one configured web address. Its icon trigger disables the collider when it fires, so
/// <see cref="MainMethod"/> enables it again once <see cref="OnStart"/> has found it.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class AddingVRMapURL : Component
{
    /// <summary>The web address opened.</summary>
    public string PathURL = "";

    /// <summary>The object's box collider, looked up by <see cref="OnStart"/>.</summary>
    public BoxCollider? c;

    /// <summary>Looks up the box collider; runs only when invoked by name.</summary>
    public void OnStart() => c = Owner.GetComponent<BoxCollider>();

    /// <summary>Opens the address in the browser (only http and https go there), then re-arms the collider.</summary>
    public void MainMethod()
    {
        World.Device.OpenUrl(PathURL);
        if (c != null)
        {
            c.Enabled = true;
        }
    }
}
#pragma warning restore IDE1006
