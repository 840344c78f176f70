using System.Runtime.InteropServices;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// Sound through raylib: every clip recipe is rendered once at start-up (see <see cref="Render"/>); each audio source of the world gets
/// its own voice, and one-shots borrow voices from a small pool per clip. Without a sound device the game
/// runs silent and says so once.
/// </summary>
internal sealed class DesktopAudio : IDisposable
{
    private const int VoicesPerClip = 6;

    private readonly Dictionary<string, Sound> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioSource, Voice> voices = new();
    private readonly Dictionary<string, List<PoolVoice>> pools = new(StringComparer.Ordinal);
    private readonly Dictionary<OneShot, PoolVoice?> started = new();
    private readonly HashSet<OneShot> current = new();
    private readonly List<OneShot> ended = new();
    private readonly List<AudioSource> gone = new();

    private sealed class PoolVoice(Sound sound)
    {
        public readonly Sound Sound = sound;
        public OneShot? Owner;
    }

    private sealed class Voice
    {
        public string Clip = "";
        public Sound? Sound;
        public int PlayCount = -1;
    }

    public bool Ready { get; }

    /// <summary>Every clip's samples, rendered side by side (start-up work that needs no window or device).</summary>
    public static Dictionary<string, short[]> Render(ClipLibrary library)
    {
        var recipes = library.All;
        var pcm = new short[recipes.Count][];
        Parallel.For(0, recipes.Count, i => pcm[i] = SoundSynth.Render(recipes[i]));
        var byName = new Dictionary<string, short[]>(StringComparer.Ordinal);
        for (int i = 0; i < recipes.Count; i++) byName[recipes[i].Name] = pcm[i];
        return byName;
    }

    public DesktopAudio(IReadOnlyDictionary<string, short[]> rendered)
    {
        // The sound libraries below raylib print pages of complaints when there is no device; one line is enough.
        using (NativeStderr.Silenced()) InitAudioDevice();
        Ready = IsAudioDeviceReady();
        if (!Ready)
        {
            Console.Error.WriteLine("audio: no sound device found; the game runs silent");
            return;
        }
        foreach (var (name, pcm) in rendered) clips[name] = Load(pcm);
    }

    private static unsafe Sound Load(short[] pcm)
    {
        fixed (short* data = pcm)
        {
            var wave = new Raylib_cs.Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = SoundSynth.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return LoadSoundFromWave(wave);
        }
    }

    public void Update(World world)
    {
        if (!Ready) return;
        current.Clear();
        foreach (var src in world.Media.AudioSources)
        {
            if (!voices.TryGetValue(src, out var voice)) voices[src] = voice = new Voice();
            UpdateVoice(src, voice);
            foreach (var shot in src.OneShots)
            {
                current.Add(shot);
                if (!started.ContainsKey(shot)) started[shot] = PlayOneShot(shot);
            }
        }
        // A one-shot the model no longer has ran out or was stopped with its source: silence what is left of it.
        ended.Clear();
        foreach (var shot in started.Keys)
            if (!current.Contains(shot)) ended.Add(shot);
        foreach (var shot in ended)
        {
            if (started[shot] is { } v && ReferenceEquals(v.Owner, shot))
            {
                if (IsSoundPlaying(v.Sound)) StopSound(v.Sound);
                v.Owner = null;
            }
            started.Remove(shot);
        }

        // Sources that were destroyed fall silent and give their voice back.
        gone.Clear();
        foreach (var (src, voice) in voices)
            if (!src.Alive) gone.Add(src);
        foreach (var src in gone)
        {
            var v = voices[src];
            if (v.Sound is Sound s)
            {
                StopSound(s);
                UnloadSoundAlias(s);
            }
            voices.Remove(src);
        }
    }

    private void UpdateVoice(AudioSource src, Voice voice)
    {
        if (!src.IsPlaying || !clips.TryGetValue(src.Clip, out var clip))
        {
            if (voice.Sound is Sound quiet && IsSoundPlaying(quiet)) StopSound(quiet);
            voice.PlayCount = src.PlayCount;
            return;
        }
        if (voice.Clip != src.Clip || voice.Sound == null)
        {
            if (voice.Sound is Sound old)
            {
                StopSound(old);
                UnloadSoundAlias(old);
            }
            voice.Sound = LoadSoundAlias(clip);
            voice.Clip = src.Clip;
            voice.PlayCount = -1;
        }
        var sound = voice.Sound.Value;
        SetSoundVolume(sound, src.Volume);
        SetSoundPitch(sound, Math.Max(0.05f, src.Pitch));
        if (voice.PlayCount != src.PlayCount)
        {
            voice.PlayCount = src.PlayCount;
            PlaySound(sound);
        }
        else if (src.Loop && !IsSoundPlaying(sound))
        {
            PlaySound(sound);
        }
    }

    private PoolVoice? PlayOneShot(OneShot shot)
    {
        if (!clips.TryGetValue(shot.Clip, out var clip)) return null;
        if (!pools.TryGetValue(shot.Clip, out var pool)) pools[shot.Clip] = pool = new List<PoolVoice>();
        PoolVoice? free = null;
        foreach (var v in pool)
            if (!IsSoundPlaying(v.Sound)) { free = v; break; }
        if (free == null)
        {
            if (pool.Count >= VoicesPerClip) return null; // that many of one sound at once are heard as one anyway
            free = new PoolVoice(LoadSoundAlias(clip));
            pool.Add(free);
        }
        free.Owner = shot;
        SetSoundVolume(free.Sound, shot.Volume);
        SetSoundPitch(free.Sound, Math.Max(0.05f, shot.Pitch));
        PlaySound(free.Sound);
        return free;
    }

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var v in voices.Values)
            if (v.Sound is Sound s) UnloadSoundAlias(s);
        foreach (var pool in pools.Values)
            foreach (var v in pool) UnloadSoundAlias(v.Sound);
        foreach (var s in clips.Values) UnloadSound(s);
        CloseAudioDevice();
    }
}

/// <summary>Points the process's native error stream at /dev/null for a while (Linux); elsewhere does nothing.</summary>
internal static partial class NativeStderr
{
    [LibraryImport("libc", EntryPoint = "dup")] private static partial int Dup(int fd);
    [LibraryImport("libc", EntryPoint = "dup2")] private static partial int Dup2(int from, int to);
    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)] private static partial int Open(string path, int flags);
    [LibraryImport("libc", EntryPoint = "close")] private static partial int Close(int fd);

    /// <summary>Sends the process's error output nowhere until disposed, on the same thread. The sound device opens
    /// while other threads run (the window opening, the world loading), so the game's own error writer is held
    /// meanwhile: a line another thread writes then waits and is written once the output is back, not lost.</summary>
    public static IDisposable Silenced()
    {
        if (!OperatingSystem.IsLinux()) return new Restore(-1, null);
        var writer = Console.Error;
        Monitor.Enter(writer);
        try
        {
            writer.Flush();
            int saved = Dup(2);
            int devNull = Open("/dev/null", 1);
            if (saved >= 0 && devNull >= 0)
            {
                Dup2(devNull, 2);
                Close(devNull);
                return new Restore(saved, writer);
            }
        }
        catch (DllNotFoundException)
        {
        }
        catch (EntryPointNotFoundException)
        {
        }
        Monitor.Exit(writer);
        return new Restore(-1, null);
    }

    private sealed class Restore(int saved, TextWriter? held) : IDisposable
    {
        public void Dispose()
        {
            if (saved >= 0)
            {
                Dup2(saved, 2);
                Close(saved);
            }
            if (held != null) Monitor.Exit(held);
        }
    }
}
