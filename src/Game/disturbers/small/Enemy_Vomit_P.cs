namespace Brewhall.Game.Disturbers.Small;

/// <summary>A small Disturber of the Vomit family (tag "Enemy_Vomit_P").</summary>
public class Enemy_Vomit_P : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Vomit;
}
