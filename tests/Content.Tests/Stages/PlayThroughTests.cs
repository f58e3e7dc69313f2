/*
 * Plays one small stage from its opening fade to the finish board with key presses and clicks,
 * stepping the world frame by frame. The test builds the stage from text, dies in its pit until
 * the lives run out, buys a revive with gold, then clears the pit. Each phase starts from the
 * state the last one left, so the order matters. Waits are capped at 120 frames a second, so a
 * stuck phase fails an assertion instead of hanging.
 */
using System.Numerics;
using Lanternfall.Content.Stages;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;
using Lanternfall.Workbench;

namespace Lanternfall.Content.Tests.Stages;

public sealed class PlayThroughTests
{
    // A floor, a checkpoint, a pit that takes a double jump, and the finish.
    private const string Stage = """
        theme: bamboo
        hub: { level: "1", next: "2" }
        rooms:
          - at: [0, 0]
            map: |
              =..............................=
              =..............................=
              =..............................=
              =.P...k.....................F..=
              ##########....##################
            things:
              k: { is: checkpoint }
        """;

    private static void Frames(World world, float seconds)
    {
        for (var i = 0; i < seconds * 120; i++) world.Frame();
    }

    private static void Tap(World world, Key key)
    {
        // The press and the release each get a frame of their own, so two taps in a row count as
        // two separate presses.
        world.Input.PressKey(key);
        world.Frame();
        world.Input.ReleaseKey(key);
        world.Frame();
    }

    private static void Click(World world, UiButton button)
    {
        // Layout runs first so that ScreenBox is current. X and Y are its corner, Z and W its
        // size: a box of (100, 40, 60, 20) is pressed at (130, 50).
        world.Ui.Layout();
        var box = button.Node.Get<UiRect>()!.ScreenBox;
        world.Input.PressPointer(new Vector2(box.X + box.Z / 2, box.Y + box.W / 2));
        world.Frame();
        world.Input.ReleasePointer();
        world.Frame();
    }

    [Fact]
    public void From_the_fade_in_through_three_deaths_and_a_revive_to_the_finish_board()
    {
        var world = Pictures.NewWorld();
        var store = world.GetService<PreferenceStore>()!;
        store.SetInt("_Gold", 2500);
        // The scene has to be in the catalog under this name before LoadSceneNow asks for it.
        world.Catalog.Add("t1", w => StageBuilder.Build(w, StageFile.Parse("t1.yaml", Stage)));
        world.LoadSceneNow("t1");
        var hub = MainEventsLog.Instance(world)!;
        var hero = NinjaMovementScript.Instance(world)!;

        // The opening fade hands over the controls.
        for (var i = 0; i < 3 * 120 && !hub.InPlay; i++) world.Frame();
        Assert.True(hub.InPlay);
        Assert.Equal(3, hub.Life);

        // Three runs into the pit: the last one leaves no life, and the revive board opens.
        for (var death = 1; death <= 3; death++)
        {
            world.Input.PressKey(Key.Right);
            for (var i = 0; i < 6 * 120 && !hero.isDieing; i++) world.Frame();
            world.Input.ReleaseKey(Key.Right);
            Assert.True(hero.isDieing, $"death {death} did not come");
            // The wait ends in either of two ways: play resumes while lives remain, or the revive
            // board opens after the last one.
            for (var i = 0; i < 8 * 120 && !(hub.InPlay || hub.HoiSinhCanvas!.Active); i++) world.Frame();
        }
        Assert.Equal(0, hub.Life);
        Assert.True(hub.HoiSinhCanvas!.Active);
        Assert.Equal(3, store.GetInt("_Chet"));

        // The gold revive: paid once, two lives, back at the checkpoint with the controls.
        var gold = world.FindAll<UiButton>().First(b => b.OnClick == nameof(MainEventsLog.liveGold));
        Click(world, gold);
        for (var i = 0; i < 5 * 120 && !hub.InPlay; i++) world.Frame();
        Assert.True(hub.InPlay);
        Assert.Equal(2, hub.Life);
        // 2500 gold less one payment of 2000; a second charge could not leave 500.
        Assert.Equal(500, store.GetInt("_Gold"));
        var checkpoint = world.Nodes.First(n => n.Name.Contains("checkpoint", StringComparison.OrdinalIgnoreCase) || n.Tag == "CheckPoint");
        Assert.InRange(hero.Node.Position.X - checkpoint.Position.X, -2f, 2f);

        // Over the pit this time: a jump before its edge, a double jump over it, and on to the finish.
        world.Input.PressKey(Key.Right);
        // Right stays held from here to the finish. With cells two units wide, the ten floor cells
        // end at x = 20, so the jump starts about 1.5 units before the edge.
        for (var i = 0; i < 4 * 120 && hero.Node.Position.X < 18.5f; i++) world.Frame();
        Tap(world, Key.A);
        // Forty frames, a third of a second, part the two jumps.
        for (var i = 0; i < 40; i++) world.Frame();
        Tap(world, Key.A);
        for (var i = 0; i < 8 * 120 && !hub.FinishCavas!.Active; i++) world.Frame();
        Assert.False(hero.isDieing);
        Assert.True(hub.FinishCavas!.Active);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, store.GetInt("2", -1));
    }
}
