namespace Brewhall.Game.Disturbers.Small;

/// <summary>A small Disturber of the Chill family (tag "Enemy_Chill_W").</summary>
public class Enemy_Chill_W : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Chill;
}
