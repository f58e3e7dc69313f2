using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Frontend;

/// <summary>The addresses of the game's web pages, read from the settings; an address that is unset or not http or https is none, and its button is hidden.</summary>
public sealed class PageLinks
{
    /// <summary>Links with every address unset.</summary>
    public static readonly PageLinks None = new(null, null, null);

    /// <summary>Makes links from the settings' texts, keeping only absolute http and https addresses.</summary>
    public PageLinks(string? privacyPolicy, string? storePage, string? secondStorePage)
    {
        PrivacyPolicy = Checked(privacyPolicy);
        StorePage = Checked(storePage);
        SecondStorePage = Checked(secondStorePage);
    }

    /// <summary>The privacy-policy page.</summary>
    public Uri? PrivacyPolicy { get; }

    /// <summary>The game's store page.</summary>
    public Uri? StorePage { get; }

    /// <summary>A second store page, where the older rating prompt sends the player.</summary>
    public Uri? SecondStorePage { get; }

    /// <summary>The address as a web page, or null when it is empty, relative, or of any scheme but http and https.</summary>
    public static Uri? Checked(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)) return null;
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        return string.IsNullOrEmpty(uri.Host) ? null : uri;
    }

    /// <summary>The links of a world, or none.</summary>
    public static PageLinks Of(World world) => world.GetService<PageLinks>() ?? None;

    /// <summary>Opens a page through the program, when it is set and a web page; gives whether it was handed over.</summary>
    public static bool Open(World world, Uri? page)
    {
        if (page is null || Checked(page.OriginalString) is null) return false;
        var host = world.GetService<IHostPlatform>();
        if (host is null) return false;
        host.OpenPage(page);
        return true;
    }

    /// <summary>Ends the program through the program around the game, when there is one.</summary>
    public static void Quit(World world) => world.GetService<IHostPlatform>()?.Quit();
}
