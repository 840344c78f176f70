using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Zazen01;

/// <summary>
/// The spinning area an Over Beer Drive BeerShoulder leaves where the dash ended: it turns on the spot for six to
/// nine seconds and blows up everything that enters it, whether or not the move has ended.
/// </summary>
public sealed class Zazen01_BeerSkill_01_BeerShoulder_2 : GameComponent
{
    public AudioSource? myAS;
    public float Time_LifeSpan;
    public float Count_AttackPoint;
    public float Count_BD_AppliDrunk;

    protected override void OnCreate()
    {
        var stage = Stage;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Count_BD_AppliDrunk = stage.Count_BD_AppliDrunk;
        Time_LifeSpan = SkillObject.Drunk(stage, Count_BD_AppliDrunk, 1, 6, 9);
        Count_AttackPoint = SkillObject.Drunk(stage, Count_BD_AppliDrunk, 0.05f, 0.3f, 0.4f);
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        Transform.Rotate(new Vector3(0, -500 * dt, 0));
        if (Time_LifeSpan > 0) Time_LifeSpan -= dt;
        else Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.OBD, AttackPoints = Count_AttackPoint });
}
