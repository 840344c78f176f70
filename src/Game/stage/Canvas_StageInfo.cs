using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// The stage-information panel of the opening fly-over: a white cover fades out over a second while the stage's
/// name and the rule's name wait two seconds, then slide into place from the right and from the left. Under the
/// rule's name a line says what the rule asks, in the language chosen.
/// </summary>
public sealed class Canvas_StageInfo : GameComponent
{
    public GameObject? GO_Text_Stage, GO_Text_GR, GO_White;
    /// <summary>The line under the rule's name saying what the rule asks; it rides with the rule's name.</summary>
    public GameObject? GO_Text_Goal;
    public UiRect? TR_Text_Stage, TR_Text_GR;
    public Text? Component_Text_Stage, Component_Text_GR, Component_Text_Goal;
    public Image? Image_White;
    /// <summary>Where the two texts come to rest, window pixels.</summary>
    public Vector2 EndPos_Stage, EndPos_GR;
    public float Time_Move;
    private WindowSize atRest;

    private const string Head = "<size=50><color=#ffcccc>STAGE</color></size>\n";
    private const string RuleHead = "<size=50><color=#ffcccc>GAME RULES</color></size>\n";

    private static readonly string[] RuleNames = ["CHECK POINT", "ARCH ENEMY", "DISTURBER DESTROY", "MILEAGE", "TUTORIAL", "FREE RUN"];

    /// <summary>What each rule asks, by <c>Num_GameRule</c>: Japanese, then English.</summary>
    private static readonly string[,] Goals =
    {
        { "かくれた ５つの かおを さがしだせ", "Find the five hidden heads" },
        { "じかんまで デプシラフの こうげきに たえぬけ", "Hold out against Diziz-Erure until the time runs out" },
        { "ディスターバーを たおして もくひょうの かずへ", "Knock out Disturbers up to the target" },
        { "リレーゾーンを くぐって きょりを のばせ", "Pass the relay zones and run as far as you can" },
        { "おしょうさんと いっしょに きほんを まなぼう", "Learn the basics with the monk" },
        { "すきなように すべって れんしゅうしよう", "Slide as you like and practise" },
    };

    protected override void OnCreate()
    {
        TR_Text_Stage = GO_Text_Stage?.GetComponent<UiRect>();
        Component_Text_Stage = GO_Text_Stage?.GetComponent<Text>();
        TR_Text_GR = GO_Text_GR?.GetComponent<UiRect>();
        Component_Text_GR = GO_Text_GR?.GetComponent<Text>();
        Component_Text_Goal = GO_Text_Goal?.GetComponent<Text>();
        Image_White = GO_White?.GetComponent<Image>();

        if (TR_Text_Stage != null)
        {
            EndPos_Stage = TR_Text_Stage.ScreenPosition;
            TR_Text_Stage.ScreenPosition = EndPos_Stage + new Vector2(400, 0);
        }
        if (TR_Text_GR != null)
        {
            EndPos_GR = TR_Text_GR.ScreenPosition;
            TR_Text_GR.ScreenPosition = EndPos_GR - new Vector2(850, 0);
        }
        if (Image_White != null) Image_White.Color = new Engine.Media.Color(1, 1, 1, 1);

        var title = Title;
        var inv = CultureInfo.InvariantCulture;
        string? stageText = null;
        if (title.Num_StageSelect_T is >= 1 and <= 4) stageText = Head + "T" + title.Num_StageSelect_T.ToString(inv);
        else if (title.Num_StageSelect_T is >= 5 and <= 8) stageText = Head + "T";
        if (title.Num_StageSelect_P > 0) stageText = Head + "F" + title.Num_StageSelect_P.ToString(inv);
        if (title.Num_StageSelect > 0) stageText = Head + title.Num_StageSelect.ToString(inv);
        if (stageText != null && Component_Text_Stage != null) Component_Text_Stage.Content = stageText;

        int rule = title.Num_GameRule;
        if (rule is >= 0 and <= 5)
        {
            if (Component_Text_GR != null) Component_Text_GR.Content = RuleHead + RuleNames[rule];
            if (Component_Text_Goal != null && title.Switch_Language is 0 or 1)
                Component_Text_Goal.Content = Goals[rule, title.Switch_Language];
        }
        Time_Move = 2;
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        if (Image_White != null && Image_White.Alpha > 0) Image_White.Alpha = MathF.Max(0, Image_White.Alpha - dt);
        if (Title.Switch_BirdsEyeView) return;
        if (Time_Move > 0)
        {
            Time_Move -= dt;
            return;
        }
        var input = World.Input;
        if (atRest.Holds(input)) return;
        bool slid = false;
        if (TR_Text_Stage != null && TR_Text_Stage.ScreenPosition.X > EndPos_Stage.X)
        {
            TR_Text_Stage.ScreenPosition -= new Vector2(500 * dt, 0);
            slid = true;
        }
        if (TR_Text_GR != null && TR_Text_GR.ScreenPosition.X < EndPos_GR.X)
        {
            TR_Text_GR.ScreenPosition += new Vector2(1000 * dt, 0);
            slid = true;
        }
        // Both in place: they stay so until the window changes size (their places are window pixels).
        if (!slid) atRest.Take(input);
    }
}
