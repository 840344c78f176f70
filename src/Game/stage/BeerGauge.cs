/*
 * Runs the Over Beer Drive gauge and its display one step at a time, and carries out a drink when
 * asked. OverBeerDrive looks up the scene objects once, then lets the gauge grow, advances the
 * three hold timers, plays the cut-in and shows or clears the full sign, in that order, so the
 * sign judges the count this step has just reached. Counts, timers and stage numbers live on the
 * Stage and the EventManager (m); this class itself keeps only the found objects and the drink
 * picture last shown. Skill_DrinkBeer refreshes the button picture, while
 * Skill_DrinkBeer_GetButtonClick spends a beer and may raise the same gauge count.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Content;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// The Over Beer Drive gauge with its hold timers, hold icons, cut-in and full sign, and drinking. The gauge fills
/// while the player moves; with it full, a slot held for <c>Time_OBD_Max</c> and released starts its move in the Over
/// Beer Drive form (decided by <see cref="SkillPresses.Skill_Common"/>).
/// </summary>
public sealed class BeerGauge(EventManager manager) : StageDuty(manager)
{
    private static readonly Color StockFull = Color.Rgb255(255, 255, 0);
    private static readonly Color StockFilling = Color.Rgb255(0, 255, 255);

    /// <summary>
    /// Set at the first lookup whatever it finds, so an object missing then stays null here; that
    /// is why the later steps test for null.
    /// </summary>
    private bool found;
    private UiRect? stock;
    private GameObject? stockObject, iconL, iconR, sign;
    /// <summary>
    /// Indexed by slot number 1 to 3, as the manager's timer arrays are, so entry 0 stays null in
    /// all four arrays.
    /// </summary>
    private readonly GameObject?[] GO_OBD = new GameObject?[4];
    private readonly Transform?[] TR_OBD = new Transform?[4];
    private readonly UiRect?[] RT_OBD = new UiRect?[4];
    private readonly Image?[] Image_OBD = new Image?[4];
    private GameObject? cutIn;
    private Transform? centre, line, star, face;
    // The bars are laid out by their rects, which a transform's position does not move.
    private UiRect? top, bottom;
    private Image? drinkL, drinkR;
    /// <summary>
    /// The picture last given to both button halves; Skill_DrinkBeer compares against it to assign
    /// sprites only on a change.
    /// </summary>
    private string shownDrink = "";

    private void Find()
    {
        if (found) return;
        found = true;
        stockObject = m.SceneObject("OBD_Stock");
        if (stockObject != null) stock = UiRect.Of(stockObject);
        iconL = m.SceneObject("OBD_Icon_L");
        iconR = m.SceneObject("OBD_Icon_R");
        sign = m.SceneObject("OBD_GaugeMaxSign");
        for (int s = 1; s <= 3; s++)
        {
            GO_OBD[s] = m.SceneObject("OBD_Slot0" + s);
            TR_OBD[s] = GO_OBD[s]?.Transform;
            if (GO_OBD[s] is { } icon)
            {
                RT_OBD[s] = UiRect.Of(icon);
                Image_OBD[s] = icon.GetComponent<Image>();
            }
        }
        cutIn = m.SceneObject("OBD_CutIn");
        top = m.SceneObject("OBD_CutIn_Top") is { } t ? UiRect.Of(t) : null;
        bottom = m.SceneObject("OBD_CutIn_Bottom") is { } b ? UiRect.Of(b) : null;
        centre = m.SceneObject("OBD_CutIn_Center")?.Transform;
        line = m.SceneObject("OBD_CutIn_Center_Line")?.Transform;
        star = m.SceneObject("OBD_CutIn_Center_Hoshi")?.Transform;
        face = m.SceneObject("OBD_CutIn_Center_Face")?.Transform;
        drinkL = m.SceneObject("DrinkBeer_L")?.GetComponent<Image>();
        drinkR = m.SceneObject("DrinkBeer_R")?.GetComponent<Image>();
    }

    /// <summary>The gauge's growth, the hold timers and icons, the cut-in and the full sign, every step after the
    /// slot stages.</summary>
    public void OverBeerDrive()
    {
        Find();
        Gauge();
        HoldTimers();
        CutIn();
        FullSign();
    }

    /// <summary>
    /// Growth needs the action phase (2), a count below the maximum, the gauge active and
    /// PlayerRecord.Switch_DeadZone true. The last step may carry the count past the maximum, as
    /// nothing clamps it here, so readers must test with &gt;= rather than ==.
    /// </summary>
    private void Gauge()
    {
        var s = Stage;
        // The width is the count itself, one unit per point, taken before this step's growth, so
        // the bar trails the count by one step.
        if (stock != null) stock.Width = s.Count_OBD;
        if (s.EventSwitch == 2 && s.Count_OBD < m.Count_OBD_Max && !m.Switch_Ise01_Skill04_OBD && m.Switch_OBD_GaugeActive
            && PlayerRecord.Switch_DeadZone)
        {
            float add = m.Count_OBD_Add;
            // A running Over Beer Drive stops only this basic share; the additions below still
            // apply. With add at 1, a drunk player gains 3, and 5 once vitality is at a tenth of
            // its maximum or less.
            if (!s.Switch_OBD) s.Count_OBD += s.Switch_DrunkActive ? add * 3 : add;
            // Near the end of vitality the gauge races.
            if (s.Count_Life <= m.Count_Life_Max * 0.1f) s.Count_OBD += 2 * add;
            if (s.Count_Ise03_Skill05_Active > 0) s.Count_OBD += add * 0.3f * s.Count_Ise03_Skill05_Active;
            // Takes one add back, so a plain sober step nets 0 while this switch is on.
            if (m.Switch_Ai01_Skill09_OBD) s.Count_OBD -= add;
        }
        // Comes after the growth and outside its conditions, so the count ends at 0 on each step
        // this switch is on, in any phase.
        if (m.Switch_Ise01_Skill04_OBD) s.Count_OBD = 0;
    }

    /// <summary>
    /// Turns each slot's hold into a level: 0 not held, 1 held with time still to run, 2 held for
    /// the full time. The level then picks the icon's visibility, size, sprite and turning speed.
    /// </summary>
    private void HoldTimers()
    {
        float dt = World.Time.DeltaTime;
        for (int n = 1; n <= 3; n++)
        {
            if (m.Switch_OBD_TimeElapsed[n])
            {
                if (m.Time_OBD[n] > 0)
                {
                    m.Time_OBD[n] -= dt;
                    // Steps of 0.02f sum to a little under their time: the hold is spent at the step that reaches it.
                    if (m.Time_OBD[n] < 1e-5f) m.Time_OBD[n] = 0;
                    // The step that brings the timer to 0 still reads level 1; level 2 follows on
                    // the next step if the hold lasts.
                    m.Num_OBDLevel[n] = 1;
                }
                else
                {
                    m.Num_OBDLevel[n] = 2;
                }
            }
            else
            {
                // Reloaded on each step without a hold, so letting go early loses the progress and
                // the next hold starts from the full time.
                m.Time_OBD[n] = m.Time_OBD_Max;
                m.Num_OBDLevel[n] = 0;
            }

            int level = m.Num_OBDLevel[n];
            Show(GO_OBD[n], level != 0);
            if (level == 0) continue;
            float size = level == 1 ? 100 : 250;
            if (RT_OBD[n] is { } rect) rect.SizeDelta = new Vector2(size, size);
            // Level 0 has already left the loop, so level 1 reads sprite 0 and level 2 reads
            // sprite 1.
            if (Image_OBD[n] is { } image) image.Sprite = m.Sprite_OBD[level - 1];
            TR_OBD[n]?.Rotate(new Vector3(0, 0, (level == 1 ? 30 : 60) * dt));
        }
    }

    /// <summary>
    /// A three-stage sequence kept in Num_Stage_OBDCutIn: 0 sets the starting pose, 1 animates, 2
    /// holds the picture and then hides it. It rewinds to 0 only when Switch_OBD goes off, so one
    /// Over Beer Drive plays it once.
    /// </summary>
    private void CutIn()
    {
        var s = Stage;
        if (!s.Switch_OBD)
        {
            Show(cutIn, false);
            m.Num_Stage_OBDCutIn = 0;
            return;
        }
        float dt = World.Time.DeltaTime;
        switch (m.Num_Stage_OBDCutIn)
        {
            case 0:
                Show(cutIn, true);
                // Stage 1 moves the parts on from where they stand, so each must be put back to
                // its start here or a second cut-in would begin at the end pose of the first.
                if (top != null) top.LocalPosition = Vector2.Zero;
                if (bottom != null) bottom.LocalPosition = Vector2.Zero;
                if (line != null) line.LocalScale = new Vector3(0.1f, 1, 1);
                if (star != null) star.LocalScale = Vector3.One;
                if (centre != null) centre.LocalScale = new Vector3(1, 0.1f, 1);
                if (face != null)
                {
                    face.LocalScale = new Vector3(0.2f, 0.2f, 1);
                    face.LocalRotation = Quaternion.Identity;
                }
                // Drawn once per cut-in, so the face keeps to one kind of motion throughout stage
                // 1.
                m.Random_OBDCutIn = World.Random.Range(0, 2);
                m.Num_Stage_OBDCutIn = 1;
                break;
            case 1:
                // The bars part to just outside the band's gold frame.
                if (top != null && top.LocalPosition.Y < 150) top.LocalPosition = new Vector2(0, top.LocalPosition.Y + 640 * dt);
                if (bottom != null && bottom.LocalPosition.Y > -150)
                    bottom.LocalPosition = new Vector2(0, bottom.LocalPosition.Y - 640 * dt);
                if (centre != null && centre.LocalScale.Y < 1)
                    centre.LocalScale = new Vector3(1, centre.LocalScale.Y + 2 * dt, 1);
                if (line != null && line.LocalScale.X < 1) line.LocalScale = new Vector3(line.LocalScale.X + 2 * dt, 1, 1);
                if (star != null)
                {
                    if (star.LocalScale.X < 5) star.LocalScale += new Vector3(5 * dt, 5 * dt, 0);
                    star.Rotate(new Vector3(0, 0, -200 * dt));
                }
                if (face == null) break;
                // The face sets the length of this stage: from 0.2 to 3 at 4 per second takes
                // about 0.7 seconds. The bars (150 at 640 per second) and the band (0.1 to 1 at 2
                // per second) are done before that.
                if (face.LocalScale.Y < 3)
                {
                    face.LocalScale += new Vector3(4 * dt, 4 * dt, 0);
                }
                else
                {
                    m.Time_OBDCutIn = 0.2f;
                    m.Num_Stage_OBDCutIn = 2;
                }
                // The face either spins or shakes.
                if (m.Random_OBDCutIn == 1) face.Rotate(new Vector3(0, 0, 500 * dt));
                else face.LocalPosition = new Vector3(World.Random.Range(-8, 9), World.Random.Range(-8, 9), 0);
                break;
            case 2:
                // The stage stays at 2 after the time is spent, so the hiding simply repeats until
                // Switch_OBD goes off.
                m.Time_OBDCutIn -= dt;
                if (m.Time_OBDCutIn <= 0) Show(cutIn, false);
                break;
        }
    }

    /// <summary>
    /// Num_Stage_OBDGauge remembers whether the full state has been announced, so the sound,
    /// colours and enlarged icons are set once on reaching the maximum and undone once on dropping
    /// below it.
    /// </summary>
    private void FullSign()
    {
        var s = Stage;
        if (s.Count_OBD >= m.Count_OBD_Max)
        {
            if (m.Num_Stage_OBDGauge == 0)
            {
                if (m.myAS[1] is { } se) se.PlayOneShot(SoundClips.SE_OBDMax);
                Show(sign, true);
                if (iconL != null) iconL.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
                if (iconR != null) iconR.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
                if (sign != null) sign.Transform.LocalScale = new Vector3(1, 1.2f, 1);
                SetColor(stockObject, StockFull);
                int c = Title.Num_Character;
                // The full sign wears the character's cut-in colour.
                if (c is >= 0 and < Characters.Count) SetColor(sign, Characters.CutInColors[c]);
                m.Num_Stage_OBDGauge = 1;
            }
            else if (sign != null && sign.ActiveSelf)
            {
                float dt = World.Time.DeltaTime;
                var scale = sign.Transform.LocalScale;
                // The height falls from 1.2 to 1 at 2 per second, about 0.1 seconds, then from 1
                // to below 0 at 5 per second, about 0.2 seconds, after which the sign is hidden.
                if (scale.Y > 1)
                {
                    sign.Transform.LocalScale = new Vector3(scale.X, scale.Y - 2 * dt, scale.Z);
                }
                else if (scale.Y >= 0)
                {
                    // It brightens to white while it flattens away.
                    if (sign.GetComponent<Graphic>() is { } g)
                    {
                        var col = g.Color;
                        // At 5 per second even a channel at 0 reaches 1 in 0.2 seconds, the time
                        // the flattening takes; the cap keeps channels from passing 1.
                        g.Color = new Color(MathF.Min(1, col.R + 5 * dt), MathF.Min(1, col.G + 5 * dt),
                                            MathF.Min(1, col.B + 5 * dt), 1);
                    }
                    sign.Transform.LocalScale = new Vector3(scale.X, scale.Y - 5 * dt, scale.Z);
                }
                else
                {
                    Show(sign, false);
                }
            }
        }
        else if (m.Num_Stage_OBDGauge != 0)
        {
            if (iconL != null) iconL.Transform.LocalScale = Vector3.One;
            if (iconR != null) iconR.Transform.LocalScale = Vector3.One;
            SetColor(stockObject, StockFilling);
            Show(sign, false);
            m.Num_Stage_OBDGauge = 0;
        }
    }

    /// <summary>The drink button's picture every step, last of the Beer Drive duties: an empty glass without beer,
    /// else a full one, with a heart at full vitality.</summary>
    public void Skill_DrinkBeer()
    {
        Find();
        var s = Stage;
        // The lack of beer is tested first, so the empty glass shows even at full vitality.
        string picture = s.Count_GetBeer == 0 ? m.Sprite_Call_Skill_DrinkBeer03
            : s.Count_Life < m.Count_Life_Max ? m.Sprite_Call_Skill_DrinkBeer01 : m.Sprite_Call_Skill_DrinkBeer02;
        if (picture == shownDrink) return;
        shownDrink = picture;
        if (drinkL != null) drinkL.Sprite = picture;
        if (drinkR != null) drinkR.Sprite = picture;
    }

    /// <summary>A drink, in any phase, for one beer: drunker, two vitality, faster cooling and some gauge.</summary>
    public void Skill_DrinkBeer_GetButtonClick()
    {
        var s = Stage;
        if (s.Count_GetBeer <= 0) return;
        // While a move runs the drink halves are covered; the drink key obeys the same covers.
        if (s.Switch_SkillActive && (s.Switch_SkillActive_Slot[1] || s.Switch_SkillActive_Slot[2] || s.Switch_SkillActive_Slot[3]))
            return;
        Instantiate(s.Effect_LifeRecovery, s.Pos_Player, Quaternion.Identity);
        // A drink raises this flag without setting a slot flag, which is why the guard above asks
        // for both: a drink alone does not block the next one.
        s.Switch_SkillActive = true;
        s.Switch_Skill_DrinkBeer = true;
        s.Num_BeerSkill = 0;
        s.Count_GetBeer--;
        if (m.Script_Player != null) m.Script_Player.Time_SkillCount = 0.7f;
        s.Count_BeerDrunkerd += m.Count_BeerDrunkerd_Add;
        m.SkillUse_CharaBranch();
        // Flips with each drink, so successive drinks alternate between the two values.
        s.Switch_Skill_DrinkBeer_Hand = !s.Switch_Skill_DrinkBeer_Hand;
        // Only slots whose cooling count stands at 0 get the extra 100; the others keep their
        // time.
        for (int n = 1; n <= 3; n++)
            if (s.Count_SkillCooling[n] == 0) m.Time_SkillCooling[n] += 100;
        if (s.Count_Life < m.Count_Life_Max)
        {
            s.Count_Life += 2;
            Instantiate(s.Effect_Text_Life_Plus2, s.Pos_Player, Quaternion.Identity);
        }

        // Only the gauge gain is skipped here; the beer is already spent and the vitality and
        // cooling changes stand.
        if (m.Switch_Ise01_Skill04_OBD || s.Count_OBD >= m.Count_OBD_Max || !m.Switch_OBD_GaugeActive) return;
        if (m.Switch_OBDboost || Title.Switch_Debug_OBDboost)
        {
            s.Count_OBD = m.Count_OBD_Max;
            return;
        }
        // Read after the vitality gain above, so a drink that lands exactly on the maximum counts
        // as full: with a maximum of 10, drinking at 8 gives 10 and earns the larger gain.
        bool full = s.Count_Life == m.Count_Life_Max;
        // Setting 0 gives 25 or 15 and setting 1 gives 70 or 50; any other value adds nothing. The
        // sum may pass the maximum, which FullSign accepts as full.
        switch (Title.Switch_Ev03_SPOP_ALL[2])
        {
            case 0: s.Count_OBD += full ? 25 : 15; break;
            case 1: s.Count_OBD += full ? 70 : 50; break;
        }
    }
}
