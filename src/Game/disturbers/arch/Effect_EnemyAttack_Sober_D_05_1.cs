using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Arch;

/// <summary>A launcher beside the arch enemy: it shows its aim every half second, in every phase, and fires a shot
/// the way it faces after a second of action phase.</summary>
public sealed class Effect_EnemyAttack_Sober_D_05_1 : ArchMarker
{
    public float Time_AimLine;
    public float Time_AimLine_Max = 0.5f;

    protected override float Life => 1;
    protected override bool SuccessorTurned => true;
    protected override Template Successor => Stage.Effect_Enemy_Sober_D_05_2;

    protected override void Step()
    {
        if (Time_AimLine > 0)
        {
            Time_AimLine -= World.Time.DeltaTime;
        }
        else
        {
            var tr = myTR ?? Transform;
            Instantiate(Stage.Effect_AimLine_T, tr.Position, tr.Rotation);
            Time_AimLine = Time_AimLine_Max;
        }
        base.Step();
    }
}
