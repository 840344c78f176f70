using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Beer Geyser's emitter: held in her hand until the throw, it then runs along the ground raising a pillar of fire
/// at a fixed interval until its time is up, in any phase. With more copies it lives longer and raises pillars more
/// often; with three it turns back at fences instead of breaking.
/// </summary>
public sealed class Chi01_BeerSkill07_BeerGeyser_1 : SkillObject
{
    /// <summary>Life once thrown, pillar interval and speed, by copies (index).</summary>
    private static readonly (float Life, float Interval, float Speed)[] ByCopies = [(5, 0.3f, 20), (5, 0.3f, 20), (7, 0.1f, 15), (8, 0.1f, 15)];

    public Rigidbody? myRigid;
    public BoxCollider? myBC;
    public int Num_EventStage;
    public float Time_Destroy;
    public float Time_Geyser;
    public float Time_Geyser_Max;
    public int Duplication;
    public float Speed;

    protected override float VolumeShare => 1 / 1.5f;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        myBC = GetComponent<BoxCollider>();
        Chi01Hand.Hold(this, TR_Player);
        if (myBC != null) myBC.Enabled = false;
        Num_EventStage = 0;
        Duplication = Script_Manager?.Count_SkillDuplication[7] ?? 1;
        if (Duplication is >= 1 and <= 3) (Time_Destroy, Time_Geyser_Max, Speed) = ByCopies[Duplication];
        Time_Geyser = Time_Geyser_Max;
        Chi01Skill.Merciless(this);
    }

    protected override void Step()
    {
        switch (Num_EventStage)
        {
            case 0:
                Chi01Hand.Hold(this, TR_Player);
                if (Script_Player is { Num_Stage: > 1 }) Num_EventStage = 1;
                break;
            case 1:
                var body = Chi01Hand.Release(this, Stage.Angle_Player);
                if (body != null) body.UseGravity = true;
                if (myBC != null) myBC.Enabled = true;
                body?.AddForce(Transform.Forward * Speed, ForceMode.VelocityChange);
                Num_EventStage = 2;
                break;
            default:
                Run();
                break;
        }
    }

    private void Run()
    {
        float dt = World.Time.DeltaTime;
        myRigid?.AddForce(Transform.Forward * (Speed * dt), ForceMode.VelocityChange);
        Time_Geyser -= dt;
        if (Time_Geyser <= 0)
        {
            var pillar = Instantiate(PlayerRecord.BEffect_Chi01_07_2, Transform.Position, Quaternion.Identity)
                .GetComponent<Chi01_BeerSkill07_BeerGeyser_2>();
            if (pillar != null) pillar.Scales = Drunk(0.1f, 1, 1.8f);
            Time_Geyser = Time_Geyser_Max;
        }
        Time_Destroy -= dt;
        if (Time_Destroy <= 0) Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        if (contact.GameObject.Tag != Tags.Fance) return;
        if (Duplication <= 2)
        {
            Destroy(GameObject);
            return;
        }
        var e = Transform.EulerAngles;
        Transform.EulerAngles = new Vector3(e.X, e.Y + 180, e.Z);
    }
}
