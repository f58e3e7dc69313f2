using System.Runtime.InteropServices;

namespace Lanternfall.Desktop;

/// <summary>What the display check found.</summary>
internal enum DisplayState
{
    /// <summary>A display with OpenGL through GLX: the window can open.</summary>
    Ready,

    /// <summary>No display is set, or the one named cannot be reached.</summary>
    NoDisplay,

    /// <summary>The display is there but offers no OpenGL the window can use.</summary>
    NoOpenGl,
}

/// <summary>Checks on Linux, before the window library is started, that an X display with GLX is there, because the library ends the process when either is missing.</summary>
/// <remarks>
/// The window library speaks to X only (a Wayland desktop serves it through its X server, which sets DISPLAY).
/// This asks what the library's own start asks first: that the display opens, that GLX answers in version 1.3 or
/// later, and that it can make a context of a chosen version and profile.
/// </remarks>
internal static unsafe class DisplayProbe
{
    private const int RequiredGlxMinor = 3;

    /// <summary>Whether a window can be opened here, and a line saying why not.</summary>
    public static DisplayState Check(out string problem)
    {
        problem = "";
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            problem = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "Lanternfall needs a display: no DISPLAY or WAYLAND_DISPLAY is set."
                : "Lanternfall needs an X display (on Wayland, its X server): WAYLAND_DISPLAY is set but DISPLAY is not.";
            return DisplayState.NoDisplay;
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            problem = "Lanternfall needs the X11 client library (libX11.so.6) to open its window.";
            return DisplayState.NoDisplay;
        }
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var defaultScreen = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XDefaultScreen");
        var handle = open(null);
        if (handle == 0)
        {
            problem = $"Lanternfall cannot reach the display {display}.";
            return DisplayState.NoDisplay;
        }
        try
        {
            if (!GlxAnswers(handle, defaultScreen(handle), out var why))
            {
                problem = $"Lanternfall needs OpenGL on the display {display}, but {why}.";
                return DisplayState.NoOpenGl;
            }
            return DisplayState.Ready;
        }
        finally
        {
            close(handle);
        }
    }

    private static bool GlxAnswers(nint display, int screen, out string why)
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl) && !NativeLibrary.TryLoad("libGL.so", out gl))
        {
            why = "the OpenGL library (libGL.so.1) is not installed";
            return false;
        }
        var query = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        var version = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryVersion");
        var extensions = (delegate* unmanaged<nint, int, byte*>)NativeLibrary.GetExport(gl, "glXQueryExtensionsString");
        int a, b;
        if (query(display, &a, &b) == 0)
        {
            why = "it has no GLX extension";
            return false;
        }
        if (version(display, &a, &b) == 0 || (a == 1 && b < RequiredGlxMinor) || a < 1)
        {
            why = $"its GLX is older than 1.{RequiredGlxMinor}";
            return false;
        }
        var names = Marshal.PtrToStringUTF8((nint)extensions(display, screen)) ?? "";
        if (!HasWord(names, "GLX_ARB_create_context") || !HasWord(names, "GLX_ARB_create_context_profile"))
        {
            why = "its GLX cannot make a context of a chosen OpenGL version";
            return false;
        }
        why = "";
        return true;
    }

    private static bool HasWord(string list, string word)
    {
        foreach (var part in list.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            if (part == word) return true;
        return false;
    }
}
