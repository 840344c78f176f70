namespace Brewhall.Game.Disturbers.Small;

/// <summary>A small Disturber of the Sober family (tag "Enemy_Sober").</summary>
public class Enemy_Sober : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Sober;
}
