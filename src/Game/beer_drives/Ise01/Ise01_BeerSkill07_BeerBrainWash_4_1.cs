using System.Numerics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>Beer Brainwash's Over Beer Drive turret: it rides on him for 8 s of sliding and goes when the stage leaves
/// its play.</summary>
public sealed class Ise01_BeerSkill07_BeerBrainWash_4_1 : SkillObject
{
    public float Time_LifeSpan = 8;

    protected override void Created()
    {
        if (TR_Player is not { } player) return;
        Transform.SetParent(player, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void Step()
    {
        int ev = Stage.EventSwitch;
        if (ev == 2)
        {
            Time_LifeSpan -= World.Time.DeltaTime;
            if (Time_LifeSpan <= 0) Destroy(GameObject);
        }
        else if (ev != 1) Destroy(GameObject);
    }
}
