using System.Reflection;

namespace Platform.Core;

/// <summary>Delivers calls by name: every component method of that name on an object runs.</summary>
public sealed class MessageDispatcher
{
    private readonly World world;
    private readonly MethodCache methods = new();

    internal MessageDispatcher(World world)
    {
        this.world = world;
    }

    internal void Send(SceneObject target, string method, object? arg, MessageMiss miss)
    {
        bool received = false;
        if (target.ActiveInHierarchy)
        {
            // Copy: a receiver may add or remove components.
            Component[] receivers = [.. target.Components];
            foreach (Component c in receivers)
            {
                if (c.IsDestroyed)
                {
                    continue;
                }
                MethodInfo? m = Choose(methods.Find(c.GetType(), method), arg);
                if (m != null)
                {
                    received = true;
                    Invoke(c, m, arg);
                }
            }
        }
        if (!received && miss == MessageMiss.Log)
        {
            world.Log.Warning($"message {method} has no receiver on '{target.Path}'");
        }
    }

    /// <summary>Calls a named method of one component (used by scheduled calls and animation events).</summary>
    internal bool Call(Component c, string method, object? arg)
    {
        MethodInfo? m = Choose(methods.Find(c.GetType(), method), arg);
        if (m is null)
        {
            world.Log.Warning($"{c}: no method {method}");
            return false;
        }
        Invoke(c, m, arg);
        return true;
    }

    /// <summary>
    /// With an argument, the overload taking it (else the one without); without one, the overload without
    /// a parameter (else one taking a reference, given null) — so a call by name with nothing to pass never
    /// lands in an overload that expects something.
    /// </summary>
    private static MethodInfo? Choose(MethodInfo[] candidates, object? arg)
    {
        MethodInfo? noArg = null;
        MethodInfo? takesArg = null;
        foreach (MethodInfo m in candidates)
        {
            ParameterInfo[] ps = m.GetParameters();
            if (ps.Length == 0)
            {
                noArg ??= m;
            }
            else if (arg is null ? !ps[0].ParameterType.IsValueType : ps[0].ParameterType.IsInstanceOfType(arg))
            {
                takesArg ??= m;
            }
        }
        return arg is null ? noArg ?? takesArg : takesArg ?? noArg;
    }

    private void Invoke(Component c, MethodInfo m, object? arg)
    {
        try
        {
            m.Invoke(c, m.GetParameters().Length == 0 ? null : [arg]);
        }
        catch (TargetInvocationException e)
        {
            world.Log.Error($"exception in {c.GetType().Name}.{m.Name} on '{c.Owner.Path}': {e.InnerException}");
        }
    }
}
