using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// The Disturber explosion: a sphere that lives half a second. It throws the player, beer items and small
/// Disturbers away and spends barriers; in its friendly-fire form (the panic bomb's) it kills small Disturbers,
/// hurts large ones and the arch enemy, and charges the player as a light hit. Props are not touched.
/// </summary>
public sealed class Effect12_Explosion : GameComponent
{
    public GameObject? Sphere_P, Sphere_W;
    public Transform? TR_P, TR_W;
    public Transform? myTR;
    public AudioSource? myAS;
    public SphereCollider? mySC;
    /// <summary>The knock-back last chosen for the player.</summary>
    public float Power;
    /// <summary>The trigger's radius, and the reach of every knock-back.</summary>
    public float Num_Radius;
    /// <summary>The friendly-fire form; its creator sets it right after creating it.</summary>
    public bool Switch_FF;

    // By enemy level 0 to 5: the scales of the two spheres and the reach.
    private static readonly float[] ScaleP = [6, 6, 6, 6, 12, 20];
    private static readonly float[] ScaleW = [5, 5, 5, 5, 10, 18];
    private static readonly float[] Radius = [15, 15, 15, 15, 12, 5];

    protected override void OnCreate()
    {
        myTR = Transform;
        Sphere_P = GameObject.FindChild("Sphere_P");
        Sphere_W = GameObject.FindChild("Sphere_W");
        TR_P = Sphere_P?.Transform;
        TR_W = Sphere_W?.Transform;
        myAS = GetComponent<AudioSource>();
        mySC = GetComponent<SphereCollider>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Destroy(GameObject, 0.5f);
        SetUp();
    }

    /// <summary>Set up again once first active, so that a friendly-fire flag its creator wrote right after creating
    /// it is in force: at level 5 that form reaches 20 and takes the Beer Drives' layer.</summary>
    protected override void OnBegin() => SetUp();

    private void SetUp()
    {
        int l = Math.Clamp(Title.Num_EnemyLevel, 0, 5);
        if (TR_P != null) TR_P.LocalScale = new Vector3(ScaleP[l]);
        if (TR_W != null) TR_W.LocalScale = new Vector3(ScaleW[l]);
        Num_Radius = Radius[l];
        if (l == 5 && Switch_FF)
        {
            Num_Radius = 20;
            GameObject.Layer = Layers.Index(Layers.BeerSkill);
        }
        if (mySC != null) mySC.Radius = Num_Radius;
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        if (TR_P != null) TR_P.LocalScale = Shrink(TR_P.LocalScale, 10 * dt);
        if (TR_W != null) TR_W.LocalScale = Shrink(TR_W.LocalScale, 5 * dt);
    }

    private static Vector3 Shrink(Vector3 s, float by) => new(MathF.Max(0, s.X - by), MathF.Max(0, s.Y - by), MathF.Max(0, s.Z - by));

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var body = other.AttachedRigidbody;
        var at = (myTR ?? Transform).Position;
        var up = (myTR ?? Transform).Up;
        string tag = o.Tag;

        if (tag == Tags.Player && body != null)
        {
            var s = Stage;
            var c = AttackReaction.Choose(s, Title, new ReactionValues(40, 0.2f, 3, 5 * Title.Num_EnemyLevel), out Power);
            if (c == ReactionCase.Drunk)
            {
                body.Velocity = Vector3.Zero;
                body.AddForce(up * 20, ForceMode.VelocityChange);
            }
            else if (c == ReactionCase.Normal)
            {
                body.Velocity *= 0.5f;
                body.AddForce(up * 5, ForceMode.VelocityChange);
            }
            body.AddExplosionForce(Power, at, Num_Radius, 0.5f, ForceMode.VelocityChange);
            if (Switch_FF) o.GetComponentInParent<PlayerBody>()?.Damage_BeerDrain();
        }

        if ((tag == Tags.Item_Beer || tag == Tags.Item_Beer_F) && body != null)
        {
            body.Velocity = Vector3.Zero;
            body.AddForce(up * 2, ForceMode.VelocityChange);
            body.AddExplosionForce(15, at, Num_Radius, 0.5f, ForceMode.VelocityChange);
        }

        if (HitRule.IsSmallTag(tag) && o.GetComponent<SmallDisturber>() is { } d)
        {
            if (d.Count_Barrier > 0)
            {
                d.Count_Barrier--;
                d.Manager_Barrier();
            }
            if (Switch_FF)
            {
                d.Death_Blast();
            }
            else if (body != null)
            {
                body.Velocity = Vector3.Zero;
                body.AddExplosionForce(10, at, Num_Radius, 0.5f, ForceMode.VelocityChange);
            }
        }

        if (Switch_FF && tag == Tags.Enemy_Big)
        {
            Instantiate(Stage.Effect_EnemyDamage, at, Quaternion.Identity);
            if (o.GetComponent<HitPoint>() is { } hp) hp.Count_HP -= 2;
        }
        if (Switch_FF && tag == Tags.Enemy_Sober_Depth)
        {
            Instantiate(Stage.Effect_EnemyDamage, at, Quaternion.Identity);
            Stage.Count_SoberDepthHP -= 2;
        }
    }
}
