using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>What the Humidifier's two shots share: fired along their facing when first active, braked in slow
/// time, five seconds of life; a hit makes the player drunker and costs a beer, and at level 5 they convert small
/// Disturbers too.</summary>
public abstract class HumidifierShot : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    public AudioSource? myAS;
    public float Time_LifeSpan;

    /// <summary>The speed it leaves with.</summary>
    protected abstract float LaunchSpeed { get; }
    /// <summary>What a hit adds to the drunk gauge.</summary>
    protected abstract float Drunkness { get; }

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE * 0.25f;
        Time_LifeSpan = 5;
    }

    protected override void OnBegin()
    {
        myAS?.Play();
        myRigid?.AddForce((myTR ?? Transform).Forward * LaunchSpeed, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        if (Stage.Time_Ise01_Skill06_OBD > 0 && myRigid != null) myRigid.Velocity *= 0.95f;
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    /// <summary>The player's drink and drain, or the conversion at level 5; true when the player was hit.</summary>
    protected bool Strike(GameObject o)
    {
        if (o.CompareTag(Tags.Player))
        {
            Stage.Count_BeerDrunkerd += Drunkness;
            o.GetComponent<PlayerBody>()?.Damage_BeerDrain();
            return true;
        }
        if (Title.Num_EnemyLevel > 4) DrunkConversion.Convert(this, o);
        return false;
    }
}
