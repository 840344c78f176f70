using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// What Beer Mine's two blasts share: the camera shake, a reach that opens once the mine has handed over d, and what
/// the reach does: it throws the player (unless he brakes) and the move objects with bodies, and hits props and
/// Disturbers by the hit rule, heaving large targets up and away. Each blast gives its push strengths and form.
/// </summary>
public abstract class MineBlast : SkillObject
{
    public float Count_AttackPoint;
    public float Time_Destoy;
    public SphereCollider? mySC;

    /// <summary>The blast's life in seconds.</summary>
    protected abstract float LifeSeconds { get; }
    /// <summary>Seconds of camera shake the blast adds.</summary>
    protected abstract float ShakeSeconds { get; }
    protected abstract HitForm Form { get; }
    /// <summary>Whether the blast destroys the enemy attack objects it touches.</summary>
    protected abstract bool DestroysAttacks { get; }
    /// <summary>The strength it throws the player with from this far away.</summary>
    protected abstract float PlayerPush(float distance);
    /// <summary>The strength it throws large targets with.</summary>
    protected abstract float LargePush { get; }

    protected override void Created()
    {
        mySC = GetComponent<SphereCollider>();
        if (mySC != null) mySC.Enabled = false;
        Time_Destoy = LifeSeconds;
        if (Script_Manager is { } m) m.Time_Camera_Vib += ShakeSeconds;
    }

    /// <summary>Sets the blast's size and damage from the d the mine handed over; the reach opens after.</summary>
    protected abstract void Scale();

    protected override void OnBegin()
    {
        Scale();
        if (mySC != null) mySC.Enabled = true;
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = Touched(other);
        var at = Transform.Position;
        var s = Stage;
        if (o.CompareTag(Tags.Player))
        {
            if (!s.Switch_Button_Brake && RB_Player is { } player)
            {
                player.Velocity = Vector3.Zero;
                player.AddExplosionForce(PlayerPush(Vector3.Distance(s.Pos_Player, at)), at, 20, 0.5f, ForceMode.VelocityChange);
            }
            return;
        }
        if (o.CompareTag(Tags.BeerSkillObject))
        {
            if (o.GetComponent<Rigidbody>() is { } body)
            {
                body.Velocity = Vector3.Zero;
                body.AddExplosionForce(30, at, 10, 0.5f, ForceMode.VelocityChange);
            }
            return;
        }
        if (o.CompareTag(Tags.EnemyAttack))
        {
            if (DestroysAttacks) Destroy(o);
            return;
        }
        var hit = HitRule.Apply(o, new Hit { Form = Form, AttackPoints = Count_AttackPoint });
        if (hit is HitTarget.Large or HitTarget.Arch && o.GetComponent<Rigidbody>() is { } large)
        {
            large.AddForce(o.Transform.Up * 10, ForceMode.VelocityChange);
            large.AddExplosionForce(LargePush, at, 20, 0.5f, ForceMode.VelocityChange);
        }
    }

    /// <summary>Counts the life down; true once the blast is gone.</summary>
    protected bool Manager_Destroy()
    {
        Time_Destoy -= World.Time.DeltaTime;
        if (Time_Destoy > 0) return false;
        Destroy(GameObject);
        return true;
    }
}
