using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// The thief running off with the beer: thrown along the camera's view with part of the player's speed, it keeps
/// its face to the player, wobbles it, rises ever faster for a second and vanishes. It touches nothing.
/// </summary>
public abstract class BeerStealFlyer : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    /// <summary>Time flown.</summary>
    public float Time_Destroy;
    public float Time_Destroy_Limit = 1;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        CacheParts();
        myTR.EulerAngles = Stage.Angle_Camera;
        myRigid?.AddForce(myTR.Forward * (0.7f * Stage.Speed_Player), ForceMode.VelocityChange);
    }

    protected abstract void CacheParts();
    protected abstract void AnimateFace();

    protected override void Step()
    {
        var tr = myTR ?? Transform;
        float dt = World.Time.DeltaTime;
        AnimateFace();
        tr.LookAt(Stage.Pos_Player);
        if (Time_Destroy < Time_Destroy_Limit)
        {
            myRigid?.AddForce(tr.Up * (Time_Destroy * 10 * dt), ForceMode.VelocityChange);
            Time_Destroy += dt;
        }
        else
        {
            Instantiate(Stage.Effect_EnemyVanish, tr.Position, Quaternion.Identity);
            Destroy(GameObject);
        }
    }

    protected int RandomInt(int min, int maxIncluded) => World.Random.Range(min, maxIncluded + 1);
    protected float RandomFloat(float min, float max) => World.Random.Range(min, max);
}

/// <summary>The Sober thief: its tongue (child "Mouse") flaps.</summary>
public sealed class Effect19_BeerSteal_Sober : BeerStealFlyer
{
    public GameObject? GO_Toungh;
    public Transform? TR_Toungh;

    protected override void CacheParts()
    {
        TR_Toungh = Transform.FindDeep("Mouse");
        GO_Toungh = TR_Toungh?.GameObject;
    }

    protected override void AnimateFace()
    {
        if (TR_Toungh != null) TR_Toungh.LocalEulerAngles = new Vector3(RandomInt(-35, 35), 0, 0);
    }
}

/// <summary>The Vomit thief: its head and belly (children 0 and 1) work apart and together.</summary>
public sealed class Effect20_BeerSteal_Vomit : BeerStealFlyer
{
    public GameObject? GO_Body_Top, GO_Body_Bottom;
    public Transform? TR_Body_Top, TR_Body_Bottom;

    protected override void CacheParts()
    {
        if (Transform.ChildCount > 1)
        {
            TR_Body_Top = Transform.GetChild(0);
            TR_Body_Bottom = Transform.GetChild(1);
        }
        GO_Body_Top = TR_Body_Top?.GameObject;
        GO_Body_Bottom = TR_Body_Bottom?.GameObject;
    }

    protected override void AnimateFace()
    {
        if (TR_Body_Top != null) TR_Body_Top.LocalPosition = new Vector3(0, RandomFloat(0.1f, 0.6f), 0);
        if (TR_Body_Bottom != null) TR_Body_Bottom.LocalPosition = new Vector3(0, RandomFloat(-0.5f, 0), 0);
    }
}

/// <summary>The Chill thief: its two eyes (children 0 and 1) roll each on its own.</summary>
public sealed class Effect21_BeerSteal_Chill : BeerStealFlyer
{
    public GameObject? GO_Eye1, GO_Eye2;
    public Transform? TR_Eye1, TR_Eye2;

    protected override void CacheParts()
    {
        if (Transform.ChildCount > 1)
        {
            TR_Eye1 = Transform.GetChild(0);
            TR_Eye2 = Transform.GetChild(1);
        }
        GO_Eye1 = TR_Eye1?.GameObject;
        GO_Eye2 = TR_Eye2?.GameObject;
    }

    protected override void AnimateFace()
    {
        if (TR_Eye1 != null) TR_Eye1.LocalEulerAngles = new Vector3(RandomInt(-30, 29), RandomInt(-30, 29), 0);
        if (TR_Eye2 != null) TR_Eye2.LocalEulerAngles = new Vector3(RandomInt(-30, 29), RandomInt(-30, 29), 0);
    }
}
