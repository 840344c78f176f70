/*
 * Two countdowns run a pulsing area hit: Time_PopSlashEffect spaces the pulses, and Time_Slash
 * keeps the sphere collider enabled for a moment after a pulse. Step drives both, while
 * TriggerEnter deals the damage as targets enter the enabled collider. Kills go through Common
 * into Count_Hit, which is paid out only by the pulse that brings Count_Pop to zero, just before
 * the object is destroyed.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Beer Drunker's gate: a sphere where she stood that slashes everything inside it twenty times, 0.2 s apart, and
/// at its end pays a beer piece for every Disturber it cut down (large ones it finished included).
/// </summary>
public sealed class Chi01_BeerSkill08_BeerDrunker_3 : SkillObject
{
    public GameObject? GO_Sphere;
    public Transform? TR_Sphere;
    public SphereCollider? mySC;
    public float Time_PopSlashEffect;
    public float Time_PopSlashEffect_Max = 0.2f;
    public float Time_Slash;
    /// <summary>
    /// Must stay below Time_PopSlashEffect_Max: the collider has to go off between pulses for a
    /// target still inside to be entered again.
    /// </summary>
    public float Time_Slash_Max = 0.1f;
    public int Count_Pop;
    public float TR_Sphere_Scales;
    public int Count_Hit;
    public float Count_AttackPoint;

    protected override void Created()
    {
        TR_Sphere = Transform.Find("Sphere");
        GO_Sphere = TR_Sphere?.GameObject;
        mySC = GetComponent<SphereCollider>();
        if (mySC != null) mySC.Enabled = false;
        Time_PopSlashEffect = Time_PopSlashEffect_Max;
        Count_Hit = 0;
        Count_Pop = 20;
        Count_AttackPoint = Drunk(0.1f, 0.5f, 0.8f);
        if (mySC != null) mySC.Radius = Drunk(0.5f, 10, 15);
        Chi01Skill.Merciless(this);
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        // The visible size is rerolled each step, so the sphere flickers; what gets hit depends on
        // the collider's Radius alone.
        TR_Sphere_Scales = (mySC?.Radius ?? 10) + World.Random.Range(5, 8);
        if (TR_Sphere != null) TR_Sphere.LocalScale = new Vector3(TR_Sphere_Scales);
        if (Time_Slash > 0) Time_Slash -= dt;
        if (mySC != null) mySC.Enabled = Time_Slash > 0;
        if (Time_PopSlashEffect > 0)
        {
            Time_PopSlashEffect -= dt;
            return;
        }
        Instantiate(PlayerRecord.BEffect_Chi01_08_4, Transform.Position, Quaternion.Identity);
        Time_PopSlashEffect = Time_PopSlashEffect_Max;
        // Read before the decrement: counting down from 20, the twentieth pulse sees 1 and ends
        // the gate, roughly 20 x 0.2 = 4 s after it began.
        bool last = Count_Pop == 1;
        Count_Pop--;
        Time_Slash = Time_Slash_Max;
        if (!last) return;
        var stage = Stage;
        Instantiate(stage.Effect_Item_GetBeer_F, stage.Pos_Player, Quaternion.Identity);
        stage.Count_GetBeer_F += Count_Hit;
        Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var go = other.GameObject;
        string tag = go.Tag;
        var stage = Stage;
        if (HitRule.IsSmallTag(tag))
        {
            if (go.GetComponent<SmallDisturber>() is not { Switch_Death: false } d) return;
            // One layer goes per entry, so a barrier of 2 takes two pulses and the third kills;
            // stripping a layer adds nothing to the tally.
            if (d.Count_Barrier != 0)
            {
                d.Count_Barrier--;
                d.Manager_Barrier();
                return;
            }
            d.Death(DeathWay.BSkill_Chi_08);
            Common();
            return;
        }
        if (tag == Tags.Enemy_Big)
        {
            // A large target already at zero is skipped, so its finishing blow is counted once.
            if (go.GetComponent<HitPoint>() is not { Count_HP: > 0 } hp) return;
            Instantiate(stage.Effect_EnemyDamage, go.Transform.Position, Quaternion.Identity);
            hp.Count_HP -= Count_AttackPoint;
            if (hp.Count_HP <= 0) Common();
            return;
        }
        if (tag == Tags.Enemy_Sober_Depth)
        {
            Instantiate(stage.Effect_EnemySlash, go.Transform.Position, Quaternion.Identity);
            stage.Count_SoberDepthHP -= Count_AttackPoint;
            return;
        }
        HitRule.Apply(go, new Hit { LargeTargets = false });
    }

    /// <summary>One Disturber cut down: a piece more at the end.</summary>
    public void Common() => Count_Hit++;
}
