using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// The one look of the 3D scene: flat colour, a sun from above and behind the usual view, a sky-to-ground ambient
/// and a distance fade into the background colour. Unlit surfaces keep their colour as given.
/// Two programs share it: one for a single mesh (colour from the material), one for many copies of a mesh in one
/// draw, each copy's colour riding in the unused bottom row of its pose matrix (the third value there says unlit).
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string SingleVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform float unlit;
        out vec3 fragNormal;
        out vec3 fragPosition;
        out vec4 fragColor;
        out float fragUnlit;
        void main()
        {
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragColor = colDiffuse;
            fragUnlit = unlit;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragNormal;
        out vec3 fragPosition;
        out vec4 fragColor;
        out float fragUnlit;
        void main()
        {
            mat4 m = instanceTransform;
            fragColor = vec4(m[0][3], m[1][3], m[2][3], 1.0);
            fragUnlit = m[3][3] > 1.5 ? 1.0 : 0.0;
            m[0][3] = 0.0; m[1][3] = 0.0; m[2][3] = 0.0; m[3][3] = 1.0;
            // Dividing by the squared scale of each axis turns normals right under uneven scaling, without an inverse.
            mat3 r = mat3(m);
            vec3 k = vec3(dot(r[0], r[0]), dot(r[1], r[1]), dot(r[2], r[2]));
            fragNormal = normalize(r * (vertexNormal / k));
            vec4 world = m * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            gl_Position = mvp * world;
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 fragNormal;
        in vec3 fragPosition;
        in vec4 fragColor;
        in float fragUnlit;
        uniform vec3 sunDirection;
        uniform vec3 eye;
        uniform vec3 fogColor;
        uniform float fogFar;
        out vec4 finalColor;

        float hash(vec3 p)
        {
            p = fract(p * 0.3183099 + vec3(0.71, 0.113, 0.419));
            p *= 17.0;
            return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
        }

        // Smooth value noise: cheap enough for software GL, soft enough to read as painted grain.
        float noise(vec3 x)
        {
            vec3 i = floor(x);
            vec3 f = fract(x);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(mix(hash(i), hash(i + vec3(1, 0, 0)), f.x),
                           mix(hash(i + vec3(0, 1, 0)), hash(i + vec3(1, 1, 0)), f.x), f.y),
                       mix(mix(hash(i + vec3(0, 0, 1)), hash(i + vec3(1, 0, 1)), f.x),
                           mix(hash(i + vec3(0, 1, 1)), hash(i + vec3(1, 1, 1)), f.x), f.y), f.z);
        }

        void main()
        {
            vec3 n = normalize(fragNormal);
            vec3 toEye = normalize(eye - fragPosition);
            if (fragUnlit > 0.5)
            {
                float fogU = clamp((distance(fragPosition, eye) - fogFar * 0.4) / (fogFar * 0.6), 0.0, 1.0);
                finalColor = vec4(mix(fragColor.rgb, fogColor, fogU * fogU * 0.8), fragColor.a);
                return;
            }
            // Grain at the scale of a few units, and a fine speckle on what faces up (grass, earth, stone tops),
            // so large flat faces and slopes read as surfaces instead of flat paint.
            float broad = noise(fragPosition * 0.35) - 0.5;
            float fine = noise(fragPosition * 1.9) - 0.5;
            float up = smoothstep(0.6, 0.95, n.y);
            float grain = 1.0 + 0.16 * broad + 0.10 * fine * up;
            // Slopes and banks darken a little, so relief shows even where the sun hits both sides alike.
            float bank = 1.0 - 0.12 * (1.0 - smoothstep(0.55, 0.97, abs(n.y))) * step(0.05, n.y);
            vec3 base = fragColor.rgb * grain * bank;

            float sun = max(dot(n, -sunDirection), 0.0);
            // Balanced so a face turned up to the sun shows its own colour: palette colours read as painted.
            vec3 skyAmbient = vec3(0.42, 0.46, 0.54);
            vec3 groundAmbient = vec3(0.30, 0.27, 0.23);
            vec3 ambient = mix(groundAmbient, skyAmbient, 0.5 + 0.5 * n.y);
            vec3 sunColour = vec3(1.0, 0.93, 0.80);
            float rim = pow(1.0 - max(dot(n, toEye), 0.0), 3.0) * 0.18;
            vec3 rgb = base * (ambient + sunColour * (0.64 * sun)) + vec3(rim) * fogColor;

            // Fog thickens toward the far edge of the field and takes the horizon's colour.
            float d = distance(fragPosition, eye);
            float fog = clamp((d - fogFar * 0.3) / (fogFar * 0.7), 0.0, 1.0);
            finalColor = vec4(mix(rgb, fogColor, fog * fog * 0.85), fragColor.a);
        }
        """;

    private readonly int unlitLoc;
    private int unlitNow = -1;

    public Shader Single { get; }
    public Shader Instanced { get; }

    public unsafe LitShader()
    {
        Single = LoadShaderFromMemory(SingleVertex, Fragment);
        var s = Single;
        s.Locs[(int)ShaderLocationIndex.MatrixMvp] = GetShaderLocation(s, "mvp");
        s.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocation(s, "matModel");
        s.Locs[(int)ShaderLocationIndex.MatrixNormal] = GetShaderLocation(s, "matNormal");
        s.Locs[(int)ShaderLocationIndex.ColorDiffuse] = GetShaderLocation(s, "colDiffuse");
        unlitLoc = GetShaderLocation(s, "unlit");

        Instanced = LoadShaderFromMemory(InstancedVertex, Fragment);
        var i = Instanced;
        i.Locs[(int)ShaderLocationIndex.MatrixMvp] = GetShaderLocation(i, "mvp");
        // raylib finds the per-copy matrix attribute through the model-matrix slot.
        i.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(i, "instanceTransform");

        // A warm sun high behind the left shoulder of a camera looking forward (engine axes).
        var sun = Axes.ToDrawing(Vector3.Normalize(new Vector3(0.45f, -1f, 0.55f)));
        foreach (var shader in new[] { Single, Instanced })
            SetShaderValue(shader, GetShaderLocation(shader, "sunDirection"), sun, ShaderUniformDataType.Vec3);
    }

    /// <summary>Per frame: the eye and the background, both in the drawing's axes.</summary>
    public void SetView(Vector3 eye, Vector3 background, float far)
    {
        foreach (var shader in new[] { Single, Instanced })
        {
            SetShaderValue(shader, GetShaderLocation(shader, "eye"), eye, ShaderUniformDataType.Vec3);
            SetShaderValue(shader, GetShaderLocation(shader, "fogColor"), background, ShaderUniformDataType.Vec3);
            SetShaderValue(shader, GetShaderLocation(shader, "fogFar"), far, ShaderUniformDataType.Float);
        }
    }

    /// <summary>For the single-mesh program; sent only when it changes.</summary>
    public void SetUnlit(bool unlit)
    {
        int v = unlit ? 1 : 0;
        if (v == unlitNow) return;
        unlitNow = v;
        SetShaderValue(Single, unlitLoc, (float)v, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        UnloadShader(Single);
        UnloadShader(Instanced);
    }
}
