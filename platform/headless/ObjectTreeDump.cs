/*
 * Builds a JSON snapshot of the loaded scenes, which the script command dump writes to a file.
 * Build goes through the scenes and their root objects, Describe recurses from each root into its
 * children, and Write stores the result as indented text. The frame number and time are included,
 * so a dump can be placed within a run.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Core;
using Platform.Scenes;
using Platform.Storage;

namespace Platform.Headless;

/// <summary>Writes the object tree of every loaded scene as JSON: names, active flags, texts, placements, components.</summary>
public static class ObjectTreeDump
{
    public static JsonObject Build(World world)
    {
        var scenes = new JsonArray();
        foreach (LoadedScene scene in world.Scenes.Loaded)
        {
            var roots = new JsonArray();
            foreach (SceneObject root in scene.Roots)
            {
                roots.Add(Describe(root));
            }
            scenes.Add(new JsonObject { ["scene"] = scene.Name, ["active"] = scene == world.Scenes.Active, ["objects"] = roots });
        }
        return new JsonObject { ["frame"] = world.Time.FrameCount, ["time"] = world.Time.Time, ["scenes"] = scenes };
    }

    public static void Write(World world, string path) =>
        AtomicFile.WriteAllText(path, Build(world).ToJsonString(new JsonSerializerOptions { WriteIndented = true }));

    /// <summary>
    /// Applies no filter on the active flags, so inactive objects are described like active ones
    /// and told apart by activeSelf and activeInHierarchy.
    /// </summary>
    private static JsonObject Describe(SceneObject obj)
    {
        var node = new JsonObject
        {
            ["name"] = obj.Name,
            ["activeSelf"] = obj.ActiveSelf,
            ["activeInHierarchy"] = obj.ActiveInHierarchy,
            ["localPosition"] = Vector(obj.Transform.LocalPosition),
            ["position"] = Vector(obj.Transform.Position),
            ["localEulerAngles"] = Vector(obj.Transform.LocalEulerAngles),
            ["localScale"] = Vector(obj.Transform.LocalScale),
        };
        var components = new JsonArray();
        foreach (Component c in obj.Components)
        {
            components.Add(c.GetType().Name + (c.Enabled ? "" : " (disabled)"));
            // An object has a single text entry, so if several components display text, the last
            // one in the list wins.
            if (c is IDisplaysText text)
            {
                node["text"] = text.DisplayedText;
            }
        }
        node["components"] = components;
        // A leaf gets no children entry at all, whereas components is written even when empty;
        // readers of the dump must allow for the missing key.
        if (obj.Transform.ChildCount > 0)
        {
            var children = new JsonArray();
            foreach (Transform child in obj.Transform.Children)
            {
                children.Add(Describe(child.Owner));
            }
            node["children"] = children;
        }
        return node;
    }

    /// <summary>
    /// Rounds to at most three decimals and drops trailing zeros: (1.5, 0, 2.0001) becomes "1.5 0
    /// 2". The invariant culture keeps the decimal point under every locale.
    /// </summary>
    private static string Vector(Vector3 v) =>
        string.Create(CultureInfo.InvariantCulture, $"{v.X:0.###} {v.Y:0.###} {v.Z:0.###}");
}
