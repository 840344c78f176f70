using System.ComponentModel;
using System.Diagnostics;

namespace Brewhall.Engine.Desktop;

/// <summary>Hands a web address to the system's browser. The address goes as one argument to the system's opener,
/// never through a shell, so nothing in it can run as a command.</summary>
public static class Browser
{
    public static void Open(Uri uri)
    {
        if (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp) return;
        try
        {
            ProcessStartInfo start;
            if (OperatingSystem.IsWindows()) start = new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true };
            else
            {
                start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
                start.ArgumentList.Add(uri.AbsoluteUri);
            }
            using var _ = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or FileNotFoundException)
        {
            Console.Error.WriteLine($"browser: could not open {uri.AbsoluteUri}: {e.Message}");
        }
    }
}
