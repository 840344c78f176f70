using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;

namespace Brewhall.Game.Field.Effects;

/// <summary>The look of a one-shot flash: its sphere swells and fades over the effect's life, as an animation clip
/// of the template would play it.</summary>
public sealed class EffectFlash : Component
{
    public float Time_Life = 1;
    public Renderer? Ren;
    private Vector3 size;
    private float alpha;
    private float age;

    protected override void OnCreate()
    {
        Ren ??= GameObject.GetComponentInChildren<Renderer>();
        if (Ren == null) return;
        Ren.Material = Ren.Material.Clone();
        size = Ren.Size;
        alpha = Ren.Material.Color.A;
        Ren.Size = size * 0.4f;
    }

    protected override void Frame()
    {
        if (Ren == null || Time_Life <= 0) return;
        age += World.Time.DeltaTime;
        float t = Math.Clamp(age / Time_Life, 0, 1);
        Ren.Size = size * (0.4f + 0.8f * MathF.Sqrt(t));
        Ren.Material.Color = Ren.Material.Color.WithAlpha(alpha * (1 - t));
    }
}
