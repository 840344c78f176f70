using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// A small Disturber felled by Beer Fist, knocked away from Chi01 as a tumbling body for two seconds; whatever it
/// flies into is hit in turn.
/// </summary>
public sealed class Chi01_BeerSkill02_BeerFist_Enemy : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    public float Time_Destroy;

    protected override void OnCreate()
    {
        var stage = Stage;
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        if (GetComponent<Engine.Media.AudioSource>() is { } sound) sound.Volume = Title.Count_Volume_SE / 2;
        Time_Destroy = 2;
        myTR.LookAt(new Vector3(stage.Pos_Player.X, myTR.Position.Y, stage.Pos_Player.Z));
        myRigid?.AddForce(myTR.Up * 3 - myTR.Forward * 50, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        Transform.Rotate(new Vector3(-200 * dt, 0, 0));
        Time_Destroy -= dt;
        if (Time_Destroy > 0) return;
        Instantiate(Stage.Effect_EnemyDestroy, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact) =>
        HitRule.Apply(contact.GameObject, new Hit { AttackPoints = 3 });
}
