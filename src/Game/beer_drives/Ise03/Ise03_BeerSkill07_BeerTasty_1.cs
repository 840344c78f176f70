using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Tasty's mouth on Ise03: it chews while he pauses over a Disturber, and when the move ends it spits away
/// whatever is still around him before it goes.
/// </summary>
public sealed class Ise03_BeerSkill07_BeerTasty_1 : SkillObject
{
    public readonly GameObject?[] GO_Effect = new GameObject?[2];
    public readonly ParticleSystem?[] PS_Effect = new ParticleSystem?[2];
    /// <summary>The two chewing sounds, played at random.</summary>
    public readonly string?[] AC = new string?[2];
    public SphereCollider? mySC;
    public float Time_SE;
    private bool leaving;

    protected override void Created()
    {
        for (int i = 0; i < 2; i++)
        {
            GO_Effect[i] = GameObject.FindChild("Effect_" + i);
            PS_Effect[i] = GO_Effect[i]?.GetComponent<ParticleSystem>();
        }
        mySC = GetComponent<SphereCollider>();
        if (mySC != null) mySC.Enabled = false;
        Time_SE = 0;
        if (TR_Player is { } player)
        {
            Transform.SetParent(player);
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalEulerAngles = Vector3.Zero;
        }
    }

    protected override void Step()
    {
        MouthChewing.Step(this, Script_Player is { Num_Stage: 2 or 3 }, PS_Effect, AC, ref Time_SE, ref leaving);
        if (leaving && mySC != null) mySC.Enabled = true;
    }

    protected override void TriggerEnter(Collider other)
    {
        string tag = other.GameObject.Tag;
        if (other.AttachedRigidbody is not { IsKinematic: false } body) return;
        if (!(HitRule.IsSmallTag(tag) || tag is Tags.Enemy_Big or Tags.Enemy_Sober_Depth)) return;
        body.Velocity = Vector3.Zero;
        body.AddExplosionForce(5, Transform.Position, 20, 0.5f, ForceMode.VelocityChange);
    }
}
