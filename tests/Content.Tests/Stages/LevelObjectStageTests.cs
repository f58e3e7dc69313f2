using System.Numerics;
using Lanternfall.Content.Stages;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level;
using Lanternfall.Game.Stage;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>Doors, levers, gates, plates and blocks as a stage file places and links them, with the hero the stage builds, driven by keys.</summary>
public class LevelObjectStageTests
{
    private static MapStage Build(string map, string things) => MapStage.Build(map, things, "5", "level.yaml");

    /// <summary>A locked door refuses him with no key; he fetches two keys, the action button opens it with one, the other stays with its icon, and the way is clear.</summary>
    [Fact]
    public void Fetches_keys_and_opens_the_locked_door_spending_one()
    {
        var s = Build("""
            ............................
            ............................
            ............................
            ................d...........
            .k.k..P.........d...........
            ############################
            ############################
            """, "      k: { is: key }\n      d: { is: door, lock: red }\n");
        var door = s.One<Door>();
        Assert.False(s.WalkTo(40f, 3f), "walked through a shut door");
        Assert.True(s.Hub.acting, "the door offered no action");

        s.Tap(Key.S);
        Assert.False(door.opened);
        Assert.True(door.coll!.Enabled);
        Assert.True(s.Hub.acting);

        Assert.True(s.WalkTo(4f));
        Assert.Equal(2, s.Hub.key);
        Assert.False(s.Hub.acting);
        Assert.False(s.WalkTo(40f, 4f));
        Assert.True(s.Hub.acting);

        s.Tap(Key.S);
        Assert.True(door.opened);
        Assert.Equal(1, s.Hub.key);
        Assert.True(s.Hub.KeyUi!.Node.ActiveSelf, "the key icon went with a key still held");
        Assert.False(s.Hub.acting);
        Assert.True(s.RunUntil(() => !door.coll.Enabled, 1f), "the door still blocks the way");
        Assert.True(s.WalkTo(40f, 4f), $"could not pass the open door, at {s.Position}");
    }

    /// <summary>Walking up to a lever facing it starts his kick; when the kick lands the gate jolts, slides up and rests exactly at its end, and he walks on.</summary>
    [Fact]
    public void Kicks_the_lever_and_the_gate_slides_open()
    {
        var s = Build("""
            ............................
            ............................
            ............................
            ................g...........
            ..P.....l.......g...........
            ############################
            ############################
            """, "      l: { is: lever, moves: g }\n      g: { is: gate, by: [0, 2] }\n");
        var gate = s.One<CuaDapDiChuyen>();
        var start = gate.Node.Position;
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.Freezz, 3f), "the lever never started a kick");
        Assert.True(s.RunUntil(() => gate.moving, 2f), "the gate never started to slide");
        Assert.True(s.RunUntil(() => !gate.moving, 3f), "the gate never arrived");
        Assert.Equal(start + new Vector2(0, 4), gate.Node.Position);
        Assert.True(s.RunUntil(() => s.Position.X > 40f, 4f), $"could not pass the open gate, at {s.Position}");
    }

    /// <summary>He pushes the block along the floor onto the plate at the foot of a wall; the plate sinks and the slab slides to its end.</summary>
    [Fact]
    public void Pushes_the_block_onto_the_plate_and_the_slab_moves()
    {
        var s = Build("""
            ............................
            .............ss.............
            ............................
            ..P...b.............p#......
            ############################
            ############################
            """, "      b: { is: block }\n      p: { is: plate, opens: s }\n      s: { is: slab, by: [0, 2] }\n");
        var slab = s.One<CuaDaDeCua>();
        var plate = s.One<CuaDaDeDaDe>();
        var start = slab.Node.Position;
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.Pushing, 3f), "never pushed the block");
        Assert.True(s.RunUntil(() => plate.activeed, 8f), $"the block never reached the plate; block at {s.World.FindWithTag("PL")?.Position}");
        s.Keys.ReleaseKey(Key.Right);
        Assert.Same(plate.thap, plate.NutRender!.Sprite);
        Assert.True(s.RunUntil(() => slab.Node.Position == start + new Vector2(0, 4), 3f), $"the slab never opened, at {slab.Node.Position}");
    }

    /// <summary>Coming up to the gate he trips its first trigger and it rises; once he is through, the far trigger drops it behind him and the first is armed again.</summary>
    [Fact]
    public void The_gate_opens_before_him_and_slams_shut_behind_him()
    {
        var s = Build("""
            ............................
            ................a...........
            ..P.............a...........
            ############################
            """, "      a: { is: auto-gate }\n");
        var triggers = s.World.FindAll<DoorAuto>();
        var gate = triggers[0].GateCol!;
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => !gate.Enabled, 4f), "the gate never opened");
        Assert.True(s.RunUntil(() => s.Position.X > 40f, 4f), $"could not pass the gate, at {s.Position}");
        s.Keys.ReleaseKey(Key.Right);
        Assert.True(s.RunUntil(() => gate.Enabled, 2f), "the gate never shut behind him");
        Assert.All(triggers, t => Assert.Equal(t.Key == DoorAuto.KieuTrigger.MoCua, t.ThisKeyCol!.Enabled));
    }

    /// <summary>The paper barrier stops him walking, but a dash tears through it, and it stands again behind him.</summary>
    [Fact]
    public void A_dash_passes_the_barrier_that_stops_a_walk()
    {
        var s = Build("""
            ............................
            ..........r.................
            ..P.......r.................
            ############################
            """, "      r: { is: barrier }\n");
        var barrier = s.One<LonQua>();
        Assert.False(s.WalkTo(24f, 3f), "walked through the barrier");
        Assert.True(barrier.coll!.Enabled);

        s.Keys.PressKey(Key.Right);
        s.Keys.PressKey(Key.D);
        var dashed = s.RunUntil(() => s.Hero.dashing, 0.5f);
        s.Keys.ReleaseKey(Key.D);
        Assert.True(dashed, "no dash");
        Assert.True(s.RunUntil(() => s.Position.X > 24f, 2f), $"the dash never passed the barrier, at {s.Position}");
        s.Keys.ReleaseKey(Key.Right);
        Assert.True(s.RunUntil(() => barrier.coll.Enabled && !s.Hero.dashing, 2f), "the barrier never stood again");
    }

    /// <summary>A link to nothing, a link to the wrong kind of thing and an unknown option are each reported at their place in the file.</summary>
    [Theory]
    [InlineData("      l: { is: lever, moves: z }\n      g: { is: gate, by: [0, 2] }\n", "level.yaml:12:30:", "`z` is not a key of its `things`")]
    [InlineData("      l: { is: lever, moves: k }\n      g: { is: gate, by: [0, 2] }\n", "level.yaml:12:30:", "expected a gate, but `k` is a key")]
    [InlineData("      l: { is: lever, moves: g, speed: 2 }\n      g: { is: gate, by: [0, 2] }\n", "level.yaml:12:33:", "unknown option `speed`")]
    [InlineData("      l: { is: lever }\n      g: { is: gate, by: [0, 2] }\n", "level.yaml:12:7:", "expected option `moves`")]
    public void Bad_links_and_options_are_reported_where_they_are_written(string things, string place, string message)
    {
        var e = Assert.Throws<StageError>(() => Build("""
            ............................
            ................g...........
            ..P.....l.......g.....k.....
            ############################
            """, things + "      k: { is: key }\n"));
        Assert.StartsWith(place, e.Message);
        Assert.Contains(message, e.Message);
    }
}
