/*
 * Opens the menu scene over a prepared or empty save and acts on it as a player would, mostly
 * through FrontendWorld's clicks, drags and taps. MapManager supplies the levels, totals and enter
 * button, and MainCanvas the gold text and the clearing of stages. Results are read from those
 * components, the saved keys and the current scene. Stage keys are plain numbers: -1 is locked, 0
 * is open without scrolls, and higher values count scrolls.
 */
using System.Numerics;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using Xunit;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>The menu's totals and its level map, through clicks, drags and keys.</summary>
public class SelectTests
{
    /// <summary>
    /// Stages are numbered from 1 and the array from 0, so stage 1 is level[0].
    /// </summary>
    private static LevelBtn Level(FrontendWorld game, int n) => game.One<MapManager>().level[n - 1];

    private static UiButton ButtonOf(LevelBtn level) => level.Node.Find("Face")!.Get<UiButton>()!;

    /// <summary>
    /// Range(2, 59) covers stages 2 to 60. The fallback of -9 keeps a missing key from passing as a
    /// stored -1, and 60 stages of three scrolls make the 180.
    /// </summary>
    [Fact]
    public void A_first_visit_opens_stage_one_and_locks_the_rest()
    {
        var game = FrontendWorld.Open(FrontendKeys.MenuScene);
        var saved = game.Saved;
        Assert.Equal(0, saved.GetInt("1", -9));
        Assert.All(Enumerable.Range(2, 59), n => Assert.Equal(-1, saved.GetInt(n.ToString(System.Globalization.CultureInfo.InvariantCulture), -9)));
        Assert.Equal("0/180", game.One<MapManager>().starText!.Text);
    }

    /// <summary>
    /// Stage 2 holds 5 but counts as 3, so the total is 2 + 3 + 0 = 5. A5C holds 2 yet counts as
    /// one artifact, giving 2 of 8.
    /// </summary>
    [Fact]
    public void Totals_count_at_most_three_scrolls_a_stage_and_every_artifact_found()
    {
        var game = FrontendWorld.Open(FrontendKeys.MenuScene, s =>
        {
            s.SetInt("1", 2);
            s.SetInt("2", 5);
            s.SetInt("3", 0);
            s.SetInt("A1C", 1);
            s.SetInt("A5C", 2);
            s.SetInt("_Gold", 1234);
        });
        var map = game.One<MapManager>();
        Assert.Equal(("5/180", "2/8"), (map.starText!.Text, map.atfText!.Text));
        Assert.Equal("1234", game.One<MainCanvas>().goldText[0].Text);
        Assert.Equal(2, map.maxedLevel);
        Assert.Same(map.star3, Level(game, 2).Stars!.Sprite);
    }

    /// <summary>
    /// The first click only selects the stage and fills the enter button; the second loads it. A
    /// locked stage gets two clicks as well, so its refusal is not just a missing second click.
    /// </summary>
    [Fact]
    public void An_open_stage_loads_on_its_second_click_and_a_locked_one_never()
    {
        var game = FrontendWorld.Open(FrontendKeys.MenuScene);
        game.Run(1.2f);
        var locked = Level(game, 2);
        game.Click(ButtonOf(locked));
        game.Click(ButtonOf(locked));
        Assert.Equal(FrontendKeys.MenuScene, game.Scene);
        Assert.False(game.One<MapManager>().enterBtn!.Node.Active);

        var open = Level(game, 1);
        game.Click(ButtonOf(open));
        Assert.True(open.Clicking);
        Assert.Equal(("1", "Stage 1"), (game.One<MapManager>().enterBtn!.lvName, game.One<MapManager>().enterBtn!.lvText!.Text));
        game.Click(ButtonOf(open));
        Assert.Equal(FrontendKeys.FirstStage, game.Scene);
    }

    [Fact]
    public void Enter_selects_the_newest_open_stage_then_enters_it()
    {
        var game = FrontendWorld.Open(FrontendKeys.MenuScene);
        game.Tap(Key.Enter);
        Assert.True(Level(game, 1).Clicking);
        game.Tap(Key.Enter);
        Assert.Equal(FrontendKeys.FirstStage, game.Scene);
    }

    [Fact]
    public void The_sound_switch_silences_everything_and_is_remembered()
    {
        var game = FrontendWorld.Open(FrontendKeys.MenuScene);
        game.Click(game.One<MainPanelSellect>().Node.Find("Music")!.Get<UiButton>()!);
        Assert.Equal(0, game.Saved.GetInt("MusicOn", -1));
        Assert.Equal(0f, game.World.GetService<Lanternfall.Engine.Sound.SoundBus>()!.MasterVolume);
    }

    /// <summary>
    /// Stage 1 returns to 0, not -1, so there is still a stage to play. Stage 60 was not in the
    /// save and must read -1 too, which shows that the whole range is written.
    /// </summary>
    [Fact]
    public void Clearing_the_stages_keeps_balances_and_artifacts()
    {
        var game = FrontendWorld.Open(FrontendKeys.MenuScene, s =>
        {
            s.SetInt("1", 3);
            s.SetInt("7", 2);
            s.SetInt("_Gold", 80);
            s.SetInt("A2C", 1);
        });
        game.One<MainCanvas>().ClearStages();
        var saved = game.Saved;
        Assert.Equal((0, -1, -1, 80, 1), (saved.GetInt("1"), saved.GetInt("7"), saved.GetInt("60"), saved.GetInt("_Gold"), saved.GetInt("A2C")));
    }

    [Theory]
    [InlineData(1.33f, 0f)]
    [InlineData(1.78f, 0f)]
    [InlineData(1.9f, 20f)]
    [InlineData(2.0f, 30f)]
    [InlineData(2.1f, 35f)]
    [InlineData(2.15f, 40f)]
    [InlineData(2.2f, 42f)]
    public void The_play_button_narrows_on_wide_screens(float aspect, float inset) => Assert.Equal(inset, PlayButtonRatioFix.InsetFor(aspect));

    [Fact]
    public void Dragging_the_map_moves_it_and_selects_nothing()
    {
        var game = FrontendWorld.Open(FrontendKeys.MenuScene);
        game.Run(1.2f);
        var map = game.One<MapManager>();
        var before = map.content!.Offset.X;
        // The drag starts on stage 1 itself, where a plain click would select it. The map must
        // follow by more than 500 of the 600 pixels, which leaves room for movement spent before
        // the drag is recognised.
        game.Drag(FrontendWorld.Middle(Level(game, 1).Node), new Vector2(-600, 0));
        Assert.True(map.content.Offset.X < before - 500);
        Assert.False(Level(game, 1).Clicking);
        Assert.Equal(FrontendKeys.MenuScene, game.Scene);
    }
}
