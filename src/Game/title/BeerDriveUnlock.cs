using System.Numerics;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Title;

/// <summary>
/// Unlocking on the Beer Drive screen: the lantern icon dragged onto a locked move of the current trainee opens it
/// for 10 lantern points (at least 10 are needed). Nothing is said at that moment: the cover goes, the sound plays
/// and the count drops. Once moves 1 to 8 are all open, the trainee's three special options are offered.
/// </summary>
public sealed class BeerDriveUnlock(EventManager_Title hub, BeerDriveEquip equip)
{
    /// <summary>What one unlock costs, and the least a player must hold for it.</summary>
    public const int Cost = 10;

    /// <summary>Home of the lantern icon, in the equipment panel's coordinates.</summary>
    public static readonly Vector2 Pos_LanternHome = new(252, 65);

    public int Num_UnLock;
    public bool Switch_UnLock;

    /// <summary>The lantern icon follows the pointer whatever the points.</summary>
    public void Ev02_UnLockBeerDrive_Drag(PointerEvent e)
    {
        if (equip.TR_Ev02_LanternPoint_Button is not { } lantern) return;
        lantern.ScreenPosition = e.Position;
    }

    /// <summary>The lantern icon let go: the move under it opens when it was locked and the points suffice; at most one
    /// per release, and points go only when a flag changes. The icon always goes home.</summary>
    public void Ev02_UnLockBeerDrive_Up()
    {
        var title = hub.Record;
        var lantern = equip.TR_Ev02_LanternPoint_Button;
        if (title.Count_LanternPoint >= Cost && lantern != null)
        {
            var p = lantern.LocalPosition;
            for (int k = 0; k <= 8; k++)
            {
                if (!BeerDriveEquip.InDropBox(p, equip.Pos_Skill[k])) continue;
                Num_UnLock = k;
                Switch_UnLock = true;
            }
            int c = title.Num_Character;
            if (Switch_UnLock && c is >= 1 and <= 4 && title.SkillUnLock(c)[Num_UnLock] == 0)
            {
                title.SkillUnLock(c)[Num_UnLock] = 1;
                equip.SkillLock[c][Num_UnLock]?.SetActive(false);
                title.Count_LanternPoint -= Cost;
                Ev02_UnLock_SPOP();
                hub.PlaySound(2);
            }
            Switch_UnLock = false;
        }
        if (lantern != null) lantern.LocalPosition = Pos_LanternHome;
    }

    /// <summary>The current trainee's buttons on the special options screen: hidden while any of moves 1 to 8 is
    /// locked, shown once all are open.</summary>
    public void Ev02_UnLock_SPOP()
    {
        int c = hub.Record.Num_Character;
        if (c is < 1 or > 4) return;
        var unlocked = hub.Record.SkillUnLock(c);
        for (int n = 1; n <= 8; n++)
        {
            if (unlocked[n] != 0) continue;
            hub.Ev03.SetCharacterButtons(c, false);
            return;
        }
        if (unlocked[8] == 1) hub.Ev03.SetCharacterButtons(c, true);
    }
}
