using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// The blast sphere a Beer Trail missile bursts into: for two to three seconds it kills every small Disturber that
/// enters it, barrier or not, and wounds large targets; its kills are Over Beer Drive kills when the missile was.
/// </summary>
public sealed class Ai01_BeerSkill02_BeerTrail_2 : SkillObject
{
    public GameObject? Sphere_R, Sphere_W;
    public Transform? TR_R, TR_W;
    public SphereCollider? mySC;
    public float Time_LifeSpan;
    public bool Switch_OBDDestroy;
    public float Count_AttackPoint = 2;

    protected override void Created()
    {
        Sphere_R = GameObject.FindChild("Sphere_Red");
        Sphere_W = GameObject.FindChild("Sphere_White");
        TR_R = Sphere_R?.Transform;
        TR_W = Sphere_W?.Transform;
        mySC = GetComponent<SphereCollider>();
    }

    /// <summary>Sized only now: the missile hands over its own drunk value and form right after creating it.</summary>
    protected override void OnBegin()
    {
        Switch_OBDDestroy = Switch_OBD_Active;
        if (mySC != null) mySC.Radius = Drunk(0.7f, 8, 12);
        Time_LifeSpan = Drunk(0.1f, 2, 3);
    }

    protected override void Step()
    {
        if (Time_LifeSpan > 0) Time_LifeSpan -= World.Time.DeltaTime;
        else Destroy(GameObject);
        Act_Sphere(TR_R);
        Act_Sphere(TR_W);
    }

    /// <summary>A child sphere flickers about the blast's diameter.</summary>
    private void Act_Sphere(Transform? sphere)
    {
        if (sphere == null || mySC == null) return;
        sphere.LocalScale = new Vector3(2 * mySC.Radius + World.Random.Range(-2, 3));
    }

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit
        {
            Form = Switch_OBDDestroy ? HitForm.OBD : HitForm.Strong,
            AttackPoints = Count_AttackPoint,
        });
}
