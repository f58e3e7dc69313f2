namespace Lanternfall.Game.Frontend;

/// <summary>What the game may ask of the program around it: open a web page in the player's browser, and quit.</summary>
/// <remarks>Only the desktop program opens pages; the game hands it addresses that <see cref="PageLinks"/> has already checked.</remarks>
public interface IHostPlatform
{
    /// <summary>Opens an http or https page in the player's browser.</summary>
    void OpenPage(Uri page);

    /// <summary>Ends the program.</summary>
    void Quit();
}
