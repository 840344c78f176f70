namespace Brewhall.Engine.Storage;

/// <summary>
/// One running game per store. The lock is an open, unshared file beside the store, held until the process ends
/// (the system lets it go even when the game is killed). Worlds of one process share their process's hold, so a
/// game that reopens its store, or a test that opens it twice, is not refused by itself.
/// </summary>
internal static class StoreLock
{
    public const string FileName = "prefs.lock";

    private static readonly Dictionary<string, FileStream> held = new(StringComparer.Ordinal);

    /// <summary>True when this process holds the lock of the store in <paramref name="directory"/> (taking it
    /// now if it must, and making the folder); false when another process holds it or it cannot be made.</summary>
    public static bool TryHold(string directory, out string? problem)
    {
        problem = null;
        lock (held)
        {
            if (held.ContainsKey(directory)) return true;
            try
            {
                Directory.CreateDirectory(directory);
                var fs = new FileStream(Path.Combine(directory, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite,
                                        FileShare.None);
                held[directory] = fs;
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
}
