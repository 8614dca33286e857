/*
 * Compiles the GLSL program that meshes are drawn with and feeds it the values raylib does not
 * supply itself. The constructor looks up the uniform locations once, and the setters write
 * through them. A value stays in the program until overwritten, so a setting carries over to later
 * meshes.
 */
using System.Numerics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>The mesh shader: texture times colour, texture offset and scale, and one optional directional light.</summary>
internal sealed class SceneShader : IDisposable
{
    /// <summary>
    /// Raylib fills mvp and matNormal by name, so those names must stay. The normal's w of 0 keeps
    /// translation out of it.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// lightDir points from the light towards the scene, hence the negation. Under white light a
    /// face turned to it gets 0.35 + 1 = 1.35 times its colour, one turned away 0.35; alpha is
    /// unchanged.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform int lit;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse;
            if (lit == 1)
            {
                float d = max(dot(normalize(fragNormal), -lightDir), 0.0);
                c.rgb *= vec3(0.35) + lightColor * d;
            }
            finalColor = c;
        }
        """;

    private readonly int uvTransform;
    private readonly int lit;
    private readonly int lightDir;
    private readonly int lightColor;

    public SceneShader()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        uvTransform = Raylib.GetShaderLocation(Shader, "uvTransform");
        lit = Raylib.GetShaderLocation(Shader, "lit");
        lightDir = Raylib.GetShaderLocation(Shader, "lightDir");
        lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
    }

    public Shader Shader { get; }

    /// <summary>Sets the light for the meshes drawn next: a direction in world space, or none (full brightness).</summary>
    public void SetLight(bool on, Vector3 direction, Vector3 color)
    {
        Raylib.SetShaderValue(Shader, lit, on ? 1 : 0, ShaderUniformDataType.Int);
        // A zero direction normalises to NaN, which the shader skips only while lit is 0.
        Raylib.SetShaderValue(Shader, lightDir, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColor, color, ShaderUniformDataType.Vec3);
    }

    /// <summary>Switches the light off or back on for the meshes drawn next, keeping its direction and colour.</summary>
    public void SetLit(bool on) => Raylib.SetShaderValue(Shader, lit, on ? 1 : 0, ShaderUniformDataType.Int);

    /// <summary>
    /// Scale 2 with offset 0.5 turns u = 0.25 into 1. Uniforms start at zero, so until this is
    /// called every vertex gets texture coordinate (0, 0).
    /// </summary>
    public void SetUvTransform(Vector2 scale, Vector2 offset) =>
        Raylib.SetShaderValue(Shader, uvTransform, new Vector4(scale.X, scale.Y, offset.X, offset.Y), ShaderUniformDataType.Vec4);

    /// <summary>
    /// Must run while the window's GL context still exists.
    /// </summary>
    public void Dispose() => Raylib.UnloadShader(Shader);
}
