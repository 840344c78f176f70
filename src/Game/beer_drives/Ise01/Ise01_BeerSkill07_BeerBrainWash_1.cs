using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Brainwash's lock-on sensor: it rides with him until a small Disturber enters it, then clings to that one,
/// holding it still and telling him where it is; one met during the dash turns the dash toward it. It goes with the
/// move or with its target.
/// </summary>
public sealed class Ise01_BeerSkill07_BeerBrainWash_1 : SkillObject
{
    public BoxCollider? myBC;
    public GameObject? GO_Target;
    public Transform? TR_Target;
    public Rigidbody? RB_Target;

    protected override void Created()
    {
        myBC = GetComponent<BoxCollider>();
        if (Script_Player is { } p) p.Switch_LockOn = false;
    }

    protected override void Step()
    {
        var s = Stage;
        if (GO_Target is { Exists: true } && TR_Target != null)
        {
            if (RB_Target != null) RB_Target.Velocity = Vector3.Zero;
            if (Script_Player is { } p) p.Pos_Attack = TR_Target.Position;
        }
        else
        {
            Transform.Position = s.Pos_Player;
            Transform.EulerAngles = s.Angle_Player;
        }
        if (!s.Switch_SkillActive) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (GO_Target != null) return;
        var o = other.GameObject;
        if (!HitRule.IsSmallTag(o.Tag)) return;
        GO_Target = o;
        TR_Target = o.Transform;
        RB_Target = o.GetComponent<Rigidbody>();
        Transform.SetParent(TR_Target, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        if (myBC != null) myBC.Enabled = false;
        if (Script_Player is not { } p) return;
        if (p.Num_Stage == 2 && p.BeerDrive(1, 7) is BeerBrainWash move) move.Redirect(TR_Target.Position);
        p.Switch_LockOn = true;
    }
}
