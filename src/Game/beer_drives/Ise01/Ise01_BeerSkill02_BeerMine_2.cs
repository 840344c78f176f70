using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Mine's mine: it lies (or rolls) where it was placed with its lamp blinking, and while it rolls fast enough it
/// knocks over what it runs into. The press that finds its slot at 0, or its own fall out of the field, sets it off:
/// the normal blast, or in the Over Beer Drive form the larger one.
/// </summary>
public sealed class Ise01_BeerSkill02_BeerMine_2 : SkillObject
{
    public float Speed;
    public float Speed_Limit;
    public GameObject? GO_Blast;
    public Rigidbody? myRigid;
    public ParticleSystem? myPS;
    public SphereCollider? mySC;
    /// <summary>The blinking lamp on top.</summary>
    public GameObject? GO_Lamp;
    public float Time_Blink;

    private const float BlinkEvery = 0.25f;
    private bool blasted;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        myPS = GetComponent<ParticleSystem>();
        mySC = GetComponent<SphereCollider>();
        GO_Lamp = GameObject.FindChild("Lamp");
        if (mySC != null) mySC.Enabled = false;
    }

    protected override void OnBegin()
    {
        if (Switch_OBD_Active)
        {
            Count_BD_AppliDrunk = Stage.Count_BD_AppliDrunk;
            myRigid?.AddForce(Transform.Forward * 50, ForceMode.VelocityChange);
        }
        Speed_Limit = Drunk(-1, 5, 0);
        if (mySC != null) mySC.Enabled = true;
    }

    protected override void Step()
    {
        if (blasted) return;
        Speed = myRigid?.Velocity.Length() ?? 0;
        if (myPS != null)
        {
            bool show = EffectsShown && Speed >= Speed_Limit;
            if (show && !myPS.IsPlaying) myPS.Play();
            else if (!show && myPS.IsPlaying) myPS.Stop();
        }
        Blink();
        if (!Pressed) return;
        blasted = true;
        if (Switch_OBD_Active) Manager_Blast_OBD(); else Manager_Blast_N();
        Destroy(GameObject);
    }

    private void Blink()
    {
        if (GO_Lamp == null) return;
        Time_Blink -= World.Time.DeltaTime;
        if (Time_Blink > 0) return;
        Time_Blink = BlinkEvery;
        GO_Lamp.SetActive(!GO_Lamp.ActiveSelf);
    }

    public void Manager_Blast_N() => Blast(PlayerRecord.BEffect_Ise01_02_3);

    public void Manager_Blast_OBD() => Blast(PlayerRecord.BEffect_Ise01_02_4);

    private void Blast(Template template)
    {
        var blast = CreateNext<SkillObject>(template, Transform.Position, Quaternion.Identity);
        GO_Blast = blast?.GameObject;
    }

    protected override void ContactEnter(Collision contact)
    {
        if (blasted || Speed < Speed_Limit) return;
        var o = contact.Rigidbody?.GameObject ?? contact.GameObject;
        if (!o.Exists) return;
        if (HitRule.IsSmallTag(o.Tag) && o.GetComponent<Rigidbody>() is { } body) body.Velocity = Vector3.Zero;
        HitRule.Apply(o, new Hit { AttackPoints = 3 });
    }

    protected override void TriggerExit(Collider other)
    {
        if (!blasted && LeftTheField(other)) Spent();
    }
}
