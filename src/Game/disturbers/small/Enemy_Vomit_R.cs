namespace Brewhall.Game.Disturbers.Small;

/// <summary>A small Disturber of the Vomit family (tag "Enemy_Vomit_R").</summary>
public class Enemy_Vomit_R : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Vomit;
    protected override bool StealExplodes => true;
}
