/*
 * Plays the scene b1 from loading to a rebirth, with a fresh in-memory store and a hero driven
 * only by key presses once he is placed. The run depends on order: the leftmost checkpoint must be
 * activated before he turns back into the pit, since the rebirth is measured against it. All
 * waiting goes through one frame-stepping helper.
 */
using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Tests.Stages;

public sealed class PitTests
{
    /// <summary>
    /// Steps the world before each check, so a condition that already holds still costs one frame;
    /// 0.5 seconds allows 60 frames.
    /// </summary>
    private static bool RunUntil(World world, Func<bool> done, float seconds)
    {
        for (var i = 0; i < seconds * 120; i++)
        {
            world.Frame();
            if (done()) return true;
        }
        return false;
    }

    [Fact]
    public void Falling_into_the_first_pit_of_b1_kills_and_brings_the_hero_back_at_the_last_checkpoint_able_to_run()
    {
        // A player who has seen the stage's guides once: they no longer stop him.
        var store = new PreferenceStore(new MemoryPreferenceBacking());
        store.SetInt("tip.jump", 1);
        store.SetInt("tip.strike", 1);
        var world = GameSetup.CreateWorld(store);
        world.StrictFaults = true;
        world.LoadSceneNow("b1");
        var hub = MainEventsLog.Instance(world)!;
        Assert.True(RunUntil(world, () => hub.InPlay, 3f));
        var hero = NinjaMovementScript.Instance(world)!;
        var checkpoints = world.FindAll<Checkpoint>().OrderBy(c => c.Node.Position.X).ToList();
        Assert.Equal(3, checkpoints.Count);
        var first = checkpoints[0];

        // Past the pit, on the block beyond it: he runs on to the first checkpoint, then back into the pit.
        hero.Node.Position = first.Node.Position + new Vector2(-22, 4.5f);
        RunUntil(world, () => hero.IsGrounded, 2f);
        world.Input.PressKey(Key.Right);
        Assert.True(RunUntil(world, () => first.action, 4f), "never reached the first checkpoint");
        world.Input.ReleaseKey(Key.Right);
        world.Input.PressKey(Key.Left);
        Assert.True(RunUntil(world, () => hero.isDieing, 8f), "never fell into the pit");
        // Released before the rebirth, or he could run off the checkpoint and miss the 0.1
        // distance check.
        world.Input.ReleaseKey(Key.Left);
        Assert.True(hero.diePos.Y < first.Node.Position.Y - 2f);
        Assert.Equal(2, hub.Life);

        Assert.True(RunUntil(world, () => hub.InPlay, 6f));
        Assert.InRange(Vector2.Distance(hero.Node.Position, first.Node.Position), 0f, 0.1f);
        var x = hero.Node.Position.X;
        world.Input.PressKey(Key.Right);
        // The condition never holds, so all 60 frames run; passing needs an average above 4 units
        // a second.
        RunUntil(world, () => false, 0.5f);
        Assert.True(hero.Node.Position.X > x + 2f);
    }
}
