using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Pulsar's wire between two balls: the far ball flies ahead and stops; the near ball stays at his side while
/// the slot holds at 1, and once released flies ahead too when standing or stops where it is when moving. The wire
/// between them is stretched every step. It lasts three moves; ending unreleased, it gives the slot back ready.
/// </summary>
public sealed class Ise01_BeerSkill06_BeerPulsar : SkillObject
{
    public GameObject? GO_Ball_1, GO_Ball_2, GO_Chain;
    public Transform? TR_Ball1, TR_Ball2, TR_Chain;
    public Rigidbody? RB_Ball_1, RB_Ball_2;
    public Ise01_BeerSkill06_BeerPulsar_Ball? Script_Ball_1, Script_Ball_2;
    public MoveLifespan Life = new(3);
    public float Time_Stop_Ball_1 = 0.8f, Time_Stop_Ball_2 = 0.8f;
    public bool Switch_SEStop_Ball_1, Switch_SEStop_Ball_2;
    public bool Switch_Shoot_Ball_2;
    public float Speed = 100;
    public float Distance_Chain;
    public bool Switch_Control = true;

    protected override float VolumeShare => 0.5f;

    protected override void Created()
    {
        GO_Ball_1 = GameObject.FindChild("Ball_1");
        GO_Ball_2 = GameObject.FindChild("Ball_2");
        GO_Chain = GameObject.FindChild("Chain");
        TR_Ball1 = GO_Ball_1?.Transform;
        TR_Ball2 = GO_Ball_2?.Transform;
        TR_Chain = GO_Chain?.Transform;
        RB_Ball_1 = GO_Ball_1?.GetComponent<Rigidbody>();
        RB_Ball_2 = GO_Ball_2?.GetComponent<Rigidbody>();
        Script_Ball_1 = GO_Ball_1?.GetComponent<Ise01_BeerSkill06_BeerPulsar_Ball>();
        Script_Ball_2 = GO_Ball_2?.GetComponent<Ise01_BeerSkill06_BeerPulsar_Ball>();
        if (Script_Ball_1 != null) Script_Ball_1.SerialNumber = 1;
        if (Script_Ball_2 != null) Script_Ball_2.SerialNumber = 2;
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        FarBall(dt);
        if (Switch_Control) NearBall(dt);
        Stretch();
        if (Life.Step(Stage.EventSwitch))
        {
            if (Switch_Control) Unspent();
            Destroy(GameObject);
            return;
        }
        // Out of the field, the wire is let go.
        if (!PlayerRecord.Switch_DeadZone) Spent();
    }

    private void FarBall(float dt)
    {
        if (RB_Ball_1 == null) return;
        if (Time_Stop_Ball_1 > 0)
        {
            RB_Ball_1.AddForce(Transform.Forward * (Speed * dt), ForceMode.VelocityChange);
            Time_Stop_Ball_1 -= dt;
            return;
        }
        RB_Ball_1.Velocity = Vector3.Zero;
        StopSound(ref Switch_SEStop_Ball_1);
    }

    private void NearBall(float dt)
    {
        if (RB_Ball_2 == null || TR_Ball2 == null) return;
        var s = Stage;
        switch (SlotState)
        {
            case 1:
                TR_Ball2.Position = s.Pos_Player;
                TR_Ball2.EulerAngles = s.Angle_Camera;
                break;
            case 0:
                if (s.EventSwitch == 2)
                {
                    Time_Stop_Ball_2 = 0;
                    Let();
                }
                else if (s.EventSwitch == 1)
                {
                    if (Time_Stop_Ball_2 > 0)
                    {
                        Switch_Shoot_Ball_2 = true;
                        RB_Ball_2.AddForce(TR_Ball2.Forward * (Speed * dt), ForceMode.VelocityChange);
                        Time_Stop_Ball_2 -= dt;
                    }
                    else Let();
                }
                break;
        }
    }

    /// <summary>The near ball comes to rest and the wire is no longer held.</summary>
    private void Let()
    {
        if (RB_Ball_2 != null) RB_Ball_2.Velocity = Vector3.Zero;
        StopSound(ref Switch_SEStop_Ball_2);
        Switch_Control = false;
    }

    private void StopSound(ref bool played)
    {
        if (played) return;
        played = true;
        myAS?.Play();
    }

    /// <summary>The wire spans the two balls.</summary>
    private void Stretch()
    {
        if (TR_Chain == null || TR_Ball1 == null || TR_Ball2 == null) return;
        var far = TR_Ball1.Position;
        var near = TR_Ball2.Position;
        TR_Chain.Position = (far + near) / 2;
        if (Vector3.DistanceSquared(far, TR_Chain.Position) > 1e-6f) TR_Chain.LookAt(far);
        Distance_Chain = Vector3.Distance(far, near);
        var scale = TR_Chain.LocalScale;
        // Never flat: a box of no length is no shape to the physics.
        TR_Chain.LocalScale = new Vector3(scale.X, scale.Y, MathF.Max(0.05f, Distance_Chain));
    }

    /// <summary>A ball met a fence or the ground: the far ball stops; the near ball only while it flies.</summary>
    public void BallStopped(int serial)
    {
        if (serial == 1) Time_Stop_Ball_1 = 0;
        else if (Switch_Shoot_Ball_2) Time_Stop_Ball_2 = 0;
    }
}
