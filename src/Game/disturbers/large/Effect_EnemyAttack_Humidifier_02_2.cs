using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>An arm shot: it flies through the player (a new entry hits again) and stops at the ground or a fence.</summary>
public sealed class Effect_EnemyAttack_Humidifier_02_2 : HumidifierShot
{
    protected override float LaunchSpeed => 40;
    protected override float Drunkness => 1;

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        Strike(o);
        if (o.CompareTag(Tags.Fance) || o.CompareTag(Tags.Ground)) Destroy(GameObject);
    }
}
