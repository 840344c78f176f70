namespace Brewhall.Game.Disturbers.Small;

/// <summary>A small Disturber of the Vomit family (tag "Enemy_Vomit").</summary>
public class Enemy_Vomit : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Vomit;
}
