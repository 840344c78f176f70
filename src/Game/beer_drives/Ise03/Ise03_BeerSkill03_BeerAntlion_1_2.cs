using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// The antlion pit a seed opens: it pulls Disturbers towards its centre every tenth of a second, downs the small
/// ones it touches (they stay as downed Disturbers Ise03 can pick up), wounds large ones, and loses a second of
/// life per victim. Its life runs only while he slides; it outlives the move and the stroke.
/// </summary>
public sealed class Ise03_BeerSkill03_BeerAntlion_1_2 : SkillObject
{
    public GameObject? GO_Blast1, GO_Blast2, GO_Particle;
    public Transform? TR_Blast1, TR_Blast2, TR_PA;
    public SphereCollider? mySC;
    public float Scale_Brast1, Scale_Brast2;
    public float Time_LifeSpan;
    public float Time_Attack;
    public float Time_Attack_Max = 0.1f;
    public float Scales;
    public int Size_Min = -5, Size_Max = 6;

    protected override void Created()
    {
        GO_Blast1 = GameObject.FindChild("Sphere_1");
        GO_Blast2 = GameObject.FindChild("Sphere_2");
        GO_Particle = GameObject.FindChild("Particle");
        TR_Blast1 = GO_Blast1?.Transform;
        TR_Blast2 = GO_Blast2?.Transform;
        TR_PA = GO_Particle?.Transform;
        mySC = GetComponent<SphereCollider>();
        Time_Attack = 0;
    }

    /// <summary>The seed has handed its d over by now.</summary>
    protected override void OnBegin()
    {
        Time_LifeSpan = Drunk(0, 6, 8);
        Scales = Drunk(0.8f, 7, 12);
        if (mySC != null) mySC.Radius = Scales;
    }

    protected override void Step()
    {
        var rnd = World.Random;
        Scale_Brast1 = 2 * Scales + rnd.Range(Size_Min, Size_Max);
        Scale_Brast2 = 2 * Scales + rnd.Range(Size_Min, Size_Max);
        if (TR_Blast1 != null) TR_Blast1.LocalScale = new Vector3(Scale_Brast1, 1.2f, Scale_Brast1);
        if (TR_Blast2 != null) TR_Blast2.LocalScale = new Vector3(Scale_Brast2, 1.2f, Scale_Brast2);
        TR_PA?.Rotate(new Vector3(0, 3, 0));
        float dt = World.Time.DeltaTime;
        if (Time_Attack > 0) Time_Attack -= dt;
        else Time_Attack = Time_Attack_Max;
        if (Time_LifeSpan > 0 && Stage.EventSwitch == 2) Time_LifeSpan -= dt;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerStay(Collider other)
    {
        if (Time_Attack > 0 || other.AttachedRigidbody is not { } body) return;
        string tag = other.GameObject.Tag;
        float pull = HitRule.IsSmallTag(tag) ? -10 : tag is Tags.Enemy_Big or Tags.Enemy_Sober_Depth ? -3 : 0;
        if (pull != 0) body.AddExplosionForce(pull, Transform.Position, 20, 0.5f, ForceMode.VelocityChange);
    }

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        string tag = o.Tag;
        if (HitRule.IsSmallTag(tag))
        {
            if (o.GetComponent<SmallDisturber>() is not { Switch_Death: false } d) return;
            d.Transform.Position = Transform.Position;
            d.Death_BeerDown();
            Common();
            return;
        }
        var hit = HitRule.Apply(o, new Hit { Form = HitForm.Strong, AttackPoints = 3.5f, Death = DeathWay.BeerDown });
        if (hit is HitTarget.Large or HitTarget.Arch) Common();
    }

    /// <summary>The cost of one victim.</summary>
    public void Common() => Time_LifeSpan -= 1;
}
