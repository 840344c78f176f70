using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Pulsar's wire: it breaks the props and erases the enemy shots that stay on it and, while he slides, throws
/// every Disturber it holds straight away from him. It kills nothing and leaves barriers and hit points alone.
/// </summary>
public sealed class Ise01_BeerSkill06_BeerPulsar_Chain : SkillObject
{
    public PulseHitter Hit = new(0.01f) { Time_Attack = 0 };
    public float PushPower;

    private static readonly string[] Thrown = [.. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    protected override void Created()
    {
        float width = Drunk(0.08f, 0.5f, 1);
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(width, width, scale.Z);
        PushPower = Drunk(5, 50, 100);
    }

    protected override void Step() => Hit.Step(World.Time.DeltaTime);

    protected override void TriggerStay(Collider other)
    {
        if (!Hit.Striking) return;
        var o = Touched(other);
        if (o.CompareTag(Tags.Obje_Lantern) || o.CompareTag(Tags.Obje_Tree))
        {
            o.GetComponent<IDeathBlast>()?.Death_Blast();
            return;
        }
        if (o.CompareTag(Tags.EnemyAttack))
        {
            Destroy(o);
            return;
        }
        if (Stage.EventSwitch != 2 || Array.IndexOf(Thrown, o.Tag) < 0) return;
        if (o.GetComponent<Rigidbody>() is not { } body) return;
        body.Velocity = Vector3.Zero;
        var at = Stage.Pos_Player;
        if (Vector3.DistanceSquared(at, o.Transform.Position) > 1e-6f) o.Transform.LookAt(at);
        body.AddForce(-o.Transform.Forward * PushPower, ForceMode.VelocityChange);
    }
}
