using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Bench;

/// <summary>Keeps a stage's player sliding round a wide circle in an action phase that never ends, so a
/// benchmark can time a moving step for as long as it likes.</summary>
public sealed class PlayerSlide
{
    private readonly EventManager manager;
    private readonly StageRecord stage;
    private float angle;

    public PlayerSlide(World world)
    {
        stage = world.Record<StageRecord>();
        manager = world.Find("EventManager")!.GetComponent<EventManager>()!;
        Player = manager.RB_Player!;
        stage.EventSwitch = StagePhase.ActionPhase;
    }

    public Rigidbody Player { get; }

    /// <summary>Before each step: the next bit of the circle, and the action phase held.</summary>
    public void Push()
    {
        angle += 0.005f;
        Player.Velocity = new Vector3(MathF.Cos(angle) * 40, Player.Velocity.Y, MathF.Sin(angle) * 40);
        manager.Num_EventStage = 1;
        stage.EventSwitch = StagePhase.ActionPhase;
    }
}
