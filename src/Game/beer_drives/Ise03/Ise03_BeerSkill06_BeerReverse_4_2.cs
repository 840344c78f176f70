using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// The stunning puddle of Beer Reverse's shots and Beer Tasty's thrown remains: it fells the small Disturbers that
/// enter it, barrier or not, leaving them downed for Ise03 to pick up, swats attacks and wounds large ones. A plain
/// puddle lasts half a second; a strong one is wide and lasts seconds of sliding.
/// </summary>
public sealed class Ise03_BeerSkill06_BeerReverse_4_2 : SkillObject
{
    public GameObject? GO_Effect3;
    public SphereCollider? mySC;
    public float Time_LifeSpan;
    public bool Switch_Super;
    public float Count_AttackPoint;

    /// <summary>The part that shows the puddle, sized to its reach.</summary>
    public const string PuddleLook = "Puddle";

    protected override void Created()
    {
        var s = Stage;
        GO_Effect3 = GameObject.FindChild("Effect3");
        mySC = GetComponent<SphereCollider>();
        Switch_Super = s.Switch_Ise03_Skill06_OBD_C;
        float g = s.Count_BeerDrunkerd;
        float radius;
        if (Switch_Super)
        {
            bool sober = Count_BD_AppliDrunk < s.AppliDrunk_Branch;
            Time_LifeSpan = sober ? 3.5f + 0.5f * Count_BD_AppliDrunk : 7;
            Count_AttackPoint = sober ? 0.2f * g + 1 : 2;
            radius = 15;
        }
        else
        {
            Time_LifeSpan = 0.5f;
            bool sober = g < s.AppliDrunk_Branch;
            radius = sober ? 0.3f * g + 5 : 7;
            Count_AttackPoint = sober ? 0.2f * g + 1 : 2;
            GO_Effect3?.SetActive(false);
        }
        if (mySC != null) mySC.Radius = radius;
        if (GameObject.FindChild(PuddleLook) is { } look) look.Transform.LocalScale = new Vector3(2 * radius, 1, 2 * radius);
    }

    protected override void Step()
    {
        if (!Switch_Super || Stage.EventSwitch == 2) Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.EnemyAttack))
        {
            Destroy(o);
            return;
        }
        HitRule.Apply(o, new Hit { Form = HitForm.OBD, AttackPoints = Count_AttackPoint, Death = DeathWay.BeerDown });
    }
}
