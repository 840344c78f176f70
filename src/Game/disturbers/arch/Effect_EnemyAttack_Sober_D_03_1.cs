using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Arch;

/// <summary>The mark under the player that opens a vortex half a second of action phase later.</summary>
public sealed class Effect_EnemyAttack_Sober_D_03_1 : ArchMarker
{
    protected override float Life => 0.5f;
    protected override Template Successor => Stage.Effect_Enemy_Sober_D_03_2;
}
