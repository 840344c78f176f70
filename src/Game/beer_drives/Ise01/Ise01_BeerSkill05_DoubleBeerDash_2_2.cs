using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>One of Double Beer Dash's beer blades: what stays in it is struck at each tick of the holder, as an Over
/// Beer Drive kill, and a large target is driven on ahead of him.</summary>
public sealed class Ise01_BeerSkill05_DoubleBeerDash_2_2 : SkillObject
{
    public GameObject? GO_Root;
    public Ise01_BeerSkill05_DoubleBeerDash_2_1? Script_Root;
    public float Count_AttackPoint;

    protected override void Created()
    {
        // He carries the holder, so the holder is the nearest one above, not the top object.
        Script_Root = GameObject.GetComponentInParent<Ise01_BeerSkill05_DoubleBeerDash_2_1>();
        GO_Root = Script_Root?.GameObject;
        if (Count_BD_AppliDrunk < Stage.AppliDrunk_Branch)
        {
            Transform.LocalScale = new Vector3(1, 1, 1 + 0.1f * Count_BD_AppliDrunk);
            Count_AttackPoint = 2 + 0.1f * Count_BD_AppliDrunk;
        }
        else
        {
            Transform.LocalScale = new Vector3(1.5f, 1.5f, 1.7f);
            Count_AttackPoint = 3;
        }
    }

    protected override void TriggerStay(Collider other)
    {
        if (Script_Root is not { Striking: true }) return;
        var o = Touched(other);
        var hit = HitRule.Apply(o, new Hit { Form = HitForm.OBD, AttackPoints = Count_AttackPoint });
        if (hit is HitTarget.Large or HitTarget.Arch && TR_Player is { } player)
            o.GetComponent<Rigidbody>()?.AddForce(player.Forward * 50, ForceMode.VelocityChange);
    }
}
