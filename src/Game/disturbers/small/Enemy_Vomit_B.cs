using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The double Vomit (tag "Enemy_Vomit_B"): as the plain one, with a double shot and a double aim line.</summary>
public class Enemy_Vomit_B : SpittingVomit
{
    protected override Template Shot => Stage.Effect_Enemy_Vomit_01_W;
    protected override Template AimLine => Stage.Effect_AimLine_W;
}
