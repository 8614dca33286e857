using Platform.Core;

namespace App.Earth.Icons;

/// <summary>
/// Lets an icon fire an operation on another object: the icon names "MainMethod" or "MethodDoNotOpenCollider"
/// as its trigger operation, and this forwards <see cref="methodName"/> to <see cref="TargetObject"/>.
/// Missing receivers are ignored.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class SPFReticleTriggerSupplement : Component
{
    /// <summary>The object the operation is forwarded to (set in the template).</summary>
    public SceneObject? TargetObject;

    /// <summary>The operation run on <see cref="TargetObject"/> (set in the template).</summary>
    public string methodName = "";

    /// <summary>Re-arms the own icon ("OnTriggerEnd"), then forwards.</summary>
    public void MainMethod()
    {
        Owner.SendMessage("OnTriggerEnd", null, MessageMiss.Ignore);
        Forward();
    }

    /// <summary>Forwards only, so the own icon stays disarmed.</summary>
    public void MethodDoNotOpenCollider() => Forward();

    private void Forward()
    {
        if (TargetObject is { IsAlive: true } && methodName.Length > 0)
        {
            TargetObject.SendMessage(methodName, null, MessageMiss.Ignore);
        }
    }
}
#pragma warning restore IDE1006
