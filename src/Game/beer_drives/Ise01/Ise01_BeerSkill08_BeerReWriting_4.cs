/*
 * Gets one upward push when created, then spins through a one-second countdown, at whose end it
 * creates the face and destroys itself.
 */
using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>Beer Rewriting's summoning object: it rises spinning out of his hand and becomes the face.</summary>
public sealed class Ise01_BeerSkill08_BeerReWriting_4 : SkillObject
{
    public float Time_LifeSpan = 1;

    protected override void Created() =>
        GetComponent<Rigidbody>()?.AddForce(Transform.Up * 6, ForceMode.VelocityChange);

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        Transform.Rotate(new Vector3(500 * dt, 0, 0));
        Time_LifeSpan -= dt;
        if (Time_LifeSpan > 0) return;
        // The face starts where this object has risen to, but with no rotation, so the spin is not
        // passed on.
        CreateNext<Ise01_BeerSkill08_BeerReWriting_6>(PlayerRecord.BEffect_Ise01_08_6, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }
}
