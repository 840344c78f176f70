using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>The phase handlers 0 to 6, the rest test of the game-set phases and the result panel.</summary>
public sealed partial class EventManager
{
    /// <summary>Below this speed the player counts as at rest.</summary>
    private const float RestSpeed = 3;

    /// <summary>Phase 0: the opening fly-over from high above the start point down to the player.</summary>
    private void Ev00_Beginning()
    {
        float dt = World.Time.DeltaTime;
        if (TR_MainCamera == null || TR_MainCamera_Body == null || TR_StartPoint == null) return;
        var rig = TR_MainCamera;
        var body = TR_MainCamera_Body;
        var start = TR_StartPoint;

        if (Title.Switch_BirdsEyeView)
        {
            rig.Rotate(new Vector3(0, 10 * dt, 0), relativeToSelf: false);
            return;
        }

        if (Num_EventStage <= 10 && Touched()) Num_EventStage = 11;

        switch (Num_EventStage)
        {
            case 0:
                if (Title.Switch_EffectActive == 1)
                    Instantiate(Stage.Effect_DriftBeer, Vector3.Zero, Quaternion.Identity);
                rig.Position = start.Position + new Vector3(0, 25, 0);
                body.LocalPosition = new Vector3(0, 0, -3);
                Time_EventStage = 2;
                Num_EventStage = World.Random.Range(1, 3);
                break;
            case 1:
                Time_EventStage -= dt;
                Descend();
                EndDescent();
                break;
            case 2:
                Time_EventStage -= dt;
                body.LookAt(Stage.Pos_Player);
                Descend();
                EndDescent();
                break;
            case 3:
            {
                Time_EventStage -= dt;
                float t = Time_EventStage;
                var e = rig.EulerAngles;
                rig.EulerAngles = e with { Y = e.Y - 80 * t * dt };
                var p = body.LocalPosition;
                body.LocalPosition = new Vector3(p.X - dt, 0, p.Z - t * dt);
                EndTurn();
                break;
            }
            case 4:
            {
                Time_EventStage -= dt;
                float t = Time_EventStage;
                var e = rig.EulerAngles;
                rig.EulerAngles = new Vector3(e.X - 5 * t * dt, e.Y - 20 * t * dt, 0);
                EndTurn();
                break;
            }
            case 5:
            {
                Time_EventStage -= dt;
                var p = body.LocalPosition;
                body.LocalPosition = new Vector3(0, 0, p.Z - 4 * dt);
                var e = rig.EulerAngles;
                rig.EulerAngles = new Vector3(e.X + 2 * dt, 180, 0);
                EndTurn();
                break;
            }
            case 6:
            {
                Time_EventStage -= dt;
                var p = body.LocalPosition;
                body.LocalPosition = new Vector3(0, 0, p.Z + 0.25f * dt);
                var e = rig.EulerAngles;
                rig.EulerAngles = new Vector3(0, e.Y + 20 * dt, 0);
                EndTurn();
                break;
            }
            case 10:
                Time_EventStage -= dt;
                if (Time_EventStage <= 0) Num_EventStage = 11;
                break;
            case 11:
                Show(GO_Canvas_StageInfo, false);
                Show(GO_Canvas_Display, true);
                rig.Position = start.Position;
                rig.EulerAngles = start.EulerAngles;
                body.LocalPosition = Pos_Camera_Body_DefaultPos;
                Instantiate(Effect_StartMask_2, body.Position, body.Rotation);
                Num_EventStage = 0;
                Time_EventStage = 0;
                if (!Title.Switch_Support_NoUse) Show(Script_Player?.GO_PosSign, true);
                Stage.EventSwitch = StagePhase.CommandPhase;
                break;
        }

        void Descend()
        {
            if (rig.Position.Y > start.Position.Y + 1)
                rig.Position -= new Vector3(0, 12.1f * Time_EventStage * dt, 0);
        }

        void EndDescent()
        {
            if (Time_EventStage > 0) return;
            Num_EventStage = World.Random.Range(3, 7);
            Time_EventStage = 2;
        }

        void EndTurn()
        {
            if (Time_EventStage > 0) return;
            Num_EventStage = 10;
            Time_EventStage = 1;
        }
    }

    /// <summary>A finger on the screen or the first mouse button held.</summary>
    private bool Touched() => World.Input.TouchCount > 0 || World.Input.GetMouseButton(0);

    /// <summary>Phase 1: the player stands, aims, uses Beer Drives and drinks.</summary>
    private void Ev01_CommandPhase()
    {
        var stage = Stage;
        if (Title.Switch_Tutorial)
        {
            Show(GO_Canvas_Slide, false);
            StopPlayer();
            return;
        }

        StageCamera.Manager_RootGuide();

        if (Num_EventStage == 0)
        {
            stage.Switch_Button_Brake = false;
            stage.Switch_Ise03_RaiderJump = false;
            Switch_Ise03_RaiderJump_Limit = false;
            Switch_Ise03_RaiderJump_Lock = false;
            if (Title.Switch_Debug_BeerAutoCharge || Switch_BeerAutoCharge)
            {
                if (stage.Count_GetBeer < 10) stage.Count_GetBeer = 10;
                if (stage.Count_GetBeer_F < 4) stage.Count_GetBeer_F = 4;
            }
            if (stage.Count_Life > 0 && Count_Shot < Count_Shot_Limit)
            {
                StopPlayer();
                Show(GO_Canvas_Slide, true);
                if (TR_Player != null && OnFixedGround(TR_Player.Position)) stage.Pos_Return = TR_Player.Position;
                Num_EventStage = 1;
            }
            else
            {
                // The player body sees the same and ends the game; until it has, nothing more is offered.
                Show(GO_Canvas_Display, false);
                Show(Script_Player?.GO_PosSign, false);
            }
        }
        else if (Num_EventStage == 1)
        {
            if (stage.Switch_Fance_Player && Time_CaveInFanceWarp <= 0 && TR_Player != null)
                TR_Player.Position = Pos_NoFance;
            Show(GO_Canvas_Slide, !stage.Switch_SkillActive);
            if (Title.Num_GameRule == 2 && stage.Count_GRPoint >= stage.Count_GRPoint_Max)
            {
                // The game set ends only once the goal flag is up; points that reached the target without a death's
                // own test would otherwise hold the stage in it for good.
                if (!stage.Switch_GameRules_Clear)
                {
                    stage.Pos_EventObject = stage.Pos_Player;
                    stage.Switch_GameRules_Clear = true;
                }
                stage.EventSwitch = StagePhase.GameSet_DD;
            }
        }
    }

    /// <summary>Stops the player and turns it to the camera rig's published facing.</summary>
    private void StopPlayer()
    {
        if (RB_Player != null) RB_Player.Velocity = Vector3.Zero;
        if (TR_Player != null) TR_Player.EulerAngles = Stage.Angle_Camera;
    }

    /// <summary>Phase 2: the player moves until it has rested for half a second.</summary>
    private void Ev02_ActionPhase()
    {
        var stage = Stage;
        var title = Title;
        if (Num_EventStage == 0)
        {
            // The first tutorial lesson and the free-run stages count no strokes.
            if (title.Num_StageSelect > 0 || title.Num_StageSelect_T > 1) Count_Shot++;
            SlideKnobTakesPresses();
            Time_EventStage = 0.5f;
            Num_EventStage = 1;
            return;
        }

        if (stage.Switch_SkillActive || stage.Switch_Ise03_RaiderJump || stage.Speed_Player >= RestSpeed)
        {
            Time_EventStage = 0.5f;
            return;
        }
        if (Time_EventStage > 0) Time_EventStage -= World.Time.DeltaTime;
        if (Time_EventStage <= 0)
        {
            SkillSlots.SkillCoolTime_Reset();
            if (Count_Shot >= Count_Shot_Limit - 10) Switch_ShotLimitSign = true;
            Num_EventStage = 0;
            stage.EventSwitch = StagePhase.CommandPhase;
        }
    }

    /// <summary>The slide knob's picture takes presses again after a launch.</summary>

    /// <summary>Phase 3: game over; the music stops and the result panel unfolds.</summary>
    private void Ev03_GameOver()
    {
        if (myAS[0] is { } music)
        {
            music.Clip = "";
            music.Loop = false;
            music.Stop();
        }
        Show(GO_Canvas_GameSet, true);
        Show(GO_Canvas_Display, false);
        ClearTurnFlags();
        ShowResultTitle(cleared: false);
        MenuActive_NG();
    }

    private void ClearTurnFlags() =>
        Switch_Push_Left = Switch_Push_Left_Fast = Switch_Push_Right = Switch_Push_Right_Fast = false;

    /// <summary>Phase 4: every check point found (or the goal reached).</summary>
    private void Ev04_GameSet_CP_AllAccese()
    {
        Show(GO_Canvas_Display, false);
        GameSetPhaseTime();
    }

    /// <summary>Phase 5: the arch enemy's self-destruct, withstood.</summary>
    private void Ev05_GameSet_AE_Sober_Depth_Explosion()
    {
        Show(GO_Canvas_Display, false);
        GameSetPhaseTime();
    }

    /// <summary>Phase 6: the disturber-destroy target reached.</summary>
    private void Ev06_GameSet_DD_KO()
    {
        Show(GO_Canvas_Display, false);
        GameSetPhaseTime();
    }

    /// <summary>Once the goal flag is set: clear after 2 s at rest, or at levels 0 and 2 after 8 s at the latest.</summary>
    private void GameSetPhaseTime()
    {
        var stage = Stage;
        if (!stage.Switch_GameRules_Clear) return;
        float dt = World.Time.DeltaTime;

        if (stage.Speed_Player >= RestSpeed)
        {
            Time_isClear = Time_isClear_Max;
        }
        else
        {
            if (Time_isClear > 0) Time_isClear -= dt;
            if (Time_isClear <= 0)
            {
                Num_EventStage = 0;
                stage.EventSwitch = StagePhase.GameClear;
            }
        }

        if (Title.Num_EnemyLevel is 0 or 2)
        {
            Time_isClear_Forced -= dt;
            if (Time_isClear_Forced <= 0)
            {
                Num_EventStage = 0;
                stage.EventSwitch = StagePhase.GameClear;
            }
        }
    }

    /// <summary>The result panel of a game over: return and retry once it has unfolded.</summary>
    private void MenuActive_NG()
    {
        SetSprite(GO_Image_GameSet, Sprite_GameSet_NG);
        Show(GO_Image_GameSet, true);
        if (UnfoldResultPanel()) return;
        Show(GO_Button_Return_GameSet, true);
        Show(GO_Button_Retry_GameSet, true);
        SpaceResultButtons();
    }

    /// <summary>The result panel of a clear: next stage and retry once the tutorial is complete, and return.</summary>
    private void MenuActive_OK()
    {
        SetSprite(GO_Image_GameSet, Sprite_GameSet_OK);
        Show(GO_Image_GameSet, true);
        if (UnfoldResultPanel()) return;
        var title = Title;
        if (title.Num_Stage_T_Pass > 4 && title.Num_Stage_Pass > 0)
        {
            if (title.Num_GameRule is >= 0 and <= 2 && title.Num_StageSelect > 0)
                Show(GO_Button_NextStage_GameSet, true);
            if (title.Num_GameRule is >= 0 and <= 4) Show(GO_Button_Retry_GameSet, true);
        }
        Show(GO_Button_Return_GameSet, true);
        SpaceResultButtons();
    }

    /// <summary>Distance between the centres of neighbouring result buttons.</summary>
    public const float ResultButtonSpacing = 420;

    /// <summary>The result buttons shown (retry, next, return, in that order left to right) sit evenly about the
    /// panel's middle: a lone return button in the middle, not where the three-button row would put it.</summary>
    private void SpaceResultButtons()
    {
        int shown = 0;
        if (ShownButton(GO_Button_Retry_GameSet)) shown++;
        if (ShownButton(GO_Button_NextStage_GameSet)) shown++;
        if (ShownButton(GO_Button_Return_GameSet)) shown++;
        float x = -(shown - 1) * ResultButtonSpacing / 2;
        foreach (var go in (ReadOnlySpan<GameObject?>)[GO_Button_Retry_GameSet, GO_Button_NextStage_GameSet,
                                                        GO_Button_Return_GameSet])
        {
            if (!ShownButton(go) || go!.GetComponent<UiRect>() is not { } rect) continue;
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
            x += ResultButtonSpacing;
        }
    }

    private static bool ShownButton(GameObject? go) => Exists(go) && go!.ActiveSelf;

    /// <summary>True while the panel is still unfolding.</summary>
    private bool UnfoldResultPanel()
    {
        if (Time_GameSet <= 0) return false;
        Time_GameSet -= World.Time.DeltaTime;
        FinishIcons();
        return Time_GameSet > 0;
    }

    /// <summary>The result panel grows from a thin line to its full height.</summary>
    private void FinishIcons()
    {
        if (GO_Panel_GameSet == null) return;
        Show(GO_Panel_GameSet, true);
        var t = GO_Panel_GameSet.Transform;
        var s = t.LocalScale;
        t.LocalScale = new Vector3(1, s.Y + 2 * Math.Max(Time_GameSet, 0) * World.Time.DeltaTime, 1);
    }

    /// <summary>Whether what the trainee rests on stays where it is. A fall puts him back above the return point,
    /// and a platform or a disc moves on from under it: taken there, every fall would drop him into the same hole
    /// again, and a stage that never charges a stroke for it would never end.</summary>
    private bool OnFixedGround(Vector3 at)
    {
        const float below = 5;
        if (!World.Physics.Raycast(at, -Vector3.UnitY, out var hit, below)) return false;
        // The field's ground, walls and steps are colliders of no body; whatever has a body can move away.
        return hit.Collider.AttachedRigidbody == null;
    }
}
