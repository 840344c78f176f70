/*
 * A short-lived projectile whose flight comes from a single velocity kick in Created, with no
 * steering in Step. Step works out the current attack points from the life left and destroys the
 * object when that runs out. TriggerEnter sorts what was touched, hands the blow to HitRule.Apply
 * and uses its result to decide whether AttackBonus is due.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Beer Cluel's flying slash: thrown from a claw's point, it flies for 0.2 s, growing to its full blow, and cuts
/// down everything it meets through any barrier, each hit paying a beer. Drunk, its edges burn red.
/// </summary>
public sealed class Chi01_BeerSkill08_BeerDrunker_5 : SkillObject
{
    /// <summary>
    /// Index 0 of each pair is tinted as the edge and index 1 as the trail; a missing object or
    /// particle system is skipped.
    /// </summary>
    public readonly GameObject?[] GO_Slash0 = new GameObject?[2], GO_Slash1 = new GameObject?[2], GO_Slash2 = new GameObject?[2];
    public Rigidbody? myRigid;
    public readonly ParticleSystem?[] PS_Slash = new ParticleSystem?[3];
    public float Time_LifeSpan;
    public float Count_AttackPoint_Def;
    public float Count_AttackPoint;

    private static readonly Color Edge = new(1, 0, 0, 1), Trail = new(1, 0, 0, 0.4f);

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        // The player's speed is added so that the slash still pulls ahead of a thrower running the
        // same way.
        myRigid?.AddForce(Transform.Forward * (Stage.Speed_Player + 50), ForceMode.VelocityChange);
        Time_LifeSpan = 0.2f;
        Count_AttackPoint_Def = Drunk(0.4f, 6, 7.5f);
        if (Count_BD_AppliDrunk >= Stage.AppliDrunk_Branch)
        {
            int i = 0;
            foreach (var pair in new[] { GO_Slash0, GO_Slash1, GO_Slash2 })
            {
                if (pair[0]?.GetComponent<ParticleSystem>() is { } edge) edge.Color = Edge;
                if (pair[1]?.GetComponent<ParticleSystem>() is { } trail) trail.Color = Trail;
                PS_Slash[i++] = pair[0]?.GetComponent<ParticleSystem>();
            }
        }
        Chi01Skill.Merciless(this);
    }

    protected override void Step()
    {
        // Below the branch, 20 points are lost per second of life left: Def less 4 at 0.2 s, less
        // 2 at 0.1 s. Life is read before it is decremented, so the first step takes off the whole
        // 4.
        Count_AttackPoint = Count_BD_AppliDrunk < Stage.AppliDrunk_Branch
            ? Count_AttackPoint_Def - 20 * Time_LifeSpan : Count_AttackPoint_Def;
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var go = other.GameObject;
        if (go.Tag is Tags.Obje_Lantern or Tags.Obje_Tree)
        {
            HitRule.Apply(go, new Hit { LargeTargets = false });
            return;
        }
        // A small Disturber already dead, or a small tag without that component, stops here and
        // pays no bonus.
        if (HitRule.IsSmallTag(go.Tag) && go.GetComponent<SmallDisturber>() is not { Switch_Death: false }) return;
        var hit = HitRule.Apply(go, new Hit
        {
            Form = HitForm.Strong, Props = false, Death = DeathWay.BSkill_Chi_08,
            LargeHitEffect = Stage.Effect_EnemySlash, AttackPoints = Count_AttackPoint,
        });
        if (hit is HitTarget.Small or HitTarget.Large or HitTarget.Arch) AttackBonus();
    }

    public void AttackBonus()
    {
        var stage = Stage;
        Instantiate(stage.Effect_Item_GetBeer, stage.Pos_Player, Quaternion.Identity);
        Instantiate(stage.Effect_Text_Beer_Puls1, stage.Pos_Player, Quaternion.Identity);
        stage.Count_GetBeer++;
    }
}
