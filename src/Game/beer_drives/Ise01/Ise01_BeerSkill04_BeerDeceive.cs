using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Deceive's phantom. In its normal form it stands where the stroke was launched and takes that stroke on
/// itself: the player cannot be hurt, the stroke is free, and at rest the player is put back at the launch point with
/// the slot ready again; a press while moving (code 0) ends it on the spot. In its Over Beer Drive form it trails the
/// player until the next stop (the stop after the next move when made moving), keeps the gauge empty, and turns each
/// full brake into a kick along the camera.
/// </summary>
public sealed class Ise01_BeerSkill04_BeerDeceive : SkillObject
{
    public float Count_LifeSpan = 2;
    public int Num_Stage;
    public float Time_PosChange, Time_PosChange_Max = 0.1f;
    public bool Switch_MuteKick;
    public Animator? myAnime;
    public ParticleSystem? myPS;

    private static readonly int LayerInvincible = Layers.Index(Layers.Player_Invincible);
    private static readonly int LayerPlayer = Layers.Index(Layers.Player);
    private bool ended;

    protected override void Created()
    {
        myAnime = GameObject.GetComponentInChildren<Animator>();
        myPS = GetComponent<ParticleSystem>();
        myPS?.Play();
        Time_PosChange = Time_PosChange_Max;
        var m = Script_Manager;
        if (Switch_OBD_Active)
        {
            if (m != null) m.Switch_Ise01_Skill04_OBD = true;
            Spent();
            Num_Slot = 0;
        }
        else if (m != null && Num_Slot != 0) m.Num_Ise01_Skill04_Active = Num_Slot;
    }

    protected override void Step()
    {
        if (ended) return;
        if (GO_Player is { } player) player.Layer = LayerInvincible;
        if (Count_LifeSpan == 0)
        {
            Manager_Destroy();
            return;
        }
        Manager_Move();
        if (!Switch_OBD_Active)
        {
            Manager_Destroy_Cool();
            if (!ended) Manager_Destroy_Slot();
        }
        if (!ended) Manager_Destroy_DeadZone();
    }

    public void Manager_Move()
    {
        var s = Stage;
        if (s.EventSwitch == 1 && Num_Stage == 0)
        {
            Count_LifeSpan -= 1;
            Num_Stage = 1;
            myAnime?.SetInteger("Motion", World.Random.Range(0, 3));
            if (Switch_OBD_Active) s.Pos_Ise01_Skill04 = Transform.Position;
        }
        else if (s.EventSwitch == 2)
        {
            Num_Stage = 0;
            if (Switch_OBD_Active) Kick();
        }
        if (!Switch_OBD_Active) return;

        // The trailing phantom swells a little, then jumps to the player again.
        Transform.EulerAngles = s.Angle_Player;
        float dt = World.Time.DeltaTime;
        Time_PosChange -= dt;
        if (Time_PosChange > 0)
        {
            Transform.LocalScale += new Vector3(dt);
        }
        else
        {
            Time_PosChange = Time_PosChange_Max;
            Transform.Position = s.Pos_Player;
            Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>Each engagement of the full brake gives one kick; letting it go arms the next.</summary>
    private void Kick()
    {
        var s = Stage;
        if (Script_Manager is { Switch_Ise01_FullBrake: true })
        {
            myAnime?.SetInteger("Motion", 6);
            if (Switch_MuteKick) return;
            if (TR_Player is { } tr) tr.EulerAngles = s.Angle_Camera;
            if (RB_Player is { } body && TR_Player is { } t)
            {
                body.Velocity = Vector3.Zero;
                body.AddForce(t.Forward * 120, ForceMode.VelocityChange);
            }
            Switch_MuteKick = true;
            return;
        }
        Switch_MuteKick = false;
        myAnime?.SetInteger("Motion", s.Switch_Button_Brake ? 5 : s.Switch_Ground_Player ? 3 : 4);
    }

    /// <summary>A press while moving, or the move that took over, set the slot cooling: the phantom just goes.</summary>
    public void Manager_Destroy_Cool()
    {
        if (SlotState != 0) return;
        if (Script_Manager is { } m) m.Num_Ise01_Skill04_Active = 0;
        Stage.Switch_Penalty = true;
        Puff(Transform.Position);
        End();
    }

    /// <summary>Another slot's phantom has taken over.</summary>
    public void Manager_Destroy_Slot()
    {
        if (Script_Manager is not { } m || m.Num_Ise01_Skill04_Active == Num_Slot) return;
        Spent();
        ended = true;
        Destroy(GameObject);
    }

    /// <summary>The phantom never lets the player fall out: back to the launch point, at no cost.</summary>
    public void Manager_Destroy_DeadZone()
    {
        if (PlayerRecord.Switch_DeadZone) return;
        Spent();
        ReturnPlayer(halt: true);
    }

    /// <summary>The life ran out at rest: back to the launch point, and the slot is ready at once.</summary>
    public void Manager_Destroy()
    {
        Unspent();
        ReturnPlayer(halt: false);
    }

    private void ReturnPlayer(bool halt)
    {
        var s = Stage;
        if (Script_Manager is { } m)
        {
            m.Num_Ise01_Skill04_Active = 0;
            if (Switch_OBD_Active) m.Switch_Ise01_Skill04_OBD = false;
        }
        s.Switch_Penalty = true;
        Puff(s.Pos_Player);
        Puff(Transform.Position);
        if (TR_Player is { } tr) tr.Position = s.Pos_Ise01_Skill04;
        if (halt && RB_Player is { } body) body.Velocity = Vector3.Zero;
        End();
    }

    private void Puff(Vector3 at) => World.Instantiate(PlayerRecord.BEffect_Ise01_04_2, at, Transform.Rotation);

    private void End()
    {
        if (GO_Player is { } player) player.Layer = LayerPlayer;
        ended = true;
        Destroy(GameObject);
    }
}
