using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player.Options;

/// <summary>Merciless: a sphere riding on Chi01's attack objects that tugs items and Disturbers inside towards its
/// centre about every 0.1 seconds; it hurts nothing and goes with the object that carries it.</summary>
public sealed class Effect41_Chi01_Merciless : GameComponent
{
    public Transform? myTR;
    public SphereCollider? mySC;
    public float Count_Attack;
    public float Count_Attack_Max = 0.1f;

    protected override void OnCreate()
    {
        myTR = Transform;
        mySC = GetComponent<SphereCollider>();
        Count_Attack = Count_Attack_Max;
    }

    protected override void Step()
    {
        if (Count_Attack > 0) Count_Attack -= World.Time.DeltaTime;
        else Count_Attack = Count_Attack_Max;
    }

    protected override void TriggerStay(Collider other)
    {
        if (Count_Attack > 0) return;
        var tr = myTR ?? Transform;
        Pull.Apply(other, -300 * World.Time.DeltaTime, tr.Position, (mySC?.Radius ?? 1) * tr.LossyScale.X, bombs: false);
    }
}
