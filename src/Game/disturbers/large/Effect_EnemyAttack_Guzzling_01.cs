using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>A Guzzling's breath: a flame that lives a second, or a mutant's slow fireball that lives five. It passes
/// through the player, costing a beer each time it enters him; a fence puts it out.</summary>
public sealed class Effect_EnemyAttack_Guzzling_01 : GameComponent
{
    /// <summary>0 the flame, 1 the mutant's fireball.</summary>
    public readonly GameObject?[] GO_Fire = new GameObject?[2];
    public Transform? myTR;
    public AudioSource? myAS;
    public Rigidbody? myRigid;
    /// <summary>Set by a mutant right after creating it.</summary>
    public bool Switch_Mutant;
    public float Time_LifeSpan;

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        myRigid = GetComponent<Rigidbody>();
        GO_Fire[0] = GameObject.FindChild("Flame");
        GO_Fire[1] = GameObject.FindChild("Fireball");
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        if (myRigid == null) return;
        myRigid.AddForce(myTR.Forward * 30, ForceMode.VelocityChange);
        if (Stage.Time_Ise01_Skill06_OBD > 0) myRigid.Velocity *= 0.95f;
    }

    protected override void OnBegin()
    {
        Time_LifeSpan = Switch_Mutant ? 5 : 1;
        GO_Fire[0]?.SetActive(!Switch_Mutant);
        GO_Fire[1]?.SetActive(Switch_Mutant);
    }

    protected override void Step()
    {
        if (Time_LifeSpan > 0) Time_LifeSpan -= World.Time.DeltaTime;
        else Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.Player)) o.GetComponent<PlayerBody>()?.Damage_BeerDrain();
        if (o.CompareTag(Tags.Fance)) Destroy(GameObject);
    }
}
