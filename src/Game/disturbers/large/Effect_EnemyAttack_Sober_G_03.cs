/*
 * Keeps a beam alive for three seconds and uses its capsule collider as the hit timer. When the
 * player enters, TriggerEnter strikes him, switches the capsule off and starts Time_CC; Step
 * counts that down and switches the capsule on again, so a player still inside enters anew and is
 * struck again. The flicker scales only the Beem child, not the object that carries the capsule.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Sober-G's beam: three seconds of a flickering shaft that drains and shoves the player along it, again
/// every 0.3 seconds he stays inside, and knocks beer items away.</summary>
public sealed class Effect_EnemyAttack_Sober_G_03 : GameComponent
{
    private static readonly ReactionValues Reaction = new(60, 0.2f, 5, 20);

    public Transform? myTR;
    public GameObject? GO_Beem, GO_Effect;
    public Transform? TR_Beem;
    public AudioSource? myAS;
    public CapsuleCollider? myCC;
    public Vector3 Scale_Default;
    public float AddScale;
    public float Time_CC, Time_CC_Max = 0.3f;
    public float Power;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Beem = GameObject.FindChild("Beem");
        GO_Effect = GameObject.FindChild("Effect");
        TR_Beem = GO_Beem?.Transform;
        myAS = GetComponent<AudioSource>();
        myCC = GetComponent<CapsuleCollider>();
        // Each flicker is added to this stored size; adding to the current scale would make the
        // shaft grow with every step.
        Scale_Default = TR_Beem?.LocalScale ?? Vector3.One;
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE * 0.5f;
    }

    protected override void OnBegin()
    {
        myAS?.Play();
        GO_Effect?.SetActive(Title.Switch_EffectActive != 0);
        Destroy(GameObject, 3);
    }

    protected override void Step()
    {
        if (TR_Beem != null)
        {
            AddScale = World.Random.Range(0, 5);
            TR_Beem.LocalScale = Scale_Default + new Vector3(AddScale, 0, AddScale);
        }
        if (Time_CC > 0) Time_CC -= World.Time.DeltaTime;
        if (Time_CC <= 0 && myCC != null) myCC.Enabled = true;
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var body = other.AttachedRigidbody;
        // Both branches push a body, so a collider without one is passed over before any beer is
        // drained.
        if (body == null) return;
        if (o.CompareTag(Tags.Player))
        {
            o.GetComponent<PlayerBody>()?.Damage_BeerDrain_Big();
            // The returned case is ignored: only Power is used, and the push follows the beam in
            // every case.
            AttackReaction.Choose(Stage, Title, Reaction, out Power);
            body.AddForce((myTR ?? Transform).Forward * Power, ForceMode.VelocityChange);
            if (myCC != null) myCC.Enabled = false;
            // A hit at 0 seconds allows the next at about 0.3, so one beam can strike about ten
            // times. Beer items are not knocked during the pause either, as the whole capsule is
            // off.
            Time_CC = Time_CC_Max;
        }
        else if (o.CompareTag(Tags.Item_Beer) || o.CompareTag(Tags.Item_Beer_F))
        {
            // Centred on the beam's own position, so items fly away from that point and not along
            // the shaft as the player does.
            body.AddExplosionForce(20, (myTR ?? Transform).Position, 100, 0.5f, ForceMode.VelocityChange);
        }
    }
}
