using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>One of a TreeFake's five ball heads: held on the tree until it drops them, then rolling free. The camera
/// sees through a head it comes close to; a head that rolls out of the field comes back above its tree, and it goes
/// when its tree is gone.</summary>
public sealed class Enemy_TreeFake_Head : GameComponent
{
    public GameObject? GO_Parent;
    public Transform? TR_Parent;
    public Enemy_TreeFake? Script_Parent;
    public Transform? myTR;
    public Renderer? myRen;
    public Rigidbody? myRigid;
    /// <summary>0 its own look, 1 the see-through look given by the template.</summary>
    public readonly Material?[] Mate = new Material?[2];

    protected override void OnCreate()
    {
        myTR = Transform;
        myRen = GetComponent<Renderer>();
        myRigid = GetComponent<Rigidbody>();
    }

    protected override void OnBegin() => Mate[0] = myRen?.Material;

    protected override void Step()
    {
        if (!Exists(GO_Parent)) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.MainCamera)) Wear(Mate[1]);
    }

    protected override void TriggerExit(Collider other)
    {
        var tag = other.GameObject.Tag;
        if (tag == Tags.MainCamera) Wear(Mate[0]);
        else if (tag == Tags.DeadZone && TR_Parent != null && myTR != null)
        {
            var rnd = World.Random;
            myTR.Position = TR_Parent.Position + new Vector3(rnd.Range(-3, 4), 5, rnd.Range(-3, 4));
            if (myRigid != null) myRigid.Velocity = Vector3.Zero;
        }
    }

    private void Wear(Material? m)
    {
        if (myRen != null && m != null) myRen.Material = m;
    }
}
