using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Getter's thrown bottle: it tumbles for up to three seconds and turns into the collecting machine where it
/// lands, arming the slot for the recall press. Lost out of the field, it spends the move.
/// </summary>
public sealed class Ise01_BeerSkill01_BeerGetter_1 : SkillObject
{
    public int Num_EventStage;
    public float Time_EventStage;
    public Quaternion PopRote;
    public Rigidbody? myRigid;
    private bool done;

    protected override void Created()
    {
        var s = Stage;
        myRigid = GetComponent<Rigidbody>();
        PopRote = s.Rote_Camera;
        var tr = Transform;
        if (s.EventSwitch == 1) myRigid?.AddForce(tr.Forward * 10 + tr.Up * 5, ForceMode.VelocityChange);
        else if (s.EventSwitch == 2) myRigid?.AddForce(tr.Up * 5, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        switch (Num_EventStage)
        {
            case 0:
                Time_EventStage = 3;
                Num_EventStage = 1;
                break;
            case 1:
                Transform.Rotate(new Vector3(10, 0, 0));
                Time_EventStage -= World.Time.DeltaTime;
                if (Time_EventStage <= 0) Num_EventStage = 2;
                break;
            default:
                InstantiateAction();
                break;
        }
    }

    public void InstantiateAction()
    {
        if (done) return;
        done = true;
        Arm();
        var machine = World.Instantiate(PlayerRecord.BEffect_Ise01_01_2, Transform.Position, PopRote)
            .GetComponent<Ise01_BeerSkill01_BeerGetter_2>();
        // The machine keeps the live Over Beer Drive flag it found; only the slot is handed over.
        if (machine != null) machine.Num_Slot = Num_Slot;
        Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.Ground)) InstantiateAction();
        HitRule.Apply(other.GameObject, new Hit { AttackPoints = 1 });
    }

    protected override void TriggerExit(Collider other)
    {
        if (done || !other.GameObject.CompareTag(Tags.DeadZone)) return;
        done = true;
        Spent();
        Destroy(GameObject);
    }
}
