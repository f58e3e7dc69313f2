/*
 * Opens the menu with a chosen store address and a fake host, then looks up the buttons by the
 * handler each one names. A button that shows is also clicked, and the host must receive the
 * trimmed address as its only page.
 */
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using Xunit;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>The menu's buttons to the game's web pages: shown only for a web address, and opened through the program around the game.</summary>
public class PageLinkTests
{
    [Theory]
    [InlineData("https://lanternfall.example/store", true)]
    [InlineData(" https://lanternfall.example/store ", true)]
    [InlineData("mailto:keeper@lanternfall.example", false)]
    [InlineData("https://", false)]
    [InlineData(null, false)]
    public void The_store_button_shows_for_a_web_address_alone_and_hands_that_page_to_the_program(string? store, bool shown)
    {
        var host = new PlatformFake();
        var game = FrontendWorld.Open(FrontendKeys.MenuScene, null, w =>
        {
            w.SetService<IHostPlatform>(host);
            // Only the store address varies; the policy link is null in every row, so that button
            // must stay hidden throughout. Inactive nodes are included in the searches because a
            // hidden button still has to be found.
            w.SetService(new PageLinks(null, store, null));
        });
        game.Run(0.2f);
        var rate = game.World.FindAll<UiButton>(includeInactive: true).First(b => b.OnClick == nameof(MainCanvas.RateUs));
        var policy = game.World.FindAll<UiButton>(includeInactive: true).First(b => b.OnClick == nameof(MainCanvas.policyClick));
        Assert.Equal(shown, rate.Node.Active);
        Assert.False(policy.Node.Active);
        if (!shown) return;
        game.Click(rate);
        Assert.Equal([new Uri(store!.Trim())], host.Opened);
    }
}
