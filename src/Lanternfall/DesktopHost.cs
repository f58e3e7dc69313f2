using System.Diagnostics;
using Lanternfall.Game.Frontend;

namespace Lanternfall.Desktop;

/// <summary>The game's way out of itself on the desktop: a web page opened in the player's browser, and a quit that the loop obeys.</summary>
/// <remarks>A page is handed straight to the system's opener program as one argument, never through a shell, and only when it is an http or https address.</remarks>
internal sealed class DesktopHost(Action<string> warn) : IHostPlatform
{
    private volatile bool _quitAsked;

    /// <summary>The game asked to end.</summary>
    public bool QuitAsked => _quitAsked;

    /// <inheritdoc />
    public void Quit() => _quitAsked = true;

    /// <inheritdoc />
    public void OpenPage(Uri page)
    {
        if (PageLinks.Checked(page.OriginalString) is not { } checkedPage)
        {
            warn($"refused to open {page.OriginalString}: only http and https pages are opened.");
            return;
        }
        var start = Opener(checkedPage.AbsoluteUri);
        if (start is null)
        {
            warn("no way to open a web page is known on this system.");
            return;
        }
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            warn($"could not open {checkedPage.AbsoluteUri} ({e.Message}).");
        }
    }

    // The system's own program for addresses, given the address as its single argument.
    private static ProcessStartInfo? Opener(string address)
    {
        ProcessStartInfo info;
        if (OperatingSystem.IsWindows())
        {
            info = new ProcessStartInfo("rundll32.exe");
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else if (OperatingSystem.IsMacOS()) info = new ProcessStartInfo("open");
        else if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) info = new ProcessStartInfo("xdg-open");
        else return null;
        info.ArgumentList.Add(address);
        info.UseShellExecute = false;
        return info;
    }
}
