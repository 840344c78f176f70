using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// What the Sober and Vomit servants share. A servant shivers awake for a second, then, while he slides, hunts the
/// Disturbers it sees and rams them; standing, it shivers with its life standing still. Spent, it shakes harder and
/// harder and bursts at the next command phase. Its work ends after a few moves at the latest, so servants never
/// pile up however short the strokes are. Each kind gives its values and chatters its own two parts.
/// </summary>
public abstract class BrainwashHunter : BrainwashServant
{
    public readonly TargetLock Target = new();
    /// <summary>The search range, enabled while it looks for a target.</summary>
    public SphereCollider? mySC;
    public float Time_LifeSpan, Time_LifeSpan_Branch;
    public float Speed;
    /// <summary>Moves it may still work through; at the last one its work ends.</summary>
    public MoveLifespan Moves = new(MaxMoves);

    /// <summary>The most moves a servant works through.</summary>
    public const int MaxMoves = 5;

    private static readonly string[] Targets = [.. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    /// <summary>Its life, its life when the waking ends, and its pull toward the target, by d.</summary>
    protected abstract (float Life, float Branch, float Speed) Values { get; }

    /// <summary>Moves its two chattering parts for this step.</summary>
    protected abstract void Chatter();

    protected override void Created()
    {
        base.Created();
        foreach (var c in GameObject.GetComponents<SphereCollider>())
            if (c.IsTrigger) mySC = c;
        Face(Stage.Pos_Player);
        FirstRotate = Transform.EulerAngles;
        Search(true);
        (Time_LifeSpan, Time_LifeSpan_Branch, Speed) = Values;
    }

    protected override void Step()
    {
        var s = Stage;
        float dt = World.Time.DeltaTime;
        int ev = s.EventSwitch;
        Chatter();
        if (Moves.Step(ev) && Time_LifeSpan > 0) Time_LifeSpan = 0;
        if (Time_LifeSpan > Time_LifeSpan_Branch)
        {
            Shiver();
            Time_LifeSpan -= dt;
        }
        else if (Time_LifeSpan > 0)
        {
            if (ev == 2)
            {
                Attack(dt);
                Time_LifeSpan -= dt;
            }
            else if (ev == 1)
            {
                Shiver();
                Halt();
            }
        }
        if (Time_LifeSpan <= 0)
        {
            Time_LifeSpan -= dt;
            Halt();
            // The shaking builds up from step to step until it bursts.
            FirstRotate = Transform.EulerAngles;
            Shiver();
            if (ev == 1)
            {
                World.Instantiate(PlayerRecord.BEffect_Ise01_07_3, Transform.Position, Quaternion.Identity);
                Destroy(GameObject);
                return;
            }
        }
        Target.Sight(Transform.Position);
    }

    private void Attack(float dt)
    {
        if (Target.Held && Target.TR_Target is { } target)
        {
            Face(target.Position);
            myRigid?.AddForce(Transform.Forward * (Speed * dt), ForceMode.VelocityChange);
            return;
        }
        Search(true);
        Shiver();
    }




    private void Search(bool on)
    {
        if (mySC != null && mySC.Enabled != on) mySC.Enabled = on;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (Target.Held) return;
        var o = Touched(other);
        if (Array.IndexOf(Targets, o.Tag) < 0) return;
        Search(false);
        Target.Take(o);
        Target.Sight(Transform.Position);
        Target.DropIfSpent();
    }

    protected override void ContactEnter(Collision contact)
    {
        if (Stage.EventSwitch != 2) return;
        var o = contact.Rigidbody?.GameObject ?? contact.GameObject;
        if (!o.Exists) return;
        bool small = HitRule.IsSmallTag(o.Tag);
        if (small) Halt();
        var hit = HitRule.Apply(o, new Hit { AttackPoints = o.CompareTag(Tags.Enemy_Sober_Depth) ? 0.5f : 1 });
        if (hit == HitTarget.Small && o.GetComponent<SmallDisturber>() is { Switch_Death: true } && Target.GO_Target == o)
            Target.Drop();
        if (hit is HitTarget.Large or HitTarget.Arch)
        {
            Target.DropIfSpent();
            // It bounces back off and comes at the target again.
            Halt();
            myRigid?.AddForce(-Transform.Forward * 10, ForceMode.VelocityChange);
        }
    }
}
