namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise01's seventh move, BeerBrainWash: the sequence <c>Ise01_BeerSkill_07_BeerBrainWash</c>.</summary>
public sealed class BeerBrainWash(PlayerBody player) : BeerDrive(player)
{
    /// <summary>The ramming recoil when this move strikes a Disturber.</summary>
    public void BeerSkillAction_Ise01_07_2()
    {
    }
}
