using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>
/// The Humidifier supports the others: it keeps forty from the player, strafing, and makes everything drunker. It
/// bursts a beer mist around itself, carries one on its back for a while, fires its arms after showing aim lines,
/// and fires from its periscope nose. The mist turns small Disturbers into their R kinds. A mutant only bursts a
/// shorter mist and fires three nose shots that leave mist where they land.
/// </summary>
public sealed partial class Enemy_Humidifier : LargeDisturber
{
    private static readonly string[] MutantLook = ["Body/Body_Top/Belly", "Body/Body_Bottom/Belly"];

    public float myRigid_Speed;
    public float RunSpeed;
    /// <summary>Degrees per step of wandering, and the side it strafes to.</summary>
    public float TurnPower;
    public float Time_AttackActive_01, Time_AttackActive_01_Max = 1;
    public int Count_AttackActive_02;
    public float Time_AttackActive_03, Time_AttackActive_03_Max = 0.3f;
    public int Count_AttackActive_03;
    public int Switch_AttackActive_03_Turn;
    public Vector3 Pos_Angle_Player;
    public float Time_AimLine, Time_AimLine_Max = 1;
    public GameObject? GO_Body, GO_Body_Top, GO_Body_Hana, GO_Body_Hana_Effect, GO_Body_Sebone_Effect,
        GO_Body_Sebone_Effect_Attack, GO_Arm_L, GO_Arm_R, GO_Arm_L_Effect, GO_Arm_R_Effect, GO_Leg_L, GO_Leg_R;
    public Transform? TR_Body, TR_Body_Top, TR_Body_Hana, TR_Arm_L, TR_Arm_R, TR_Leg_L, TR_Leg_R;
    /// <summary>The distance it keeps from the player.</summary>
    public float DistanceRange = 40;
    public bool Switch_LegMove;

    protected override float HitPoints => 5;
    protected override float DestroyPoints => 2;
    protected override ref int KindCount => ref Stage.Count_Enemy_Humidifier;
    protected override IReadOnlyList<string> MutantLookParts => MutantLook;
    protected override bool SightTimerInIdle => true;
    protected override bool RemovalInSteps => true;
    protected override float WarpIdleTime => 5.5f - 0.5f * Level;

    private int Level => Math.Clamp(Title.Num_EnemyLevel, 0, 5);

    protected override void Tune()
    {
        Time_Warp_Max = 5;
        Distance_Warp = 300;
        Time_SearchPlayer_Max = 0.5f;
    }

    protected override void CacheParts()
    {
        var go = GameObject;
        GO_Body = go.FindChild("Body");
        GO_Body_Top = go.FindChild("Body/Body_Top");
        GO_Body_Hana = go.FindChild("Body/Body_Top/Hana");
        GO_Body_Hana_Effect = go.FindChild("Body/Body_Top/Hana/Hana_Effect");
        GO_Body_Sebone_Effect = go.FindChild("Body/Body_Top/Sebone_Effect");
        GO_Body_Sebone_Effect_Attack = go.FindChild("Body/Body_Top/Sebone_Effect_Attack");
        GO_Arm_L = go.FindChild("Arm_L");
        GO_Arm_R = go.FindChild("Arm_R");
        GO_Arm_L_Effect = go.FindChild("Arm_L/Arm_L_Effect");
        GO_Arm_R_Effect = go.FindChild("Arm_R/Arm_R_Effect");
        GO_Leg_L = go.FindChild("Leg_L");
        GO_Leg_R = go.FindChild("Leg_R");
        TR_Body = GO_Body?.Transform;
        TR_Body_Top = GO_Body_Top?.Transform;
        TR_Body_Hana = GO_Body_Hana?.Transform;
        TR_Arm_L = GO_Arm_L?.Transform;
        TR_Arm_R = GO_Arm_R?.Transform;
        TR_Leg_L = GO_Leg_L?.Transform;
        TR_Leg_R = GO_Leg_R?.Transform;
    }

    protected override void ResetState()
    {
        Time_Action_False_Max = WarpIdleTime;
        Time_AttackActive_01 = 0;
        Time_AttackActive_01_Max = 8;
        Time_AttackActive_03 = 0;
        GO_Body_Sebone_Effect_Attack?.SetActive(false);
        Time_AimLine = Time_AimLine_Max;
        Switch_UseWarp = CreatedAfterFirstStroke;
        Time_AttackActive_03_Max = IsMutant ? 1 : 0.3f;
        RunSpeed = 400 * Level * World.Time.FixedDeltaTime;
    }

    protected override void RunManagers()
    {
        Manager_Distance();
        Manager_Parts();
        ChangeValue();
        Manager_SearchPlayer();
    }

    public override void ChangeValue()
    {
        myRigid_Speed = myRigid?.Velocity.Length() ?? 0;
        base.ChangeValue();
    }

    /// <summary>Its attacks end without restarting the idle timer: the idle stage sets its own.</summary>
    protected override void EndAttack()
    {
        Switch_Attack = false;
        Num_Stage = 0;
    }

    /// <summary>It spins while it dies, and is left to drift.</summary>
    protected override void HoldWhileDying() => (myTR ?? Transform).Rotate(new Vector3(0, 1000 * StepTime, 0));

    // ---- Idle: keeping its distance ----

    protected override void Attack_False()
    {
        Time_Warp = Time_Warp_Max;
        switch (Num_Stage)
        {
            case 0:
                Time_SearchPlayer = Time_SearchPlayer_Max;
                Time_Action = 7.5f - 0.5f * Level;
                Num_Stage = 1;
                break;
            case 1:
                if (CommandPhase)
                {
                    if (myRigid != null) myRigid.Velocity = myRigid.Velocity with { X = 0, Z = 0 };
                    TurnPower = StepTime * World.Random.Range(-50, 50);
                }
                else if (ActionPhase) KeepDistance();
                break;
            case 2:
                int r = World.Random.Range(0, 4);
                Num_Attack_Random = IsMutant ? (r == 0 ? 0 : 3) : r;
                Num_Stage = 0;
                Switch_Attack = true;
                break;
        }
    }

    /// <summary>Wandering while the player has just been out of sight; otherwise, with the player holding beer
    /// enough, circling at its distance and counting its idle time down.</summary>
    private void KeepDistance()
    {
        var tr = myTR ?? Transform;
        if (Time_SearchPlayer > 0)
        {
            myRigid?.AddForce(tr.Forward * RunSpeed, ForceMode.Impulse);
            tr.Rotate(new Vector3(0, TurnPower, 0));
            Time_SearchPlayer -= StepTime;
            return;
        }
        if (Stage.Count_GetBeer < Title.Count_GetBeerEnemyReact) return;
        var p = Stage.Pos_Player;
        Pos_Angle_Player = new Vector3(p.X, tr.Position.Y, p.Z);
        LookFlat(Pos_Angle_Player);
        if (myRigid_Speed < 2 * Level + 20 && myRigid != null)
        {
            var side = TurnPower > 0 ? tr.Right : -tr.Right;
            if (Distance > DistanceRange)
            {
                myRigid.AddForce(tr.Forward * RunSpeed, ForceMode.Impulse);
                myRigid.AddForce(side * (RunSpeed / 3), ForceMode.Impulse);
            }
            else
            {
                myRigid.AddForce(-tr.Forward * (RunSpeed * StepTime), ForceMode.Impulse);
                myRigid.AddForce(side * (0.7f * RunSpeed), ForceMode.Impulse);
            }
        }
        if (Time_Action > 0)
        {
            Time_Action -= Time_Action_Pass;
            if (Time_Action <= 0) Num_Stage = 2;
        }
    }

    // ---- The Humidifier's own mist ----

    protected override void TriggerEntered(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.Player)) Stage.Count_BeerDrunkerd += 2;
        DrunkConversion.Convert(this, o, Position);
    }
}
