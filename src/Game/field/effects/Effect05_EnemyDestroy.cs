using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>A small Disturber's blast: two spheres that shrink away over 0.8 seconds.</summary>
public sealed class Effect05_EnemyDestroy : GameComponent
{
    public GameObject? Sphere_P, Sphere_W;
    public Transform? TR_P, TR_W;
    public AudioSource? myAS;

    protected override void OnCreate()
    {
        Sphere_P ??= GameObject.FindChild("Sphere_P");
        Sphere_W ??= GameObject.FindChild("Sphere_W");
        TR_P = Sphere_P?.Transform;
        TR_W = Sphere_W?.Transform;
        if (TR_P != null) TR_P.LocalScale = new Vector3(6);
        if (TR_W != null) TR_W.LocalScale = new Vector3(5);
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Destroy(GameObject, 0.8f);
    }

    protected override void Step()
    {
        Act_Sphere_P();
        Act_Sphere_W();
    }

    // No floor: the pink sphere shrinks through nothing at 0.6 s and swells back inside out to 2 by the end, the
    // flicker the burst is meant to close with; the white one ends at 1.
    private void Act_Sphere_P() => Shrink(TR_P, 10);

    private void Act_Sphere_W() => Shrink(TR_W, 5);

    private void Shrink(Transform? tr, float rate)
    {
        if (tr != null) tr.LocalScale -= new Vector3(rate * World.Time.DeltaTime);
    }
}
