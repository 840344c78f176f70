using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// The frame every small Disturber lives in: its lifespan (in turns or seconds), the line-of-sight timer, the
/// react rule, the robbing touch of the player and the leaving of the field. Each class's own step calls the
/// pieces it has, in its own order; the per-class numbers are defaults set when the component is made.
/// </summary>
public abstract partial class SmallDisturber
{
    /// <summary>Turns left (Sober and Vomit families).</summary>
    public float Count_LifeSpan;
    /// <summary>A phase that counts as a turn has been seen since the last count.</summary>
    public bool Switch_LifeSpan;
    /// <summary>Made while the stage opened: it never vanishes by age (Sober family).</summary>
    public bool Switch_UnDead;
    /// <summary>Seconds left (Chill family).</summary>
    public float Time_LifeSpan;
    /// <summary>Above 0: the player was out of sight within the last <see cref="Time_SearchPlayer_Max"/> seconds.</summary>
    public float Time_SearchPlayer;
    public float Time_SearchPlayer_Max;
    /// <summary>Above 0: some camera drew it within the last <see cref="Time_CameraIn_Max"/> seconds.</summary>
    public float Time_CameraIn;
    public float Time_CameraIn_Max = 0.5f;

    /// <summary>The step time, by which every timer counts and every per-step speed is scaled.</summary>
    protected static float StepTime => GameTime.FixedStep;

    protected int Level => Title.Num_EnemyLevel;
    protected int Phase => Stage.EventSwitch;
    protected bool SlowTime => Stage.Time_Ise01_Skill06_OBD > 0;

    /// <summary>Several Disturbers go after the player only while he holds enough beer to be worth robbing.</summary>
    protected bool ReactRule => Stage.Count_GetBeer >= Title.Count_GetBeerEnemyReact;

    /// <summary>Only the Chill family's R kind also robs a standing player.</summary>
    protected virtual bool RobsInCommandPhase => false;

    // ---- Line of sight ----

    /// <summary>A segment to the player blocked by ground or fence means "out of sight"; anything else in the
    /// way (the player himself, another Disturber, a tree) does not. Only what never moves can block it, so the
    /// cast takes the bodies as the last step left them: sixty Disturbers casting in one step then cost sixty
    /// casts, not sixty walks over every body.</summary>
    protected void CastToPlayer()
    {
        var from = (myTR ?? Transform).Position;
        if (World.Physics.Linecast(from, Stage.Pos_Player, out var hit, syncFirst: false))
        {
            string tag = hit.GameObject.Tag;
            if (tag == Tags.Ground || tag == Tags.Fance) Time_SearchPlayer = Time_SearchPlayer_Max;
        }
    }

    protected void Search_CountThenCast()
    {
        if (Time_SearchPlayer > 0) Time_SearchPlayer -= StepTime;
        CastToPlayer();
    }

    protected void Search_CastThenCount()
    {
        CastToPlayer();
        if (Time_SearchPlayer > 0) Time_SearchPlayer -= StepTime;
    }

    // ---- Lifespans ----

    /// <summary>Sober family: one turn per command phase that follows an action phase.</summary>
    protected void LifeSpan_SoberTurns()
    {
        if (Switch_UnDead) return;
        int ev = Phase;
        if (ev == 2)
        {
            Switch_LifeSpan = true;
        }
        else if (ev == 1 && Switch_LifeSpan)
        {
            Count_LifeSpan -= 1;
            if (Count_LifeSpan <= 0) Death_Vanish();
            Switch_LifeSpan = false;
        }
    }

    /// <summary>Vomit family: tested before the count, and the opening counts like an action phase.</summary>
    protected void LifeSpan_VomitTurns()
    {
        if (Phase != 1)
        {
            Switch_LifeSpan = true;
        }
        else if (Switch_LifeSpan)
        {
            if (Count_LifeSpan <= 0) Death_Vanish();
            else Count_LifeSpan -= 1;
            Switch_LifeSpan = false;
        }
    }

    // ---- Moving and turning ----

    protected Vector3 Position => (myTR ?? Transform).Position;

    /// <summary>Straight at a point, tilting if it is higher or lower.</summary>
    protected void FaceAt(Vector3 target) => (myTR ?? Transform).LookAt(target);

    /// <summary>At a point's x and z, at its own height: it never tilts.</summary>
    protected void FaceFlat(Vector3 target)
    {
        var at = Position;
        (myTR ?? Transform).LookAt(new Vector3(target.X, at.Y, target.Z));
    }

    /// <summary>Keeps the yaw, levels pitch and roll.</summary>
    protected void Level_Self()
    {
        var tr = myTR ?? Transform;
        tr.EulerAngles = new Vector3(0, tr.EulerAngles.Y, 0);
    }

    protected void Heading(float yaw) => (myTR ?? Transform).EulerAngles = new Vector3(0, yaw, 0);

    protected void Turn(float yawDegrees) => (myTR ?? Transform).Rotate(new Vector3(0, yawDegrees, 0));

    protected void Push(Vector3 v, ForceMode mode) => myRigid?.AddForce(v, mode);

    /// <summary>Stops sideways, keeps falling.</summary>
    protected void StopHorizontal()
    {
        if (myRigid == null) return;
        var v = myRigid.Velocity;
        myRigid.Velocity = new Vector3(0, v.Y, 0);
    }

    protected void Stop()
    {
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
    }

    /// <summary>The frame's slow-time damping.</summary>
    protected void SlowTimeDamping()
    {
        if (SlowTime && myRigid != null) myRigid.Velocity *= 0.95f;
    }

    protected int RandomInt(int min, int maxIncluded) => World.Random.Range(min, maxIncluded + 1);

    protected float RandomFloat(float min, float max) => World.Random.Range(min, max);

    // ---- Touches ----

    /// <summary>The player's touch; a class's own reactions to a collision come first, in its override.</summary>
    protected override void ContactEnter(Collision contact)
    {
        if (contact.GameObject.CompareTag(Tags.Player)) PlayerContactRule();
    }

    /// <summary>Touching the player robs him, unless one of his moves turns the touch into a kill; the beer
    /// itself is charged by the player's own contact handling.</summary>
    private void PlayerContactRule()
    {
        var s = Stage;
        int ev = s.EventSwitch;
        if (ev != 2 && !(ev == 1 && RobsInCommandPhase)) return;
        switch (Title.Num_Character)
        {
            case 1:
                // Rammed by the brainwash move, it is the player's own handler that brainwashes the first one touched.
                if (s.Switch_Ise01_Skill07) break;
                if (Title.Switch_Ev03_SPOP_Ise01[0] == 1 && s.Switch_Button_Brake)
                {
                    // Tossed up by the braking Ise01; it lives on.
                    Push((myTR ?? Transform).Up * 50, ForceMode.VelocityChange);
                }
                else
                {
                    Death_BeerSteal();
                }
                break;
            case 4:
                if (s.Switch_Ise03_RaiderJump)
                {
                    if (s.Count_Ise03_Capture == 0) Death_RaiderJump();
                    else if (s.Count_Ise03_Skill05_Active >= 1) Death_Blast();
                }
                else if (s.Time_Ise03_Skill07_Active != 0)
                {
                    Death_BSkill_Ise03_07();
                }
                else
                {
                    Death_BeerSteal();
                }
                break;
            default:
                Death_BeerSteal();
                break;
        }
    }
}
