using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Grasper's beer ball, a carried Disturber thrown: it pulls Disturbers towards itself, blasts the small ones
/// it strikes (or takes a barrier point) and becomes a new, plainer ball at each small kill.
/// </summary>
public sealed class Ise03_BeerSkill04_BeerGrasper_2 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    public float Scales;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        myRigid?.AddForce(Transform.Forward * 30, ForceMode.VelocityChange);
        myRigid?.AddForce(Transform.Up * 3, ForceMode.VelocityChange);
    }

    /// <summary>The creator has set d by now.</summary>
    protected override void OnBegin()
    {
        Time_LifeSpan = Drunk(0.5f, 6, 10);
        Scales = Drunk(0.2f, 2.5f, 3.5f);
        Transform.LocalScale = new Vector3(Scales);
    }

    protected override void Step()
    {
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerStay(Collider other)
    {
        string tag = other.GameObject.Tag;
        if (other.AttachedRigidbody is { } body &&
            (HitRule.IsSmallTag(tag) || tag is Tags.Enemy_Big or Tags.Enemy_Sober_Depth))
            body.AddExplosionForce(-15, Transform.Position, 20, 0.5f, ForceMode.VelocityChange);
    }

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        if (HitRule.IsSmallTag(o.Tag) && o.GetComponent<SmallDisturber>() is { Switch_Death: false } d)
        {
            if (d.Count_Barrier != 0)
            {
                d.Count_Barrier--;
                d.Manager_Barrier();
                return;
            }
            Common();
            d.Death_Blast();
            return;
        }
        HitRule.Apply(o, new Hit { AttackPoints = 2 });
    }

    /// <summary>A new ball where this one struck, thrown again, with d 0.</summary>
    public void Common()
    {
        var next = World.Instantiate(PlayerRecord.BEffect_Ise03_04_2, Transform.Position, Transform.Rotation)
            .GetComponent<Ise03_BeerSkill04_BeerGrasper_2>();
        if (next != null) next.Count_BD_AppliDrunk = 0;
    }
}
