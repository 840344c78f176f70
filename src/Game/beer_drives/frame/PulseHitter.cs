using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Frame;

/// <summary>
/// A hitter that strikes whatever stays in its reach in pulses rather than on every step of the contact: it strikes
/// only while <c>Time_Attack</c> is at or below 0, and its step counts that down and, once it is spent, winds it
/// up again. Everything touching in the step the timer runs out is struck in that pulse.
/// </summary>
public struct PulseHitter(float every)
{
    public float Time_Attack = every;
    public float Time_Attack_Max = every;

    /// <summary>Once per physics step of the owner.</summary>
    public void Step(float deltaTime)
    {
        if (Time_Attack > 0) Time_Attack -= deltaTime;
        else Time_Attack = Time_Attack_Max;
    }

    public readonly bool Striking => Time_Attack <= 0;

    /// <summary>For the owner's lasting-contact handler: the hit rule on what stays, in a pulse only.</summary>
    public readonly HitTarget Stay(GameObject touched, in Hit hit) =>
        Striking ? HitRule.Apply(touched, hit) : HitTarget.None;
}
