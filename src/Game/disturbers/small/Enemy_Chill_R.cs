namespace Brewhall.Game.Disturbers.Small;

/// <summary>A small Disturber of the Chill family (tag "Enemy_Chill_R").</summary>
public class Enemy_Chill_R : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Chill;
    protected override bool StealExplodes => true;
    protected override bool VanishExplodes => true;
}
