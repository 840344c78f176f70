namespace Brewhall.Game.Disturbers.Small;

/// <summary>A small Disturber of the Chill family (tag "Enemy_Chill").</summary>
public class Enemy_Chill : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Chill;
}
