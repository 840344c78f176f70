using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// Beer Fusion's suction field: it pulls Disturbers toward its core, and every small Disturber that touches the core
/// turns into beer items (a beer, or one to three pieces) at the cost of 0.7 s of the field's life; large ones that
/// touch it in a damage window are wounded. It outlives the move and any change of phase.
/// </summary>
public sealed class Ai01_BeerSkill07_BeerFusion_2 : SkillObject
{
    public GameObject? Sphere_1, Sphere_2;
    public Transform? TR_1, TR_2;
    public SphereCollider? mySC;
    public float Time_LifeSpan;
    public float Time_Attack;
    public float Time_Attack_Max = 0.1f;
    public float Count_AttackPoint;
    public float RandomeScale;
    public float Randoms;

    protected override void Created()
    {
        Sphere_1 = GameObject.FindChild("Sphere_1");
        Sphere_2 = GameObject.FindChild("Sphere_2");
        TR_1 = Sphere_1?.Transform;
        TR_2 = Sphere_2?.Transform;
        foreach (var c in GameObject.GetComponents<SphereCollider>())
            if (c.IsTrigger) mySC = c;
        Count_AttackPoint = Drunk(0.05f, 0.9f, 1.2f);
        Time_LifeSpan = Drunk(0.8f, 7, 12);
        if (mySC != null) mySC.Radius = Drunk(1, 20, 30);
        Time_Attack = 0;
    }

    private float Radius => mySC?.Radius ?? 20;

    protected override void Step()
    {
        Management_Move();
        Act_Sphere_1();
        Act_Sphere_2();
    }

    public void Management_Move()
    {
        float dt = World.Time.DeltaTime;
        if (Time_Attack > 0) Time_Attack -= dt;
        else Time_Attack = Time_Attack_Max;
        if (Time_LifeSpan > 0) Time_LifeSpan -= dt;
        else Destroy(GameObject);
    }

    public void Act_Sphere_1()
    {
        RandomeScale = Radius * 0.5f + World.Random.Range(0, 6);
        if (TR_1 != null) TR_1.LocalScale = new Vector3(RandomeScale);
    }

    public void Act_Sphere_2()
    {
        RandomeScale = Radius / 1.6f + World.Random.Range(0, 6);
        if (TR_2 != null) TR_2.LocalScale = new Vector3(RandomeScale);
    }

    /// <summary>The pull by tag: small Disturbers hard, large ones less, the arch enemy barely.</summary>
    private static float Pull(string tag) =>
        HitRule.IsSmallTag(tag) ? -15 : tag == Tags.Enemy_Big ? -5 : tag == Tags.Enemy_Sober_Depth ? -1 : 0;

    protected override void TriggerStay(Collider other)
    {
        float pull = Pull(other.GameObject.Tag);
        if (pull != 0 && other.AttachedRigidbody is { } body)
            body.AddExplosionForce(pull, Transform.Position, 20, 0.5f, ForceMode.VelocityChange);
    }

    protected override void ContactEnter(Collision contact)
    {
        // A Disturber already turned in this step (touching twice before it is gone) gives no second helping.
        if (contact.GameObject.GetComponent<SmallDisturber>() is { Switch_Death: true }) return;
        var hit = HitRule.Apply(contact.GameObject, new Hit
        {
            Form = HitForm.Strong,
            Death = DeathWay.BSkill_Ai01_07,
            AttackPoints = Count_AttackPoint,
            LargeTargets = Time_Attack <= 0,
        });
        if (hit == HitTarget.Small) Common();
    }

    /// <summary>A converted Disturber comes out as beer around the field's centre, and the field pays for it.</summary>
    public void Common()
    {
        var r = World.Random;
        var s = Stage;
        Randoms = r.Range(0, 8);
        if (Randoms == 0)
        {
            Pop(s.Item_Beer);
            s.Count_Item_Beer++;
        }
        else
        {
            int pieces = Randoms <= 2 ? (int)Randoms + 1 : 1;
            for (int i = 0; i < pieces; i++)
            {
                Pop(s.Item_Beer_F);
                s.Count_Item_Beer_F++;
            }
        }
        Time_LifeSpan -= 0.7f;
    }

    private void Pop(Template item)
    {
        var r = World.Random;
        var at = Transform.Position + new Vector3(r.Range(-2, 3), r.Range(0, 4), r.Range(-2, 3));
        Instantiate(item, at, Quaternion.Identity);
    }
}
