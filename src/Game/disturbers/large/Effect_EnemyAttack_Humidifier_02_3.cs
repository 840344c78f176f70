using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>A nose shot: a bouncing drop that bursts on the player. A normal one bounces on, each fence costing it
/// three seconds of life; a mutant's bursts into a mist cloud where it lands.</summary>
public sealed class Effect_EnemyAttack_Humidifier_02_3 : HumidifierShot
{
    /// <summary>0 when a mutant fired it.</summary>
    public int Count_Mutant = 1;

    protected override float LaunchSpeed => 50;
    protected override float Drunkness => 0.5f;

    /// <summary>Burst already: a second touch in the same step leaves no second cloud.</summary>
    private bool spent;

    protected override void ContactEnter(Collision contact)
    {
        if (spent) return;
        var o = contact.GameObject;
        if (Strike(o))
        {
            spent = true;
            Destroy(GameObject);
            return;
        }
        bool fence = o.CompareTag(Tags.Fance);
        if (Count_Mutant != 0)
        {
            if (fence) Time_LifeSpan -= 3;
            return;
        }
        if (!fence && !o.CompareTag(Tags.Ground)) return;
        spent = true;
        Destroy(GameObject);
        Instantiate(Stage.Effect_Enemy_Humidifier_01, (myTR ?? Transform).Position, Quaternion.Identity);
    }
}
