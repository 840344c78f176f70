using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The drunk Vomit (tag "Enemy_Vomit_R"): trembles, sends aim lines through the command phase, fires one
/// spread volley at the first step of the action phase and blows up with it.</summary>
public class Enemy_Vomit_R : VomitDisturber
{
    public bool Switch_FireReady = true;
    public float Time_AimLine, Time_AimLine_Max = 1;

    protected override bool StealExplodes => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Time_AimLine = Time_AimLine_Max;
        Switch_FireReady = true;
    }

    protected override void Step()
    {
        PartsAction_Tremble();
        if (Switch_FireReady) Manager_FireReady();
        Facing();
    }

    private void PartsAction_Tremble()
    {
        SetJaw(TR_Face_Top, RandomFloat(0.3f, 0.6f));
        SetJaw(TR_Face_Bottom, RandomFloat(-0.5f, -0.2f));
    }

    private void Manager_FireReady()
    {
        var tr = myTR ?? Transform;
        int ev = Phase;
        if (ev == 2)
        {
            int n = RandomInt(Level, Level + 4);
            for (int i = 0; i < n; i++)
            {
                // The spread is a turn about its own vertical axis of up to about 23 degrees either way, so the
                // volley fans out whichever way it faces.
                float r = RandomFloat(-0.2f, 0.2f);
                var spread = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2 * MathF.Atan(r));
                Instantiate(Stage.Effect_Enemy_Vomit_01, tr.Position, Quaternion.Normalize(tr.Rotation * spread));
            }
            Switch_FireReady = false;
            Death_BeerSteal();
        }
        else if (ev == 1)
        {
            if (Time_AimLine > 0)
            {
                Time_AimLine -= StepTime;
            }
            else
            {
                Instantiate(Stage.Effect_AimLine, tr.Position, tr.Rotation);
                Time_AimLine = Time_AimLine_Max;
            }
        }
    }
}
