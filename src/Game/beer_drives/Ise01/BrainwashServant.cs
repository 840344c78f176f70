using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>What every brainwashed servant has: its body, and the shiver about its base rotation.</summary>
public abstract class BrainwashServant : SkillObject
{
    public Rigidbody? myRigid;
    /// <summary>The rotation it shivers about.</summary>
    public Vector3 FirstRotate;

    protected override void Created() => myRigid = GetComponent<Rigidbody>();

    /// <summary>Its rotation, a few whole degrees off its base on each axis, drawn afresh each step.</summary>
    protected void Shiver()
    {
        var r = World.Random;
        Transform.EulerAngles = FirstRotate + new Vector3(r.Range(-10, 11), r.Range(-10, 11), r.Range(-10, 11));
    }

    protected void Face(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, Transform.Position) > 1e-6f) Transform.LookAt(point);
    }

    protected void Halt()
    {
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
    }
}
