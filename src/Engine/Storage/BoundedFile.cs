namespace Brewhall.Engine.Storage;

/// <summary>
/// Reading a file named from outside (a store, a play script). Only a regular file of a sane size is read: a pipe,
/// a device or a link to one would block or never end, and a huge file is not what was meant.
/// </summary>
public static class BoundedFile
{
    /// <summary>The file's bytes, with a UTF-8 byte-order mark left off; false with the reason otherwise.</summary>
    public static bool TryRead(string file, long maxBytes, out byte[] bytes, out string? problem)
    {
        bytes = Array.Empty<byte>();
        problem = null;
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists) { problem = "missing"; return false; }
            // A link is judged by what it finally leads to.
            if (info.LinkTarget != null && info.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target)
                info = target;
            if (!info.Exists) { problem = "a link that leads nowhere"; return false; }
            // A pipe or a device reports no length: reading it could wait forever, and an empty file is no store.
            if (info.Length == 0) { problem = "empty or not a regular file"; return false; }
            if (info.Length > maxBytes) { problem = $"too large ({info.Length} bytes)"; return false; }
            using var fs = new FileStream(info.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
            var buffer = new byte[info.Length];
            int read = 0;
            while (read < buffer.Length)
            {
                int n = fs.Read(buffer, read, buffer.Length - read);
                if (n == 0) break;
                read += n;
            }
            bytes = read == buffer.Length ? buffer : buffer[..read];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
        if (bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF) bytes = bytes[3..];
        return true;
    }
}
