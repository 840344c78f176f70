using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// What a Beer Howling wave does to what it sweeps over, shared by the flat wave and the Over Beer Drive sphere:
/// a beer piece bursts into a bloom (the piece is gone), a "BeerSkillObject_Howl" object into a weak bloom (it is
/// gone too), and a "BeerSkillObject_Howl2" object, drunk enough, gives a small burst and stays.
/// </summary>
public static class HowlingWave
{
    /// <param name="wave">The wave; its rotation and its copy of d are handed on.</param>
    /// <param name="pieceBloom">What a piece bursts into.</param>
    /// <param name="radius">The piece bloom's radius by d, as (per d, at 0, drunk).</param>
    /// <param name="attack">The piece bloom's attack points by d, the same way.</param>
    /// <param name="howl2From">The least d at which a "BeerSkillObject_Howl2" object bursts.</param>
    public static void Sweep(SkillObject wave, Collider other, Template pieceBloom, (float, float, float) radius,
                             (float, float, float) attack, float howl2From)
    {
        var touched = other.GameObject;
        var world = wave.World;
        var stage = world.Record<StageRecord>();
        var player = world.Record<PlayerRecord>();
        var rotation = wave.Transform.Rotation;
        float d = wave.Count_BD_AppliDrunk;
        switch (touched.Tag)
        {
            case Tags.Item_Beer_F:
                if (Bloom(world, pieceBloom, touched.Transform.Position, rotation) is { } bloom)
                {
                    bloom.SetRadius(SkillObject.Drunk(stage, d, radius.Item1, radius.Item2, radius.Item3));
                    bloom.Count_AttackPoint = SkillObject.Drunk(stage, d, attack.Item1, attack.Item2, attack.Item3);
                }
                stage.Count_Item_Beer_F--;
                // Untagged at once, so that a second wave in the same step does not count it off again.
                touched.Tag = Tags.Untagged;
                world.Destroy(touched);
                break;
            case Tags.BeerSkillObject_Howl:
                if (Bloom(world, player.BEffect_Ai01_05_2, touched.Transform.Position, rotation) is { } weak)
                    weak.Count_AttackPoint = 0.3f + 0.01f * d;
                touched.Tag = Tags.Untagged;
                world.Destroy(touched);
                break;
            case Tags.BeerSkillObject_Howl2 when d >= howl2From:
                world.Instantiate(player.BEffect_Ai01_05_5, touched.Transform.Position, rotation);
                break;
        }
    }

    private static Ai01_BeerSkill05_BeerHowling_2? Bloom(World world, Template template, Vector3 at, Quaternion rotation) =>
        world.Instantiate(template, at, rotation).GetComponent<Ai01_BeerSkill05_BeerHowling_2>();
}
