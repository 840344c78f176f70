using Brewhall.Engine.Core;
using Brewhall.Engine.Input;
using Brewhall.Engine.Ui;
using Brewhall.Game.Content;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// The Beer Drive fields of the stage manager and the handlers the slot buttons and the drink button call (the keys
/// call the same ones). The work is done by <see cref="SkillSlots"/>, <see cref="SkillPresses"/> and
/// <see cref="BeerGauge"/>.
/// </summary>
public sealed partial class EventManager
{
    // ---- Per-move costs (beer power; Chi01's moves 2, 5, 6 and 7 in beer pieces) ----

    public int BDCost_Zazen01_01 = 1, BDCost_Zazen01_02 = 1;
    public int BDCost_Ise01_01 = 1, BDCost_Ise01_02 = 3, BDCost_Ise01_03 = 2, BDCost_Ise01_04 = 2;
    public int BDCost_Ise01_05 = 1, BDCost_Ise01_06 = 2, BDCost_Ise01_07 = 2, BDCost_Ise01_08 = 5;
    public int BDCost_Chi01_01 = 2, BDCost_Chi01_02 = 2, BDCost_Chi01_03 = 1, BDCost_Chi01_04 = 2;
    public int BDCost_Chi01_05 = 1, BDCost_Chi01_06 = 2, BDCost_Chi01_07 = 2, BDCost_Chi01_08 = 5;
    public int BDCost_Ai01_01 = 2, BDCost_Ai01_02 = 2, BDCost_Ai01_03 = 2, BDCost_Ai01_04 = 2;
    public int BDCost_Ai01_05 = 2, BDCost_Ai01_06 = 5, BDCost_Ai01_07 = 3, BDCost_Ai01_08 = 4;
    public int BDCost_Ise03_01 = 1, BDCost_Ise03_02 = 1, BDCost_Ise03_03 = 2, BDCost_Ise03_04 = 2;
    public int BDCost_Ise03_05 = 1, BDCost_Ise03_06, BDCost_Ise03_07 = 2, BDCost_Ise03_08 = 2;
    /// <summary>Chi01's move 1 when exactly two of her slots hold it.</summary>
    public int BDCost_Chi01_01harf = 1;

    /// <summary>The cost of a character's move by these fields; 0 for an empty slot or an unknown move.</summary>
    public int MoveCost(int character, int move)
    {
        move = BeerDriveTables.Move(move);
        int[] costs = character switch
        {
            0 => [0, BDCost_Zazen01_01, BDCost_Zazen01_02],
            1 => [0, BDCost_Ise01_01, BDCost_Ise01_02, BDCost_Ise01_03, BDCost_Ise01_04, BDCost_Ise01_05,
                  BDCost_Ise01_06, BDCost_Ise01_07, BDCost_Ise01_08],
            2 => [0, BDCost_Chi01_01, BDCost_Chi01_02, BDCost_Chi01_03, BDCost_Chi01_04, BDCost_Chi01_05,
                  BDCost_Chi01_06, BDCost_Chi01_07, BDCost_Chi01_08],
            3 => [0, BDCost_Ai01_01, BDCost_Ai01_02, BDCost_Ai01_03, BDCost_Ai01_04, BDCost_Ai01_05,
                  BDCost_Ai01_06, BDCost_Ai01_07, BDCost_Ai01_08],
            4 => [0, BDCost_Ise03_01, BDCost_Ise03_02, BDCost_Ise03_03, BDCost_Ise03_04, BDCost_Ise03_05,
                  BDCost_Ise03_06, BDCost_Ise03_07, BDCost_Ise03_08],
            _ => [0],
        };
        return move < costs.Length ? costs[move] : 0;
    }

    // ---- Slot state kept by the stage manager (entries 1 to 3 by slot) ----

    /// <summary>The slot's cost in its currency.</summary>
    public readonly int[] BDCost = new int[4];
    public readonly float[] Time_OBD = new float[4];
    public float Time_OBD_Max = 0.4f;
    /// <summary>The slot is being held for an Over Beer Drive.</summary>
    public readonly bool[] Switch_OBD_TimeElapsed = new bool[4];
    /// <summary>Hold icon level per slot: 0 not held, 1 holding, 2 held long enough.</summary>
    public readonly int[] Num_OBDLevel = new int[4];
    public int Num_Stage_OBDCutIn;
    public float Time_OBDCutIn;
    public int Random_OBDCutIn;

    // ---- Pictures (sprite names) ----

    public readonly string[] Sprite_Skill_Zazen01 = MovePictures("Zazen01", 2);
    public readonly string[] Sprite_Skill_Ise01 = MovePictures("Ise01", 8);
    public readonly string[] Sprite_Skill_Chi01 = MovePictures("Chi01", 8);
    public readonly string[] Sprite_Skill_Ise03 = MovePictures("Ise03", 8);
    public string Sprite_Skill_Empty = BeerDrivePictures.Empty;
    public string Sprite_Skill_Ai01_PBeer = BeerDrivePictures.Ai01_PBeer;
    public string Sprite_Skill_Chi01_8Active = BeerDrivePictures.Chi01_8Active;
    /// <summary>The small and the large hold icon.</summary>
    public readonly string[] Sprite_OBD = [BeerDrivePictures.Hold_Small, BeerDrivePictures.Hold_Large];
    public string Sprite_Call_Skill_DrinkBeer01 = "Call_Skill_DrinkBeer01";
    public string Sprite_Call_Skill_DrinkBeer02 = "Call_Skill_DrinkBeer02";
    public string Sprite_Call_Skill_DrinkBeer03 = "Call_Skill_DrinkBeer03";

    /// <summary>Entry n is the picture of move n; entry 0 stays empty.</summary>
    private static string[] MovePictures(string code, int moves)
    {
        var pictures = new string[moves + 1];
        pictures[0] = BeerDrivePictures.Empty;
        for (int m = 1; m <= moves; m++) pictures[m] = BeerDrivePictures.Move(code, m);
        return pictures;
    }

    /// <summary>The presses of the slot buttons: touch, click, exit, and the common start.</summary>
    public SkillPresses SkillPresses => skillPresses ??= new SkillPresses(this);
    private SkillPresses? skillPresses;

    // ---- What the slot buttons call ----

    public void SkillSlot1_Down() => SkillPresses.Down(1);
    public void SkillSlot2_Down() => SkillPresses.Down(2);
    public void SkillSlot3_Down() => SkillPresses.Down(3);
    public void SkillSlot1_Exit() => SkillPresses.Exit(1);
    public void SkillSlot2_Exit() => SkillPresses.Exit(2);
    public void SkillSlot3_Exit() => SkillPresses.Exit(3);

    public void SkillSlot01_Zazen01_Click() => SkillPresses.Click_Zazen01(1);
    public void SkillSlot02_Zazen01_Click() => SkillPresses.Click_Zazen01(2);
    public void SkillSlot03_Zazen01_Click() => SkillPresses.Click_Zazen01(3);
    public void SkillSlot01_Ise01_Click() => SkillPresses.Click_Ise01(1);
    public void SkillSlot02_Ise01_Click() => SkillPresses.Click_Ise01(2);
    public void SkillSlot03_Ise01_Click() => SkillPresses.Click_Ise01(3);
    public void SkillSlot01_Chi01_Click() => SkillPresses.Click_Chi01(1);
    public void SkillSlot02_Chi01_Click() => SkillPresses.Click_Chi01(2);
    public void SkillSlot03_Chi01_Click() => SkillPresses.Click_Chi01(3);
    public void SkillSlot01_Ai01_Click() => SkillPresses.Click_Ai01(1);
    public void SkillSlot02_Ai01_Click() => SkillPresses.Click_Ai01_PremiumBeer();
    public void SkillSlot03_Ai01_Click() => SkillPresses.Click_Ai01(3);
    public void SkillSlot01_Ise03_Click() => SkillPresses.Click_Ise03(1);
    public void SkillSlot02_Ise03_Click() => SkillPresses.Click_Ise03(2);
    public void SkillSlot03_Ise03_Click() => SkillPresses.Click_Ise03(3);

    public void SkillSlot01_Ai01_08OBD_Down() => SkillPresses.Down_Ai01_08OBD(1);
    public void SkillSlot03_Ai01_08OBD_Down() => SkillPresses.Down_Ai01_08OBD(3);
    public void SkillSlot01_Ise03_01OBD_Down() => SkillPresses.Down_Ise03_01OBD(1);
    public void SkillSlot02_Ise03_01OBD_Down() => SkillPresses.Down_Ise03_01OBD(2);
    public void SkillSlot03_Ise03_01OBD_Down() => SkillPresses.Down_Ise03_01OBD(3);

    public void Skill_Common() => SkillPresses.Skill_Common();
    public void SkillAngle() => SkillPresses.SkillAngle();
    public void SkillUse_CharaBranch() => SkillPresses.SkillUse_CharaBranch();
    public void Skill_Shift_BeerDrunker() => SkillPresses.Skill_Shift_BeerDrunker();
    public void Manager_Debug_BeerNoCost() => SkillPresses.Manager_Debug_BeerNoCost();

    /// <summary>The drink button's click; the drink key calls it too.</summary>
    public void Skill_DrinkBeer_GetButtonClick() => BeerGauge.Skill_DrinkBeer_GetButtonClick();

    /// <summary>Wires every character's slot buttons to the handlers above, as the scene's
    /// event bindings would: touch on press, the click on a release over the button, then the exit; the exit also
    /// when the pointer leaves the button or the press ends elsewhere.</summary>
    private void Wire_SkillButtons()
    {
        for (int c = 0; c < Characters.Codes.Length; c++)
        {
            for (int s = 1; s <= 3; s++)
            {
                if (SceneObject("SkillSlot_" + Characters.Codes[c] + "_" + s)?.GetComponent<Button>() is not { } button)
                    continue;
                int slot = s, character = c;
                Action click = (character, slot) switch
                {
                    (0, _) => () => SkillPresses.Click_Zazen01(slot),
                    (1, _) => () => SkillPresses.Click_Ise01(slot),
                    (2, _) => () => SkillPresses.Click_Chi01(slot),
                    (3, 2) => SkillPresses.Click_Ai01_PremiumBeer,
                    (3, _) => () => SkillPresses.Click_Ai01(slot),
                    _ => () => SkillPresses.Click_Ise03(slot),
                };
                button.OnPress.AddListener(() => SkillPresses.Down(slot));
                if (character == 3 && slot != 2) button.OnPress.AddListener(() => SkillPresses.Down_Ai01_08OBD(slot));
                if (character == 4) button.OnPress.AddListener(() => SkillPresses.Down_Ise03_01OBD(slot));
                button.OnClick.AddListener(() =>
                {
                    click();
                    SkillPresses.Exit(slot);
                });
                // A release over the button is followed by its click, which then exits; a release elsewhere exits now.
                button.OnRelease.AddListener(() =>
                {
                    if (!button.IsHovered) SkillPresses.Exit(slot);
                });
                button.OnExit.AddListener(() => SkillPresses.Exit(slot));
            }
        }
    }

    /// <summary>The keys of slots 1 to 3 (entry 0 unused).</summary>
    public static readonly Key[] SlotKeys = [Key.None, Key.Z, Key.X, Key.C];

    /// <summary>A slot key pressed or let go: the played character's slot button hears it as a touch on it and a
    /// release over it (its click), so every move's press, hold and click handlers serve the keys too.</summary>
    internal void SlotKey(int slot, bool down)
    {
        int character = Title.Num_Character;
        if (character is < 0 or >= 5) return;
        if (SceneObject("SkillSlot_" + Characters.Codes[character] + "_" + slot) is not { ActiveInHierarchy: true } image ||
            image.GetComponent<Button>() is not { Interactable: true } button)
            return;
        if (down) button.OnPress.Invoke();
        else button.OnClick.Invoke();
    }

    /// <summary>The slot images of the character played, by slot (entry 0 unused).</summary>
    internal GameObject?[] SlotImages(int character)
    {
        var images = new GameObject?[4];
        if (character is >= 0 and < 5)
            for (int s = 1; s <= 3; s++) images[s] = SceneObject("SkillSlot_" + Characters.Codes[character] + "_" + s);
        return images;
    }
}
