using Platform.Core;
using Platform.Physics;

namespace App.Earth.Icons;

/// <summary>
/// Fires a tappable icon: a press on its collider (not over UI) or a dwell of the reticle runs the operation
/// named <see cref="triggerFunctionName"/> on the icon's own object. Firing disarms the collider, so the
/// reticle's ray passes through to what lies behind; "OnTriggerEnd" or enabling the icon again re-arms it.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class ICONClickToTrigger : Component, IPressHandler
{
    /// <summary>The operation run on the own object when the icon fires (set in the template).</summary>
    public string triggerFunctionName = "";

    /// <summary>The icon's collider, looked up when the component is set up; may be absent.</summary>
    public Collider? c { get; private set; }

    /// <summary>Whether the icon can fire: its collider is enabled (an icon without one is always armed).</summary>
    public bool IsArmed => c is null || c.Enabled;

    protected override void OnSetUp()
    {
        c = Owner.GetComponent<Collider>();
        if (c != null)
        {
            c.Enabled = true;
        }
    }

    protected override void OnEnabled() => OnTriggerEnd();

    /// <summary>Disarms the collider, then sends <see cref="triggerFunctionName"/> to the own object; a failing receiver is logged, never thrown.</summary>
    public void TriggerStay()
    {
        if (c != null)
        {
            c.Enabled = false;
        }
        if (triggerFunctionName.Length == 0)
        {
            World.Log.Warning($"icon '{Owner.Path}' fired with no operation to run");
            return;
        }
        // The dispatcher logs a missing receiver and catches what the receiver throws.
        Owner.SendMessage(triggerFunctionName, null, MessageMiss.Log);
    }

    /// <summary>Re-arms the collider.</summary>
    public void OnTriggerEnd()
    {
        if (c != null)
        {
            c.Enabled = true;
        }
    }

    public void OnPress(in PressEvent press)
    {
        if (!PointerOverUi.IsOverUi(World, press.ScreenPosition))
        {
            TriggerStay();
        }
    }

    public void OnRelease(in PressEvent press)
    {
    }
}
#pragma warning restore IDE1006
