/*
 * Checks that key presses count only while the hub shows the matching buttons, and that a run can
 * be repeated exactly. The first two tests hide and restore the controls through the hub while
 * keys go down and up. The last one plays a timed key script twice on separate stages and compares
 * the end states.
 */
using System.Numerics;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Tests.Hero;

public class HeroInputTests
{
    private static HeroStage Stage()
    {
        var s = new HeroStage();
        s.Box(-50, -1, 50, 0);
        s.SpawnHero(0, 0);
        return s;
    }

    [Fact]
    public void An_arrow_acts_only_while_the_move_buttons_show_but_its_release_always_counts()
    {
        var s = Stage();
        s.Press(Key.Right);
        s.Run(0.3f);
        Assert.True(s.Body.Velocity.X > 5f);

        // The hub puts the controls away (as at a death or an exit).
        s.Hub.RemoveControl();
        Assert.False(s.Hub.ButtonShown(HeroButton.Move));
        // The release must get through although the buttons are hidden, or he would go on running
        // to the right with no key held.
        s.Release(Key.Right);
        s.Run(0.1f);
        Assert.Equal(0f, s.Body.Velocity.X);

        // Left is never released in this test, which is what lets it take effect once the controls
        // return.
        s.Press(Key.Left);
        s.Run(0.3f);
        Assert.Equal(0f, s.Body.Velocity.X);
        Assert.True(s.Hero.PlayerLooksRight);

        // Still held when the buttons come back: it acts as if pressed then.
        s.Hub.GetControl();
        s.Run(0.3f);
        Assert.False(s.Hero.PlayerLooksRight);
        Assert.True(s.Body.Velocity.X < -5f);
    }

    [Fact]
    public void The_jump_key_does_nothing_while_its_button_is_hidden()
    {
        var s = Stage();
        // Height is compared with this resting value rather than with zero, so the test does not
        // depend on where his position lies above the floor.
        var y = s.Position.Y;
        s.Hub.RemoveControl();
        s.Tap(Key.A);
        s.Run(0.3f);
        Assert.True(s.Hero.IsGrounded);
        Assert.InRange(s.Position.Y - y, -0.01f, 0.01f);

        s.Hub.GetControl();
        s.Tap(Key.A);
        s.Run(0.3f);
        Assert.True(s.Position.Y - y > 2f);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_state()
    {
        var first = Play(7);
        // Two runs that both stood still would also be equal. Getting past 20 shows that he
        // climbed the whole slope, which ends there.
        Assert.True(first.Item1.X > 20f, $"the script went nowhere: {first.Item1}");
        Assert.Equal(first, Play(7));
    }

    /// <summary>A scripted run over ground, a slope and a wall, with double jumps whose flip is drawn at random.</summary>
    private static (Vector2, Vector2, float, bool, bool, bool, long) Play(int seed)
    {
        var s = new HeroStage(seed);
        s.Box(-50, -1, 10, 0);
        // The slope climbs from 0 to 5 between x 10 and 20 and meets the top of the next box, so
        // the ground has no step.
        s.Wedge(10, 20, 0, 5);
        s.Box(20, -1, 40, 5);
        s.Box(40, -1, 41, 40);
        s.SpawnHero(0, 0);
        s.Hero.tiLeLon = 50f;
        // Entries must stay in order of time, because playback stops at the first one not yet due.
        // Entries with equal times go out in the listed order: at 2.0 Right is let go before Left
        // goes down.
        var script = new (float At, Key Key, bool Down)[]
        {
            (0.1f, Key.Right, true), (0.8f, Key.A, true), (0.82f, Key.A, false), (1.1f, Key.A, true), (1.12f, Key.A, false),
            (2.0f, Key.Right, false), (2.0f, Key.Left, true), (2.4f, Key.Left, false), (2.4f, Key.Right, true), (3.5f, Key.A, true), (3.52f, Key.A, false),
            (3.9f, Key.A, true), (3.92f, Key.A, false), (4.6f, Key.A, true), (4.62f, Key.A, false), (5.5f, Key.Right, false),
        };
        var t0 = s.World.Clock.Now;
        var next = 0;
        while (s.World.Clock.Now - t0 < 7f)
        {
            // Sends each entry that has come due before the frame runs, so a frame that spans
            // several loses none.
            while (next < script.Length && s.World.Clock.Now - t0 >= script[next].At)
            {
                if (script[next].Down) s.Press(script[next].Key);
                else s.Release(script[next].Key);
                next++;
            }
            s.World.Frame();
        }
        var h = s.Hero;
        // The values are compared without tolerance, and the step count also catches runs that
        // took a different number of physics steps.
        return (s.Position, s.Body.Velocity, h.Node.Rotation, h.IsGrounded, h.WallTouch, h.DJing, s.World.Clock.StepCount);
    }
}
