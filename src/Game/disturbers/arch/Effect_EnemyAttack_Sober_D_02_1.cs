using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Arch;

/// <summary>The mark under the arch enemy that bursts a second of action phase later.</summary>
public sealed class Effect_EnemyAttack_Sober_D_02_1 : ArchMarker
{
    protected override float Life => 1;
    protected override Template Successor => Stage.Effect_Enemy_Sober_D_02_2;
}
