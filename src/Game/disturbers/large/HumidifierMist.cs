using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>What the Humidifier's mists share: every entry of the player makes him two points drunker, and a small
/// Disturber that drifts in turns into its R kind where it stood.</summary>
public abstract class HumidifierMist : GameComponent
{
    public float Time_LifeSpan;

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.Player)) Stage.Count_BeerDrunkerd += 2;
        DrunkConversion.Convert(this, o);
    }
}
