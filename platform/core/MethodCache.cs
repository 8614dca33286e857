using System.Reflection;

namespace Platform.Core;

/// <summary>Finds component methods by name once per type, for by-name calls and scheduled calls.</summary>
internal sealed class MethodCache
{
    private readonly Dictionary<(Type, string), MethodInfo[]> cache = new();

    /// <summary>Instance methods of that name taking no argument or one.</summary>
    public MethodInfo[] Find(Type type, string name)
    {
        if (!cache.TryGetValue((type, name), out MethodInfo[]? methods))
        {
            var found = new List<MethodInfo>();
            for (Type? t = type; t != null && t != typeof(Component); t = t.BaseType)
            {
                foreach (MethodInfo m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (m.Name == name && m.GetParameters().Length <= 1 && !found.Exists(f => f.GetBaseDefinition() == m.GetBaseDefinition()))
                    {
                        found.Add(m);
                    }
                }
            }
            methods = found.ToArray();
            cache[(type, name)] = methods;
        }
        return methods;
    }
}
