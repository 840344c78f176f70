using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Player;

namespace Brewhall.Game.Content;

/// <summary>The two launch trails: a ring of dust at the launch, and a stream of dust behind a fast slide.</summary>
public static class TrailTemplates
{
    private static readonly Color Dust = Color.Rgb255(230, 215, 180, 200);

    public static void Register(TemplateLibrary t)
    {
        t.Register("Effect/Trajectory_1", go =>
        {
            var p = go.AddComponent<ParticleSystem>();
            p.Burst = 24;
            p.EmissionRate = 0;
            p.Duration = 0.3f;
            p.Lifetime = 0.45f;
            p.StartSpeed = 6;
            p.StartSize = 0.45f;
            p.ShapeRadius = 0.8f;
            p.Color = Dust;
            go.AddComponent<Trajectory_1>();
        });
        t.Register("Effect/Trajectory_2", go =>
        {
            var p = go.AddComponent<ParticleSystem>();
            p.PlayOnCreate = false;
            p.Loop = true;
            p.EmissionRate = 40;
            // Short-lived and small: the dust stays at the feet instead of drifting into the camera behind.
            p.Lifetime = 0.35f;
            p.StartSpeed = 1f;
            p.StartSize = 0.22f;
            p.ShapeRadius = 0.6f;
            p.GravityModifier = -0.1f;
            p.Color = Dust;
            go.AddComponent<Trajectory_2>();
        });
    }
}
