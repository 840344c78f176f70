/*
 * Feeds out a fixed stock of beams while the manager's hold state for one slot says to fire.
 * Created finds which slot started it and takes over that slot's picture and Num_SkillType;
 * Manager_Destroy sets both again at the end, so the two methods must be changed together. Each
 * Step either fires through Manager_Fire or, once the stock is empty, ends the launcher, and then
 * refreshes the floating count. With no slot of 1 or 3, neither the picture nor the firing is
 * touched.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// The Over Beer Drive Beer Fever launcher riding on Ai01: while its slot's button is held it fires homing beams,
/// faster the longer the hold lasts; a count of the beams left floats beside her. Its slot shows the launcher's
/// picture, bright in both phases, until the last beam is fired; then the slot cools and shows Beer Fever again.
/// </summary>
public sealed class Ai01_BeerSkill08_BeerFever_3 : SkillObject
{
    public GameObject? GO_Text_Angle, GO_Text, GO_Camera_Body, GO_SkillSprite;
    public Transform? TR_Text_Angle, TR_Camera_Body, TR_Text;
    public TextMesh? TM_Text;
    public Image? Image_SkillSprite;
    public int Count_Ammo;
    public float Time_Fire;
    public float Time_Fire_Max;
    public float Time_Fire_Max_Default = 0.3f;
    public float Time_Fire_Max_Limit = 0.05f;
    /// <summary>0 not firing, 1 firing.</summary>
    public int Num_Stage;
    public Vector3 RandomAngle;

    /// <summary>
    /// Starts at a number the stock never has, so the first Step writes the label.
    /// </summary>
    private int shownAmmo = -1;
    private bool gone;

    protected override void Created()
    {
        GO_Camera_Body = World.Find("MainCamera_Body");
        TR_Camera_Body = GO_Camera_Body?.Transform;
        GO_Text_Angle = GameObject.FindChild("Text_Angle");
        TR_Text_Angle = GO_Text_Angle?.Transform;
        GO_Text = GO_Text_Angle?.FindChild("Text");
        TR_Text = GO_Text?.Transform;
        TM_Text = GO_Text?.GetComponent<TextMesh>();
        if (TR_Player != null) Transform.SetParent(TR_Player, keepWorldPose: true);
        // Below the branch value the stock grows with drunkenness, rounded up: 2.5 would give 70 +
        // 13 = 83 beams. From the branch value on it is 100.
        Count_Ammo = Count_BD_AppliDrunk < Stage.AppliDrunk_Branch ? 70 + (int)MathF.Ceiling(5 * Count_BD_AppliDrunk) : 100;
        Num_Stage = 0;
        Time_Fire_Max = Time_Fire_Max_Default;
        var s = Stage;
        if (s.Switch_SkillActive_Slot[1])
        {
            Num_Slot = 1;
            if (TR_Text != null) TR_Text.LocalPosition = new Vector3(2, 0.6f, 0);
        }
        // Checked after slot 1, so slot 3 wins if both flags are set.
        if (s.Switch_SkillActive_Slot[3])
        {
            Num_Slot = 3;
            if (TR_Text != null) TR_Text.LocalPosition = new Vector3(-2, 0.6f, 0);
        }
        if (Num_Slot is not (1 or 3)) return;
        GO_SkillSprite = World.Find("SkillSlot_Ai01_" + Num_Slot);
        Image_SkillSprite = GO_SkillSprite?.GetComponent<Image>();
        if (Script_Manager is { } m)
        {
            if (Image_SkillSprite != null) Image_SkillSprite.Sprite = m.Sprite_Skill_Ai01[9];
            m.Num_SkillType[Num_Slot] = 3;
        }
    }

    protected override void Step()
    {
        // The step that fires the last beam still shows 0; the launcher ends on the next one.
        if (Count_Ammo <= 0) Manager_Destroy();
        else Manager_Fire();
        if (TR_Text_Angle != null && TR_Camera_Body != null) TR_Text_Angle.LookAt(TR_Camera_Body.Position);
        if (TM_Text != null && Count_Ammo != shownAmmo)
        {
            shownAmmo = Count_Ammo;
            TM_Text.Text = Count_Ammo.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void Manager_Fire()
    {
        if (Script_Manager is not { } m || Num_Slot is not (1 or 3)) return;
        switch (m.Count_Ai01_Skill08_OBD[Num_Slot])
        {
            // The first step of a hold only loads the timer, so a full pause passes before the
            // first beam.
            case 2 when Num_Stage == 0:
                Num_Stage = 1;
                Time_Fire = Time_Fire_Max;
                break;
            case 2:
                float dt = World.Time.DeltaTime;
                if (Time_Fire > 0)
                {
                    Time_Fire -= dt;
                    break;
                }
                // The longer the hold, the quicker the beams, down to the limit.
                Time_Fire_Max = Time_Fire_Max_Limit < Time_Fire_Max ? Time_Fire_Max - 2 * dt : Time_Fire_Max_Limit;
                // The pause shrinks only on a shot, by twice that step's length: with 0.02 s steps
                // it goes 0.3, 0.26, 0.22 and so on.
                Time_Fire = Time_Fire_Max;
                var r = World.Random;
                var offset = new Vector3(r.Range(-5, 5), r.Range(3, 7), r.Range(-5, 5));
                Instantiate(PlayerRecord.BEffect_Ai01_08_4, Stage.Pos_Player + offset, Quaternion.Identity);
                Count_Ammo--;
                break;
            // State 1 ends the hold, so the next one starts again at the slow default pause.
            // States other than 1 and 2 change nothing here.
            case 1:
                Num_Stage = 0;
                Time_Fire_Max = Time_Fire_Max_Default;
                break;
        }
    }

    public void Manager_Destroy()
    {
        // The slot is handed back once only, even if this is called again before the object is
        // gone.
        if (gone) return;
        gone = true;
        if (Num_Slot is 1 or 3)
        {
            Stage.Count_SkillCooling[Num_Slot] = 0;
            if (Script_Manager is { } m)
            {
                m.Count_Ai01_Skill08_OBD[Num_Slot] = 0;
                if (Image_SkillSprite != null) Image_SkillSprite.Sprite = m.Sprite_Skill_Ai01[8];
                m.Num_SkillType[Num_Slot] = 1;
            }
        }
        Destroy(GameObject);
    }
}
