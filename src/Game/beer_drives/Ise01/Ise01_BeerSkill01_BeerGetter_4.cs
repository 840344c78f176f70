/*
 * Pushes a shell forward once at creation and then waits for its end: the timer, a solid contact
 * or a trigger touch, whichever comes first, leads to Manager_Blast, which puts the blast in its
 * place.
 */
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>A shell of the collector's cannon: it flies straight and bursts on what it strikes, or after three seconds.</summary>
public sealed class Ise01_BeerSkill01_BeerGetter_4 : SkillObject
{
    public float Time_Destroy = 3;
    public Rigidbody? myRigid;
    private bool blasted;

    private static readonly string[] BurstTags =
        [Tags.Ground, Tags.Fance, Tags.Obje_Lantern, Tags.Obje_Tree, .. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    protected override float VolumeShare => 1f / 3;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        // At 150 units a second it covers about 450 before the timer ends, if nothing slows or
        // stops it.
        myRigid?.AddForce(Transform.Forward * 150, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        Time_Destroy -= World.Time.DeltaTime;
        if (Time_Destroy <= 0) Manager_Blast();
    }

    public void Manager_Blast()
    {
        // Contact, trigger and timer can each call this, so the flag keeps one shell to one blast.
        if (blasted) return;
        blasted = true;
        World.Instantiate(PlayerRecord.BEffect_Ise01_01_5, Transform.Position, Transform.Rotation);
        Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        if (Array.IndexOf(BurstTags, contact.GameObject.Tag) >= 0) Manager_Blast();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (Array.IndexOf(BurstTags, other.GameObject.Tag) >= 0) Manager_Blast();
    }
}
