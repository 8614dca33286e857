using Platform.Core;

namespace App.Scenes;

/// <summary>Forwards an animation event as the message <see cref="MethodName"/> to <see cref="MyTargetDoll"/>; no receiver is fine.</summary>
#pragma warning disable IDE1006 // field and method names are the system's own
public sealed class DollAnimatorEvents : Component
{
    public SceneObject? MyTargetDoll;
    public string MethodName = "";

    public void EventAnimator()
    {
        if (MyTargetDoll is { IsAlive: true } target && MethodName.Length > 0)
        {
            target.SendMessage(MethodName, null, MessageMiss.Ignore);
        }
    }
}
#pragma warning restore IDE1006
