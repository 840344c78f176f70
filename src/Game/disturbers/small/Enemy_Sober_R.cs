namespace Brewhall.Game.Disturbers.Small;

/// <summary>A small Disturber of the Sober family (tag "Enemy_Sober_R").</summary>
public class Enemy_Sober_R : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Sober;
    protected override bool StealExplodes => true;
}
