using Lanternfall.Game.Frontend;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>Stands for the desktop program: remembers the pages asked for and whether the game asked to quit.</summary>
internal sealed class PlatformFake : IHostPlatform
{
    public List<Uri> Opened { get; } = new();

    public int Quits { get; private set; }

    public void OpenPage(Uri page) => Opened.Add(page);

    public void Quit() => Quits++;
}
