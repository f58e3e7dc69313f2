/*
 * Title opens the title scene with a chosen stored answer, a fake host and an optional policy
 * address, and Parts collects the popup and its three buttons. The tests then run past the moment
 * the popup is due, answer it by click or key, and read the result from the save, the clock, the
 * fake host and the HouseAds layer. The answer is kept under "npa": 1 is yes, 0 is no, and a
 * missing key means that nobody has answered yet.
 */
using Lanternfall.Content.Frontend;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Frontend;
using Lanternfall.Game.Frontend.Ads;
using Xunit;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>The consent popup of the title: when it comes, what each answer stores and does, and that the answer reaches the advertising layer.</summary>
public class ConsentTests
{
    private static FrontendWorld Title(int? npa, PlatformFake host, string? policy = null) =>
        FrontendWorld.Open(TitleScene.Name, s =>
        {
            // With null the key is left out altogether, which is a different case from a stored 0.
            if (npa is { } v) s.SetInt("npa", v);
        }, w =>
        {
            // The services are set before the scene loads, so the title's components find the fake
            // host and the links from their first frame.
            w.SetService<IHostPlatform>(host);
            w.SetService(new PageLinks(policy, null, null));
        });

    private static ConsentParts Parts(FrontendWorld game)
    {
        var c = game.One<GDPRController>();
        var board = c.GDPR_Popup!.Find("Board")!;
        return new ConsentParts(c, c.GDPR_Popup!, board.Find("Accept")!.Get<Engine.Ui.UiButton>()!, board.Find("Decline")!.Get<Engine.Ui.UiButton>()!, board.Find("Policy")!.Get<Engine.Ui.UiButton>()!);
    }

    /// <summary>
    /// Only a stored 1 keeps the popup away; a missing answer and an earlier no both bring it up
    /// and stop the clock. The checks at 0.9 and about 1.1 seconds bracket the one-second delay.
    /// </summary>
    [Theory]
    [InlineData(null, true, 1f)]
    [InlineData(0, true, 0f)]
    [InlineData(1, false, 1f)]
    public void The_popup_comes_a_second_after_the_start_as_the_stored_answer_says_and_the_layer_gets_that_answer(int? npa, bool shown, float scale)
    {
        var game = Title(npa, new PlatformFake());
        var popup = Parts(game).Popup;
        game.Run(0.9f);
        Assert.False(popup.Active);
        game.Run(0.2f);
        Assert.Equal(shown, popup.Active);
        Assert.Equal(scale, game.World.Clock.Scale);
        var layer = game.World.FindFirst<HouseAds>()!;
        // A missing answer reaches the layer as no consent, just like a stored 0.
        Assert.Equal((npa == 1, npa == 1), (layer.UserConsent, layer.PrivacyLawConsent));
    }

    [Theory]
    [InlineData(null, true, 1, 0)]
    [InlineData(0, true, 1, 0)]
    [InlineData(null, false, 0, 1)]
    [InlineData(0, false, 0, 1)]
    public void An_answer_is_saved_at_once_and_handed_to_the_layer_again_and_a_no_quits(int? before, bool accept, int stored, int quits)
    {
        var host = new PlatformFake();
        var game = Title(before, host);
        game.Run(TitleScene.ReadyAt + 0.1f);
        var parts = Parts(game);
        game.Click(accept ? parts.Accept : parts.Decline);
        // The default of -1 tells a stored no, which is 0, from an answer that was never saved.
        Assert.Equal(stored, game.Saved.GetInt("npa", -1));
        Assert.Equal(quits, host.Quits);
        Assert.False(parts.Popup.Active);
        var layer = game.World.FindFirst<HouseAds>()!;
        Assert.Equal(accept, layer.UserConsent);
        Assert.Equal(accept, layer.PrivacyLawConsent);
        if (accept) Assert.Equal(1f, game.World.Clock.Scale);
    }

    [Fact]
    public void While_the_popup_is_up_its_keys_and_clicks_stay_with_it_and_a_click_meant_for_Play_never_declines()
    {
        var game = Title(null, new PlatformFake());
        game.Run(TitleScene.ReadyAt + 0.1f);
        // Enter accepts while the popup is up and goes no further, so the scene stays the title.
        // Only the second Enter gets through to start the story.
        game.Tap(Key.Enter);
        Assert.Equal(1, game.Saved.GetInt("npa"));
        Assert.Equal(TitleScene.Name, game.Scene);
        game.Tap(Key.Enter);
        Assert.Equal(FrontendKeys.StoryScene, game.Scene);

        var host = new PlatformFake();
        var clicked = Title(null, host);
        clicked.Run(TitleScene.ReadyAt + 0.1f);
        // The click goes to the middle of Play while the popup is up. It ends as a yes, with 1
        // stored and no quit, and does not start the game.
        clicked.Click(clicked.One<FirstScene>().Node.Find("Intro/Play")!.Get<Engine.Ui.UiButton>()!);
        Assert.Equal(TitleScene.Name, clicked.Scene);
        Assert.Equal(0, host.Quits);
        Assert.Equal(1, clicked.Saved.GetInt("npa"));
    }

    /// <summary>
    /// Only a full http or https address shows the button. Null, empty text, a relative name and
    /// any other scheme tried here hide it.
    /// </summary>
    [Theory]
    [InlineData("https://lanternfall.example/privacy", true)]
    [InlineData("http://lanternfall.example/privacy", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("privacy.html", false)]
    [InlineData("ftp://lanternfall.example/privacy", false)]
    public void The_policy_button_shows_only_for_a_web_address_and_opens_it_with_the_clock_running_and_the_popup_up(string? address, bool shown)
    {
        var host = new PlatformFake();
        var game = Title(0, host, address);
        game.Run(1.1f);
        var parts = Parts(game);
        Assert.Equal(shown, parts.Policy.Node.Active);
        if (!shown) return;
        Assert.Equal(0f, game.World.Clock.Scale);
        game.Click(parts.Policy);
        Assert.Equal([new Uri(address!)], host.Opened);
        // Opening the policy starts the clock again although the popup stays up and no answer has
        // been given.
        Assert.Equal(1f, game.World.Clock.Scale);
        Assert.True(parts.Popup.Active);
    }
}
