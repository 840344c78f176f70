using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Props;

/// <summary>
/// A stone lantern worth one lantern point. Hitters break it in the command and action phases only, and only once
/// however many touch it in a step; the player's own body bounces off it.
/// </summary>
public sealed class Obje_Lantern : GameComponent, IDeathBlast
{
    public Transform? myTR;
    /// <summary>Its number 0 to 9 within the stage, given by its group; what the template holds elsewhere.</summary>
    public int SerialNum;

    /// <summary>Broken this step; it is gone at the step's end.</summary>
    private bool broken;

    protected override void OnCreate() => myTR = Transform;

    public void Death_Blast()
    {
        var stage = Stage;
        if (broken || stage.EventSwitch is not (StagePhase.CommandPhase or StagePhase.ActionPhase)) return;
        broken = true;
        Instantiate(stage.Effect_LanthanDestroy, (myTR ?? Transform).Position, Quaternion.Identity);
        stage.Count_LanternPoint_Tentative++;
        if (SerialNum is >= 0 and < 10) stage.Switch_BreakLantern_Tentative[SerialNum] = 1;
        Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        if (!contact.GameObject.CompareTag(Tags.Player) || contact.Rigidbody is not { } body) return;
        body.AddExplosionForce(30, Transform.Position, 10, 0.5f, ForceMode.VelocityChange);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.DeadZone)) Destroy(GameObject);
    }
}
