using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The spitting Vomit kinds, plain and B: an aim line every second of the command phase while the player
/// is in sight, one shot at the first sight of him in the action phase.</summary>
public abstract class SpittingVomit : VomitDisturber
{
    /// <summary>Armed in every command phase, spent by the shot.</summary>
    public bool Switch_Fire;
    public float Time_AimLine, Time_AimLine_Max = 1;

    protected SpittingVomit() => Time_SearchPlayer_Max = 0.3f;

    protected abstract Template Shot { get; }
    protected abstract Template AimLine { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSoundVolume(1f / 3);
        Count_LifeSpan = 3;
        Time_AimLine = Time_AimLine_Max;
        Switch_Fire = false;
    }

    protected override void Step()
    {
        Search_CastThenCount();
        Facing();
        int ev = Phase;
        if (ev == 1) OpenJaws(1);
        else if (ev == 2) CloseJaws(1);

        var tr = myTR ?? Transform;
        if (ev == 2 && Time_SearchPlayer <= 0 && Switch_Fire)
        {
            Instantiate(Shot, tr.Position, tr.Rotation);
            Push(-tr.Forward * (100 * StepTime), Engine.Physics.ForceMode.VelocityChange);
            Switch_Fire = false;
            PlaySound();
        }
        if (ev == 1)
        {
            if (Time_SearchPlayer <= 0)
            {
                if (Time_AimLine > 0)
                {
                    Time_AimLine -= StepTime;
                }
                else
                {
                    Instantiate(AimLine, tr.Position, tr.Rotation);
                    Time_AimLine = Time_AimLine_Max;
                }
            }
            else
            {
                Time_AimLine = Time_AimLine_Max;
            }
            Switch_Fire = true;
        }
        LifeSpan_VomitTurns();
    }
}
