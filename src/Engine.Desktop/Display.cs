using System.Runtime.InteropServices;

namespace Brewhall.Engine.Desktop;

/// <summary>Whether a window can be opened at all: on Linux an X display must answer (or Wayland be there).
/// The probe's connection stays open until the window is closed: closing it just before the window opens made
/// the GL set-up crash now and then (about one start in six under a virtual screen).</summary>
internal static partial class Display
{
    private static IntPtr probe;

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay")] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")] private static partial int XCloseDisplay(IntPtr display);

    public static bool Reachable(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return true;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            why = "no display (DISPLAY is not set)";
            return false;
        }
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                why = $"the display {name} does not answer";
                return false;
            }
            probe = display;
            return true;
        }
        catch (DllNotFoundException)
        {
            why = "the X11 library is missing";
            return false;
        }
    }

    public static void Release()
    {
        if (probe == IntPtr.Zero) return;
        XCloseDisplay(probe);
        probe = IntPtr.Zero;
    }
}
