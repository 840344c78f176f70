/*
 * Created caches the child's components, attaches the carrier to the player and sizes the child
 * once; Step then runs the shield until it destroys its own object. The charge
 * Count_Chi01_Skill01_Active lives on the event manager, not here, and is both the trigger for the
 * killing state and its remaining time. The killing state itself is held in the child's script as
 * Killer. Until that is set, the shield's life is counted in returns from the action phase to the
 * command phase.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// BeerBuckler's shield carrier: it rides on Chi01 and holds the shield body (its child "Buckler"), sized by the
/// copies equipped. A plain shield lasts one stroke (more inside the Over Beer Drive window) and keeps the direction
/// it was raised in; the killing shield of three copies grows with each use and shrinks while she slides.
/// </summary>
public sealed class Chi01_BeerSkill01_BeerBuckler_1 : SkillObject
{
    public GameObject? GO_Child_Buckler, GO_Camera;
    public Transform? myTR, TR_Camera, TR_Child_Buckler;
    public Renderer? Ren_Child_Buckler;
    public Chi01_BeerSkill01_BeerBuckler_1_2? Script_Buckler;
    public ParticleSystem? myPS;
    public float Time_LifeSpan;
    /// <summary>
    /// True once an action phase has been seen, until the next command phase clears it.
    /// </summary>
    public bool Switch_LifeSpan;
    public int Duplication;
    public Vector3 Angles;
    public Vector3 Scales;
    public float Killer_AddSize;
    public float CC;

    private static readonly Color Killing = new(1, 0, 0, 1), Plain = new(0.5f, 1, 0, 0.5f);

    protected override void Created()
    {
        var stage = Stage;
        myTR = Transform;
        TR_Child_Buckler = myTR.Find("Buckler");
        GO_Child_Buckler = TR_Child_Buckler?.GameObject;
        Ren_Child_Buckler = GO_Child_Buckler?.GetComponentInChildren<Renderer>();
        Script_Buckler = GO_Child_Buckler?.GetComponent<Chi01_BeerSkill01_BeerBuckler_1_2>();
        myPS = GO_Child_Buckler?.GetComponent<ParticleSystem>();
        GO_Camera = World.Find("MainCamera");
        TR_Camera = GO_Camera?.Transform;
        Duplication = Script_Manager?.Count_SkillDuplication[1] ?? 1;
        myTR.EulerAngles = stage.Angle_Camera;
        Time_LifeSpan = 1;
        Switch_LifeSpan = false;
        if (TR_Player != null) myTR.SetParent(TR_Player);
        Angles = stage.Angle_Camera;
        Size();
    }

    private void Size()
    {
        if (TR_Child_Buckler == null) return;
        switch (Duplication)
        {
            case 3:
                float all = Drunk(0.5f, 5, 9);
                TR_Child_Buckler.LocalScale = new Vector3(all);
                TR_Child_Buckler.LocalPosition = Vector3.Zero;
                // Scale gained per unit of charge; only this case sets it, and Colour, its reader,
                // runs only for three copies.
                Killer_AddSize = 1.2f;
                break;
            case 2:
                float w2 = Drunk(0.5f, 3.5f, 6);
                TR_Child_Buckler.LocalScale = new Vector3(w2, w2, 1.5f);
                TR_Child_Buckler.LocalPosition = new Vector3(0, 0, 2);
                break;
            default:
                float w1 = Drunk(0.4f, 6, 8);
                TR_Child_Buckler.LocalScale = new Vector3(w1, w1, 2);
                TR_Child_Buckler.LocalPosition = new Vector3(0, 0, 3);
                break;
        }
        Scales = TR_Child_Buckler.LocalScale;
    }

    protected override void Step()
    {
        var stage = Stage;
        var m = Script_Manager;
        // Without the manager there is no charge to read, so the whole step is skipped, the end
        // test included.
        if (m == null || myTR == null) return;
        bool killer = Script_Buckler?.Killer ?? false;
        if (m.Count_Chi01_Skill01_Active >= 2 && !killer && Script_Buckler != null)
        {
            Chi01Skill.Merciless(this);
            // Killer keeps this block from running again, so one pull sphere is added; setting the
            // local as well puts the rest of this step under the killing rules.
            Script_Buckler.Killer = killer = true;
        }
        // As a child of the player the carrier would turn with her, so the angles taken at
        // creation are written back each step.
        if (Duplication <= 2) myTR.EulerAngles = Angles;
        if (Duplication == 3) Colour(killer, m);

        int ev = stage.EventSwitch;
        if (!killer)
        {
            if (ev == StagePhase.ActionPhase) Switch_LifeSpan = true;
            else if (ev == StagePhase.CommandPhase && Switch_LifeSpan)
            {
                // Time_LifeSpan starts at 1, so one return to the command phase ends the shield;
                // inside the window the return costs nothing.
                if (!stage.Switch_Chi01_Skill01_OBD) Time_LifeSpan -= 1;
                Switch_LifeSpan = false;
            }
        }
        else if (ev == StagePhase.ActionPhase)
            m.Count_Chi01_Skill01_Active -= (stage.Switch_Chi01_Skill01_OBD ? 0.2f : 0.6f) * World.Time.DeltaTime;

        bool spent = killer ? m.Count_Chi01_Skill01_Active <= 0 : Time_LifeSpan <= 0;
        if (spent || (stage.Count_Life <= 0 && ev == StagePhase.CommandPhase) || !PlayerRecord.Switch_DeadZone
            || ev is not (StagePhase.CommandPhase or StagePhase.ActionPhase))
        {
            // The charge is cleared with the shield, so the next one does not start from what was
            // left.
            m.Count_Chi01_Skill01_Active = 0;
            Destroy(GameObject);
        }
    }

    private void Colour(bool killer, EventManager m)
    {
        bool effects = Title.Switch_EffectActive == 1;
        if (killer)
        {
            // A charge of 2 gives 2 * 1.2 + 1 = 3.4, shrinking towards 1 as it drains; this
            // replaces the scale set in Size.
            CC = m.Count_Chi01_Skill01_Active * Killer_AddSize + 1;
            if (TR_Child_Buckler != null) TR_Child_Buckler.LocalScale = new Vector3(CC);
            if (effects && myPS != null) myPS.Color = Killing;
            if (Ren_Child_Buckler != null) Ren_Child_Buckler.Color = new Color(1, 0, 0, 0.5f);
        }
        else if (effects && myPS != null) myPS.Color = Plain;
    }
}
