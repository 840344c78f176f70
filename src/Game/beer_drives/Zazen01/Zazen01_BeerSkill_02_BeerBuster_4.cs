using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Zazen01;

/// <summary>
/// The Over Beer Drive BeerBuster: a field around the standing monk that hits everything inside it in quick
/// pulses for as long as the move lasts; a launch ends it at once.
/// </summary>
public sealed class Zazen01_BeerSkill_02_BeerBuster_4 : SkillObject
{
    public PulseHitter Pulse;
    public float Count_AttackPoint;

    protected override void Created()
    {
        var stage = Stage;
        Count_AttackPoint = Title.Num_StageSelect == 0
            ? 1 + 0.3f * stage.Count_BeerDrunkerd
            : stage.Switch_DrunkActive ? 0.5f : 0.2f + 0.01f * stage.Count_BeerDrunkerd;
        Pulse = new PulseHitter(Drunk(-0.01f, 0.1f, 0.07f));
    }

    protected override void Step()
    {
        var stage = Stage;
        Transform.EulerAngles = stage.Angle_Camera;
        Transform.Position = stage.Pos_Player;
        Pulse.Step(World.Time.DeltaTime);
        if (!stage.Switch_SkillActive || stage.EventSwitch == 2) Destroy(GameObject);
    }

    protected override void TriggerStay(Collider other) =>
        Pulse.Stay(other.GameObject, new Hit { Form = HitForm.OBD, AttackPoints = Count_AttackPoint });
}
