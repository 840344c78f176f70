using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Title;

/// <summary>
/// Screen 2, the Beer Drive screen: the current trainee's nine icons (the remove icon and the eight moves) are
/// dragged onto the three equipment slots; a drop writes the title record at once and the next save keeps it.
/// Locked icons never move. Ai01's middle slot always holds Premium Beer and takes no drops. It owns the
/// catalogue (what a press tells) and the unlocking with the lantern icon.
/// </summary>
public sealed class BeerDriveEquip
{
    private readonly EventManager_Title hub;

    public BeerDriveEquip(EventManager_Title hub)
    {
        this.hub = hub;
        Catalogue = new BeerDriveCatalogue(hub);
        Unlock = new BeerDriveUnlock(hub, this);
        for (int c = 1; c < Characters.Count; c++)
        {
            SetSkill[c] = new GameObject?[9];
            TR_SetSkill[c] = new UiRect?[9];
            SkillLock[c] = new GameObject?[9];
            SkillSlot[c] = new GameObject?[4];
            SkillSlot_Image[c] = new Image?[4];
            Sprite_Skill[c] = new string[9];
            Sprite_Skill[c][0] = BeerDrivePictures.Empty;
            for (int n = 1; n <= 8; n++) Sprite_Skill[c][n] = BeerDrivePictures.Move(Characters.Codes[c], n);
        }
    }

    public BeerDriveCatalogue Catalogue { get; }
    public BeerDriveUnlock Unlock { get; }

    /// <summary>Home of each grid icon in the equipment panel's coordinates: the remove icon, then moves 1 to 8.</summary>
    public static readonly Vector2[] Grid =
    [
        new(-120, 200), new(0, 200), new(120, 200),
        new(-120, 110), new(0, 110), new(120, 110),
        new(-120, 20), new(0, 20), new(120, 20),
    ];

    /// <summary>Half the side of a drop box around a slot or grid centre.</summary>
    public const float DropBoxHalf = 30;

    public readonly Vector2[] Pos_Skill = new Vector2[9];
    /// <summary>Default centres of slots 1 to 3 in the same coordinates (entry 0 unused).</summary>
    public static readonly Vector2[] SlotCentres = [Vector2.Zero, new(-100, -90), new(0, -90), new(100, -90)];

    public Vector2 Pos_Slot01 = SlotCentres[1], Pos_Slot02 = SlotCentres[2], Pos_Slot03 = SlotCentres[3];

    // Per character, indexed by Num_Character (1 Ise01 to 4 Ise03; entry 0, the monk, has no panel).
    public readonly GameObject?[] GO_Ev02_SkillEquip = new GameObject?[Characters.Count];
    public readonly GameObject?[] SetSkill_Empty = new GameObject?[Characters.Count];
    public readonly UiRect?[] TR_SetSkill_Empty = new UiRect?[Characters.Count];
    /// <summary>Move icons 1 to 8 (entry 0 stays empty: the remove icon has its own field).</summary>
    public readonly GameObject?[][] SetSkill = new GameObject?[Characters.Count][];
    public readonly UiRect?[][] TR_SetSkill = new UiRect?[Characters.Count][];
    public readonly GameObject?[][] SkillLock = new GameObject?[Characters.Count][];
    public readonly GameObject?[][] SkillSlot = new GameObject?[Characters.Count][];
    public readonly Image?[][] SkillSlot_Image = new Image?[Characters.Count][];
    /// <summary>Pictures by move number; entry 0 is what an empty slot shows.</summary>
    public readonly string[][] Sprite_Skill = new string[Characters.Count][];
    public string Sprite_Skill_Empty = BeerDrivePictures.Empty;
    public string Sprite_Skill_Ai01_PBeer = BeerDrivePictures.Ai01_PBeer;

    public GameObject? GO_Ev02BackWindow, GO_Ev02_LanternPoint_Button, GO_Ev02_LanternPoint_Count;
    public UiRect? TR_Ev02BackWindow, TR_Ev02_LanternPoint_Button;
    public Text? Text_Ev02_LanternPoint_Count;

    /// <summary>The count last written, so the text is only rebuilt when the points change.</summary>
    private int shownPoints = int.MinValue;

    private TitleRecord Title => hub.Record;

    /// <summary>
    /// The set-up at each opening of the hub, while the four panels are still active: at a cold start the Beer Drive
    /// data are loaded first, then the slot pictures and lock covers are built from the record as it stands.
    /// </summary>
    public void Ev02_Awake(SaveDataLoader loader)
    {
        TitleData.BeerDriveLoaders(loader);

        GO_Ev02BackWindow = hub.Find("Ev02_BackWindow1");
        TR_Ev02BackWindow = GO_Ev02BackWindow?.GetComponent<UiRect>();
        GO_Ev02_LanternPoint_Button = hub.Find("Ev02_LanternPoint_Button");
        TR_Ev02_LanternPoint_Button = GO_Ev02_LanternPoint_Button?.GetComponent<UiRect>();
        GO_Ev02_LanternPoint_Count = hub.Find("Ev02_LanternPoint_Count2");
        Text_Ev02_LanternPoint_Count = GO_Ev02_LanternPoint_Count?.GetComponent<Text>();
        for (int c = 1; c < Characters.Count; c++)
        {
            string code = Characters.Codes[c];
            GO_Ev02_SkillEquip[c] = hub.Find("Ev02_SkillEquip_" + code);
            SetSkill_Empty[c] = hub.Find("SetSkill_" + code + "_Empty");
            TR_SetSkill_Empty[c] = SetSkill_Empty[c]?.GetComponent<UiRect>();
            for (int n = 1; n <= 8; n++)
            {
                SetSkill[c][n] = hub.Find("SetSkill_" + code + "_" + n);
                TR_SetSkill[c][n] = SetSkill[c][n]?.GetComponent<UiRect>();
                SkillLock[c][n] = hub.Find("SkillLock_" + code + "_" + n);
            }
            for (int k = 1; k <= 3; k++)
            {
                SkillSlot[c][k] = hub.Find("Slot_" + code + "_" + k);
                SkillSlot_Image[c][k] = SkillSlot[c][k]?.GetComponent<Image>();
            }
        }
        Catalogue.Find();

        for (int c = 1; c < Characters.Count; c++)
        {
            for (int k = 1; k <= 3; k++)
                // A value the record should never hold shows as empty, as the stage treats it.
                SetPicture(c, k, c == Characters.Ai01 && k == 2
                    ? Sprite_Skill_Ai01_PBeer
                    : Sprite_Skill[c][BeerDriveTables.Move(Title.GetSlot(c, k))]);
            var unlocked = Title.SkillUnLock(c);
            for (int n = 1; n <= 8; n++)
                if (unlocked[n] == 1) SkillLock[c][n]?.SetActive(false);
            // The step shows the current trainee's panel; the monk has none.
            GO_Ev02_SkillEquip[c]?.SetActive(false);
        }
        Array.Copy(Grid, Pos_Skill, Grid.Length);
    }

    /// <summary>Each step while the screen is current.</summary>
    public void Ev02_BeerDrive()
    {
        var title = Title;
        hub.ShowOnly(2);
        if (TR_Ev02BackWindow != null) TR_Ev02BackWindow.Rotation += hub.World.Time.DeltaTime * 10;
        if (Text_Ev02_LanternPoint_Count != null && shownPoints != title.Count_LanternPoint)
        {
            shownPoints = title.Count_LanternPoint;
            Text_Ev02_LanternPoint_Count.Content = shownPoints.ToString(CultureInfo.InvariantCulture);
        }
        int current = title.Num_Character;
        if (current is < 1 or > 4) return;
        for (int c = 1; c < Characters.Count; c++) GO_Ev02_SkillEquip[c]?.SetActive(c == current);
    }

    /// <summary>The icon of character c: the remove icon for 0, else move n's.</summary>
    public UiRect? Icon(int character, int move) => move == 0 ? TR_SetSkill_Empty[character] : TR_SetSkill[character][move];

    /// <summary>The icon follows the pointer, unless it is locked.</summary>
    public void Ev02_SetSkill_Drag(int character, int move, PointerEvent e)
    {
        if (Title.SkillUnLock(character)[move] != 1 || Icon(character, move) is not { } icon) return;
        icon.ScreenPosition = e.Position;
        // Carried over its neighbours, not under them.
        icon.Transform.SetAsLastSibling();
    }

    /// <summary>
    /// The icon let go: every slot whose drop box holds it takes the move (0 for the remove icon, which makes no
    /// sound), and the icon goes home. A locked icon never left home, so it lands in no box.
    /// </summary>
    public void Ev02_SetSkill_Up(int character, int move)
    {
        if (Icon(character, move) is not { } icon) return;
        var p = icon.LocalPosition;
        for (int k = 1; k <= 3; k++)
        {
            if (character == Characters.Ai01 && k == 2) continue;
            if (!InDropBox(p, SlotCentre(k))) continue;
            Title.SetSlot(character, k, move);
            SetPicture(character, k, move == 0 ? Sprite_Skill_Empty : Sprite_Skill[character][move]);
            if (move > 0) hub.PlaySound(2);
        }
        icon.LocalPosition = Pos_Skill[move];
    }

    public Vector2 SlotCentre(int slot) => slot switch { 1 => Pos_Slot01, 2 => Pos_Slot02, _ => Pos_Slot03 };

    /// <summary>The half-open square of 30 units on each side of a centre: the low edges belong to it, the high
    /// edges do not.</summary>
    public static bool InDropBox(Vector2 p, Vector2 centre) =>
        p.X >= centre.X - DropBoxHalf && p.X < centre.X + DropBoxHalf
        && p.Y >= centre.Y - DropBoxHalf && p.Y < centre.Y + DropBoxHalf;

    private void SetPicture(int character, int slot, string picture)
    {
        if (SkillSlot_Image[character][slot] is { } image) image.Sprite = picture;
    }
}
