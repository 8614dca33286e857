/*
 * Builds one animation clip for each entry in a glTF document's animation list. Read resolves
 * every channel to a node and a sampler, and Track turns that sampler's times and values into
 * keyframes. On the way, positions and rotations are mirrored along z to suit the engine's axes,
 * while scales pass unchanged. Rotation keys depend on the key before them, so they must be
 * converted in time order.
 */
using System.Numerics;
using System.Text.Json;
using Platform.Animation;
using Platform.Core;

namespace Platform.Models;

/// <summary>
/// glTF node animations as animator clips: one clip per animation, one track per channel, on the node's
/// path. Rotations become Euler angles, each key turned to the nearest equal angle of the key before,
/// so the per-angle blending of the clip takes the short way. Morph weights are not read.
/// </summary>
internal static class GltfAnimations
{
    // Between a step key and the next, the value holds until just before the next key.
    private const float StepEdge = 1e-4f;

    /// <summary>
    /// The nodes array is looked up by glTF node number, so it must be in the order of the
    /// document's node list.
    /// </summary>
    public static AnimationClip[] Read(JsonElement root, GltfAccessors accessors, ModelNode[] nodes)
    {
        JsonElement list = GltfJson.Array(root, "animations");
        var clips = new AnimationClip[GltfJson.Count(list)];
        for (int a = 0; a < clips.Length; a++)
        {
            JsonElement animation = GltfJson.Item(list, a, "animation");
            JsonElement samplers = GltfJson.Array(animation, "samplers");
            JsonElement channels = GltfJson.Array(animation, "channels");
            var tracks = new List<KeyframeTrack>();
            float length = 0f;
            for (int c = 0; c < GltfJson.Count(channels); c++)
            {
                JsonElement channel = GltfJson.Item(channels, c, $"animation {a}'s channel");
                JsonElement target = GltfJson.Object(channel, "target");
                string path = GltfJson.String(target, "path", "");
                int node = GltfJson.Index(target, "node");
                // A channel without a target or node gives -1 and is skipped, as are morph
                // weights. This comes before the range check and the sampler lookup, so errors
                // there do not matter for skipped channels.
                if (path == "weights" || node < 0)
                {
                    continue;
                }
                if (node >= nodes.Length)
                {
                    throw new InvalidDataException($"animation {a} moves node {node}, which does not exist");
                }
                JsonElement sampler = GltfJson.Item(samplers, GltfJson.RequiredIndex(channel, "sampler", $"animation {a}'s channel {c}"), $"animation {a}'s sampler");
                KeyframeTrack track = Track(sampler, accessors, nodes[node].Path, path, a);
                tracks.Add(track);
                // Track refuses times that go backwards, so the last key is the latest. The clip
                // lasts as long as its longest track, and 0 when there are no keys.
                if (track.Keys.Length > 0)
                {
                    length = MathF.Max(length, track.Keys[^1].Time);
                }
            }
            string name = GltfJson.String(animation, "name", $"animation{a}");
            // Every clip loops except the one that bears the pose state's name.
            var clip = new AnimationClip(name, length, loop: name != ModelAsset.PoseState);
            clip.Tracks.AddRange(tracks);
            clips[a] = clip;
        }
        return clips;
    }

    private static KeyframeTrack Track(JsonElement sampler, GltfAccessors accessors, string nodePath, string path, int animation)
    {
        (AnimatedProperty property, int width) = path switch
        {
            "translation" => (AnimatedProperty.Position, 3),
            "rotation" => (AnimatedProperty.Rotation, 4),
            "scale" => (AnimatedProperty.Scale, 3),
            _ => throw new InvalidDataException($"animation {animation} drives '{path}', which is not a node's translation, rotation or scale"),
        };
        float[] times = accessors.Floats(GltfJson.RequiredIndex(sampler, "input", $"animation {animation}'s sampler"), "SCALAR");
        float[] values = accessors.Floats(GltfJson.RequiredIndex(sampler, "output", $"animation {animation}'s sampler"), width == 4 ? "VEC4" : "VEC3");
        string interpolation = GltfJson.String(sampler, "interpolation", "LINEAR");
        // A cubic spline stores in-tangent, value and out-tangent per key; the value alone is kept.
        int perKey = interpolation == "CUBICSPLINE" ? 3 : 1;
        // Steps over the in-tangent, so that the read lands on the middle one of the three stored
        // entries.
        int skip = perKey == 3 ? 1 : 0;
        // Guards the indexing below. Four cubic spline rotation keys, for example, need 4 * 4 * 3
        // = 48 floats.
        if (values.Length != times.Length * width * perKey)
        {
            throw new InvalidDataException($"animation {animation} has {times.Length} key times but {values.Length / width} values");
        }
        // Step interpolation adds a second key for each key but the first, hence room for twice
        // the count.
        var keys = new List<Keyframe>(times.Length * 2);
        Vector3 lastAngles = Vector3.Zero;
        for (int k = 0; k < times.Length; k++)
        {
            // Equal neighbouring times are allowed; only a step back is an error.
            if (k > 0 && times[k] < times[k - 1])
            {
                throw new InvalidDataException($"animation {animation}'s key times go backwards");
            }
            // For the third key (k = 2) of a cubic spline rotation this is (2 * 3 + 1) * 4 = 28.
            int at = ((k * perKey) + skip) * width;
            Vector3 value = property switch
            {
                AnimatedProperty.Rotation => lastAngles = Nearest(EulerAngles.FromQuaternion(GltfReader.MirrorZ(values[at], values[at + 1], values[at + 2], values[at + 3])), lastAngles, k == 0),
                AnimatedProperty.Position => new Vector3(values[at], values[at + 1], -values[at + 2]),
                _ => new Vector3(values[at], values[at + 1], values[at + 2]),
            };
            // The previous value is repeated just before the new key, so blending between keys
            // looks like a jump. Keys at 0 and 1 become 0, 0.9999 and 1, the first two alike. Max
            // keeps the added key from landing before the previous one when the two are closer
            // than StepEdge.
            if (interpolation == "STEP" && k > 0)
            {
                keys.Add(Keyframe.Of(MathF.Max(times[k - 1], times[k] - StepEdge), new Vector3(keys[^1].Value.X, keys[^1].Value.Y, keys[^1].Value.Z)));
            }
            keys.Add(Keyframe.Of(times[k], value));
        }
        return new KeyframeTrack(nodePath, property, [.. keys]);
    }

    private static Vector3 Nearest(Vector3 angles, Vector3 previous, bool first) =>
        first ? angles : new Vector3(NearestAngle(angles.X, previous.X), NearestAngle(angles.Y, previous.Y), NearestAngle(angles.Z, previous.Z));

    /// <summary>
    /// Moves the angle by whole turns until it lies within half a turn of the previous one. Adding
    /// 540 (360 + 180) keeps the second remainder's operand positive, as % keeps the sign in C#.
    /// From 170 to -170: -340 + 540 = 200, less 180 is 20, giving 190 instead of a long swing back.
    /// Results may therefore leave the usual range of angles.
    /// </summary>
    private static float NearestAngle(float angle, float previous) => previous + (((((angle - previous) % 360f) + 540f) % 360f) - 180f);
}
