using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Arch;

/// <summary>One of the six marks around the player; each opens a vortex after three seconds, standing or not.</summary>
public sealed class Effect_EnemyAttack_Sober_D_04_1 : ArchMarker
{
    protected override float Life => 3;
    protected override bool CountsOnlyInActionPhase => false;
    protected override Template Successor => Stage.Effect_Enemy_Sober_D_04_2;
}
