using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Player;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Vision's gaze, fixed to Ise03's head and looking where he faces: at a fixed tick, quicker the drunker the
/// press, it fells the small Disturbers in it (they drop downed, to be picked up) or takes a barrier point, and
/// wounds large ones. It lasts as long as the move.
/// </summary>
public sealed class Ise03_BeerSkill08_BeerVision_1 : SkillObject
{
    public GameObject? GO_PlayerEye, GO_Boost;
    public Transform? TR_PE;
    public Rigidbody? myRigid;
    public float Count_AttackPoint = 0.2f;
    public PulseHitter Attack;

    protected override void Created()
    {
        GO_PlayerEye = PlayerParts.Ise03Head(World);
        TR_PE = GO_PlayerEye?.Transform;
        GO_Boost = GameObject.FindChild("Boost");
        myRigid = GetComponent<Rigidbody>();
        if (TR_PE != null)
        {
            Transform.SetParent(TR_PE);
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalEulerAngles = Vector3.Zero;
        }
        bool sober = Count_BD_AppliDrunk < Stage.AppliDrunk_Branch;
        Attack = new PulseHitter(sober ? 0.1f - 0.01f * Count_BD_AppliDrunk : 0.04f);
        if (sober) GO_Boost?.SetActive(false);
    }

    protected override void Step()
    {
        var s = Stage;
        Transform.EulerAngles = s.Angle_Player;
        if (!s.Switch_SkillActive) Destroy(GameObject);
        Attack.Step(World.Time.DeltaTime);
    }

    protected override void TriggerStay(Collider other) =>
        Attack.Stay(other.GameObject, new Hit { AttackPoints = Count_AttackPoint, Death = DeathWay.BeerDown });
}
