/*
 * Runs one orb up to its split: OnCreate sets the clock and gives the only push, then Step shrinks
 * the sphere until, at zero, it spawns the shots and destroys the orb.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>A mutant DisCharge's orb: it sinks slowly while its sphere shrinks, and after three seconds bursts into
/// five aimed shots.</summary>
public sealed class Effect_EnemyAttack_DisCharge_04 : GameComponent
{
    public GameObject? GO_Sphere;
    public Transform? myTR, TR_Sphere;
    public Rigidbody? myRigid;
    public float Time_LifeSpan;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        if (GetComponent<Brewhall.Engine.Media.AudioSource>() is { } sound) sound.Volume = Title.Count_Volume_SE;
        GO_Sphere = GameObject.FindChild("Sphere");
        TR_Sphere = GO_Sphere?.Transform;
        Time_LifeSpan = 3;
        myRigid?.AddForce(-myTR.Up, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        // Takes one unit of scale a second off each axis, about 3 in all: a sphere that starts at
        // 4 ends near 1.
        if (TR_Sphere != null) TR_Sphere.LocalScale -= new Vector3(dt);
        Time_LifeSpan -= dt;
        if (Time_LifeSpan > 0) return;
        var at = (myTR ?? Transform).Position;
        // The five share one spot and rotation; they part because each shot rolls its own aim on
        // creation.
        for (int i = 0; i < 5; i++) Instantiate(Stage.Effect_Enemy_Discharge_05, at, Quaternion.Identity);
        Destroy(GameObject);
    }
}
