using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field.Rules;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Scenery;

/// <summary>A rotating platform: it turns to the right about its own vertical axis while the player moves, five
/// times as fast on main stage 22, and stands still while he aims; what stands on it turns with it.</summary>
public sealed class Obje_RotateAction_Right : GameComponent
{
    public const int FastStage = 22;

    public Transform? myTR;
    public Rigidbody? myRigid;
    public bool Switch_Test = true;
    /// <summary>Degrees per physics step, fixed from the frame time at creation.</summary>
    public float RotatePower;
    private readonly PlatformRiders riders = new();

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        RotatePower = FrameTime.AtCreation(World) * (Title.Num_StageSelect == FastStage ? 50 : 10);
    }

    protected override void Step()
    {
        if (Stage.EventSwitch != StagePhase.ActionPhase || !Switch_Test) return;
        var tr = myTR ?? Transform;
        tr.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, RotatePower * MathF.PI / 180);
        riders.Carry(Vector3.Zero, tr.Position, RotatePower);
    }

    protected override void ContactEnter(Collision contact) => riders.Enter(contact);
    protected override void ContactExit(Collision contact) => riders.Exit(contact);
}
