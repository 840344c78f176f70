/*
 * Runs the caution screen as a small state machine. OnCreate looks up the panel and the caution's
 * parts by path, draws the caution and hides its objects; Step then advances one stage at a time,
 * with Num_Stage and Time_Stage carrying the state between steps. Lookups may come back null, and
 * each stage then skips the missing part and still moves on, so the title scene is reached in any
 * case.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Title;

/// <summary>
/// The caution screen that opens every run: a fade in from black, the monk sliding down with one of four drinking
/// cautions in both languages, a short wait, a fade back to black and then the title scene.
/// </summary>
public sealed class EventManager_Logo : Component
{
    public const string TitleScene = "TitleScene";

    /// <summary>Caution texts by <see cref="Random_Text"/>: English over Japanese.</summary>
    public static readonly string[] CautionTexts =
    [
        "You have to be 20 to drink in Japan.\nお酒は２０歳になってから",
        "Please drink responsibly.\nお酒は適度に飲みましょう",
        "You can drink, but don't get swallowed up.\n飲んでも飲まれてはいけません",
        "If you drink, keep your manners.\n飲むならマナーは守りましょうね",
    ];

    /// <summary>
    /// When false, stages 2 and 3 are skipped: the wait lasts two seconds instead of one and leads
    /// straight to the fade out.
    /// </summary>
    public bool Switch_CautionActive = true;
    /// <summary>The monk picture that goes with each caution, by index.</summary>
    public string[] Sprite_Osho = ["Caution_Osho_0", "Caution_Osho_1", "Caution_Osho_2", "Caution_Osho_3"];
    public int Random_Text;
    /// <summary>
    /// 0 fade in, 1 wait, 2 slide, 3 hold, 4 fade out, 5 finished.
    /// </summary>
    public int Num_Stage;
    /// <summary>
    /// Seconds left in stage 1 or 3, set by the stage before it.
    /// </summary>
    public float Time_Stage;

    private Transform? myTR;
    private GameObject? GO_Panel, GO_Caution, GO_Caution_Hukidashi1, GO_Caution_Text3, GO_Caution_Image_Osho;
    private Image? Image_Panel, Image_Caution_Osho;
    private UiRect? TR_Caution;
    private Text? Text_Caution_text3;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Panel = myTR.Find("Panel")?.GameObject;
        Image_Panel = GO_Panel?.GetComponent<Image>();
        GO_Caution = myTR.Find("Caution")?.GameObject;
        TR_Caution = GO_Caution?.GetComponent<UiRect>();
        GO_Caution_Hukidashi1 = myTR.Find("Caution/Caution_Image_Hukidashi1")?.GameObject;
        GO_Caution_Text3 = myTR.Find("Caution/Caution_Image_Hukidashi1/Caution_Text3")?.GameObject;
        Text_Caution_text3 = GO_Caution_Text3?.GetComponent<Text>();
        GO_Caution_Image_Osho = myTR.Find("Caution/Caution_Image_Osho")?.GameObject;
        Image_Caution_Osho = GO_Caution_Image_Osho?.GetComponent<Image>();

        Num_Stage = 0;
        // One index picks both text and picture, so CautionTexts and Sprite_Osho need an entry for
        // each value drawn here.
        Random_Text = World.Random.Range(0, 4);
        GO_Caution?.SetActive(false);
        GO_Caution_Hukidashi1?.SetActive(false);
        if (Text_Caution_text3 != null) Text_Caution_text3.Content = CautionTexts[Random_Text];
        if (Image_Caution_Osho != null) Image_Caution_Osho.Sprite = Sprite_Osho[Random_Text];
    }

    protected override void Step()
    {
        float dt = World.Time.FixedDeltaTime;
        switch (Num_Stage)
        {
            case 0:
                // Without a panel Time_Stage keeps its initial 0, so the wait ends on the next
                // step.
                if (Image_Panel == null) { Num_Stage = 1; break; }
                // Alpha falls by one per second, so a fully black panel clears in about a second.
                if (Image_Panel.Color.A > 0) Image_Panel.Color = Color.Black with { A = Image_Panel.Color.A - dt };
                else
                {
                    Time_Stage = Switch_CautionActive ? 1 : 2;
                    Num_Stage = 1;
                }
                break;
            case 1:
                Time_Stage -= dt;
                if (Time_Stage > 0) break;
                if (Switch_CautionActive)
                {
                    GO_Caution?.SetActive(true);
                    Num_Stage = 2;
                }
                else Num_Stage = 4;
                break;
            case 2:
                // Moves 500 units per second and may overshoot: with a step of 0.02 s it moves 10
                // units, so from Y 5 it ends at -5.
                if (TR_Caution != null && TR_Caution.AnchoredPosition.Y > 0)
                    TR_Caution.AnchoredPosition = new Vector2(TR_Caution.AnchoredPosition.X, TR_Caution.AnchoredPosition.Y - 500 * dt);
                else
                {
                    Time_Stage = 1.5f;
                    // The bubble holding the text appears only once the slide has ended.
                    GO_Caution_Hukidashi1?.SetActive(true);
                    Num_Stage = 3;
                }
                break;
            case 3:
                Time_Stage -= dt;
                if (Time_Stage <= 0) Num_Stage = 4;
                break;
            case 4:
                if (Image_Panel != null && Image_Panel.Color.A < 1)
                    Image_Panel.Color = Color.Black with { A = Image_Panel.Color.A + dt };
                else
                {
                    // No case handles 5, so later steps do nothing and the scene load is requested
                    // only once.
                    Num_Stage = 5;
                    World.LoadScene(TitleScene);
                }
                break;
        }
    }
}
