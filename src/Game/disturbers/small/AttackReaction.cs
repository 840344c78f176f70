using Brewhall.Game.Record;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>Which of the three ways an enemy attack treats the player it touches.</summary>
public enum ReactionCase
{
    /// <summary>Drunk mode: the attack's fixed drunk power.</summary>
    Drunk,
    /// <summary>Ise01 holding the brake: no push and no abnormal time (the damage still lands).</summary>
    Braking,
    /// <summary>Otherwise: a power that grows with the drunk gauge.</summary>
    Normal,
}

/// <summary>An attack object's own numbers for the reaction: the drunk power and the factor of the abnormal time in
/// drunk mode, and the power and abnormal time as linear functions of the drunk gauge otherwise.</summary>
public readonly record struct ReactionValues(float DrunkPower, float DrunkAbnormal, float PerDrunk, float Base,
                                             float AbnormalPerDrunk = 0.07f, float AbnormalBase = 0.2f);

/// <summary>
/// The common block of an enemy attack on the player: the case test in its fixed order (drunk mode first, so a drunk
/// Ise01 who brakes is still thrown), the power it gives, and the abnormal time it adds. The damage call and the push
/// itself stay with each attack object, since they differ from one to the next.
/// </summary>
public static class AttackReaction
{
    public static ReactionCase CaseOf(StageRecord s, TitleRecord t)
    {
        if (s.Switch_DrunkActive) return ReactionCase.Drunk;
        if (t.Num_Character == 1 && s.Switch_Button_Brake) return ReactionCase.Braking;
        return ReactionCase.Normal;
    }

    /// <summary>Chooses the power for the case and raises <c>Time_Abnormal</c>; returns the case for the extras.</summary>
    public static ReactionCase Choose(StageRecord s, TitleRecord t, in ReactionValues v, out float power)
    {
        var c = CaseOf(s, t);
        float d = s.Count_BeerDrunkerd;
        switch (c)
        {
            case ReactionCase.Drunk:
                power = v.DrunkPower;
                s.Time_Abnormal += v.DrunkAbnormal * s.AppliDrunk_Branch;
                break;
            case ReactionCase.Braking:
                power = 0;
                break;
            default:
                power = v.PerDrunk * d + v.Base;
                s.Time_Abnormal += v.AbnormalPerDrunk * d + v.AbnormalBase;
                break;
        }
        return c;
    }
}
