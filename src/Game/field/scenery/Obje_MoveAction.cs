using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field.Rules;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Scenery;

/// <summary>
/// A moving platform: it swings 30 units to either side of where it was placed along the world's x axis, in every
/// phase, turning back in the step after the one that reached a bound. It keeps the height and depth it was placed
/// at, and carries what stands on it.
/// </summary>
public abstract class Obje_MoveAction : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    /// <summary>The direction: false the first way, true the way back.</summary>
    public bool Switch_Move;
    public bool Switch_Test = true;
    public Vector3 Pos_Default;
    public Vector3 Pos_Moved;
    /// <summary>Units per physics step, fixed from the frame time at creation.</summary>
    public float MoveSpeed;
    /// <summary>Half the travel.</summary>
    public float PlusMove = 30;
    private readonly PlatformRiders riders = new();

    /// <summary>-1 when the platform sets off towards −x, +1 towards +x.</summary>
    protected abstract float FirstWay { get; }

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        Switch_Move = false;
        MoveSpeed = 10 * FrameTime.AtCreation(World);
    }

    protected override void OnBegin() => Pos_Default = Transform.Position;

    protected override void Step()
    {
        var tr = myTR ?? Transform;
        Pos_Moved = tr.Position;
        if (!Switch_Test) return;
        float x = Pos_Moved.X, d = Pos_Default.X, w = PlusMove;
        // Towards the first way's bound while Switch_Move is clear, back towards the other while it is set.
        float way = Switch_Move ? -FirstWay : FirstWay;
        float bound = d + way * w;
        float nx = x;
        if (way < 0 ? x > bound : x < bound) nx = x + way * MoveSpeed;
        if (way < 0 ? x <= bound : x >= bound) Switch_Move = !Switch_Move;
        if (nx == x) return;
        tr.Position = new Vector3(nx, Pos_Moved.Y, Pos_Moved.Z);
        riders.Carry(new Vector3(nx - x, 0, 0), Vector3.Zero, 0);
    }

    protected override void ContactEnter(Collision contact) => riders.Enter(contact);
    protected override void ContactExit(Collision contact) => riders.Exit(contact);
}

/// <summary>A moving platform that sets off towards −x.</summary>
public sealed class Obje_MoveAction_1 : Obje_MoveAction
{
    protected override float FirstWay => -1;
}
