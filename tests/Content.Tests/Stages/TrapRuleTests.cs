using System.Numerics;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>The traps' own rules where timing and geometry decide: jet clocks, the poison fall's mouth, the beam's fitted length, what shelters from arcs and shocks, and how stones and bear traps take the hero.</summary>
public class TrapRuleTests
{
    // A long floor with the hero standing near its left end; the traps under test are put in by hand.
    private static MapStage Floor() => MapStage.Build("""
        .....................................................
        .....................................................
        .....................................................
        ..P...............................................l..
        #####################################################
        """, "      l: { is: lantern }\n", "1", "rules.yaml");

    private static SpriteLibrary Art(MapStage s) => s.World.GetService<SpriteLibrary>()!;

    private static Node Wall(MapStage s, Vector2 centre, Vector2 size)
    {
        var node = s.World.CreateNode("Wall");
        node.Layer = Layers.Ground;
        node.Position = centre;
        node.Add<BoxCollider>().Size = size;
        return node;
    }

    // When, from its start, the spout's particles first start and stop, and its harmful zone first comes on and goes off.
    private static (float JetOn, float JetOff, float ZoneOn, float ZoneOff) Clock(MapStage s, Template template)
    {
        var node = template.Spawn(s.World, new Vector2(60, 2));
        var spout = node.Get<Spout>()!;
        var zone = spout.DocSat!;
        var t0 = s.World.Clock.Now;
        float jetOn = -1, jetOff = -1, zoneOn = -1, zoneOff = -1;
        s.RunUntil(() =>
        {
            var t = s.World.Clock.Now - t0;
            if (jetOn < 0 && spout.Jetting) jetOn = t;
            if (jetOn >= 0 && jetOff < 0 && !spout.Jetting) jetOff = t;
            if (zoneOn < 0 && zone.ActiveSelf) zoneOn = t;
            if (zoneOn >= 0 && zoneOff < 0 && !zone.ActiveSelf) zoneOff = t;
            return zoneOff >= 0;
        }, 4f);
        return (jetOn, jetOff, zoneOn, zoneOff);
    }

    public static TheoryData<string, float, float, float, float> Spouts => new()
    {
        // spout, then from its start: particles on, off, harmful zone on, off
        { "fire, jet shorter than the lag", 0f, 0.1f, 0.25f, 0.35f },
        { "fire after a wait", 0.5f, 1.5f, 0.75f, 1.75f },
        { "poison, jet first", 0f, 1f, 0.25f, 1.25f },
        { "poison, rest first", 1f, 2f, 1.25f, 2.25f },
        { "poison, fixed lag", 0f, 1f, 0.6f, 1.6f },
    };

    /// <summary>Each spout's first jet and the lag of its harmful zone behind the particles, at both ends.</summary>
    [Theory]
    [MemberData(nameof(Spouts))]
    public void Spouts_keep_their_clock_and_the_poison_follows_the_spray(string spout, float jetOn, float jetOff, float zoneOn, float zoneOff)
    {
        var s = Floor();
        var art = Art(s);
        var template = spout switch
        {
            "fire, jet shorter than the lag" => JetTemplates.FireSpout(art, 0.1f, 1f, 0f),
            "fire after a wait" => JetTemplates.FireSpout(art, 1f, 1f, 0.5f),
            "poison, jet first" => JetTemplates.PoisonSpout(art, 1f, false, null),
            "poison, rest first" => JetTemplates.PoisonSpout(art, 1f, true, null),
            _ => JetTemplates.PoisonSpout(art, 1f, false, 0.6f),
        };
        var clock = Clock(s, template);
        const float frame = 1.5f / 120f;
        Assert.Equal(jetOn, clock.JetOn, frame);
        Assert.Equal(jetOff, clock.JetOff, frame);
        Assert.Equal(zoneOn, clock.ZoneOn, frame);
        Assert.Equal(zoneOff, clock.ZoneOff, frame);
    }

    /// <summary>A block under the mouth turns the stream into an overflow once, however long it stays; taken away, the stream is back the next frame.</summary>
    [Fact]
    public void The_poison_fall_spills_over_while_its_mouth_is_blocked()
    {
        var s = Floor();
        var fall = JetTemplates.PoisonFall(Art(s), 6f).Spawn(s.World, new Vector2(60, 8)).Get<CotPhunDoc>()!;
        s.Run(0.1f);
        Assert.True(fall.DocRoi!.ActiveSelf);
        Assert.False(fall.DocTran!.ActiveSelf);

        var block = Wall(s, new Vector2(60, 6.2f), new Vector2(1.5f, 0.8f));
        var switches = 0;
        var was = fall.DocRoi.ActiveSelf;
        s.RunUntil(() =>
        {
            if (fall.DocRoi.ActiveSelf != was) switches++;
            was = fall.DocRoi.ActiveSelf;
            return false;
        }, 1f);
        Assert.Equal(1, switches);
        Assert.True(fall.bichan && fall.DocTran.ActiveSelf);

        s.World.Destroy(block);
        s.World.Frame();
        s.World.Frame();
        Assert.True(fall.DocRoi.ActiveSelf && !fall.DocTran.ActiveSelf);
    }

    /// <summary>The beam's harmful length is the free space before it: cut short by a wall, twenty units with none; at exactly 35 units from the hero it stays on, beyond that it goes dark.</summary>
    [Theory]
    [InlineData(4f, 3.8f, 2f)]
    [InlineData(0f, 20f, 10f)]
    public void The_beam_is_cut_to_the_free_space_before_it(float wallAt, float length, float offset)
    {
        var s = Floor();
        // Facing right along the floor, well above the hero's head.
        var beam = ShockTemplates.Beam(Art(s)).Spawn(s.World, new Vector2(20, 9), JetTemplates.Turn("right"));
        var origin = beam.Get<SetSet>() ?? beam.GetInChildren<SetSet>()!;
        if (wallAt > 0) Wall(s, new Vector2(origin.Node.Position.X + wallAt + 0.5f, 9), new Vector2(1f, 3f));
        s.Run(0.1f);
        Assert.Equal(new Vector2(0.6f, length), origin.coll!.Size);
        Assert.Equal(new Vector2(0, offset), origin.coll.Offset);
    }

    /// <summary>The beam stays on with the hero exactly 35 units away along x, and goes dark and silent farther off.</summary>
    [Fact]
    public void The_beam_works_only_within_35_units_of_the_hero()
    {
        var s = Floor();
        var beam = ShockTemplates.Beam(Art(s)).Spawn(s.World, new Vector2(0, 2)).GetInChildren<SetSet>()!;
        var heroX = s.Position.X;
        beam.Node.Parent!.Position = new Vector2(heroX + 35f, 2f);
        s.World.Frame();
        Assert.True(beam.active && beam.running && beam.TiaSet!.ActiveSelf);
        beam.Node.Parent.Position = new Vector2(heroX + 35.5f, 2f);
        s.World.Frame();
        Assert.False(beam.active || beam.running || beam.TiaSet!.ActiveSelf || beam.aud!.IsPlaying);
    }

    /// <summary>A wall between the arc's two posts shelters the hero standing behind it through a live phase; without the wall the arc kills him there.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wall_between_the_posts_shelters_him_from_the_arc(bool wall)
    {
        var s = Floor();
        var x = s.Position.X;
        var arc = ShockTemplates.ArcTrap(Art(s), 8f).Spawn(s.World, new Vector2(x - 3f, 2f)).Get<TrapSet>()!;
        if (wall) Wall(s, new Vector2(x - 4f, 3.5f), new Vector2(0.4f, 3f));
        var live = false;
        s.RunUntil(() => live |= arc.danger, 3.5f);
        s.RunUntil(() => !arc.danger, 1f);
        Assert.True(live, "the arc never went live");
        Assert.Equal(!wall, s.Hero.isDieing);
    }

    /// <summary>A shock machine whose live phase begins with the hero 25 units off stays harmless for that phase, even when it comes to stand over him.</summary>
    [Fact]
    public void The_shock_machine_is_live_only_for_a_phase_that_began_near_the_hero()
    {
        var s = Floor();
        var x = s.Position.X;
        var machine = ShockTemplates.ShockMachine(Art(s), 6f, 0f).Spawn(s.World, new Vector2(x + 25f, 8f));
        var trap = machine.Get<TrapMay>()!;
        var anim = machine.Get<Lanternfall.Engine.Animation.Animator>()!;
        Assert.True(s.RunUntil(() => anim.NormalizedTime > 2.05f / 3f, 3f));
        Assert.False(trap.danger);
        machine.Position = new Vector2(x, 8f);
        s.Run(0.5f);
        Assert.False(s.Hero.isDieing);
        Assert.True(s.RunUntil(() => trap.danger, 3.5f), "the next phase, begun near him, never went live");
        Assert.True(s.RunUntil(() => s.Hero.isDieing, 0.5f));
    }

    /// <summary>Walking into the stone's side does nothing; dropping onto it from a ledge sets it trembling, and a moment later it sinks and lets him fall through, to rise again later.</summary>
    [Fact]
    public void A_sinking_stone_gives_way_only_under_a_landing()
    {
        var s = MapStage.Build("""
            ..............#
            ..............#
            ..P...ss......#
            ######..#######
            ###############
            """, "      s: { is: sinking-stone, fall: 0.5, rise: 3 }\n", "1", "rules.yaml");
        var stone = s.One<DaTut>();
        Assert.False(s.WalkTo(20f, 2f), "walked through the stone");
        Assert.False(stone.tg, "a touch from the side set it off");

        s.WalkTo(s.Position.X - 4f, 2f);
        s.Keys.PressKey(Key.Right);
        s.Run(0.15f);
        s.Tap(Key.A);
        Assert.True(s.RunUntil(() => stone.tg, 2f), $"the landing never set it off, at {s.Position}");
        s.Keys.ReleaseKey(Key.Right);
        Assert.True(s.RunUntil(() => !stone.colli!.Enabled, 1f), "it never sank");
        Assert.True(s.RunUntil(() => s.Position.Y < 4f, 2f), $"he never fell through, at {s.Position}");
        Assert.True(s.RunUntil(() => stone.colli!.Enabled, 4f), "it never came back");
    }

    /// <summary>Shielded, he steps on a bear trap: it snaps, breaks at once and straightens, he is not hurt, and it is gone three seconds later.</summary>
    [Fact]
    public void A_shield_breaks_the_bear_trap_at_once()
    {
        var s = MapStage.Build("""
            ............#
            ............#
            ............#
            ..Ph...b....#
            #############
            """, "      h: { is: shield }\n      b: { is: bear-trap }\n", "1", "rules.yaml");
        var trap = s.One<TrapBayGauMoi>();
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.BVed, 2f), "never took the shield");
        Assert.True(s.RunUntil(() => trap.br, 2f), "the trap never broke");
        Assert.False(trap.actived);
        Assert.False(s.Hero.isHurt);
        Assert.Equal(0f, trap.Node.Rotation);
        Assert.False(trap.Node.Get<Collider>()!.Enabled, "a spent trap could catch again");
        Assert.True(s.RunUntil(() => !trap.Exists, 3.2f), "the broken trap stayed");
    }

    /// <summary>He jumps the arc while it is live and lands beyond it alive.</summary>
    [Fact]
    public void A_live_arc_is_passed_by_jumping_over_it()
    {
        var s = MapStage.Build("""
            ................#
            ................#
            ................#
            ..P....aaa......#
            #################
            """, "      a: { is: arc-trap }\n", "1", "rules.yaml");
        var arc = s.One<TrapSet>();
        Assert.True(s.RunUntil(() => arc.danger, 3.5f));
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Position.X > arc.tiaSet!.Position.X - 2.2f, 2f));
        s.Tap(Key.A);
        s.Tap(Key.A);
        Assert.True(s.RunUntil(() => s.Position.X > arc.target!.Position.X + 1.5f && s.Hero.IsGrounded, 3f), $"never landed beyond, at {s.Position}");
        Assert.False(s.Hero.isDieing);
    }

    /// <summary>A falling piece that lands in a ground-shake zone shakes the camera while it lies within the view's half-width of the camera's centre, 16 units, and not a hair beyond; a zone set to no shake stays still.</summary>
    [Theory]
    [InlineData(16f, "medium", true)]
    [InlineData(16.01f, "medium", false)]
    [InlineData(0f, "none", false)]
    public void A_landing_shakes_the_camera_only_on_screen(float off, string shake, bool shakes)
    {
        var s = Floor();
        s.Run(1f);
        var cam = s.Hero.proCam!;
        var x = cam.Centre.X + off;
        var style = shake == "none" ? CaiRung.Style.None : CaiRung.Style.RungVua;
        FallTemplates.Quake(new Vector2(3f, 2f), style, CaiRung.AudioStyle.Uych).Spawn(s.World, new Vector2(x, 3f));
        var piece = s.World.CreateNode("Piece");
        piece.Tag = TrapNames.TrapTag;
        piece.Layer = Layers.Ground;
        piece.Position = new Vector2(x, 8f);
        piece.Add<Body>();
        piece.Add<CircleCollider>().Radius = 0.4f;
        var shaken = false;
        s.RunUntil(() =>
        {
            shaken |= Vector2.Distance(cam.ShownCentre, cam.Centre) > 1e-3f;
            return false;
        }, 1.5f);
        Assert.True(piece.Position.Y < 3.5f, "the piece never landed");
        Assert.Equal(shakes, shaken);
    }

    /// <summary>A platform slower to fall than its three-second return rises first, then sinks to its end and rests there while he stays on it.</summary>
    [Fact]
    public void A_slow_sinking_platform_rises_before_it_falls_and_then_rests_at_its_end()
    {
        var s = MapStage.Build("""
            ............#
            ............#
            ..P.........#
            ..tt........#
            ............#
            ............#
            #############
            """, "      t: { is: sinking-platform, fall: 4, by: [0, -2] }\n", "1", "rules.yaml");
        var raft = s.One<DatTut>();
        Assert.True(s.RunUntil(() => raft.tg, 1f), "he never touched it");
        Assert.True(s.RunUntil(() => raft.uping, 3.2f));
        Assert.False(raft.falling);
        var start = raft.Node.Position;
        Assert.True(s.RunUntil(() => raft.falling, 1.2f), "it never fell");
        Assert.True(s.RunUntil(() => raft.Node.Position == raft.EndPos!.Position, 3f), "it never reached its end");
        Assert.Equal(start + new Vector2(0, -4f), raft.Node.Position);
        s.Run(2f);
        Assert.Equal(start + new Vector2(0, -4f), raft.Node.Position);
    }

    /// <summary>Mistakes in a trap's options or drawing are reported at their place in the file.</summary>
    [Theory]
    [InlineData("      f: { is: fire-spout, facing: sideways }\n", "`facing`: expected up, down, left or right")]
    [InlineData("      f: { is: fire-spout, jet: 0 }\n", "`jet`: expected a number above 0")]
    [InlineData("      f: { is: bear-trap, hold: 2 }\n", "unknown option `hold`")]
    [InlineData("      f: { is: drop-zone, drops: k }\n      k: { is: key }\n", "expected a falling-stone, but `k` is a key")]
    [InlineData("      f: { is: crusher }\n", "expected a column at least 2 cells tall")]
    public void Bad_trap_options_are_reported_where_they_are_written(string things, string message)
    {
        var e = Assert.Throws<Lanternfall.Content.Stages.StageError>(() => MapStage.Build("""
            ............#
            ............#
            ..P...f...k.#
            #############
            """, things.Contains("k:") ? things : things + "      k: { is: key }\n", "1", "rules.yaml"));
        Assert.StartsWith("rules.yaml:", e.Message);
        Assert.Contains(message, e.Message);
    }
}
