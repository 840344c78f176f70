/*
 * Loads a stage with the sound-effect setting at 0.3, instantiates each non-empty registered
 * template in it and gathers the paths whose audio sources come out louder, so that one failure
 * names them all.
 */
using System.Numerics;
using Brewhall.Engine.Media;

namespace Brewhall.Game.Tests.Content;

/// <summary>Every object made from a template that sounds plays at the sound-effect setting, never louder.</summary>
public class EffectVolumeTests
{
    [Fact]
    public void Every_template_with_a_sound_takes_the_effect_volume_at_creation()
    {
        const float volume = 0.3f;
        using var run = new StageRun(0, choose: t => t.Count_Volume_SE = volume).Load();
        run.InCommandPhase();
        var loud = new List<string>();
        foreach (var path in StageRun.Templates.Paths.Order(StringComparer.Ordinal))
        {
            var template = StageRun.Templates.Load(path);
            if (template.IsEmpty) continue;
            var copy = run.World.Instantiate(template, new Vector3(0, 50, 0), Quaternion.Identity);
            // No step runs between creation and this check, so the volume has to be set within
            // Instantiate itself.
            foreach (var source in copy.GetComponentsInChildren<AudioSource>())
                if (source.Volume > volume + 1e-4f) loud.Add(path + " (" + source.Volume + ")");
            run.World.Destroy(copy);
        }
        Assert.True(loud.Count == 0, string.Join("\n", loud));
    }
}
