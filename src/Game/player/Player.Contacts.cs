using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player;

/// <summary>
/// How the body meets the world: falling out of the field volume and being put back or losing the stage, the game
/// over when vitality or strokes run out, the pick-up of beer, the touch of Disturbers, ground and fences, and the
/// damage operations that Disturbers and their attacks call.
/// </summary>
public sealed partial class Player
{
    // ---- Field volume ----

    /// <summary>The field-volume countdown, the spin and the put-back or game over after a fall out.</summary>
    private void Manager_DeadZone()
    {
        var s = Stage;
        switch (s.EventSwitch)
        {
            case StagePhase.GameOver:
                break;
            case StagePhase.GameSet_CP:
            case StagePhase.GameSet_DD:
                // Game set: a fall costs nothing, the body is simply put back at the start.
                if (!PlayerRecord.Switch_DeadZone)
                {
                    var start = Script_Manager?.TR_StartPoint;
                    if (start != null) Transform.Position = start.Position + new Vector3(0, 5, 0);
                    PlayerRecord.Switch_DeadZone = true;
                }
                break;
            case StagePhase.GameSet_AE:
                if (PlayerRecord.Switch_DeadZone)
                {
                    Time_DeadZone = Time_DeadZone_Max;
                }
                else
                {
                    if (Time_DeadZone > 0) Time_DeadZone -= World.Time.DeltaTime;
                    if (Time_DeadZone <= 0) GameOver_DeadZone();
                }
                break;
            default:
                DeadZoneAction();
                break;
        }
    }

    public void DeadZoneAction()
    {
        if (PlayerRecord.Switch_DeadZone)
        {
            Time_DeadZone = Time_DeadZone_Max;
            return;
        }
        float dt = World.Time.DeltaTime;
        if (Time_DeadZone > 0)
        {
            Time_DeadZone -= dt;
        }
        else if (Time_PlayerDestroy > 0)
        {
            Time_PlayerDestroy -= dt;
            (myTR ?? Transform).Rotate(Roll_DeadZone);
        }
        else if (Title.Num_GameRule == 3)
        {
            Recovery_DeadZone();
        }
        else if (Title.Num_GameRule is 0 or 1 or 2 or 4 or 5)
        {
            if (Stage.Count_Life <= 0)
            {
                if (Stage.EventSwitch != StagePhase.GameOver) GameOver_DeadZone();
            }
            else
            {
                Recovery_DeadZone();
            }
        }
    }

    /// <summary>Puts the body back above where the last command phase found it, and charges the fall.</summary>
    public void Recovery_DeadZone()
    {
        var s = Stage;
        var tr = myTR ?? Transform;
        s.Time_Abnormal = 0;
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
        tr.EulerAngles = s.Angle_Camera;
        tr.Position = s.Pos_Return + new Vector3(0, 5, 0);
        Instantiate(s.Effect_FallDamage, tr.Position, Quaternion.Identity);
        if (!Title.Switch_Debug_LifeDecrease && Script_Manager is not { Switch_LifeDecrease: true })
        {
            if (s.Switch_DrunkActive)
            {
                Instantiate(s.Effect_Text_Life_Minus3, tr.Position, Quaternion.Identity);
                s.Count_Life -= 3;
            }
            else
            {
                Instantiate(s.Effect_Text_Life_Minus2, tr.Position, Quaternion.Identity);
                s.Count_Life -= 2;
            }
        }
        s.Count_BeerDrunkerd -= 2;
        Time_DeadZone = Time_DeadZone_Max;
        Time_PlayerDestroy = Time_PlayerDestroy_Max;
    }

    public void GameOver_DeadZone() => EndOfBody(3);

    /// <summary>The end of a mileage run: the body goes as at a game over, but the stage is cleared.</summary>
    public void GameSet_GR_ML() => EndOfBody(10);

    private void EndOfBody(int phase)
    {
        // The phase first: the burst picks its sound from it, and the end of a mileage run is a result, not a loss.
        Stage.EventSwitch = phase;
        Instantiate(Stage.Effect_PlayerDestroy, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }

    /// <summary>No vitality or strokes left in the command phase: the body lifts off spinning, then the stage ends.</summary>
    private void GameOver_Life_0()
    {
        var tr = myTR ?? Transform;
        if (Time_PlayerDestroy > 0)
        {
            Time_PlayerDestroy -= World.Time.DeltaTime;
            myRigid?.AddForce(tr.Up * (Time_PlayerDestroy * 150), ForceMode.Force);
            tr.Rotate(Roll_DeadZone);
        }
        if (Time_PlayerDestroy <= 0 && Stage.EventSwitch != StagePhase.GameOver)
        {
            if (Title.Num_GameRule == 3) GameSet_GR_ML();
            else GameOver_DeadZone();
        }
    }

    // ---- Triggers ----

    protected override void TriggerEnter(Collider other)
    {
        var s = Stage;
        var o = other.GameObject;
        var tr = myTR ?? Transform;
        if (o.CompareTag(Tags.Item_Beer))
        {
            Instantiate(s.Effect_Text_Beer_Puls1, tr.Position, Quaternion.Identity);
            Instantiate(s.Effect_Item_GetBeer, o.Transform.Position, o.Transform.Rotation);
            other.AttachedRigidbody?.AddForce(tr.Up * 2, ForceMode.Impulse);
            TakeItem(o, other);
            s.Count_GetBeer++;
            s.Count_Item_Beer--;
            if (Title.Num_Character == Characters.Ai01 && s.Switch_OBD && s.Num_BeerSkill == 7) Destroy(o);
            else Destroy(o, 2);
        }
        if (o.CompareTag(Tags.Item_Beer_F))
        {
            Instantiate(s.Effect_Item_GetBeer_F, o.Transform.Position, Quaternion.Identity);
            TakeItem(o, other);
            s.Bonus_PieceCollect++;
            s.Count_GetBeer_F++;
            s.Count_Item_Beer_F--;
            if (Title.Num_Character == Characters.Ai01 && Title.Switch_Ev03_SPOP_Ai01[0] == 1 && s.Count_Ai01_Skill09_CoolTime > 0)
                s.Count_Ai01_Skill09_CoolTime--;
            Destroy(o);
        }
        if (o.CompareTag(Tags.DeadZone))
        {
            // The body's trigger areas report the volume too; the body is inside while any of its parts is.
            if (deadZoneTouches++ > 0) return;
            PlayerRecord.Switch_DeadZone = true;
            // Every fall out spins in full: a spin cut short by coming back is not carried into the next one.
            Time_PlayerDestroy = Time_PlayerDestroy_Max;
            if (s.EventSwitch is StagePhase.CommandPhase or StagePhase.ActionPhase) tr.EulerAngles = s.Angle_Camera;
        }
    }

    /// <summary>How many of the body's colliders overlap the field volume: a trigger area switched off inside the
    /// field reports leaving it, though the body has not.</summary>
    private int deadZoneTouches;

    /// <summary>A taken item stops being a trigger and an item: the field volume and the pop zones, which count
    /// the items lying in the field, must not count it off a second time while it flies off.</summary>
    private static void TakeItem(Engine.Core.GameObject item, Collider trigger)
    {
        // Untagged before its trigger goes off, so that the exits this reports already find no item.
        item.Tag = Tags.Untagged;
        if (trigger is SphereCollider) trigger.Enabled = false;
        else if (item.GetComponent<SphereCollider>() is { } sphere) sphere.Enabled = false;
    }

    protected override void TriggerExit(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.DeadZone)) return;
        if (deadZoneTouches > 0) deadZoneTouches--;
        if (deadZoneTouches == 0) PlayerRecord.Switch_DeadZone = false;
    }

    // ---- Collisions ----

    protected override void ContactEnter(Collision contact)
    {
        var s = Stage;
        var o = contact.GameObject;
        string tag = o.Tag;
        int ch = Title.Num_Character;

        bool smallAnyPhase = tag == Tags.Enemy_Chill_R;
        bool smallActionOnly = tag is Tags.Enemy_Sober or Tags.Enemy_Sober_B or Tags.Enemy_Sober_R or Tags.Enemy_Vomit
            or Tags.Enemy_Vomit_B or Tags.Enemy_Vomit_P or Tags.Enemy_Vomit_R or Tags.Enemy_Chill or Tags.Enemy_Chill_W;
        if (smallAnyPhase || (smallActionOnly && s.EventSwitch == StagePhase.ActionPhase)) SmallDisturberContact(o);

        if (tag == Tags.Enemy_Big && s.EventSwitch == StagePhase.ActionPhase) LargeEnemyContact(contact, arch: false);
        if (tag == Tags.Enemy_Sober_Depth && s.EventSwitch == StagePhase.ActionPhase) LargeEnemyContact(contact, arch: true);

        if (tag == Tags.Ground)
        {
            Pos_CollisionGround_Y = o.Transform.Position.Y;
            if (ch == Characters.Ise01 && Title.Switch_Ev03_SPOP_Ise01[1] == 1 && Script_Manager is { Switch_Ise01_FullBrake: true })
                Instantiate(s.Effect_Ise01_Stamp, s.Pos_Player, Quaternion.Identity);
        }
    }

    private void SmallDisturberContact(Engine.Core.GameObject touched)
    {
        var s = Stage;
        switch (Title.Num_Character)
        {
            case Characters.Ise01:
                if (s.Switch_Ise01_Skill07)
                {
                    // The ram brainwashes the first Disturber it touches here, whichever side's handler runs first:
                    // the Disturber's own handler leaves that to this one.
                    touched.GetComponent<Disturbers.Small.SmallDisturber>()?.Death_BSkill_Ise01_07();
                    (BeerDrive(1, 7) as BeerDrives.Ise01.BeerBrainWash)?.BeerSkillAction_Ise01_07_2();
                }
                else Damage_BeerDrain();
                break;
            case Characters.Ise03:
                if (!s.Switch_Ise03_RaiderJump && s.Time_Ise03_Skill07_Active <= 0) Damage_BeerDrain();
                break;
            default:
                Damage_BeerDrain();
                break;
        }
    }

    private void LargeEnemyContact(Collision contact, bool arch)
    {
        var s = Stage;
        var tr = myTR ?? Transform;
        var body = contact.Rigidbody;

        void Push()
        {
            if (body == null || body.IsKinematic) return;
            body.Velocity = Vector3.Zero;
            body.AddForce(tr.Forward * 30, ForceMode.VelocityChange);
        }

        switch (Title.Num_Character)
        {
            case Characters.Ise01:
                if (s.Switch_Ise01_Skill07)
                {
                    Instantiate(PlayerRecord.BEffect_Ise01_07_5, tr.Position, Quaternion.Identity);
                    Push();
                }
                else
                {
                    Damage_BeerDrain_Big();
                }
                break;
            case Characters.Ise03:
                if (!s.Switch_Ise03_RaiderJump)
                {
                    if (s.Time_Ise03_Skill07_Active == 0)
                    {
                        if (arch) Damage_BeerDrain();
                        else Damage_BeerDrain_Big();
                    }
                    else
                    {
                        Push();
                    }
                }
                else if (s.Count_Ise03_Capture != 0)
                {
                    body?.AddExplosionForce(10, tr.Position, 10, 0.5f, ForceMode.VelocityChange);
                    if (s.Count_Ise03_Skill05_Active >= 1)
                    {
                        if (arch) s.Count_SoberDepthHP -= 3;
                        else if (contact.GameObject.GetComponent<HitPoint>() is { } hp) hp.Count_HP -= 3;
                    }
                }
                else
                {
                    Damage_BeerDrain_Big();
                }
                break;
            default:
                Damage_BeerDrain_Big();
                break;
        }
    }

    protected override void ContactStay(Collision contact)
    {
        var s = Stage;
        var o = contact.GameObject;
        var tr = myTR ?? Transform;
        if (o.CompareTag(Tags.Fance))
        {
            s.Switch_Fance_Player = true;
            var m = Script_Manager;
            if (s.EventSwitch == StagePhase.CommandPhase && m != null && !m.Switch_CaveInFanceWarp && contact.Contacts.Count > 0)
            {
                var p = contact.Contacts[contact.Contacts.Count - 1];
                m.Pos_CaveInFanceWarp = new Vector3(p.Point.X, tr.Position.Y, p.Point.Z);
                myRigid?.AddExplosionForce(2, m.Pos_CaveInFanceWarp, 5, 0.5f, ForceMode.VelocityChange);
                m.Switch_CaveInFanceWarp = true;
            }
        }
        if (o.CompareTag(Tags.Ground) && Pos_CollisionGround_Y <= tr.Position.Y)
        {
            s.Switch_Ground_Player = true;
            if (s.Switch_Ise03_RaiderJump && Script_Manager is { Time_BrakeBranch: <= 0 }) RaiderJumpLanding();
        }
    }

    private void RaiderJumpLanding()
    {
        var s = Stage;
        var tr = myTR ?? Transform;
        if (s.Count_Ise03_Capture == 0)
        {
            s.Switch_Ise03_RaiderJump = false;
            Instantiate(s.Effect_Ise03_RaiderJump_Down, tr.Position, Quaternion.Identity);
            return;
        }
        if (Script_Manager != null) Script_Manager.Time_Camera_Vib += 0.2f;
        Instantiate(s.Effect_Ise03_RaiderCrash, tr.Position, Quaternion.Identity);
        s.Switch_Ise03_RaiderJump = false;
        s.Switch_Button_Brake = false;
        if (s.Count_Ise03_Capture >= 1) s.Count_Ise03_Capture--;
        if (s.Count_Ise03_Capture > 0)
        {
            if (Script_Manager != null) Script_Manager.Switch_Ise03_RaiderJump_Limit = false;
            myRigid?.AddForce(tr.Up * 5, ForceMode.VelocityChange);
        }
        else
        {
            s.Count_Ise03_Capture = 0;
            HideCaptureModels();
            if (myRigid != null) myRigid.Velocity = new Vector3(0, myRigid.Velocity.Y, 0);
        }
    }

    protected override void ContactExit(Collision contact)
    {
        var o = contact.GameObject;
        if (o.CompareTag(Tags.Fance)) Stage.Switch_Fance_Player = false;
        if (o.CompareTag(Tags.Ground)) Stage.Switch_Ground_Player = false;
    }

    // ---- Damage ----

    /// <summary>A light hit: a small Disturber's touch or a light attack.</summary>
    public void Damage_BeerDrain()
    {
        var s = Stage;
        if (Title.Num_Character == Characters.Ise01)
        {
            var ise01 = Title.Switch_Ev03_SPOP_Ise01;
            if (ise01[2] == 1 && !s.Switch_Button_Brake) Damage_SPOP_Ise01_2();
            if (ise01[0] == 1 && s.Switch_Button_Brake)
            {
                Damage_SPOP_Ise01_0();
                return;
            }
        }
        Damage_BeerDrain_Sub1();
    }

    /// <summary>A heavy hit: most attacks and the bodies of large enemies.</summary>
    public void Damage_BeerDrain_Big()
    {
        if (Title.Num_Character == Characters.Ise01 && Title.Switch_Ev03_SPOP_Ise01[2] == 1) Damage_SPOP_Ise01_2();
        if (Title.Switch_Ev03_SPOP_ALL[1] == 1)
        {
            Damage_Life();
        }
        else
        {
            Instantiate(Stage.Effect_PlayerDamage, Transform.Position, Quaternion.Identity);
            Damage_Beer();
        }
    }

    public void Damage_BeerDrain_Sub1()
    {
        if (Title.Switch_Ev03_SPOP_ALL[1] == 1) Damage_Life();
        else Damage_Beer();
    }

    public void Damage_Beer()
    {
        var s = Stage;
        if (s.Count_GetBeer <= 0 || !s.Switch_Penalty) return;
        var at = Transform.Position;
        Instantiate(s.Effect_BeerDrain, at, Quaternion.Identity);
        Instantiate(s.Effect_Text_Beer_Minus1, at, Quaternion.Identity);
        s.Count_GetBeer--;
        s.Count_OBD += 5;
        s.Count_BeerDrunkerd -= 0.1f;
        s.Bonus_NoDamage = false;
    }

    public void Damage_Life()
    {
        var s = Stage;
        if (s.Count_Life <= 0 || !s.Switch_Penalty) return;
        var at = Transform.Position;
        Instantiate(s.Effect_PlayerDamage, at, Quaternion.Identity);
        if (s.EventSwitch == StagePhase.ActionPhase)
        {
            Instantiate(s.Effect_Text_Life_Minus1, at, Quaternion.Identity);
            s.Count_Life -= 1;
            s.Count_OBD += 5;
        }
        s.Count_BeerDrunkerd -= 0.1f;
        s.Bonus_NoDamage = false;
    }

    /// <summary>Intelligent sliding: a braking Ise01 turns a light hit into a beer piece.</summary>
    public void Damage_SPOP_Ise01_0()
    {
        var s = Stage;
        Instantiate(s.Effect_Item_GetBeer_F, Transform.Position, Quaternion.Identity);
        s.Count_GetBeer_F++;
        s.Bonus_NoDamage = false;
    }

    /// <summary>Rally satellite: a hit drops a Beer Satellite near the player while he has beer.</summary>
    public void Damage_SPOP_Ise01_2()
    {
        var s = Stage;
        if (s.Count_GetBeer <= 0) return;
        int a = World.Random.Range(-2, 3);
        int b = World.Random.Range(-2, 3);
        Instantiate(PlayerRecord.BEffect_Ise01_08_3, s.Pos_Player + new Vector3(a, 0, b), Quaternion.Identity);
    }

    // ---- Catching small Disturbers (Ise03) ----

    /// <summary>The bounce of Ise03's raider jump when it catches a small Disturber.</summary>
    public void RaiderCatchAction()
    {
        if (myRigid == null) return;
        var tr = myTR ?? Transform;
        int n = Stage.Count_Ise03_Skill05_Active;
        if (n > 0)
        {
            myRigid.Velocity = Vector3.Zero;
            myRigid.AddForce(tr.Up * 5, ForceMode.VelocityChange);
            myRigid.AddForce(tr.Forward * (20f * n), ForceMode.VelocityChange);
        }
        else
        {
            myRigid.Velocity /= 3;
            myRigid.AddForce(tr.Up * 5, ForceMode.VelocityChange);
        }
    }

    /// <summary>Ise03 eats a small Disturber with his seventh move: the move's chewing lengthens and he heals.</summary>
    public void BeerSkillAction_Ise03_07()
    {
        var s = Stage;
        if (Num_Stage == 1)
        {
            Time_SkillCount = 0.3f;
            Num_Stage = 2;
        }
        else if (Num_Stage == 2 && Time_SkillCount < 1)
        {
            Time_SkillCount += 0.05f;
        }
        Instantiate(s.Effect_Text_Life_Tasty, Transform.Position, Quaternion.Identity);
        Heal(0.3f);
    }

    /// <summary>Shows the carried-Disturber model of one family and hides the other two.</summary>
    public void ShowCaptureModel(DisturberFamily family)
    {
        GO_Player_Ise03_Capture_Sober?.SetActive(family == DisturberFamily.Sober);
        GO_Player_Ise03_Capture_Vomit?.SetActive(family == DisturberFamily.Vomit);
        GO_Player_Ise03_Capture_Chill?.SetActive(family == DisturberFamily.Chill);
    }
}
