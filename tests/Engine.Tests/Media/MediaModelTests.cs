/*
 * Checks the state that media components and recipes keep: particles, audio sources, animator
 * parameters, materials, trails, rendered sounds, painted pictures and sprites. Tests that depend
 * on time step it themselves with Advance, so expected counts follow from rate, lifetime and step
 * size. NewWorld supplies the two clips the audio tests name, and Particles configures a system
 * inside a construction scope so that it starts with its settings in place. PictureTests reads
 * painted bytes through Pixel and also follows a sprite from creation to removal from the world's
 * list.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;

namespace Brewhall.Engine.Tests.Media;

public class MediaModelTests
{
    private static World NewWorld()
    {
        var world = new World();
        // Beep lasts 0.5 s and Song 2 s. The audio tests choose their steps around these lengths,
        // so a change here shifts their results.
        world.Media.Clips = new ClipLibrary([
            new ClipRecipe("Beep", [new Voice(0, 0.5f, Wave.Square, 440, 440, 0.5f)]),
            new ClipRecipe("Song", [new Voice(0, 2f, Wave.Sine, 220, 220, 0.5f)]),
        ]);
        return world;
    }

    private static ParticleSystem Particles(World world, Action<ParticleSystem> setup)
    {
        // Returning leaves the using block and ends the construction, so setup has run before the
        // system starts. With the scope closed, the caller gets a system that is already playing.
        using (world.BeginConstruction())
        {
            var ps = world.CreateObject("Fx").AddComponent<ParticleSystem>();
            setup(ps);
            return ps;
        }
    }

    [Fact]
    public void A_burst_comes_at_once_a_stream_by_rate_and_a_finished_system_stops_when_its_last_particle_dies()
    {
        var world = NewWorld();
        var ps = Particles(world, p => { p.Burst = 30; p.EmissionRate = 8; p.Duration = 1; p.Lifetime = 0.5f; });
        Assert.True(ps.IsPlaying);
        ps.Advance(0.125f);
        // 30 from the burst plus 8 per second * 0.125 s = 1 from the stream. Steps of 0.125 are
        // exact in binary, so no rounding shifts the counts.
        Assert.Equal(31, ps.ParticleCount);
        // Seven more steps reach 1 s, the whole Duration. Emission is over, but the last particles
        // still live, so the system still counts as playing.
        for (int i = 0; i < 7; i++) ps.Advance(0.125f);
        Assert.True(ps.IsPlaying);
        // Four steps make 0.5 s, one Lifetime, which outlasts even a particle born at the very end
        // of the emission.
        for (int i = 0; i < 4; i++) ps.Advance(0.125f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Stopping_keeps_living_particles_unless_cleared_and_emission_off_makes_no_new_ones()
    {
        var world = NewWorld();
        var ps = Particles(world, p => { p.Loop = true; p.EmissionRate = 100; p.Lifetime = 5; });
        ps.Advance(0.25f);
        int made = ps.ParticleCount;
        // 100 per second * 0.25 s = 25. The lifetime of 5 s keeps any from dying during the test,
        // so a changed count could only come from emission.
        Assert.Equal(25, made);
        ps.EmissionEnabled = false;
        ps.Advance(0.25f);
        Assert.Equal(made, ps.ParticleCount);
        Assert.True(ps.IsPlaying);

        // A plain Stop ends playing but leaves the 25 particles alive, which is why IsPlaying and
        // IsAlive differ here; only clearing makes both false.
        ps.Stop();
        Assert.False(ps.IsPlaying);
        Assert.True(ps.IsAlive);
        ps.Stop(clear: true);
        Assert.False(ps.IsAlive);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void Particles_start_within_the_shape_radius(float radius)
    {
        var world = NewWorld();
        var ps = Particles(world, p => { p.Burst = 200; p.ShapeRadius = radius; p.StartSpeed = 0; p.EmissionRate = 0; });
        // Moved before the first step: the particles must gather round the new place, as a burst
        // left round the origin would break the upper bound.
        ps.Transform.Position = new Vector3(5, 0, 0);
        ps.Advance(0.01f);
        float furthest = 0;
        for (int i = 0; i < ps.ParticleCount; i++)
            furthest = MathF.Max(furthest, Vector3.Distance(ps.ParticlePosition(i), new Vector3(5, 0, 0)));
        // The lower bound catches a radius that is ignored or too small: for 3, the furthest of
        // 200 particles must be at least 2.1 out. StartSpeed 0 keeps them from drifting past the
        // upper bound.
        Assert.InRange(furthest, radius * 0.7f, radius + 1e-4f);
    }

    [Fact]
    public void A_clip_plays_to_its_end_a_looping_one_goes_on_and_changing_or_hiding_the_source_stops_it()
    {
        var world = NewWorld();
        var a = world.CreateObject("A").AddComponent<AudioSource>();
        a.Clip = "Beep";
        a.Play();
        a.Advance(0.4f);
        Assert.True(a.IsPlaying);
        a.Advance(0.2f);
        Assert.False(a.IsPlaying);

        a.Loop = true;
        a.Play();
        a.Advance(1.2f);
        Assert.True(a.IsPlaying);
        // 1.2 s is two full rounds of the 0.5 s clip plus 0.2 s, so Time wraps instead of growing.
        Assert.Equal(0.2f, a.Time, 3);

        // Giving another clip stops the looping source without a call to Stop, and the new clip
        // waits for its own Play.
        a.Clip = "Song";
        Assert.False(a.IsPlaying);
        a.Play();
        a.GameObject.SetActive(false);
        Assert.False(a.IsPlaying);
        // Play on a hidden object has no effect, so the source stays silent.
        a.Play();
        Assert.False(a.IsPlaying);
    }

    [Fact]
    public void One_shots_sound_for_their_clip_length_at_the_sources_volume_and_stop_silences_them()
    {
        var world = NewWorld();
        var a = world.CreateObject("A").AddComponent<AudioSource>();
        a.Volume = 0.6f;
        a.PlayOneShot("Beep", 0.5f);
        a.PlayOneShot("Song");
        // The source's volume times the shot's own: 0.6 * 0.5 = 0.3.
        Assert.Equal(0.3f, a.OneShots[0].Volume, 4);
        a.Advance(1f);
        // After 1 s the 0.5 s Beep has run out and the 2 s Song is left.
        Assert.Single(a.OneShots);
        a.Stop();
        Assert.Empty(a.OneShots);
    }

    [Fact]
    public void A_source_without_a_clip_does_not_play_and_play_on_create_starts_it()
    {
        var world = NewWorld();
        var a = world.CreateObject("A").AddComponent<AudioSource>();
        a.Play();
        Assert.False(a.IsPlaying);
        // The scope holds back the start until Clip and PlayOnCreate are set; both come after
        // AddComponent.
        using (world.BeginConstruction())
        {
            a = world.CreateObject("B").AddComponent<AudioSource>();
            a.Clip = "Song";
            a.PlayOnCreate = true;
        }
        Assert.True(a.IsPlaying);
    }

    [Fact]
    public void Replacing_the_animation_controller_drops_the_old_parameters()
    {
        var world = NewWorld();
        var an = world.CreateObject("A").AddComponent<Animator>();
        an.Controller = "Walk";
        an.SetInteger("Num", 3);
        an.SetBool("Destroy", true);
        an.SetLayerWeight(1, 0.7f);
        // Setting the same controller name again keeps the parameters; only a different name
        // clears them.
        an.Controller = "Walk";
        Assert.Equal(3, an.GetInteger("Num"));
        an.Controller = "Fly";
        Assert.Equal(0, an.GetInteger("Num"));
        Assert.False(an.GetBool("Destroy"));
        Assert.Equal(0f, an.GetLayerWeight(1));
        // Layer 0 was never set and reads 1 by default, while layer 1 falls back from 0.7 to 0.
        Assert.Equal(1f, an.GetLayerWeight(0));
    }

    /// <summary>A parameter's number and its name are one parameter, in every animator; the kinds stay apart, and
    /// a new controller drops what was set by number too.</summary>
    [Fact]
    public void A_parameter_set_by_its_number_reads_by_its_name_in_any_animator()
    {
        var world = NewWorld();
        var a = world.CreateObject("A").AddComponent<Animator>();
        var b = world.CreateObject("B").AddComponent<Animator>();
        int speed = Animator.ParameterId("RunSpeed"), jumps = Animator.ParameterId("Jumps");
        Assert.Equal(speed, Animator.ParameterId("RunSpeed"));
        Assert.NotEqual(speed, jumps);
        a.SetFloat(speed, 2.5f);
        a.SetInteger("Jumps", 4);
        b.SetInteger(jumps, 7);
        // Sets a trigger under the number that already holds the integer 4. The integer must stay
        // 4 and the bool of that number false, since each kind has its own values.
        a.SetTrigger(jumps);
        Assert.Equal(2.5f, a.GetFloat("RunSpeed"));
        Assert.Equal(4, a.GetInteger(jumps));
        Assert.Equal(7, b.GetInteger("Jumps"));
        Assert.Equal(0f, b.GetFloat(speed));
        Assert.Equal(0, a.GetInteger(speed));
        Assert.False(a.GetBool(jumps));
        Assert.True(a.GetTrigger("Jumps"));
        // Far past anything set so far: reads as unset, and a set there grows the store.
        int late = Animator.ParameterId("Set_After_Many_Others_" + Guid.NewGuid());
        // ParameterId is static, so its numbers do not belong to this test's world; the random
        // name makes this one new on every run.
        Assert.False(b.GetBool(late));
        b.SetBool(late, true);
        Assert.True(b.GetBool(late));
        a.ResetTrigger("Jumps");
        Assert.False(a.GetTrigger(jumps));
        // Only a's values go: b keeps its 7, as the numbers are common to the animators but the
        // values are not.
        a.Controller = "Other";
        Assert.Equal(0f, a.GetFloat(speed));
        Assert.Equal(0, a.GetInteger("Jumps"));
        Assert.Equal(7, b.GetInteger(jumps));
    }

    [Fact]
    public void Changing_one_renderers_colour_leaves_others_with_the_same_material_alone()
    {
        var world = NewWorld();
        var shared = new Material("Red", Color.Red);
        var a = world.CreateObject("A").AddComponent<Renderer>();
        var b = world.CreateObject("B").AddComponent<Renderer>();
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;
        // The colour has to go to a material of a's own; written into the shared one, it would
        // turn b blue too.
        a.Color = Color.Blue;
        Assert.Equal(Color.Blue, a.Color);
        Assert.Equal(Color.Red, b.Color);
        Assert.Equal(Color.Red, shared.Color);
    }

    [Fact]
    public void Renderers_given_one_look_share_it_until_one_is_recoloured_and_the_look_itself_cannot_change()
    {
        var world = NewWorld();
        var look = Material.Shared("Ice", Color.Rgb255(150, 230, 250), transparent: true, unlit: true);
        // Equal values give back the same instance, and unlit counts among them, so leaving it out
        // gives another material.
        Assert.Same(look, Material.Shared("Ice", Color.Rgb255(150, 230, 250), transparent: true, unlit: true));
        Assert.NotSame(look, Material.Shared("Ice", Color.Rgb255(150, 230, 250), transparent: true));
        var a = world.CreateObject("A").AddComponent<Renderer>();
        var b = world.CreateObject("B").AddComponent<Renderer>();
        a.SharedMaterial = look;
        b.SharedMaterial = look;

        // Asking a renderer for its own material gives a copy with the same values; the other keeps the look.
        var own = a.Material;
        Assert.NotSame(look, own);
        Assert.Equal((look.Name, look.Color, look.Transparent, look.Unlit), (own.Name, own.Color, own.Transparent, own.Unlit));
        a.Color = Color.Blue;
        Assert.Equal(Color.Blue, a.Color);
        Assert.Equal(Color.Rgb255(150, 230, 250), b.Color);
        Assert.Same(look, b.SharedMaterial);
        Assert.Throws<InvalidOperationException>(() => look.Color = Color.Red);
        Assert.Equal(Color.Rgb255(150, 230, 250), look.Color);
        // Given as a renderer's own, a look is still copied before code can change it.
        b.Material = look;
        // Reading b.Material has to hand out a copy here, since setting a colour on the look
        // itself throws.
        b.Material.Color = Color.Green;
        Assert.Equal(Color.Rgb255(150, 230, 250), look.Color);

        // A renderer given nothing draws with a plain white material of its own.
        var plain = world.CreateObject("C").AddComponent<Renderer>();
        Assert.Equal(("Material", Color.White, false), (plain.SharedMaterial.Name, plain.Color, plain.SharedMaterial.Transparent));
        // The default material already belongs to this renderer alone, so asking for its own makes
        // no copy.
        Assert.Same(plain.SharedMaterial, plain.Material);
    }

    [Fact]
    public void A_trail_keeps_its_points_for_its_time()
    {
        var world = NewWorld();
        var t = world.CreateObject("T").AddComponent<TrailRenderer>();
        t.Time = 0.3f;
        for (int i = 0; i < 10; i++)
        {
            t.Transform.Position = new Vector3(i, 0, 0);
            t.Advance(0.125f);
        }
        // With steps of 0.125, the points aged 0, 0.125 and 0.25 are within 0.3 s and the one aged
        // 0.375 is dropped. Points run from oldest to newest, so index 2 is the last position.
        Assert.Equal(3, t.PointCount);
        Assert.Equal(new Vector3(9, 0, 0), t.Point(2));
        t.Emitting = false;
        // Four steps make 0.5 s, past the 0.3 s of even the newest point, and no new points come
        // in.
        for (int i = 0; i < 4; i++) t.Advance(0.125f);
        Assert.Equal(0, t.PointCount);
    }

    [Fact]
    public void Sound_recipes_render_to_their_length_and_notes_have_their_pitch()
    {
        Assert.Equal(440f, ClipRecipe.NoteHz("A4"), 2);
        Assert.Equal(261.63f, ClipRecipe.NoteHz("C4"), 1);
        Assert.Equal(ClipRecipe.NoteHz("C#5"), ClipRecipe.NoteHz("Db5"), 3);
        var tune = new ClipRecipe("t", ClipRecipe.Tune("C5/4 -/4 E5/2", 120, Wave.Square, 0.5f).ToList(),
                                  ClipRecipe.TuneLength("C5/4 -/4 E5/2", 120));
        // At 120 beats a minute a quarter lasts 0.5 s and a half 1 s: note 0.5 + rest 0.5 + note 1
        // = 2 s.
        Assert.Equal(2f, tune.Length, 3);
        var pcm = SoundSynth.Render(tune);
        Assert.Equal(SoundSynth.SampleRate * 2, pcm.Length);
        // Starts at 0.6 s, inside the rest that runs from 0.5 s to 1 s.
        Assert.All(pcm.AsSpan(SoundSynth.SampleRate * 6 / 10, 1000).ToArray(), s => Assert.Equal(0, s)); // the rest
        // Without this, a render of nothing but silence would pass the checks above.
        Assert.Contains(pcm, s => s != 0);
    }
}

public class PictureTests
{
    private static (byte R, byte G, byte B, byte A) Pixel(byte[] rgba, int width, int x, int yFromTop)
    {
        // Rows run from the top, four bytes a pixel: (16, 6) in a picture 32 wide starts at (6 *
        // 32 + 16) * 4 = 832.
        int at = (yFromTop * width + x) * 4;
        return (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]);
    }

    [Fact]
    public void Shapes_paint_inside_and_leave_the_rest_clear_with_later_parts_on_top()
    {
        var recipe = new PictureRecipe("p", 32, 32,
        [
            PicturePart.Circle(0.5f, 0.5f, 0.4f, Color.Red),
            PicturePart.Rect(0.45f, 0.45f, 0.55f, 0.55f, Color.Blue),
        ]);
        var rgba = recipe.Paint();
        Assert.Equal(32 * 32 * 4, rgba.Length);
        Assert.Equal((0, 0, 255, 255), Pixel(rgba, 32, 16, 16));
        // The middle of row 6 is at 6.5 / 32 = 0.2, about 0.3 from the centre: inside the circle's
        // 0.4 but clear of the blue square.
        Assert.Equal((255, 0, 0, 255), Pixel(rgba, 32, 16, 6));
        Assert.Equal(0, Pixel(rgba, 32, 0, 0).A);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_triangle_fills_whichever_way_its_corners_run(bool reversed)
    {
        var a = new System.Numerics.Vector2(0.1f, 0.1f);
        var b = new System.Numerics.Vector2(0.9f, 0.1f);
        var c = new System.Numerics.Vector2(0.5f, 0.9f);
        // Swapping b and c turns the winding round but covers the same area, so both runs must
        // paint the same pixels.
        var part = reversed ? PicturePart.Triangle(a, c, b, Color.White) : PicturePart.Triangle(a, b, c, Color.White);
        var rgba = new PictureRecipe("t", 20, 20, [part]).Paint();
        Assert.Equal(255, Pixel(rgba, 20, 10, 12).A);   // inside, a little below the middle
        Assert.Equal(0, Pixel(rgba, 20, 1, 1).A);       // top-left corner, outside
    }

    [Fact]
    public void A_sprite_in_the_scene_stands_on_its_objects_plane_and_goes_with_it()
    {
        var world = new World();
        var face = world.CreateObject("Face", new Vector3(0f, 2f, 5f));
        face.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        face.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        var sprite = face.AddComponent<SpriteRenderer>();
        sprite.Sprite = "Face_Well";
        sprite.Size = new Vector2(1f, 0.5f);
        Span<Vector3> corners = stackalloc Vector3[4];
        sprite.GetWorldCorners(corners);
        // Turned a quarter to the right, its width runs along -z; scaled twice, it is 2 wide and 1 high.
        Assert.True(Vector3.Distance(new Vector3(0f, 1.5f, 6f), corners[0]) < 1e-4f, corners[0].ToString());
        // Corners 0 and 2 lie opposite each other, lower left and upper right. From the centre (0,
        // 2, 5) they are half the height, 0.5, and half the width, 1, away: y 1.5 and 2.5, z 6 and
        // 4.
        Assert.True(Vector3.Distance(new Vector3(0f, 2.5f, 4f), corners[2]) < 1e-4f, corners[2].ToString());
        Assert.Same(sprite, Assert.Single(world.Media.Sprites));
        sprite.Sprite = "Face_Hurt";
        world.Destroy(face);
        // Destroy is followed by a frame, in which the sprite leaves the world's list.
        world.RunFrame(1 / 60f);
        Assert.Empty(world.Media.Sprites);
    }
}
