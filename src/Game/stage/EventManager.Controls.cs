using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Stage;

/// <summary>The fields of the buttons and keys, the heads-up display and the shot bonuses; their duties are
/// <see cref="StageButtons"/>, <see cref="StageHud"/> and <see cref="ShotBonuses"/>.</summary>
public sealed partial class EventManager
{
    // ---- Buttons and keys ----

    /// <summary>Length of the turn buttons' double-press windows, seconds.</summary>
    public float Time_Push_Left_Limit = 0.2f, Time_Push_Right_Limit = 0.2f;
    public bool Switch_Pause;
    public GameObject? GO_Canvas_Brake_L;
    /// <summary>The two drink buttons, left and right.</summary>
    public readonly GameObject?[] GO_SkillSlot_DrinkBeer = new GameObject?[2];
    public Image? Image_Height_Zoom_Plus, Image_Height_Zoom_Minus;
    /// <summary>The zoom-in and zoom-out pictures.</summary>
    public string Button_Zoom_Plus = "Zoom_Plus", Button_Zoom_Minus = "Zoom_Minus";

    // ---- Heads-up display ----

    public GameObject? GO_GetBeer;
    /// <summary>The four beer-piece icons, left to right.</summary>
    public readonly Image?[] Image_GetBeer_F = new Image?[4];
    /// <summary>Piece icons: a piece held, a piece missing.</summary>
    public string BF_true = "BeerPiece_True", BF_false = "BeerPiece_False";
    public GameObject? GO_GetBeer_F_Over;
    public UiRect? RT_LifeBer;
    public GameObject? GO_Mark_DrinkBeer, GO_Life_Caution, GO_Camera_Effect_Pinch;
    public Text? Text_PhaseDisp, Text_ShotDisp, Text_ShotLimitSign_Text, Text_GRPoint_Text, Text_SoberDepthHP_Text;
    public Image? Image_PhaseDisp;
    public UiRect? Rect_GRPoint_Meter_F, Rect_SoberDepthHP_Meter_F;
    /// <summary>The rule points' meter, 0 to 200.</summary>
    public float GRPoints;
    /// <summary>The arch enemy's hit-point meter, 0 to 200.</summary>
    public float SoberDepth_HP;

    // ---- Shot bonuses ----

    /// <summary>Beers earned by the stroke: next lap, giant kill, multi kill, splash out, piece collect, no damage,
    /// long distance.</summary>
    public int GetBonus_NL, GetBonus_GK, GetBonus_MK, GetBonus_SO, GetBonus_PC, GetBonus_ND, GetBonus_LD;
    /// <summary>A tally is due or under way.</summary>
    public bool Switch_BonusActive;
    /// <summary>The current label has not been shown yet.</summary>
    public bool Switch_BonusActive2;
    public float Time_BonusActive;
    public float Time_BonusActive_Max = 0.2f;
    /// <summary>Stage of the tally: 0 the tally, 1 to 7 the labels, 8 the end.</summary>
    public float Num_BonusActive;
    /// <summary>The stage's first next-lap payment has been made.</summary>
    public bool Switch_Bonus_NL_Farst;
}
