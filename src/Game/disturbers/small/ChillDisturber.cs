using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// What the plain and W Chill kinds share: they live twenty seconds of action phase on the ground, dash once at
/// the start of each action phase, and their stage timer runs at a third in slow time.
/// </summary>
public abstract class ChillDisturber : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Chill;

    public bool Switch_Ground;
    /// <summary>The dash of this action phase is still to come.</summary>
    public bool Switch_Dash;
    public float Speed_Forward;
    public float Time_Action, Time_Action_Pass, Time_Action_Limit;

    protected override void OnCreate()
    {
        base.OnCreate();
        Switch_Dash = true;
        Switch_Ground = false;
        Time_LifeSpan = 20;
        Time_Action = Time_Action_Limit;
    }

    protected void ChangeValue()
    {
        SlowTimeDamping();
        Time_Action_Pass = SlowTime ? StepTime / 3 : StepTime;
    }

    /// <summary>The lifespan's step: vanishes once the time has run out.</summary>
    protected void CountLifeSpan()
    {
        if (Time_LifeSpan > 0) Time_LifeSpan -= StepTime;
        else Death_Vanish();
    }

    protected void Dash() => Push((myTR ?? Transform).Forward * Speed_Forward, Engine.Physics.ForceMode.Impulse);

    protected static bool IsGround(string tag) => tag == Tags.Ground;
}
