using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Rewriting's field: it grows out from him for about three seconds, rewriting every small Disturber it reaches
/// into a Beer Satellite through its barrier, erasing enemy shots and hurting large Disturbers.
/// </summary>
public sealed class Ise01_BeerSkill08_BeerReWriting_1 : SkillObject
{
    public SphereCollider? mySC;
    public float Time_Radius = 1, Time_Radius_Max = 30;
    public float Count_AttackPoint;
    /// <summary>The field's ring on the ground, widened with its reach (seen from inside, as the camera is).</summary>
    public Transform? TR_Shell;

    protected override void Created()
    {
        mySC = GetComponent<SphereCollider>();
        TR_Shell = GameObject.FindChild("Shell")?.Transform;
        Grow();
        Transform.LocalScale = new Vector3(Drunk(0.07f, 1, 1.5f));
        Count_AttackPoint = Drunk(0.2f, 3, 5);
    }

    protected override void Step()
    {
        Time_Radius += 10 * World.Time.DeltaTime;
        if (Time_Radius < Time_Radius_Max) Grow();
        else Destroy(GameObject);
    }

    private void Grow()
    {
        if (mySC != null) mySC.Radius = Time_Radius;
        if (TR_Shell != null) TR_Shell.LocalScale = new Vector3(2 * Time_Radius, 1, 2 * Time_Radius);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = Touched(other);
        if (o.CompareTag(Tags.EnemyAttack))
        {
            Destroy(o);
            return;
        }
        HitRule.Apply(o, new Hit { Form = HitForm.Strong, AttackPoints = Count_AttackPoint, Death = DeathWay.BSkill_Ise01_08 });
    }
}
