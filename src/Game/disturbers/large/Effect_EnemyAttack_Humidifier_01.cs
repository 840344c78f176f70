using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>A cloud of beer mist that hangs for five seconds of action phase.</summary>
public sealed class Effect_EnemyAttack_Humidifier_01 : HumidifierMist
{
    protected override void OnCreate() => Time_LifeSpan = 5;

    protected override void Step()
    {
        if (Stage.EventSwitch != StagePhase.ActionPhase) return;
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }
}
