namespace Brewhall.Game.Disturbers.Small;

/// <summary>A small Disturber of the Vomit family (tag "Enemy_Vomit_B").</summary>
public class Enemy_Vomit_B : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Vomit;
}
