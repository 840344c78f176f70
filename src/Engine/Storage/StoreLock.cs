namespace Brewhall.Engine.Storage;

/// <summary>
/// One running game per store. The lock is an open, unshared file beside the store, held while a store of this
/// process uses it and at the latest until the process ends (the system lets it go even when the game is killed).
/// Stores of one process share their process's hold, so a game that reopens its store, or a test that opens it
/// twice, is not refused by itself.
/// </summary>
internal static class StoreLock
{
    public const string FileName = "prefs.lock";

    private static readonly Dictionary<string, (FileStream File, int Users)> held = new(StringComparer.Ordinal);

    /// <summary>True when this process holds the lock of the store in <paramref name="directory"/> (taking it
    /// now if it must, and making the folder); false when another process holds it or it cannot be made.</summary>
    public static bool TryHold(string directory, out string? problem)
    {
        problem = null;
        lock (held)
        {
            if (held.TryGetValue(directory, out var hold))
            {
                held[directory] = (hold.File, hold.Users + 1);
                return true;
            }
            try
            {
                Directory.CreateDirectory(directory);
                var fs = new FileStream(Path.Combine(directory, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite,
                                        FileShare.None);
                held[directory] = (fs, 1);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problem = e is IOException && Directory.Exists(directory) && File.Exists(Path.Combine(directory, FileName))
                    ? "another running game is using it"
                    : e.Message;
                return false;
            }
        }
    }

    /// <summary>One store of this process no longer uses the lock; the last one lets it go.</summary>
    public static void Release(string directory)
    {
        lock (held)
        {
            if (!held.TryGetValue(directory, out var hold)) return;
            if (hold.Users > 1)
            {
                held[directory] = (hold.File, hold.Users - 1);
                return;
            }
            held.Remove(directory);
            hold.File.Dispose();
        }
    }
}
