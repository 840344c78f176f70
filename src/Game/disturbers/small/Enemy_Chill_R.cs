using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The drunk Chill (tag "Enemy_Chill_R"): trembles on the spot until it has watched the player for three
/// seconds of action phase, then rushes off for seven seconds, turning on him when it hits a fence; it blows up
/// when it robs him (also a standing one) and when it vanishes.</summary>
public class Enemy_Chill_R : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Chill;
    protected override bool StealExplodes => true;
    protected override bool VanishExplodes => true;
    protected override bool RobsInCommandPhase => true;

    /// <summary>0 trembling, 1 rushing.</summary>
    public int Num_Stage;
    /// <summary>Watching time left before the rush.</summary>
    public float Time_Start;
    public float Speed_Forward;
    /// <summary>Where it stood before the current jitter.</summary>
    public Vector3 Pos;
    public GameObject? GO_Eye_L, GO_Eye_R;
    public Transform? TR_Eye_L, TR_Eye_R;
    /// <summary>The calm glow ("Effect0") and the rushing glow ("Effect1").</summary>
    public readonly GameObject?[] GO_Effect = new GameObject?[2];
    public AudioSource? myAS;
    /// <summary>The trembling hum and the rush's cry.</summary>
    public string[] myAC = ["", ""];

    public Enemy_Chill_R() => Time_SearchPlayer_Max = 0.5f;

    protected override void OnCreate()
    {
        base.OnCreate();
        GO_Eye_R = Transform.FindDeep("Eye_R")?.GameObject;
        GO_Eye_L = Transform.FindDeep("Eye_L")?.GameObject;
        TR_Eye_R = GO_Eye_R?.Transform;
        TR_Eye_L = GO_Eye_L?.Transform;
        GO_Effect[0] = GameObject.FindChild("Effect0");
        GO_Effect[1] = GameObject.FindChild("Effect1");
        myAS = GetComponent<AudioSource>();
        Time_Start = 3;
        Time_LifeSpan = 7;
        Num_Stage = 0;
        if (Title.Switch_EffectActive == 0)
        {
            Destroy(GO_Effect[0]);
            Destroy(GO_Effect[1]);
            GO_Effect[0] = GO_Effect[1] = null;
        }
        else
        {
            GO_Effect[1]?.SetActive(false);
        }
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE / 5;
        Speed_Forward = 300 * StepTime;
    }

    private void ChangeValue() => SlowTimeDamping();

    protected override void Step()
    {
        ChangeValue();
        // Only the trembling watches the player: once it rushes (it never trembles again) nothing reads the cast.
        if (Num_Stage == 0) CastToPlayer();
        var tr = myTR ?? Transform;
        if (Num_Stage == 0)
        {
            Move();
            if (Time_SearchPlayer > 0) Time_SearchPlayer -= StepTime;
            if (Time_SearchPlayer <= 0 && ReactRule)
            {
                if (Time_Start > 0)
                {
                    if (Phase == 2) Time_Start -= SlowTime ? StepTime / 3 : StepTime;
                }
                else
                {
                    if (myAC[1].Length > 0) myAS?.PlayOneShot(myAC[1]);
                    if (Title.Switch_EffectActive == 1)
                    {
                        GO_Effect[0]?.SetActive(false);
                        GO_Effect[1]?.SetActive(true);
                    }
                    if (myRigid != null) myRigid.UseGravity = false;
                    Heading(RandomInt(0, 359));
                    Push(tr.Forward * Speed_Forward, ForceMode.VelocityChange);
                    Num_Stage = 1;
                }
            }
        }
        else if (Time_LifeSpan > 0)
        {
            Push(tr.Forward * Speed_Forward, ForceMode.VelocityChange);
            Time_LifeSpan -= StepTime;
        }
        else
        {
            Death_Vanish();
        }
    }

    /// <summary>The trembling: a jitter of the whole body and a wild roll of the eyes.</summary>
    private void Move()
    {
        var tr = myTR ?? Transform;
        Pos = tr.Position;
        tr.Position = Pos + new Vector3(RandomFloat(-0.2f, 0.2f), RandomFloat(-0.2f, 0.2f), RandomFloat(-0.2f, 0.2f));
        if (TR_Eye_L != null) TR_Eye_L.LocalEulerAngles = new Vector3(RandomInt(0, 359), RandomInt(0, 359), RandomInt(0, 359));
        if (TR_Eye_R != null) TR_Eye_R.LocalEulerAngles = new Vector3(RandomInt(0, 359), RandomInt(0, 359), RandomInt(0, 359));
    }

    protected override void ContactEnter(Collision contact)
    {
        if (contact.GameObject.CompareTag(Tags.Fance) && myRigid != null)
        {
            // Off the fence it runs level at the player, at the height it hit it.
            myRigid.Constraints = RigidbodyConstraints.FreezePositionY;
            myRigid.Velocity = Vector3.Zero;
            var p = Stage.Pos_Player;
            (myTR ?? Transform).LookAt(new Vector3(p.X, Position.Y, p.Z));
        }
        base.ContactEnter(contact);
    }
}
