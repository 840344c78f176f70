using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>What Ise03's two mouths share, Beer Reverse's loading mouth and Beer Tasty's eating mouth.</summary>
public static class MouthChewing
{
    /// <summary>One step of a mouth: while chewing, the two effects emit and
    /// a random one of two sounds plays every 0.05 to 0.2 s; else they are still. Once the move is over the mouth
    /// goes 0.3 s later.</summary>
    public static void Step(SkillObject mouth, bool chewing, ParticleSystem?[] effects, string?[] clips,
                            ref float timeSE, ref bool leaving)
    {
        var world = mouth.World;
        if (chewing)
        {
            SetRate(effects[0], 100);
            SetRate(effects[1], 50);
            timeSE -= world.Time.DeltaTime;
            if (timeSE <= 0)
            {
                if (mouth.myAS != null && clips[world.Random.Range(0, 2)] is { } clip) mouth.myAS.PlayOneShot(clip);
                timeSE = world.Random.Range(0.05f, 0.2f);
            }
        }
        else
        {
            SetRate(effects[0], 0);
            SetRate(effects[1], 0);
            timeSE = 0;
        }
        if (leaving || world.Record<StageRecord>().Switch_SkillActive) return;
        leaving = true;
        world.Destroy(mouth.GameObject, 0.3f);
    }

    private static void SetRate(ParticleSystem? ps, float rate)
    {
        if (ps != null) ps.EmissionRate = rate;
    }
}
