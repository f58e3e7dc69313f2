using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Frontend;

/// <summary>The game's web pages that a button may open.</summary>
public enum Page
{
    /// <summary>The privacy policy.</summary>
    PrivacyPolicy,
    /// <summary>The game's store page.</summary>
    StorePage,
    /// <summary>The second store page.</summary>
    SecondStorePage,
}

/// <summary>Hides the button it sits on while the settings give its page no address.</summary>
public sealed class PageButton : Component
{
    /// <summary>The page the button opens.</summary>
    public Page page;

    /// <summary>Hidden when the page has no address.</summary>
    protected override void Start()
    {
        if (Address(PageLinks.Of(World), page) is null) Node.SetActive(false);
    }

    /// <summary>The address of a page in a set of links.</summary>
    public static Uri? Address(PageLinks links, Page page) => page switch
    {
        Page.PrivacyPolicy => links.PrivacyPolicy,
        Page.StorePage => links.StorePage,
        _ => links.SecondStorePage,
    };
}
