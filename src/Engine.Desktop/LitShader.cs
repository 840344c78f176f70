using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// The one look of the 3D scene: colour with a painted pattern by material, the camera's sun, a sky-to-ground
/// ambient and a distance fade into the background colour. Unlit surfaces keep their colour as given.
/// Two programs share it: one for a single mesh (colour from the material), one for many copies of a mesh in one
/// draw, each copy's colour riding in the unused bottom row of its pose matrix (the corner there says unlit when
/// negative); both come in one version per pattern.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string SingleVertex = """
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
        #if PATTERN > 0
        out vec3 fragLocal;
        out vec3 fragHalf;
        out vec3 fragLocalNormal;
        flat out int fragJoined;
        #endif
        void main()
        {
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragColor = colDiffuse;
            fragUnlit = unlit;
            #if PATTERN > 0
            vec3 scale = vec3(length(matModel[0].xyz), length(matModel[1].xyz), length(matModel[2].xyz));
            fragLocal = vertexPosition * scale;
            fragHalf = 0.5 * scale;
            fragLocalNormal = vertexNormal;
            fragJoined = 0;
            #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string InstancedVertex = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragNormal;
        out vec3 fragPosition;
        out vec4 fragColor;
        out float fragUnlit;
        #if PATTERN > 0
        out vec3 fragLocal;
        out vec3 fragHalf;
        out vec3 fragLocalNormal;
        flat out int fragJoined;
        #endif
        void main()
        {
            mat4 m = instanceTransform;
            fragColor = vec4(m[0][3], m[1][3], m[2][3], 1.0);
            fragUnlit = m[3][3] < 0.0 ? 1.0 : 0.0;
            m[0][3] = 0.0; m[1][3] = 0.0; m[2][3] = 0.0; m[3][3] = 1.0;
            // Dividing by the squared scale of each axis turns normals right under uneven scaling, without an inverse.
            mat3 r = mat3(m);
            vec3 k = vec3(dot(r[0], r[0]), dot(r[1], r[1]), dot(r[2], r[2]));
            fragNormal = normalize(r * (vertexNormal / k));
            #if PATTERN > 0
            fragLocal = vertexPosition * sqrt(k);
            fragHalf = 0.5 * sqrt(k);
            fragLocalNormal = vertexNormal;
            fragJoined = int(max(instanceTransform[3][3] - 1.0, 0.0) + 0.5);
            #endif
            vec4 world = m * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            gl_Position = mvp * world;
        }
        """;

    private const string Fragment = """
        in vec3 fragNormal;
        in vec3 fragPosition;
        in vec4 fragColor;
        in float fragUnlit;
        #if PATTERN > 0
        in vec3 fragLocal;
        in vec3 fragHalf;
        in vec3 fragLocalNormal;
        flat in int fragJoined;
        #endif
        uniform vec3 sunDirection;
        uniform vec3 sunColour;
        uniform vec3 eye;
        uniform vec3 fogColor;
        uniform float fogFar;
        out vec4 finalColor;

        #if PATTERN == 0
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
        #endif

        #if PATTERN > 0
        float hash2(vec2 p)
        {
            p = fract(p * vec2(0.3183099, 0.3678794) + vec2(0.71, 0.113));
            p *= 17.0;
            return fract(p.x * p.y * (p.x + p.y));
        }

        // The patterns paint on a face's own plane, which half the cost of the 3D grain.
        float noise2(vec2 x)
        {
            vec2 i = floor(x);
            vec2 f = fract(x);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash2(i), hash2(i + vec2(1, 0)), f.x), mix(hash2(i + vec2(0, 1)), hash2(i + vec2(1, 1)), f.x), f.y);
        }

        // How far the point lies from the rim of the box face it is on, in units. A side that runs on into a
        // neighbour of the same height has no rim: blocks laid side by side read as one ground, not as tiles. The
        // drawing mirrors z, so the box's own +z is the mesh's -z.
        float edgeDistance()
        {
            vec3 d = fragHalf - abs(fragLocal);
            vec3 a = abs(fragLocalNormal);
            if ((fragJoined & (fragLocal.x > 0.0 ? 1 : 2)) != 0) d.x = 1e4;
            if ((fragJoined & (fragLocal.z < 0.0 ? 4 : 8)) != 0) d.z = 1e4;
            if (a.y > 0.5) return min(d.x, d.z);
            if (a.x > 0.5) return min(d.y, d.z);
            return min(d.x, d.y);
        }

        // Layered earth on a side face: strata that wander a little, pebbles, dark at the foot and under the lip.
        vec3 earth(vec3 c, float along)
        {
            float y = fragPosition.y;
            float band = sin(y * 2.6 + noise2(vec2(along * 0.09, y * 0.7)) * 3.5);
            c *= 0.92 + 0.08 * band - 0.12 * smoothstep(0.88, 1.0, band);
            float pebble = noise2(vec2(along, y) * 3.1);
            c = mix(c, vec3(0.80, 0.76, 0.70), smoothstep(0.76, 0.86, pebble) * 0.55);
            c *= mix(0.66, 1.0, smoothstep(0.0, 0.35, fragHalf.y - fragLocal.y));
            return c * mix(0.80, 1.0, smoothstep(0.0, 0.9, fragHalf.y + fragLocal.y));
        }

        vec3 grass(vec3 c, bool top, float along)
        {
            if (top)
            {
                vec2 q = fragPosition.xz;
                float patch = noise2(q * 0.11);
                float tuft = noise2(q * 2.3);
                c *= (0.9 + 0.18 * patch) * (0.92 + 0.16 * smoothstep(0.35, 0.85, tuft));
                c = mix(c, c * vec3(1.10, 1.05, 0.78), smoothstep(0.62, 0.92, patch) * 0.6);
                // Wide grounds carry trodden paths that wander across them.
                if (min(fragHalf.x, fragHalf.z) > 12.0)
                {
                    float w = abs(noise2(q * 0.03 + vec2(3.7, 1.3)) - 0.5);
                    float trodden = 1.0 - smoothstep(0.016, 0.036, w);
                    c = mix(c, vec3(0.78, 0.64, 0.43) * (0.9 + 0.2 * tuft), trodden * 0.8);
                }
                float e = edgeDistance();
                return c * mix(0.84, 1.0, smoothstep(0.05, 0.5, e)) * (e < 0.05 ? 1.08 : 1.0);
            }
            // The side of the turf: a ragged lip of grass over the earth it grows on.
            float depth = fragHalf.y - fragLocal.y;
            float lip = 0.13 + 0.10 * noise2(vec2(along * 2.4, 0.5)) + 0.07 * noise2(vec2(along * 9.0, 2.5));
            vec3 soil = earth(mix(vec3(0.56, 0.43, 0.30), c, 0.12), along);
            soil *= mix(0.6, 1.0, smoothstep(lip, lip + 0.16, depth));
            return depth < lip ? c * mix(1.05, 0.72, depth / lip) : soil;
        }

        vec3 path(vec3 c, bool top, float along)
        {
            if (!top) return earth(c * 0.82, along);
            float across = fragLocal.x / max(fragHalf.x, 0.01);
            vec2 q = fragPosition.xz;
            // The track darkens toward its open edges; where it runs on into the next one it stays light.
            bool open = (fragJoined & (across > 0.0 ? 1 : 2)) == 0;
            c *= 0.90 + 0.12 * (1.0 - (open ? abs(across) : 0.0));
            c *= 0.90 + 0.18 * noise2(q * 3.7);
            c = mix(c, vec3(0.86, 0.82, 0.74), smoothstep(0.74, 0.84, noise2(q * 1.3 + 7.0)) * 0.45);
            c *= 1.0 - 0.10 * (1.0 - smoothstep(0.0, 0.07, abs(abs(across) - 0.38)));
            return c * mix(0.78, 1.0, smoothstep(0.05, 0.5, edgeDistance()));
        }

        vec3 stone(vec3 c, bool top, float along)
        {
            vec2 q = top ? fragLocal.xz / 2.2 : vec2(along / 1.8, fragPosition.y / 0.9);
            q.x += floor(q.y) * 0.5;
            vec2 cell = floor(q), f = fract(q);
            float joint = min(min(f.x, 1.0 - f.x), min(f.y, 1.0 - f.y));
            c *= 0.92 + 0.12 * hash2(cell);
            c *= mix(0.72, 1.0, smoothstep(0.02, 0.06, joint));
            float crack = abs(noise2(q * 2.7 + 3.1) - 0.5);
            c *= 1.0 - 0.22 * (1.0 - smoothstep(0.006, 0.02, crack));
            return c * mix(0.8, 1.0, smoothstep(0.03, 0.25, edgeDistance()));
        }

        vec3 wood(vec3 c)
        {
            vec3 a = fragHalf;
            float along = a.y >= a.x && a.y >= a.z ? fragLocal.y : (a.x >= a.z ? fragLocal.x : fragLocal.z);
            float across = fragLocal.x + fragLocal.y + fragLocal.z - along;
            float grain = sin(across * 18.0 + noise2(vec2(along * 0.6, across * 3.0)) * 5.0);
            return c * (0.94 + 0.08 * grain);
        }
        #endif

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
            #if PATTERN == 0
            // Grain at the scale of a few units, and a fine speckle on what faces up, so plain faces read as
            // painted surfaces instead of flat paint.
            float broad = noise(fragPosition * 0.35) - 0.5;
            float fine = noise(fragPosition * 1.9) - 0.5;
            float up = smoothstep(0.6, 0.95, n.y);
            float grain = 1.0 + 0.16 * broad + 0.10 * fine * up;
            // Slopes and banks darken a little, so relief shows even where the sun hits both sides alike.
            float bank = 1.0 - 0.12 * (1.0 - smoothstep(0.55, 0.97, abs(n.y))) * step(0.05, n.y);
            vec3 base = fragColor.rgb * grain * bank;
            #else
            bool top = fragLocalNormal.y > 0.5;
            float along = fragPosition.x + fragPosition.z;
            #if PATTERN == 1
            vec3 base = grass(fragColor.rgb, top, along);
            #elif PATTERN == 2
            vec3 base = top ? fragColor.rgb * (0.9 + 0.2 * noise2(fragPosition.xz * 2.0)) : earth(fragColor.rgb, along);
            #elif PATTERN == 3
            vec3 base = path(fragColor.rgb, top, along);
            #elif PATTERN == 4
            vec3 base = stone(fragColor.rgb, top, along);
            #else
            vec3 base = wood(fragColor.rgb);
            #endif
            #endif

            float sun = max(dot(n, -sunDirection), 0.0);
            // Balanced so a face turned up to the sun shows its own colour: palette colours read as painted.
            vec3 skyAmbient = vec3(0.42, 0.46, 0.54);
            vec3 groundAmbient = vec3(0.30, 0.27, 0.23);
            vec3 ambient = mix(groundAmbient, skyAmbient, 0.5 + 0.5 * n.y);
            float rim = pow(1.0 - max(dot(n, toEye), 0.0), 3.0) * 0.18;
            vec3 rgb = base * (ambient + sunColour * (0.64 * sun)) + vec3(rim) * fogColor;

            // Fog thickens toward the far edge of the field and takes the horizon's colour.
            float d = distance(fragPosition, eye);
            float fog = clamp((d - fogFar * 0.3) / (fogFar * 0.7), 0.0, 1.0);
            finalColor = vec4(mix(rgb, fogColor, fog * fog * 0.85), fragColor.a);
        }
        """;

    /// <summary>One program per painted pattern: software GL runs every branch a shader has on every pixel, so
    /// each surface pays only for its own pattern.</summary>
    public const int PatternCount = 6;

    // A program is made the first time it is asked for (Id 0 until then): software GL takes a few milliseconds for
    // each, and a first screen needs only some of them.
    private readonly Shader[] single = new Shader[PatternCount];
    private readonly Shader[] instanced = new Shader[PatternCount];
    private int unlitLoc;
    private int unlitNow = -1;

    /// <summary>The per-frame uniforms, in the order <see cref="SetView"/> sends them.</summary>
    private static readonly string[] ViewUniforms = ["sunDirection", "sunColour", "eye", "fogColor", "fogFar"];

    // Each program's places for the view uniforms, looked up once: a look-up by name every frame cost a GL
    // call per program and uniform.
    private readonly int[][] singleView = new int[PatternCount][], instancedView = new int[PatternCount][];

    // The last view sent, for a program made after it.
    private bool viewSent;
    private Vector3 viewEye, viewBackground, viewSunDirection, viewSunColour;
    private float viewFar;

    /// <summary>The single-mesh program of a pattern; only the plain one draws unlit surfaces.</summary>
    public Shader Single(int pattern)
    {
        if (single[pattern].Id == 0) MakeSingle(pattern);
        return single[pattern];
    }

    public Shader Instanced(int pattern)
    {
        if (instanced[pattern].Id == 0) MakeInstanced(pattern);
        return instanced[pattern];
    }

    /// <summary>Makes every program not made yet, so that none is made in the middle of play.</summary>
    public void MakeAll()
    {
        for (int p = 0; p < PatternCount; p++)
        {
            Single(p);
            Instanced(p);
        }
    }

    private static string Define(int pattern) => "#version 330\n#define PATTERN " + pattern + "\n";

    private unsafe void MakeSingle(int p)
    {
        var s = LoadShaderFromMemory(Define(p) + SingleVertex, Define(p) + Fragment);
        s.Locs[(int)ShaderLocationIndex.MatrixMvp] = GetShaderLocation(s, "mvp");
        s.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocation(s, "matModel");
        s.Locs[(int)ShaderLocationIndex.MatrixNormal] = GetShaderLocation(s, "matNormal");
        s.Locs[(int)ShaderLocationIndex.ColorDiffuse] = GetShaderLocation(s, "colDiffuse");
        single[p] = s;
        singleView[p] = ViewLocations(s);
        if (p == 0) unlitLoc = GetShaderLocation(s, "unlit");
        if (viewSent) SendView(s, singleView[p]);
    }

    private unsafe void MakeInstanced(int p)
    {
        var i = LoadShaderFromMemory(Define(p) + InstancedVertex, Define(p) + Fragment);
        i.Locs[(int)ShaderLocationIndex.MatrixMvp] = GetShaderLocation(i, "mvp");
        // raylib finds the per-copy matrix attribute through the model-matrix slot.
        i.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(i, "instanceTransform");
        instanced[p] = i;
        instancedView[p] = ViewLocations(i);
        if (viewSent) SendView(i, instancedView[p]);
    }

    /// <summary>Per frame: the eye, the background and the sun's way, all in the drawing's axes.</summary>
    public void SetView(Vector3 eye, Vector3 background, float far, Vector3 sunDirection, Vector3 sunColour)
    {
        (viewEye, viewBackground, viewFar, viewSunDirection, viewSunColour, viewSent) =
            (eye, background, far, sunDirection, sunColour, true);
        for (int p = 0; p < PatternCount; p++)
        {
            if (single[p].Id != 0) SendView(single[p], singleView[p]);
            if (instanced[p].Id != 0) SendView(instanced[p], instancedView[p]);
        }
    }

    private static int[] ViewLocations(Shader shader) => Array.ConvertAll(ViewUniforms, name => GetShaderLocation(shader, name));

    private void SendView(Shader shader, int[] at)
    {
        SetShaderValue(shader, at[0], viewSunDirection, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, at[1], viewSunColour, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, at[2], viewEye, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, at[3], viewBackground, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, at[4], viewFar, ShaderUniformDataType.Float);
    }

    /// <summary>For the plain single-mesh program; sent only when it changes.</summary>
    public void SetUnlit(bool unlit)
    {
        int v = unlit ? 1 : 0;
        if (v == unlitNow) return;
        unlitNow = v;
        SetShaderValue(Single(0), unlitLoc, (float)v, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        foreach (var shader in single)
            if (shader.Id != 0) UnloadShader(shader);
        foreach (var shader in instanced)
            if (shader.Id != 0) UnloadShader(shader);
    }
}
