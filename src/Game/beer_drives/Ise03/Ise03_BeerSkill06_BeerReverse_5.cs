using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>Beer Reverse's loading mouth, while Ise03 loads his shots from a carried Disturber: it slurps and
/// spatters during the loading step and goes shortly after the move.</summary>
public sealed class Ise03_BeerSkill06_BeerReverse_5 : SkillObject
{
    public readonly GameObject?[] GO_Effect = new GameObject?[2];
    public readonly ParticleSystem?[] PS_Effect = new ParticleSystem?[2];
    /// <summary>The two slurping sounds, played at random.</summary>
    public readonly string?[] AC = new string?[2];
    public float Time_SE;
    private bool leaving;

    protected override void Created()
    {
        for (int i = 0; i < 2; i++)
        {
            GO_Effect[i] = GameObject.FindChild("Effect_" + i);
            PS_Effect[i] = GO_Effect[i]?.GetComponent<ParticleSystem>();
        }
        Time_SE = 0;
        if (TR_Player is { } player)
        {
            Transform.SetParent(player);
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalEulerAngles = Vector3.Zero;
        }
    }

    protected override void Step() => MouthChewing.Step(this, Script_Player is { Num_Stage: 6 }, PS_Effect, AC, ref Time_SE, ref leaving);
}
