using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Zazen01;

/// <summary>
/// The Over Beer Drive BeerBuster: a field around the standing monk that hits everything inside it in quick
/// pulses for as long as the move lasts; a launch ends it at once.
/// </summary>
public sealed class Zazen01_BeerSkill_02_BeerBuster_4 : GameComponent
{
    public AudioSource? myAS;
    public float Time_Attack;
    public float Time_Attack_Max;
    public float Count_AttackPoint;
    public float Count_BD_AppliDrunk;

    protected override void OnCreate()
    {
        var stage = Stage;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Count_BD_AppliDrunk = stage.Count_BD_AppliDrunk;
        Count_AttackPoint = Title.Num_StageSelect == 0
            ? 1 + 0.3f * stage.Count_BeerDrunkerd
            : stage.Switch_DrunkActive ? 0.5f : 0.2f + 0.01f * stage.Count_BeerDrunkerd;
        Time_Attack_Max = SkillObject.Drunk(stage, Count_BD_AppliDrunk, -0.01f, 0.1f, 0.07f);
        Time_Attack = Time_Attack_Max;
    }

    protected override void Step()
    {
        var stage = Stage;
        Transform.EulerAngles = stage.Angle_Camera;
        Transform.Position = stage.Pos_Player;
        if (Time_Attack > 0) Time_Attack -= World.Time.DeltaTime;
        else Time_Attack = Time_Attack_Max;
        if (!stage.Switch_SkillActive || stage.EventSwitch == 2) Destroy(GameObject);
    }

    protected override void TriggerStay(Collider other)
    {
        if (Time_Attack > 0) return;
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.OBD, AttackPoints = Count_AttackPoint });
    }
}
