using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>Where new particles start: anywhere in a ball, or on a disc shooting along the object's forward.</summary>
public enum ParticleShape { Sphere, Cone }

/// <summary>
/// A burst or stream of small coloured particles, simulated in world space each frame. A cycle lasts
/// <see cref="Duration"/> seconds: the burst comes at its start, the stream runs through it, and a looping system
/// starts the next cycle. It is playing until stopped, or until a non-looping cycle ended and its last particle died.
/// </summary>
public sealed class ParticleSystem : Component
{
    // Made with the first particle, room for the burst at once: a system made and gone before its first frame
    // (an effect of a step that ends it) never needs them.
    private Vector3[] position = [];
    private Vector3[] velocity = [];
    private float[] age = [];
    private float[] life = [];
    private int count;
    private float cycleTime;
    private float pending;
    private bool emitting;
    private bool burstDone;
    private Random? random;

    public bool PlayOnCreate { get; set; } = true;
    public bool Loop { get; set; }
    public float Duration { get; set; } = 1f;
    public float EmissionRate { get; set; } = 20f;
    /// <summary>The emission switch: off, a playing system makes no new particles but keeps its living ones.</summary>
    public bool EmissionEnabled { get; set; } = true;
    public int Burst { get; set; }
    public ParticleShape Shape { get; set; } = ParticleShape.Sphere;
    public float ShapeRadius { get; set; } = 1f;
    /// <summary>Spread of a cone, degrees from the forward axis.</summary>
    public float ConeAngle { get; set; } = 25f;
    public float StartSpeed { get; set; } = 5f;
    public float StartSize { get; set; } = 0.3f;
    public float Lifetime { get; set; } = 1f;
    public float GravityModifier { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>Upper bound on living particles.</summary>
    public int MaxParticles { get; set; } = 500;

    public bool IsPlaying { get; private set; }
    /// <summary>Playing, or still showing particles.</summary>
    public bool IsAlive => IsPlaying || count > 0;
    public int ParticleCount => count;

    public void Play()
    {
        if (IsPlaying && emitting) return;
        IsPlaying = true;
        emitting = true;
        cycleTime = 0;
        pending = 0;
        burstDone = false;
    }

    /// <summary>Ends emission; living particles fade out unless <paramref name="clear"/> removes them at once.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        IsPlaying = false;
        if (clear) count = 0;
    }

    public void Clear() => count = 0;

    /// <summary>Makes a number of particles now, whether or not the system plays.</summary>
    public void Emit(int n)
    {
        for (int i = 0; i < n; i++) Spawn();
    }

    /// <summary>World position, size and colour of living particle i, for drawing.</summary>
    public Vector3 ParticlePosition(int i) => position[i];

    public float ParticleSize(int i)
    {
        float t = life[i] > 0 ? age[i] / life[i] : 1f;
        return StartSize * (1f - 0.5f * t);
    }

    public Color ParticleColor(int i)
    {
        float t = life[i] > 0 ? age[i] / life[i] : 1f;
        return Color.WithAlpha(Color.A * (1f - t));
    }

    protected internal override void OnCreate()
    {
        World.Media.Add(this);
        if (PlayOnCreate) Play();
    }

    protected internal override void OnDestroyed() => World.Media.Remove(this);

    protected internal override void Frame() => Advance(World.Time.FrameDelta);

    /// <summary>Moves the simulation on by dt seconds (the frame handler's work; tests call it directly).</summary>
    public void Advance(float dt)
    {
        if (dt <= 0) return;
        var gravity = new Vector3(0, -9.81f * GravityModifier, 0);
        for (int i = 0; i < count; i++)
        {
            age[i] += dt;
            if (age[i] >= life[i])
            {
                RemoveAt(i--);
                continue;
            }
            velocity[i] += gravity * dt;
            position[i] += velocity[i] * dt;
        }

        if (emitting)
        {
            if (!burstDone)
            {
                burstDone = true;
                Emit(Burst);
            }
            if (EmissionEnabled && EmissionRate > 0)
            {
                pending += EmissionRate * dt;
                int n = (int)pending;
                pending -= n;
                Emit(n);
            }
            cycleTime += dt;
            if (cycleTime >= Duration)
            {
                if (Loop)
                {
                    cycleTime -= Duration;
                    burstDone = false;
                }
                else emitting = false;
            }
        }
        if (!emitting && count == 0) IsPlaying = false;
    }

    private void Spawn()
    {
        if (count >= MaxParticles) return;
        if (count == position.Length)
        {
            int size = count == 0 ? Math.Clamp(Burst, 16, Math.Max(16, MaxParticles)) : count * 2;
            Array.Resize(ref position, size);
            Array.Resize(ref velocity, size);
            Array.Resize(ref age, size);
            Array.Resize(ref life, size);
        }
        // Seeded by its place in the making order, so each system scatters its own way, the same in every run.
        var random = this.random ??= new Random(Order * 7919 + 17);
        var rotation = Transform.Rotation;
        Vector3 offset, direction;
        if (Shape == ParticleShape.Sphere)
        {
            direction = RandomUnit(random);
            offset = direction * ShapeRadius * MathF.Cbrt((float)random.NextDouble());
        }
        else
        {
            float a = (float)random.NextDouble() * MathF.Tau;
            float r = ShapeRadius * MathF.Sqrt((float)random.NextDouble());
            offset = Vector3.Transform(new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0), rotation);
            float spread = ConeAngle * MathUtil.Deg2Rad * (float)random.NextDouble();
            var local = new Vector3(MathF.Cos(a) * MathF.Sin(spread), MathF.Sin(a) * MathF.Sin(spread), MathF.Cos(spread));
            direction = Vector3.Transform(local, rotation);
        }
        position[count] = Transform.Position + offset;
        velocity[count] = direction * StartSpeed;
        age[count] = 0;
        life[count] = Lifetime;
        count++;
    }

    private Vector3 RandomUnit(Random random)
    {
        float z = (float)random.NextDouble() * 2f - 1f;
        float a = (float)random.NextDouble() * MathF.Tau;
        float r = MathF.Sqrt(1f - z * z);
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }

    private void RemoveAt(int i)
    {
        int last = --count;
        position[i] = position[last];
        velocity[i] = velocity[last];
        age[i] = age[last];
        life[i] = life[last];
    }
}
