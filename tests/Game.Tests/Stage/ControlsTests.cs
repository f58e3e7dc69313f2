/*
 * Checks who holds the controls and when: the opening fade, pausing and resuming, restarting,
 * putting the controls away, and the mapping from shown buttons to usable keys. Each test takes a
 * stage from StageFixture, either freshly loaded and still fading or already in play, and drives
 * it by clicks or direct calls on the hub. The results are read from the hub's canvases, the world
 * clock and the hero. The clock's scale matters throughout, since pausing sets it to 0 and
 * resuming sets it back to 1.
 */
using System.Numerics;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Tests.Stage;

public sealed class ControlsTests
{
    [Fact]
    public void The_opening_fade_clears_the_black_screen_then_hands_over_the_controls_and_the_checkpoint()
    {
        var f = StageFixture.Load();
        // Set as if a direction were already held during the fade; the hand-over has to clear it,
        // or he would go on running without input.
        f.Hero.Btn_Right_bool = true;
        var black = f.Hub.BlackScene!.Get<UiImage>()!;

        f.Run(0.1f);
        Assert.False(f.Hub.PlayCanvas!.Active);
        Assert.False(f.Hub.ButtonShown(HeroButton.Move));
        // The alpha falls in steps the test can bracket: at least 200 after 0.1 s, between 1 and
        // 199 after 0.4 s, and the whole node switched off by 0.9 s.
        Assert.InRange(black.Tint.A, 200, 255);
        f.Run(0.3f);
        Assert.InRange(black.Tint.A, 1, 199);
        Assert.True(f.Hub.BlackScene.Active);

        f.Run(0.5f);
        Assert.False(f.Hub.BlackScene.Active);
        Assert.True(f.Hub.PlayCanvas.Active);
        Assert.True(f.Hub.InPlay);
        Assert.False(f.Hero.Btn_Right_bool);
        // He walked in from x = 3 during the fade; the checkpoint is where he stood when it ended.
        Assert.True(f.Hero.ActiveCheckpoint.X > 5);
        Assert.InRange(f.Hero.Node.Position.X - f.Hero.ActiveCheckpoint.X, -0.3f, 0.3f);
    }

    [Fact]
    public void The_pause_button_stops_the_game_clock_and_resume_starts_it_where_it_stood()
    {
        var f = StageFixture.InPlay();
        // A 4 s gauge loses a quarter each second: about 0.75 when the pause comes, unchanged
        // through 2 s of pause, and about 0.5 one second after resuming.
        f.Hub.DashCoolDownFill(4f);
        f.Run(1f);
        var fill = f.Hub.DashCoolDown!.FillAmount;

        f.Click(f.Parts.Pause);
        var stopped = f.World.Clock.Now;
        f.Run(2f);
        Assert.Equal(stopped, f.World.Clock.Now);
        Assert.Equal(fill, f.Hub.DashCoolDown.FillAmount, 2);
        Assert.True(f.Hub.PauseCanvas!.Active);
        Assert.True(f.Hub.pausing);
        Assert.False(f.Hub.ButtonShown(HeroButton.Jump));

        f.Click(f.Parts.Resume);
        Assert.False(f.Hub.PauseCanvas.Active);
        Assert.True(f.Hub.InPlay);
        f.Run(1f);
        Assert.Equal(stopped + 1f, f.World.Clock.Now, 1);
        Assert.Equal(fill - 0.25f, f.Hub.DashCoolDown.FillAmount, 1);
    }

    [Fact]
    public void Escape_on_the_pause_board_resumes()
    {
        var f = StageFixture.InPlay();

        // Pause is a toggle: the first call stops the clock and opens the board, the second takes
        // both back.
        f.Hub.Pause();
        Assert.Equal(0f, f.World.Clock.Scale);
        f.Hub.Pause();

        Assert.Equal(1f, f.World.Clock.Scale);
        Assert.False(f.Hub.PauseCanvas!.Active);
        Assert.True(f.Hub.PlayCanvas!.Active);
    }

    public static TheoryData<string> Blockers => ["fade", "death", "revive board", "tutorial freeze", "controls put away"];

    [Theory]
    [MemberData(nameof(Blockers))]
    public void Escape_outside_play_neither_pauses_nor_hands_back_what_was_taken(string blocker)
    {
        // The fade has no case in the switch below, because it comes from using a stage that is
        // only loaded and not yet in play.
        var f = blocker == "fade" ? StageFixture.Load() : StageFixture.InPlay();
        f.World.Frame();
        switch (blocker)
        {
            case "death": f.Hub.RemoveControl(); break;
            case "revive board": f.Hub.RemoveControl(); f.Hub.HoiSinhCanvas!.SetActive(true); break;
            case "tutorial freeze": f.World.Clock.Scale = 0f; break;
            case "controls put away": f.Hub.HideUI(); break;
        }
        // Recorded after the blocker has acted, since each leaves a different state: the tutorial
        // freeze sets the scale to 0, while HideUI puts the controls away.
        var controls = f.Hub.PlayCanvas!.Active;
        var scale = f.World.Clock.Scale;

        f.Hub.Pause();
        f.World.Frame();
        // Resume is tried without a pause to end. It must not set a frozen clock back to 1 or show
        // controls that something else has taken.
        f.Hub.Resume();
        f.World.Frame();

        Assert.False(f.Hub.PauseCanvas!.Active);
        Assert.Equal(controls, f.Hub.PlayCanvas.Active);
        Assert.Equal(scale, f.World.Clock.Scale);
    }

    [Fact]
    public void Restart_from_the_pause_board_runs_the_clock_again_and_reloads_the_stage()
    {
        var f = StageFixture.InPlay();
        // Held so that the hub from before the reload can be compared with the one that replaces
        // it.
        var before = f.Hub;
        f.Click(f.Parts.Pause);

        f.Click(f.Parts.Restart);

        Assert.Equal(1f, f.World.Clock.Scale);
        Assert.False(before.Exists);
        Assert.NotSame(before, MainEventsLog.Instance(f.World));
    }

    [Fact]
    public void Keys_count_only_while_their_buttons_are_shown()
    {
        var f = StageFixture.InPlay();
        var hub = f.Hub;
        Assert.Equal("Move Jump Attack Dash Disguise Throw", Shown(hub));

        hub.BienHinh(true);
        Assert.Equal("Move Jump Disguise", Shown(hub));
        hub.BienHinh(false);

        // An offer swaps the attack button for the action button on screen, yet the Attack key
        // goes on counting.
        hub.ActiveIn(f.World.CreateNode("Hook"));
        Assert.Equal("Move Jump Attack Dash Disguise Throw", Shown(hub));

        hub.RemoveSkillsButton();
        Assert.Equal("Move", Shown(hub));
        hub.GetSkillsButton();

        hub.RemoveControl();
        Assert.Equal("", Shown(hub));
        hub.GetControl();
        Assert.Equal("Move Jump Attack Dash Disguise Throw", Shown(hub));
    }

    [Fact]
    public void The_on_screen_buttons_reach_the_hero_by_name()
    {
        var f = StageFixture.InPlay();
        var p = f.Parts;

        // The disguise goes last of the row: it starts at once and puts the skill buttons away.
        foreach (var b in new[] { p.Left, p.Right, p.Jump, p.Attack, p.Dash, p.Throw, p.Disguise }) f.Click(b);
        // While the disguise runs, a separate button is clicked, and it sends the same message as
        // the one that starts it. That is why Button_Trans_press ends the list twice.
        f.Hub.BienHinh(true);
        f.Click(p.DisguiseRunning);

        // Only left and right report a release. The names are compared exactly, including the
        // capital in Button_Attack_Press, because the hero is reached by name.
        Assert.Equal(
            ["Button_Left_press", "Button_Left_release", "Button_Right_press", "Button_Right_release", "Button_Jump_press",
             "Button_Attack_Press", "Button_Dash_press", "Button_Fi_press", "Button_Trans_press", "Button_Trans_press"],
            f.Buttons.Received);
    }

    [Fact]
    public void Putting_the_controls_away_leaves_one_button_that_brings_them_back()
    {
        var f = StageFixture.InPlay();

        f.Hub.HideUI();
        f.World.Frame();
        Assert.False(f.Hub.PlayCanvas!.Active);
        f.Click(f.Parts.ShowControls);

        Assert.True(f.Hub.PlayCanvas.Active);
        Assert.False(f.Hub.ShowUI!.Active);
    }

    /// <summary>
    /// Names come in the order of the enum's values, so reordering HeroButton changes the expected
    /// strings. With nothing shown the result is empty.
    /// </summary>
    private static string Shown(MainEventsLog hub) =>
        string.Join(' ', Enum.GetValues<HeroButton>().Where(hub.ButtonShown));
}
