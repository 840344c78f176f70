/*
 * Pushes a cutter forward once Num_Stage has gone from 0 to 1; the stage never goes back, so from
 * then on it flies and ages in any phase. Step runs the life and the bite timer down, while
 * TriggerStay does the damage, sorting what it overlaps by tag into props, small targets and large
 * ones. Time_Attack holds back the large branch alone: Bite refills it and Step drains it.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// The Over Beer Drive Beer Chaser's cutter: thrown forward, it cuts through small Disturbers and clings to large
/// targets, slowing to bite them about every 0.12 s; every cut and every bite a target survives pays a beer piece.
/// Below the drunk threshold it waits for her launch; it flies seven seconds and ends with a burst.
/// </summary>
public sealed class Chi01_BeerSkill06_BeerChaser_2 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    public float Time_Attack;
    public float Time_Attack_Max = 0.12f;
    public int Num_Stage;
    public float Speed;
    public float Count_AttackPoint;
    public float Scales;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        Time_LifeSpan = 7;
        Num_Stage = 0;
        Speed = 30 * World.Time.DeltaTime;
        Count_AttackPoint = Drunk(0.012f, 0, 0.5f);
        Scales = Drunk(0.1f, 1, 1.2f);
        Transform.LocalScale = new Vector3(Scales);
        Chi01Skill.Merciless(this);
    }

    protected override void Step()
    {
        var stage = Stage;
        if (Num_Stage == 0)
        {
            if (Count_BD_AppliDrunk >= stage.AppliDrunk_Branch || stage.EventSwitch == StagePhase.ActionPhase) Num_Stage = 1;
            else return;
        }
        myRigid?.AddForce(Transform.Forward * Speed, ForceMode.VelocityChange);
        float dt = World.Time.DeltaTime;
        Time_LifeSpan -= dt;
        if (Time_LifeSpan <= 0)
        {
            Instantiate(PlayerRecord.BEffect_Chi01_06_3, Transform.Position, Transform.Rotation);
            Destroy(GameObject);
            return;
        }
        if (Time_Attack > 0) Time_Attack -= dt;
    }

    protected override void TriggerStay(Collider other)
    {
        if (Num_Stage != 1) return;
        var go = other.GameObject;
        string tag = go.Tag;
        if (tag is Tags.Obje_Lantern or Tags.Obje_Tree)
        {
            HitRule.Apply(go, new Hit { LargeTargets = false });
            return;
        }
        if (HitRule.IsSmallTag(tag))
        {
            // Stay calls repeat while the two overlap, so a small target already dead is passed
            // over; otherwise one body would be cut and paid for again and again.
            if (go.GetComponent<SmallDisturber>() is not { Switch_Death: false } d) return;
            HitRule.HitSmall(d, HitForm.BarrierTestedOBD, DeathWay.BSkill_Chi_08);
            HitBonus();
            return;
        }
        if (Time_Attack > 0 || tag is not (Tags.Enemy_Big or Tags.Enemy_Sober_Depth)) return;
        var hit = HitRule.Apply(go, new Hit
        {
            Form = HitForm.OBD, Props = false, LargeHitEffect = Stage.Effect_EnemySlash, AttackPoints = Count_AttackPoint,
        });
        // A hit that did not count leaves the timer spent and the speed whole, so the next stay
        // call tries again.
        if (hit == HitTarget.None) return;
        Bite(go);
        // Hit points are read after the damage, so the bite that kills pays nothing; an Arch
        // result pays without that check.
        if (hit == HitTarget.Arch || go.GetComponent<HitPoint>() is { Count_HP: > 0 }) HitBonus();
    }

    private void Bite(GameObject target)
    {
        Time_Attack = Time_Attack_Max;
        // Dividing by 5 drops a speed of 30 to 6, and stopping the target as well keeps the two
        // overlapping for the next bite.
        if (myRigid != null) myRigid.Velocity /= 5;
        if (target.GetComponent<Rigidbody>() is { } body) body.Velocity = Vector3.Zero;
    }

    public void HitBonus() => Chi01Skill.Piece(World);
}
