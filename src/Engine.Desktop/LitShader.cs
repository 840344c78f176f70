using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// The one shader of the 3D look: flat colour, a sun from above and behind the usual view, a sky-to-ground ambient
/// and a distance fade into the background colour. Unlit surfaces keep their colour as given.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        out vec3 fragPosition;
        void main()
        {
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 fragNormal;
        in vec3 fragPosition;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 eye;
        uniform vec3 fogColor;
        uniform float fogFar;
        uniform float unlit;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            float sun = max(dot(n, -sunDirection), 0.0);
            float sky = 0.5 + 0.5 * n.y;
            float light = 0.35 + 0.15 * sky + 0.6 * sun;
            vec3 rgb = mix(colDiffuse.rgb * light, colDiffuse.rgb, unlit);
            float fog = clamp((distance(fragPosition, eye) - fogFar * 0.5) / (fogFar * 0.5), 0.0, 1.0);
            finalColor = vec4(mix(rgb, fogColor, fog * 0.7), colDiffuse.a);
        }
        """;

    private readonly int sunLoc, eyeLoc, fogColorLoc, fogFarLoc, unlitLoc;

    public Shader Shader { get; }

    public unsafe LitShader()
    {
        Shader = LoadShaderFromMemory(Vertex, Fragment);
        var s = Shader;
        s.Locs[(int)ShaderLocationIndex.MatrixMvp] = GetShaderLocation(s, "mvp");
        s.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocation(s, "matModel");
        s.Locs[(int)ShaderLocationIndex.MatrixNormal] = GetShaderLocation(s, "matNormal");
        s.Locs[(int)ShaderLocationIndex.ColorDiffuse] = GetShaderLocation(s, "colDiffuse");
        sunLoc = GetShaderLocation(s, "sunDirection");
        eyeLoc = GetShaderLocation(s, "eye");
        fogColorLoc = GetShaderLocation(s, "fogColor");
        fogFarLoc = GetShaderLocation(s, "fogFar");
        unlitLoc = GetShaderLocation(s, "unlit");
        // The sun shines from above, behind and to the right of a camera looking forward (engine axes).
        SetShaderValue(s, sunLoc, Axes.ToDrawing(Vector3.Normalize(new Vector3(-0.4f, -1f, 0.5f))), ShaderUniformDataType.Vec3);
    }

    /// <summary>Per frame: the eye and the background, both in the drawing's axes.</summary>
    public void SetView(Vector3 eye, Vector3 background, float far)
    {
        SetShaderValue(Shader, eyeLoc, eye, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, fogColorLoc, background, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, fogFarLoc, far, ShaderUniformDataType.Float);
    }

    public void SetUnlit(bool unlit) => SetShaderValue(Shader, unlitLoc, unlit ? 1f : 0f, ShaderUniformDataType.Float);

    public void Dispose() => UnloadShader(Shader);
}
