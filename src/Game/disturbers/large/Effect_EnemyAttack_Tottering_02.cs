/*
 * Keeps a particle effect at the camera body's position: OnCreate looks the body up once by name,
 * and Step copies its position, then counts the life down and removes the object.
 */
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The haze on the player's view: it rides on the camera for three seconds of action phase.</summary>
public sealed class Effect_EnemyAttack_Tottering_02 : GameComponent
{
    public GameObject? GO_Camera_Body;
    public Transform? myTR, TR_Camera_Body;
    public ParticleSystem? myPS;
    public float Time_Destroy = 3;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Camera_Body = World.Find("MainCamera_Body");
        TR_Camera_Body = GO_Camera_Body?.Transform;
        myPS = GetComponent<ParticleSystem>();
    }

    protected override void Step()
    {
        // Following comes before the phase test, so the effect stays with the camera while its
        // countdown stands still.
        if (TR_Camera_Body != null && myTR != null) myTR.Position = TR_Camera_Body.Position;
        if (Stage.EventSwitch != StagePhase.ActionPhase) return;
        if (Time_Destroy > 0)
        {
            Time_Destroy -= World.Time.DeltaTime;
            return;
        }
        myPS?.Stop();
        Destroy(GameObject);
    }
}
