using System.Collections;
using System.Reflection;

namespace App.Tests.Play;

/// <summary>
/// Counts the entries of every collection reachable from a root object through its fields, grouped by the
/// field that holds the collection ("ObjectTracker.active", its backing array "ObjectTracker.active/_items"). Arrays count their length, other collections
/// their Count. Pictures and meshes are counted by length without walking their elements.
/// </summary>
public static class CollectionCensus
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldsOf = new();
    private static readonly Dictionary<Type, PropertyInfo?> CountOf = new();
    private static readonly Dictionary<Type, bool> HoldsReferences = new();

    /// <summary>Entries per holding field, over everything reachable from the root.</summary>
    public static Dictionary<string, long> Take(object root)
    {
        var sizes = new Dictionary<string, long>(StringComparer.Ordinal);
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Queue<(object Value, string Holder)>();
        pending.Enqueue((root, root.GetType().Name));
        seen.Add(root);
        while (pending.Count > 0)
        {
            (object obj, string holder) = pending.Dequeue();
            Type type = obj.GetType();
            if (obj is Array array)
            {
                Add(sizes, holder, array.LongLength);
                if (MayHoldReferences(type.GetElementType()!))
                {
                    foreach (object? item in array)
                    {
                        Visit(item, holder + "[]", seen, pending);
                    }
                }
                continue;
            }
            bool isCollection = obj is IEnumerable && Count(type) is not null;
            if (isCollection)
            {
                Add(sizes, holder, (int)Count(type)!.GetValue(obj)!);
            }
            foreach (FieldInfo field in Fields(type))
            {
                // A collection's insides are named after the field holding the collection, so their growth is placed.
                string name = isCollection ? holder + "/" + field.Name : field.DeclaringType!.Name + "." + field.Name;
                Visit(field.GetValue(obj), name, seen, pending);
            }
        }
        return sizes;
    }

    private static void Visit(object? value, string holder, HashSet<object> seen, Queue<(object, string)> pending)
    {
        if (value is null || value is string || value is Type || value is MemberInfo || value is Pointer)
        {
            return;
        }
        Type type = value.GetType();
        if (type.IsPrimitive || type.IsEnum)
        {
            return;
        }
        // Boxed structs are new objects every time; walk them without remembering them.
        if (type.IsValueType ? MayHoldReferences(type) : seen.Add(value))
        {
            pending.Enqueue((value, holder));
        }
    }

    private static void Add(Dictionary<string, long> sizes, string holder, long entries) =>
        sizes[holder] = sizes.GetValueOrDefault(holder) + entries;

    private static PropertyInfo? Count(Type type)
    {
        if (!CountOf.TryGetValue(type, out PropertyInfo? count))
        {
            count = type.GetProperty("Count", BindingFlags.Public | BindingFlags.Instance, null, typeof(int), Type.EmptyTypes, null);
            CountOf[type] = count;
        }
        return count;
    }

    private static FieldInfo[] Fields(Type type)
    {
        if (!FieldsOf.TryGetValue(type, out FieldInfo[]? fields))
        {
            var all = new List<FieldInfo>();
            for (Type? t = type; t != null; t = t.BaseType)
            {
                foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (MayHoldReferences(f.FieldType))
                    {
                        all.Add(f);
                    }
                }
            }
            fields = all.ToArray();
            FieldsOf[type] = fields;
        }
        return fields;
    }

    /// <summary>Whether a value of the type can lead to other objects (a reference, or a struct holding one).</summary>
    private static bool MayHoldReferences(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string))
        {
            return false;
        }
        if (!type.IsValueType)
        {
            return true;
        }
        if (!HoldsReferences.TryGetValue(type, out bool holds))
        {
            HoldsReferences[type] = false;
            holds = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Any(f => MayHoldReferences(f.FieldType));
            HoldsReferences[type] = holds;
        }
        return holds;
    }
}
