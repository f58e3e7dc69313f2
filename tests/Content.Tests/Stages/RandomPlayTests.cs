/*
 * Feeds seeded random key presses to stage b1 for 7200 frames, a minute at 120 a second, and
 * checks the hero's position after each frame and the fault log at the end.
 */
using Lanternfall.Engine.Services;
using Lanternfall.Workbench;

namespace Lanternfall.Content.Tests.Stages;

public sealed class RandomPlayTests
{
    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.A, Key.S, Key.D, Key.W, Key.Escape];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_minute_of_random_keys_in_the_first_stage_raises_no_fault_and_keeps_the_hero_in_the_stage(int seed)
    {
        // The same seed drives the world and the key choices, so a failing case can be run again.
        var world = Pictures.NewWorld(seed);
        world.StrictFaults = false;
        world.LoadSceneNow("b1");
        var random = new Random(seed);
        var bounds = Lanternfall.Content.Stages.StageBuilder.Load("b1").Grid.Bounds;
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            // A person decides no more often than every tenth of a second.
            if (frame % 12 == 0)
            {
                var key = Keys[random.Next(Keys.Length)];
                // A held key is let go; one not held is pressed two times in three. Several keys
                // can therefore stay down together across decisions.
                if (world.Input.Held(key) || random.Next(3) == 0) world.Input.ReleaseKey(key);
                else world.Input.PressKey(key);
            }
            world.Frame();
            var hero = world.FindWithTag("Player");
            if (hero is null) continue;
            var p = hero.Position;
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), $"hero at {p} at frame {frame}");
            Assert.InRange(p.X, bounds.Left - 2, bounds.Right + 2);
            // The wide margin leaves room for a fall below the stage.
            Assert.True(p.Y > bounds.Bottom - 40, $"hero fell to {p.Y} at frame {frame}");
        }
        Assert.Empty(world.FaultLog);
    }
}
