/*
 * Step runs a small state machine in Num_EventStage: 0 arms the warning, 1 waits it out and shows
 * the second effect, 2 runs the pulling time and then destroys the object. Step only keeps the
 * timers; TriggerStay reads the stage and Count_Attack to decide whether a collider in reach is
 * pulled at that moment.
 */
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Player.Options;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Spots;

/// <summary>The vacuum spot's effect: after a second's warning it pulls items, bombs and Disturbers in its reach
/// towards its centre about every 0.1 seconds, for 3 seconds; the player is not pulled.</summary>
public sealed class Effect38_Vacuum : GameComponent
{
    public GameObject?[] GO_Effect = new GameObject?[2];
    public Transform? myTR;
    public AudioSource? myAS;
    public SphereCollider? mySC;
    public int Num_EventStage;
    public float Time_EventStage;
    public float Count_Attack;
    public float Count_Attack_Max = 0.1f;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Effect[0] = GameObject.FindChild("Effect0");
        GO_Effect[1] = GameObject.FindChild("Effect1");
        GO_Effect[1]?.SetActive(false);
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE / 3;
        mySC = GetComponent<SphereCollider>();
        Num_EventStage = 0;
        Count_Attack = Count_Attack_Max;
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        switch (Num_EventStage)
        {
            case 0:
                Num_EventStage = 1;
                Time_EventStage = 1;
                break;
            case 1:
                Time_EventStage -= dt;
                if (Time_EventStage > 0) break;
                Num_EventStage = 2;
                Time_EventStage = 3;
                GO_Effect[1]?.SetActive(true);
                break;
            default:
                Time_EventStage -= dt;
                // The count stays at or below zero for one step before its refill, and TriggerStay
                // pulls in that gap. With steps of 0.03 it goes 0.1, 0.07, 0.04, 0.01, -0.02, then
                // back to 0.1: one opening every five steps.
                if (Count_Attack > 0) Count_Attack -= dt;
                else Count_Attack = Count_Attack_Max;
                if (Time_EventStage <= 0) Destroy(GameObject);
                break;
        }
    }

    protected override void TriggerStay(Collider other)
    {
        if (Num_EventStage != 2 || Count_Attack > 0) return;
        var tr = myTR ?? Transform;
        // The negative strength draws inwards. The reach is the collider's radius times the world
        // scale: radius 4 at scale 2 gives 8.
        Pull.Apply(other, -100 * World.Time.DeltaTime, tr.Position, (mySC?.Radius ?? 1) * tr.LossyScale.X, bombs: true);
    }
}
