using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The plain Vomit (tag "Enemy_Vomit"): one shot per action phase.</summary>
public class Enemy_Vomit : SpittingVomit
{
    protected override Template Shot => Stage.Effect_Enemy_Vomit_01;
    protected override Template AimLine => Stage.Effect_AimLine;
}
