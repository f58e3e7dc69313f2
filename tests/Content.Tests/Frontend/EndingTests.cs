/*
 * Opens the ending directly and moves through it with Run, comparing the clip on the theme's audio
 * source at chosen times. Both tests leave by a key and expect the map, one from the last card and
 * one partway through.
 */
using Lanternfall.Content.Frontend;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using Xunit;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>The ending: its music changes on its timeline, its last card leads back to the map, and it offers no reset.</summary>
public class EndingTests
{
    [Fact]
    public void The_ending_changes_its_music_twice_then_waits_at_its_last_card_for_the_way_back_to_the_map()
    {
        var game = FrontendWorld.Open(CotTruyenEnd.SceneName, s => s.SetInt("1", 2));
        var end = game.One<CotTruyenEnd>();
        var theme = end.themeAudioSource!;
        var first = theme.Clip;
        game.Run(8f);
        Assert.Same(end.theme2, theme.Clip);
        Assert.NotSame(first, theme.Clip);
        // Together with the 8 seconds before, this runs past the end. Run stops early if the scene
        // changes, so the scene check below proves that the last card waits for a key.
        game.Run(EndingScene.Length);
        Assert.Same(end.theme3, theme.Clip);
        Assert.Equal(CotTruyenEnd.SceneName, game.Scene);
        // Inactive buttons are searched too, so a hidden reset button would also fail the test.
        Assert.DoesNotContain(game.World.FindAll<UiButton>(includeInactive: true), b => b.OnClick == nameof(CotTruyenEnd.ResetAllLevels));

        game.Tap(Key.Enter);
        Assert.Equal(FrontendKeys.MenuScene, game.Scene);
        // The value stored for "1" before the ending must come through unchanged.
        Assert.Equal(2, game.Saved.GetInt("1"));
    }

    [Fact]
    public void Escape_skips_the_ending_to_the_map()
    {
        var game = FrontendWorld.Open(CotTruyenEnd.SceneName);
        game.Run(3f);
        game.Tap(Key.Escape);
        Assert.Equal(FrontendKeys.MenuScene, game.Scene);
    }
}
