using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The gust of Sober-G's take-off and of its turn at the top: it throws the player without costing beer.</summary>
public sealed class Effect_EnemyAttack_Sober_G_01 : SoberGShock
{
    private static readonly ReactionValues Values = new(50, 0.2f, 2, 30);

    protected override ReactionValues Reaction => Values;
    protected override bool Drains => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Destroy(GameObject, 0.5f);
    }
}
