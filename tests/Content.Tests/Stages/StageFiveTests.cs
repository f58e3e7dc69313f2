using System.Numerics;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level;
using Lanternfall.Game.Stage;
using Lanternfall.Workbench;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>Stage 5 played through from a fresh save with the keys alone, all three scrolls taken: the hidden one behind a door to kick in, up on the platform for the key and the one above it, through the locked door, the lever's gate and the plate's slab to the finish.</summary>
public class StageFiveTests
{
    [Fact]
    public void Can_be_finished_by_fetching_the_key_kicking_the_lever_and_pushing_the_block()
    {
        var world = Pictures.NewWorld();
        world.LoadSceneNow("b5");
        var keys = world.Input;
        var hub = MainEventsLog.Instance(world)!;
        var hero = NinjaMovementScript.Instance(world)!;
        bool RunUntil(Func<bool> done, float seconds)
        {
            for (var i = 0; i < seconds * 120; i++)
            {
                if (done()) return true;
                world.Frame();
            }
            return done();
        }
        void Tap(Key k)
        {
            keys.PressKey(k);
            world.Frame();
            keys.ReleaseKey(k);
        }
        void Hold(Key k, float seconds)
        {
            keys.PressKey(k);
            RunUntil(() => false, seconds);
            keys.ReleaseKey(k);
            world.Frame();
        }
        Vector2 At() => hero.Node.Position;
        Assert.True(RunUntil(() => hub.InPlay, 4f));

        // Back behind him first: he kicks in the wooden door and takes the scroll hidden in the cave.
        keys.PressKey(Key.Left);
        Assert.True(RunUntil(() => hub.newScroll == 1, 5f), $"never found the hidden scroll, at {At()}");
        keys.ReleaseKey(Key.Left);

        // Up to the foot of the platform, and onto it when it comes down.
        var platform = world.FindFirst<MovingPlatform>()!;
        keys.PressKey(Key.Right);
        Assert.True(RunUntil(() => At().X > 33f, 4f));
        keys.ReleaseKey(Key.Right);
        Assert.True(RunUntil(() => platform.Node.Position.Y < platform.StartPosition.Y + 0.3f && !platform.OnTheMove, 8f), "the platform never came down");
        keys.PressKey(Key.Right);
        Tap(Key.A);
        Assert.True(RunUntil(() => hero.IsGrounded && At().Y > 6.5f, 2f), $"never landed on the platform, at {At()}");
        keys.ReleaseKey(Key.Right);

        // Ridden up to the ledge, across it for the key, and down the far side to the door.
        // At the top a double jump takes the scroll above it.
        Assert.True(RunUntil(() => platform.Node.Position.Y > 14.2f, 6f), "the platform never rose above the ledge");
        Hold(Key.A, 0.35f);
        Hold(Key.A, 0.4f);
        Assert.True(RunUntil(() => hub.newScroll == 2, 1f), $"the double jump missed the scroll, at {At()}");
        Assert.True(RunUntil(() => hero.IsGrounded, 2f));
        // Back down and up again on it, then across to the ledge while it stands above it.
        Assert.True(RunUntil(() => !platform.OnTheMove && platform.Node.Position.Y > 14.2f, 10f), "the platform never came round again");
        keys.PressKey(Key.Right);
        Assert.True(RunUntil(() => hub.key == 1, 4f), $"never took the key, at {At()}");
        Assert.True(RunUntil(() => hub.acting, 5f), $"never reached the door, at {At()}");
        keys.ReleaseKey(Key.Right);
        Tap(Key.S);
        Assert.Equal(0, hub.key);
        Assert.False(hub.KeyUi!.Node.ActiveSelf);

        // Through the door; the lever on the way starts his kick, and the gate slides up.
        var gate = world.FindFirst<CuaDapDiChuyen>()!;
        RunUntil(() => false, 0.6f);
        keys.PressKey(Key.Right);
        Assert.True(RunUntil(() => gate.moving, 5f), $"the lever never moved the gate, at {At()}");
        Assert.True(RunUntil(() => At().X > 100f, 6f), $"never passed the gate, at {At()}");

        // The block onto the plate against the step, up the step and through the slab's tunnel to the finish.
        var plate = world.FindFirst<CuaDaDeDaDe>()!;
        Assert.True(RunUntil(() => plate.activeed, 10f), $"never pushed the block onto the plate, at {At()}");
        RunUntil(() => false, 0.3f);
        Tap(Key.A);
        var finish = world.FindFirst<FinishTrigger>()!;
        Assert.True(RunUntil(() => finish.tg, 10f), $"never reached the finish, at {At()}");
        Assert.Equal(3, hub.newScroll);
    }
}
