/*
 * Each test opens the title first, because that is where the wrapper is made, and then moves to
 * the scene it needs with the wrapper still alive. Ads fetches the wrapper and the HouseAds layer
 * behind it: requests go to the wrapper, and what is on screen is read from the layer. A showing
 * card or film sets the clock's scale to 0, so game time stands still while frames go on. Run
 * counts frames and works during a card, whereas RunTo waits for game time.
 */
using Lanternfall.Content.Frontend;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using Lanternfall.Game.Frontend.Ads;
using Lanternfall.Game.Stage;
using Xunit;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>The advertising wrapper over the game's own cards: when a card comes, that the game waits behind it and gets none of the presses that close it, and the gift film's diamonds.</summary>
public class AdTests
{
    private const string Empty = "empty";

    // The title makes the wrapper for the run; the player has answered yes. The wrapper then lives on in whatever comes next.
    private static FrontendWorld Started(string next)
    {
        // A stored answer of 1 keeps the consent popup from coming up and stopping the clock. The
        // empty scene has to be in the catalog before it can be loaded by name.
        var game = FrontendWorld.Open(TitleScene.Name, s => s.SetInt("npa", 1), w => w.Catalog.Add(Empty, _ => { }));
        game.World.LoadSceneNow(next);
        game.World.Frame();
        return game;
    }

    private static (AdCreator Wrapper, HouseAds Layer) Ads(FrontendWorld game)
    {
        var wrapper = AdCreator.Instance(game.World)!;
        return (wrapper, (HouseAds)wrapper.package!);
    }

    /// <summary>
    /// Call this only while the clock runs: under a card Now does not advance, and the loop would
    /// not end.
    /// </summary>
    private static void RunTo(FrontendWorld game, float now)
    {
        while (game.World.Clock.Now < now) game.World.Frame();
    }

    [Fact]
    public void An_unforced_card_waits_for_half_a_minute_and_the_gap_a_forced_one_does_not_and_each_shown_one_starts_the_gap_again()
    {
        var game = Started(Empty);
        var (wrapper, layer) = Ads(game);
        var gap = wrapper.TimeDelayToShowAds;
        (float At, bool Forced, bool Shown)[] requests =
        [
            (10f, false, false),
            (10.5f, true, true),
            (10.5f + gap - 5f, false, false),
            (10.5f + gap + 1f, false, true),
            (10.5f + gap + 1f + gap / 2, false, false),
            (10.5f + gap + 1f + gap / 2, true, true),
        ];
        foreach (var (at, forced, shown) in requests)
        {
            RunTo(game, at);
            wrapper.ShowAD(forced);
            Assert.Equal(shown, layer.interstitial!.Showing);
            if (!shown) continue;
            Assert.Equal(0f, game.World.Clock.Scale);
            // The card gets its grace time plus a small margin before the key that should close
            // it. These are frames, as the game clock is stopped.
            game.Run(InterstitialCard.Grace + 0.05f);
            game.Tap(Key.Space);
            Assert.False(layer.interstitial.Showing);
            Assert.Equal(1f, game.World.Clock.Scale);
        }
    }

    [Fact]
    public void The_first_unforced_card_of_a_run_counts_from_half_a_minute()
    {
        var game = Started(Empty);
        var (wrapper, layer) = Ads(game);
        // With no card shown yet, the gap is added to FirstShownAt and not to zero, so the request
        // is tried a second before and a second after that sum.
        RunTo(game, AdCreator.FirstShownAt + wrapper.TimeDelayToShowAds - 1f);
        wrapper.ShowAD(false);
        Assert.False(layer.interstitial!.Showing);
        RunTo(game, AdCreator.FirstShownAt + wrapper.TimeDelayToShowAds + 1f);
        wrapper.ShowAD(false);
        Assert.True(layer.interstitial.Showing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_key_or_click_that_closes_a_card_over_the_map_does_not_reach_the_map(bool byKey)
    {
        var game = Started(FrontendKeys.MenuScene);
        var (wrapper, layer) = Ads(game);
        var map = game.One<MapManager>();
        game.Run(1f);
        wrapper.ShowAD(mustShow: true);
        var clockBefore = game.World.Clock.Now;
        game.Run(1f);
        Assert.Equal(clockBefore, game.World.Clock.Now);
        if (byKey) game.Tap(Key.Enter);
        else game.Click(FrontendWorld.Middle(map.level[0].Node.Find("Face")!));
        Assert.False(layer.interstitial!.Showing);
        Assert.DoesNotContain(map.level, l => l.Clicking);
        // With the card gone the same key does start the level, which shows that the earlier press
        // was held back and not merely without effect.
        game.Tap(Key.Enter);
        Assert.True(map.level[0].Clicking);
    }

    [Fact]
    public void A_restart_soon_after_the_start_shows_no_card_and_the_next_stage_always_does_over_the_stage_it_loads()
    {
        var game = Started(FrontendKeys.FirstStage);
        var hub = MainEventsLog.Instance(game.World)!;
        var (_, layer) = Ads(game);
        game.Run(2f);
        hub.Restart();
        game.World.Frame();
        Assert.Equal(FrontendKeys.FirstStage, game.Scene);
        Assert.False(layer.interstitial!.Showing);

        // The hub is asked for again after the restart instead of using the one held from before
        // it.
        MainEventsLog.Instance(game.World)!.nextLevel = "1";
        MainEventsLog.Instance(game.World)!.NextLevel();
        game.World.Frame();
        // Only about two seconds of game time have passed, too few for an unforced card, so this
        // one comes without waiting for the first half minute or the gap.
        Assert.True(layer.interstitial.Showing);
        Assert.Equal(0f, game.World.Clock.Scale);
        // The escape that closes it does not pause the stage behind.
        game.Run(InterstitialCard.Grace + 0.05f);
        game.Tap(Key.Escape);
        Assert.False(layer.interstitial.Showing);
        Assert.False(MainEventsLog.Instance(game.World)!.PauseCanvas!.Active);
        Assert.Equal(1f, game.World.Clock.Scale);
    }

    /// <summary>
    /// Two seconds is short of the film's length and earns nothing; seven is past it and earns 100,
    /// whether a key or the close button ends the film.
    /// </summary>
    [Theory]
    [InlineData(2f, false, 0)]
    [InlineData(7f, true, 100)]
    [InlineData(7f, false, 100)]
    public void The_gift_film_gives_its_diamonds_only_when_watched_to_the_end(float watched, bool closeByKey, int diamonds)
    {
        var game = Started(FrontendKeys.MenuScene);
        var (_, layer) = Ads(game);
        var hub = game.One<MainCanvas>();
        var gift = hub.GiftAdsImg!;
        Assert.True(game.RunUntil(() => gift.Active, 0.5f));
        // Click aims at the button's box as last laid out, so the button gets one more frame after
        // it turns active.
        game.World.Frame();
        game.Click(gift.Get<UiButton>()!);
        var film = layer.film!;
        Assert.True(film.Showing);
        Assert.False(gift.Active);
        Assert.Equal(0f, game.World.Clock.Scale);
        game.Run(watched);
        // Before the end only Escape or the close button end the film; a stray key does not.
        if (watched < film.Length)
        {
            game.Tap(Key.A);
            Assert.True(film.Showing);
        }
        if (closeByKey) game.Tap(watched < film.Length ? Key.Escape : Key.Enter);
        else game.Click(game.World.FindAll<UiButton>().First(b => b.OnClick == nameof(RewardedFilm.Close)));
        Assert.False(film.Showing);
        Assert.Equal(1f, game.World.Clock.Scale);
        Assert.Equal(diamonds, hub.dm);
        // Saved reads the backing afresh, so this proves the diamonds were written to the save and
        // not just added to the hub's count.
        Assert.Equal(diamonds, game.Saved.GetInt("_DM"));

        // The next film is not ready at once, so the gift button stays away for a while.
        game.Run(5f);
        Assert.False(gift.Active);
        Assert.True(game.RunUntil(() => gift.Active, layer.FilmRefill));
    }
}
