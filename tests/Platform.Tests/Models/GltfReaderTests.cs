/*
 * Checks GltfReader from raw bytes up to a running scene. Tests of good files describe a model
 * with GlbFixture, read it, and compare geometry, node placement, materials and animation, with z
 * negated between glTF and the engine. Some go on to load the model through a World's assets, or
 * instantiate it in a TestWorld and step frames to watch the Animator. Tests of bad files mostly
 * start from Valid, break it, and expect an InvalidDataException or, through the asset loader,
 * null and a log line. Their edits pick entries by index, so the order in which Valid adds things
 * matters.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Platform.Animation;
using Platform.Core;
using Platform.Models;
using Platform.Rendering;
using StbImageWriteSharp;

namespace Platform.Tests.Models;

public sealed class GltfReaderTests
{
    /// <summary>
    /// Lies in the plane z = 0 and runs counter-clockwise seen from +z: the edges (1,0,0) and
    /// (0,1,0) have the cross product (0,0,1), the same normal the first test passes explicitly.
    /// </summary>
    private static readonly float[] FrontTriangle = [0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f, 0f];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_triangle_facing_gltf_plus_z_faces_an_engine_camera_looking_along_plus_z_with_its_front_side(bool withNormals)
    {
        // Both cases expect one result, so a normal worked out from the corners must agree with
        // one stored in the file.
        var glb = new GlbFixture();
        int mesh = glb.Triangle(FrontTriangle, withNormals ? [0f, 0f, 1f, 0f, 0f, 1f, 0f, 0f, 1f] : null);
        glb.Node(new JsonObject { ["mesh"] = mesh });

        Mesh read = GltfReader.Read(glb.Build(), "t").Nodes[0].Parts[0].Mesh;

        Vector3 normal = read.Normals[0];
        Assert.Equal(new Vector3(0f, 0f, -1f), normal);
        // The engine's front is the side its own meshes' winding points to (see MeshBuilder).
        int[] t = read.Triangles;
        // The corners have z = 0 and do not move when z is negated, so keeping the file's corner
        // order would give a face of +z against a normal of -z. The dot product is positive only
        // if the reader also reverses the winding.
        Vector3 face = Vector3.Cross(read.Vertices[t[1]] - read.Vertices[t[0]], read.Vertices[t[2]] - read.Vertices[t[0]]);
        Assert.True(Vector3.Dot(face, normal) > 0f, $"winding {string.Join(",", t)} faces away from its normal");
    }

    [Fact]
    public void A_mesh_without_normals_is_flat_shaded_even_where_its_triangles_share_corners()
    {
        // A floor and a wall folded along the x axis, sharing the fold's two corners.
        var glb = new GlbFixture();
        // Corners 0 and 1 are the fold. Triangle 0, 2, 1 has the edges (0,0,1) and (1,0,0), whose
        // cross product is +y, the floor; triangle 0, 1, 3 gives +z, the wall, which becomes -z in
        // the engine.
        int positions = glb.Floats("VEC3", 0f, 0f, 0f, 1f, 0f, 0f, 0f, 0f, 1f, 0f, 1f, 0f);
        var primitive = new JsonObject { ["attributes"] = new JsonObject { ["POSITION"] = positions }, ["indices"] = glb.Indices(0, 2, 1, 0, 1, 3) };
        glb.Json["meshes"]!.AsArray().Add(new JsonObject { ["primitives"] = new JsonArray(primitive) });
        glb.Node(new JsonObject { ["mesh"] = 0 });

        Mesh read = GltfReader.Read(glb.Build(), "t").Nodes[0].Parts[0].Mesh;

        Assert.Equal(2, read.TriangleCount);
        // The four stored corners become six vertices, because a shared corner can hold only one
        // normal and the two faces need different ones.
        Assert.Equal(6, read.Vertices.Length);
        Assert.All(read.Normals[..3], n => Assert.Equal(Vector3.UnitY, n));
        Assert.All(read.Normals[3..], n => Assert.Equal(-Vector3.UnitZ, n));
    }

    [Fact]
    public void Trs_and_matrix_nodes_place_the_same_and_mirror_z_consistently()
    {
        Quaternion q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1f, 2f, 3f)), 0.7f);
        var t = new Vector3(1f, 2f, 3f);
        var s = new Vector3(2f, 0.5f, 1.5f);
        // System.Numerics multiplies row vectors from the left, so this order scales first, then
        // turns, then moves, as a glTF node with separate values does.
        Matrix4x4 m = Matrix4x4.CreateScale(s) * Matrix4x4.CreateFromQuaternion(q) * Matrix4x4.CreateTranslation(t);
        var glb = new GlbFixture();
        // The child index 1 points to the node added next; indices are looked up only when the
        // file is read, so the order of adding is free as long as the numbers match.
        glb.Node(new JsonObject
        {
            ["name"] = "Trs",
            ["translation"] = new JsonArray(t.X, t.Y, t.Z),
            ["rotation"] = new JsonArray(q.X, q.Y, q.Z, q.W),
            ["scale"] = new JsonArray(s.X, s.Y, s.Z),
            ["children"] = new JsonArray(1),
        });
        // Written row by row, the translation lands in elements 12 to 14. That is where glTF's
        // column-major layout has it, so no transpose is needed.
        glb.Node(new JsonObject
        {
            ["name"] = "Matrix",
            ["matrix"] = new JsonArray(m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24, m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44),
        });

        ModelAsset model = GltfReader.Read(glb.Build(), "t");

        ModelNode trs = model.Nodes[0];
        ModelNode matrix = model.Nodes[1];
        Assert.Equal(("Trs", -1), (trs.Name, trs.Parent));
        Assert.Equal(("Trs/Matrix", 0), (matrix.Path, matrix.Parent));
        Assert.Equal(new Vector3(1f, 2f, -3f), trs.Position);
        // The second node is a child of the first and still must show the same values, so these
        // are local to the parent and not accumulated.
        foreach (ModelNode node in model.Nodes)
        {
            AssertNear(trs.Position, node.Position);
            AssertNear(trs.Scale, node.Scale);
            // Turning a mirrored point is the mirror of turning the point.
            var p = new Vector3(0.3f, -0.8f, 0.5f);
            // Compares turned points and not quaternions, because q and -q are the same rotation
            // and the reader may return either.
            AssertNear(Mirror(Vector3.Transform(p, q)), Vector3.Transform(Mirror(p), node.Rotation));
        }
    }

    [Fact]
    public void Base_colour_blending_and_an_embedded_texture_become_the_parts_material()
    {
        var glb = new GlbFixture();
        // One red pixel, then one blue. The material reaches them through three steps: its texture
        // index picks a texture, whose source picks an image, whose bufferView holds the PNG
        // bytes.
        int image = glb.View(Png(2, 1, [255, 0, 0, 255, 0, 0, 255, 255]));
        glb.Json["images"] = new JsonArray(new JsonObject { ["bufferView"] = image, ["mimeType"] = "image/png" });
        glb.Json["textures"] = new JsonArray(new JsonObject { ["source"] = 0 });
        int glass = glb.Material(0.2f, 0.4f, 0.6f, 0.5f, "BLEND", texture: 0);
        glb.Node(new JsonObject { ["mesh"] = glb.Triangle(FrontTriangle, material: glass) });
        glb.Node(new JsonObject { ["mesh"] = glb.Triangle(FrontTriangle) });

        ModelAsset model = GltfReader.Read(glb.Build(), "t");

        Material material = model.Nodes[0].Parts[0].Material;
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), material.Color);
        Assert.True(material.IsTransparent);
        Assert.Equal((2, 1), (material.MainTexture!.Width, material.MainTexture.Height));
        // Column 1 is the blue pixel, so this also catches swapped channels or columns.
        Assert.Equal(new Color(0f, 0f, 1f), material.MainTexture.GetPixel(1, 0));
        // The second mesh names no material and must get the default: white, opaque and without a
        // texture.
        Material plain = model.Nodes[1].Parts[0].Material;
        Assert.Equal((Color.White, false, null), (plain.Color, plain.IsTransparent, plain.MainTexture));
    }

    [Fact]
    public void A_model_file_is_read_once_and_every_instance_shares_its_meshes_and_materials()
    {
        // A fresh folder name per run keeps tests running side by side, or leftovers of an earlier
        // run, from meeting each other's files.
        string content = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(content, "Resources", "Models"));
        var glb = new GlbFixture();
        glb.Node(new JsonObject { ["name"] = "Body", ["mesh"] = glb.Triangle(FrontTriangle, material: glb.Material(1f, 0f, 0f)) });
        File.WriteAllBytes(Path.Combine(content, "Resources", "Models", "Box.glb"), glb.Build());
        using var world = new World(new WorldOptions { DataDir = content, ContentDir = content, EchoLog = false, LogToFile = false });
        ModelsModule.Install(world);
        world.Start();

        ModelAsset? first = world.Assets.Load<ModelAsset>("Models/Box");
        // With the file gone, the second load can only succeed from what the first one kept.
        File.Delete(Path.Combine(content, "Resources", "Models", "Box.glb"));
        ModelAsset? again = world.Assets.Load<ModelAsset>("Models/Box");

        Assert.NotNull(first);
        Assert.Same(first, again);
        // Child 0 of an instance's root is the Body node, which carries the renderer.
        MeshRenderer a = first.Instantiate(world, "A").Transform.GetChild(0).Owner.GetComponent<MeshRenderer>()!;
        MeshRenderer b = first.Instantiate(world, "B").Transform.GetChild(0).Owner.GetComponent<MeshRenderer>()!;
        Assert.Same(a.Mesh, b.Mesh);
        Assert.Same(a.Material, b.Material);
        Directory.Delete(content, recursive: true);
    }

    [Fact]
    public void Animations_become_animator_states_and_pose_plays_once_then_returns_to_idle()
    {
        // The mesh node is node 0, the one that Animation targets, so it has to exist before the
        // file is read.
        var glb = new GlbFixture();
        glb.Node(new JsonObject { ["name"] = "Top", ["mesh"] = glb.Triangle(FrontTriangle) });
        // idle: a full turn about y in 3 s, in thirds; pose: up by 1 and back in 1 s.
        float[] turn = [.. Turn(0f), .. Turn(120f), .. Turn(240f), .. Turn(360f)];
        // The animation names matter: they become the names of the states, and the test plays one
        // of them by name.
        glb.Json["animations"] = new JsonArray(
            Animation(glb, "idle", "rotation", [0f, 1f, 2f, 3f], turn, "VEC4"),
            Animation(glb, "pose", "translation", [0f, 0.5f, 1f], [0f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 0f], "VEC3"));
        ModelAsset model = GltfReader.Read(glb.Build(), "t");

        Assert.Equal(["idle", "pose"], model.Controller!.States.Keys.Order());
        // The first key pair turns by 120 degrees in one second, which mirroring makes -120. Half
        // a second in, that is -60, or 300 once normalized.
        KeyframeTrack idle = model.Clips[0].Tracks[0];
        // Mirroring z turns the spin the other way; a third of a turn takes the short way, not back round.
        Assert.Equal(300f, EulerAngles.Normalize(idle.Sample(0.5f).Y), 2);

        using var t = new TestWorld(ModelsModule.Install);
        SceneObject root = model.Instantiate(t.World, "Model");
        Transform top = root.Transform.GetChild(0);
        // Lets the animator run before its state is read; idle is expected without any call to
        // Play.
        t.Frames(2);
        Animator animator = root.GetComponent<Animator>()!;
        Assert.Equal("idle", animator.CurrentStateName);
        animator.Play("pose");
        // The pose has its peak, y = 1, at 0.5 s. The comparison rounds to one decimal, so the
        // frame need not land exactly on the key.
        t.Seconds(0.5);
        Assert.Equal(1f, top.LocalPosition.Y, 1);
        // Brings the total to 1.1 s, past the pose's last key at 1 s, so the animator must have
        // gone back by itself.
        t.Seconds(0.6);
        Assert.Equal("idle", animator.CurrentStateName);
    }

    [Fact]
    public void A_model_animated_without_a_pose_gets_an_empty_pose_that_returns_to_idle()
    {
        var glb = new GlbFixture();
        glb.Node(new JsonObject { ["name"] = "Top", ["mesh"] = glb.Triangle(FrontTriangle) });
        glb.Json["animations"] = new JsonArray(Animation(glb, "idle", "rotation", [0f, 1f], [.. Turn(0f), .. Turn(90f)], "VEC4"));
        ModelAsset model = GltfReader.Read(glb.Build(), "t");
        using var t = new TestWorld(ModelsModule.Install);
        Animator animator = model.Instantiate(t.World, "Model").GetComponent<Animator>()!;
        t.Frames(1);

        // The file holds no pose, yet playing one must neither log a missing state nor leave the
        // animator stuck: two frames later it is idle again.
        animator.Play("pose");
        t.Frames(2);

        Assert.Equal("idle", animator.CurrentStateName);
        Assert.False(t.World.Log.Contains("no state"));
    }

    /// <summary>
    /// Holds a label, an edit to a Valid file, and a piece of the expected message. Index 0 of the
    /// accessors is the triangle's positions: a count of 40 asks for 40 * 12 = 480 bytes from a
    /// view of 36, while a count of 2 leaves the triangle's index 2 without a vertex. Buffer view 0
    /// holds those same positions, so an image pointing there finds floats where a picture should
    /// be.
    /// </summary>
    public static TheoryData<string, Action<GlbFixture>, string> Damaged => new()
    {
        { "outside buffer", g => g.Json["buffers"]!.AsArray().Add(new JsonObject { ["uri"] = "data.bin" }), "outside buffer" },
        { "accessor past its view", g => g.Json["accessors"]![0]!["count"] = 40, "needs" },
        { "count is text", g => g.Json["accessors"]![0]!["count"] = "three", "whole number" },
        { "index past the vertices", g => g.Json["accessors"]![0]!["count"] = 2, "past its" },
        { "lines, not triangles", g => g.Json["meshes"]![0]!["primitives"]![0]!["mode"] = 1, "not triangles" },
        { "node tree with a cycle", g => g.Json["nodes"] = new JsonArray(new JsonObject { ["children"] = new JsonArray(1) }, new JsonObject { ["children"] = new JsonArray(0) }), "cycle" },
        { "missing material", g => g.Json["meshes"]![0]!["primitives"]![0]!["material"] = 7, "material 7" },
        { "image that is no picture", g => g.Json["images"] = new JsonArray(new JsonObject { ["bufferView"] = 0 }), "not a PNG or JPEG" },
        { "unknown animation path", g => g.Json["animations"]![0]!["channels"]![0]!["target"]!["path"] = "colour", "'colour'" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_refused_with_its_reason(string what, Action<GlbFixture> damage, string reason)
    {
        // Built anew for each case, so one case's damage cannot reach the next.
        GlbFixture glb = Valid();
        damage(glb);

        InvalidDataException e = Assert.Throws<InvalidDataException>(() => GltfReader.Read(glb.Build(), what));

        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Offsets 0, 4 and 8 are the header's magic, version and total length, and 20 is the first
    /// JSON byte, after 12 header and 8 chunk bytes. The total is a multiple of 4, so its low byte
    /// is at most 252; writing 0xFF there promises more than the file has.
    /// </summary>
    [Theory]
    [InlineData(0, 0x00, "too short")]
    [InlineData(0, 0x21, "magic")]
    [InlineData(4, 0x01, "version")]
    [InlineData(8, 0xFF, "cut short")]
    [InlineData(20, 0x7B, "not JSON")]
    public void A_file_with_a_broken_header_or_json_is_refused_with_its_reason(int at, byte value, string reason)
    {
        byte[] file = Valid().Build();
        // Cuts the file down to its header alone; the offset and value of this case are not used.
        if (reason == "too short")
        {
            file = file[..12];
        }
        else
        {
            file[at] = value;
            // The JSON already begins with the byte 0x7B, an opening brace, so writing it at 20
            // changes nothing. A second brace right behind it makes the text unparsable.
            if (reason == "not JSON")
            {
                file[at + 1] = 0x7B;
            }
        }

        InvalidDataException e = Assert.Throws<InvalidDataException>(() => GltfReader.Read(file, "t"));

        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Cut_or_scrambled_files_are_refused_and_never_throw_anything_else()
    {
        byte[] valid = Valid().Build();
        // The fixed seed gives the same files on each run, so a failure can be repeated.
        var random = new Random(12);
        var files = new List<byte[]>();
        for (int length = 0; length < valid.Length; length += 7)
        {
            files.Add(valid[..length]);
        }
        for (int i = 0; i < 1500; i++)
        {
            byte[] file = (byte[])valid.Clone();
            // Changes one to three bytes, as the upper bound of Next is exclusive. A byte may
            // happen to get its old value.
            for (int flips = random.Next(1, 4); flips > 0; flips--)
            {
                file[random.Next(file.Length)] = (byte)random.Next(256);
            }
            files.Add(file);
        }

        foreach (byte[] file in files)
        {
            // A read that succeeds passes too, since a changed byte can still leave a readable
            // file. Another type of exception escapes the catch and fails the test.
            try
            {
                GltfReader.Read(file, "fuzz");
            }
            catch (InvalidDataException)
            {
                // Refused with a reason: what a damaged file should get.
            }
        }
    }

    [Fact]
    public void A_damaged_model_asset_loads_as_null_with_a_log_line_naming_it()
    {
        string content = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(content, "Resources", "Models"));
        // The header still states the full length while only 100 bytes are there, which is the
        // reason the log line must give.
        File.WriteAllBytes(Path.Combine(content, "Resources", "Models", "Broken.glb"), Valid().Build()[..100]);
        using var world = new World(new WorldOptions { DataDir = content, ContentDir = content, EchoLog = false, LogToFile = false });
        ModelsModule.Install(world);

        Assert.Null(world.Assets.Load<ModelAsset>("Models/Broken"));

        Assert.True(world.Log.Contains("'Models/Broken' could not be decoded: the header promises"), "no log line names the file and the reason");
        Directory.Delete(content, recursive: true);
    }

    // A file using every part the reader takes: a texture, a material, a mesh with indices, nodes and an animation.
    private static GlbFixture Valid()
    {
        var glb = new GlbFixture();
        // The material argument is evaluated first but adds no accessor, so positions, normals and
        // indices take accessors and views 0 to 2, and the image below takes view 3. Texture 0 is
        // named here before it is added.
        int mesh = glb.Triangle(FrontTriangle, [0f, 0f, 1f, 0f, 0f, 1f, 0f, 0f, 1f], glb.Material(1f, 0.5f, 0f, texture: 0));
        int image = glb.View(Png(1, 1, [10, 20, 30, 255]));
        glb.Json["images"] = new JsonArray(new JsonObject { ["bufferView"] = image, ["mimeType"] = "image/png" });
        glb.Json["textures"] = new JsonArray(new JsonObject { ["source"] = 0 });
        glb.Node(new JsonObject { ["name"] = "Root", ["children"] = new JsonArray(1) });
        glb.Node(new JsonObject { ["name"] = "Part", ["mesh"] = mesh, ["translation"] = new JsonArray(0f, 1f, 0f) });
        glb.Json["animations"] = new JsonArray(Animation(glb, "pose", "translation", [0f, 1f], [0f, 0f, 0f, 0f, 2f, 0f], "VEC3"));
        return glb;
    }

    /// <summary>
    /// Stores the times and values in the fixture at once, then describes them with one sampler and
    /// one channel. The channel drives node 0, and values must hold one element of the given type
    /// per time.
    /// </summary>
    private static JsonObject Animation(GlbFixture glb, string name, string path, float[] times, float[] values, string type) => new()
    {
        ["name"] = name,
        ["samplers"] = new JsonArray(new JsonObject { ["input"] = glb.Floats("SCALAR", times), ["output"] = glb.Floats(type, values) }),
        ["channels"] = new JsonArray(new JsonObject { ["sampler"] = 0, ["target"] = new JsonObject { ["node"] = 0, ["path"] = path } }),
    };

    /// <summary>
    /// A rotation about y in glTF's x, y, z, w order, built from half the angle: 120 degrees gives
    /// about (0, 0.866, 0, 0.5).
    /// </summary>
    private static float[] Turn(float degrees)
    {
        Quaternion q = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
        return [q.X, q.Y, q.Z, q.W];
    }

    /// <summary>
    /// Takes four bytes per pixel, row after row, so rgba must hold width * height * 4 bytes.
    /// </summary>
    private static byte[] Png(int width, int height, byte[] rgba)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <summary>
    /// Applying it twice gives the vector back, so it converts in both directions between glTF and
    /// engine axes.
    /// </summary>
    private static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
