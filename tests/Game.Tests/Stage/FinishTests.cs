/*
 * Checks the ways a stage is won: walking into a finish, passing one of the gates, and beating a
 * boss. In each the controls go first, then the screen darkens, and the finish board opens later,
 * all measured on the game clock from the moment the win was triggered. RunTo moves the stage to
 * just before and just after each expected moment, so a step that comes early or late fails. The
 * stored result is read from the fixture's store.
 */
using System.Numerics;
using Lanternfall.Content.Stages;
using Lanternfall.Content.Stages.Makers;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Tests.Stage;

public sealed class FinishTests
{
    [Fact]
    public void Walking_into_the_finish_stores_the_result_then_darkens_and_opens_the_board_and_next_asks_for_the_next_stage()
    {
        var f = StageFixture.InPlay(save => save.SetInt(SaveKeys.Gold, 500));
        var x = f.Hero.Node.Position.X;
        // The scroll lies before the finish, so he has picked up exactly one when he arrives:
        // stage 1 stores 1, and only the first star is white.
        Loot.Place(f.World, null, "scroll", new Vector2(x + 3, 1f));
        MarkedCells.PlaceFinish(f.World, null, null, new StageRect(x + 8, 0f, x + 12, 2f));
        var nextBuilt = false;
        // The scene for stage 2 is registered with a builder that only sets a flag, which shows
        // that Next really loaded it.
        f.Catalog.Add(MainEventsLog.StageScene("2"), _ => nextBuilt = true);

        f.World.Input.PressKey(Key.Right);
        // The controls going away marks the moment of arrival, and the times below count from it.
        f.RunUntil(() => !f.Hub.PlayCanvas!.Active, 3f);
        var reached = f.World.Clock.Now;
        f.World.Frame();

        Assert.Equal(1, f.Store.GetInt("1"));
        Assert.Equal(0, f.Store.GetInt("2"));
        Assert.Equal(f.Hub.coin, f.Store.GetInt(SaveKeys.Gold));
        Assert.Equal("1", f.Hub.lvText!.Text);
        Assert.Equal(Colour.White, f.Hub.star1!.Tint);
        Assert.NotEqual(Colour.White, f.Hub.star2!.Tint);
        // The result is already stored while the screen is still clear, so it does not depend on
        // the board opening.
        Assert.False(f.Hub.BlackScene!.Active);

        // Darkening is due 2.5 s after arrival and the board 1 s after that, each checked 0.1 s to
        // either side.
        RunTo(f, reached + 2.4f);
        Assert.False(f.Hub.BlackScene.Active);
        RunTo(f, reached + 2.6f);
        Assert.True(f.Hub.BlackScene.Active);
        Assert.False(f.Hub.FinishCavas!.Active);
        RunTo(f, reached + 3.6f);
        Assert.True(f.Hub.FinishCavas.Active);
        // x + 12 is the far edge of the finish. He passes it while the camera, its target dropped,
        // stays behind.
        Assert.True(f.Hero.Node.Position.X > x + 12, "he walks on through the gate");
        Assert.Null(f.Hero.proCam!.Target);

        f.Run(1f);
        f.Click(FinishBoard.Of(f.Hub).Next);
        Assert.True(nextBuilt);
        Assert.Equal("b2", f.World.SceneName);
    }

    /// <summary>
    /// Each row holds the message, the seconds until the screen darkens, whether the hero keeps
    /// walking, and the animator state in which the board opens.
    /// </summary>
    public static TheoryData<string, float, bool, string> Gates => new()
    {
        { GateMessages.CongFinish, 2.5f, true, "Open" },
        { GateMessages.CongBai1, 2.5f, true, "OpenThroughGate" },
        { GateMessages.CongPortal, 6f, false, "OpenThroughGate" },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void Each_gate_walks_or_stops_the_hero_and_opens_its_board_on_its_own_time(string message, float darken, bool walksOn, string opening)
    {
        var f = StageFixture.InPlay();
        var gate = f.World.CreateNode("Gate");
        var x = f.Hero.Node.Position.X;

        f.Hero.Node.Send(message, gate);
        var at = f.World.Clock.Now;
        f.Run(1f);

        Assert.False(f.Hub.PlayCanvas!.Active);
        Assert.Equal(walksOn, f.Hero.Node.Position.X > x + 3f);
        // Only CongFinish lets go of the camera; the other gates keep its target.
        Assert.Equal(message != GateMessages.CongFinish, f.Hero.proCam!.Target is not null);
        RunTo(f, at + darken - 0.1f);
        Assert.False(f.Hub.BlackScene!.Active);
        RunTo(f, at + darken + 0.1f);
        Assert.True(f.Hub.BlackScene.Active);
        RunTo(f, at + darken + 0.9f);
        Assert.False(f.Hub.FinishCavas!.Active);
        // The board follows the darkening by 1 s for each gate, so CongPortal, dark at 6 s, opens
        // it at 7 s.
        RunTo(f, at + darken + 1.1f);
        Assert.True(f.Hub.FinishCavas.Active);
        Assert.Equal(opening, f.Hub.FinishCavas.Get<Lanternfall.Engine.Animation.Animator>()!.StateName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boss_win_takes_the_controls_then_stores_and_opens_the_board_only_if_the_hero_lives(bool lives)
    {
        var f = StageFixture.InPlay();
        // The boss's last blow and the hero's death may come together: then no life is left.
        if (!lives) f.Hub.Life = 0;

        // The controls go after 2 s whether or not he lives. The lives decide only at 7 s, when
        // the result is stored, the screen darkens and the board opens, or none of these happens.
        f.Hub.FinishBoss();
        var at = f.World.Clock.Now;
        RunTo(f, at + 1.9f);
        Assert.True(f.Hub.PlayCanvas!.Active);
        RunTo(f, at + 2.1f);
        Assert.False(f.Hub.PlayCanvas.Active);
        RunTo(f, at + 6.9f);
        // HasKey is asked rather than the value, because a newly opened stage is stored as 0.
        Assert.False(f.Store.HasKey("2"));
        Assert.False(f.Hub.FinishCavas!.Active);
        RunTo(f, at + 7.1f);
        Assert.Equal(lives, f.Store.HasKey("2"));
        Assert.Equal(lives, f.Hub.FinishCavas.Active);
        Assert.Equal(lives, f.Hub.BlackScene!.Active);
    }

    /// <summary>
    /// Steps whole frames, so it can overshoot the given time by up to a frame, which the 0.1 s
    /// margins absorb. The clock must be running: at scale 0 the loop would not end.
    /// </summary>
    private static void RunTo(StageFixture f, float time)
    {
        while (f.World.Clock.Now < time) f.World.Frame();
    }
}
