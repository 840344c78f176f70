/*
 * OnCreate takes the first two children as the spheres and sizes them, then Step shrinks each at
 * its own rate until the lifetime runs out and the object is destroyed.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>The large blast: two big spheres that shrink at different rates over two seconds.</summary>
public sealed class Effect27_EnemyDestroy_Big_2 : GameComponent
{
    public GameObject? GO_Blast1, GO_Blast2;
    public Transform? TR_Blast1, TR_Blast2;
    public float Scale_Brast1, Scale_Brast2;
    public float Count_LifeSpan;
    public AudioSource? myAS;

    protected override void OnCreate()
    {
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        var tr = Transform;
        // Child order decides the roles: the first starts larger and shrinks faster. A missing
        // child stays null and is skipped.
        if (tr.ChildCount > 0) { TR_Blast1 = tr.GetChild(0); GO_Blast1 = TR_Blast1.GameObject; }
        if (tr.ChildCount > 1) { TR_Blast2 = tr.GetChild(1); GO_Blast2 = TR_Blast2.GameObject; }
        Scale_Brast1 = 25;
        Scale_Brast2 = 23;
        if (TR_Blast1 != null) TR_Blast1.LocalScale = new Vector3(Scale_Brast1);
        if (TR_Blast2 != null) TR_Blast2.LocalScale = new Vector3(Scale_Brast2);
        Count_LifeSpan = 2;
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        if (TR_Blast1 != null && TR_Blast1.LocalScale.X > 0)
        {
            // The size is read back from the transform, so the field only mirrors it; the floor at
            // 0 keeps the sphere from turning inside out.
            Scale_Brast1 = MathF.Max(0, TR_Blast1.LocalScale.X - 10 * dt);
            TR_Blast1.LocalScale = new Vector3(Scale_Brast1);
        }
        if (TR_Blast2 != null && TR_Blast2.LocalScale.X > 0)
        {
            // From 23 this falls to 13 in two seconds, the other from 25 to 5, so this sphere is
            // the larger after 0.4 seconds, when both measure 21.
            Scale_Brast2 = MathF.Max(0, TR_Blast2.LocalScale.X - 5 * dt);
            TR_Blast2.LocalScale = new Vector3(Scale_Brast2);
        }
        Count_LifeSpan -= dt;
        if (Count_LifeSpan <= 0) Destroy(GameObject);
    }
}
