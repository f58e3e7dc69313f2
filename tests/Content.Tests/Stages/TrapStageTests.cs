using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level;
using Lanternfall.Game.Stage;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>The traps as small stage files place them, with the hero the stage builds, driven by his keys: each hazard kills him with its own death, and the ones that can be passed are passed.</summary>
public class TrapStageTests
{
    private static MapStage Build(string map, string things, Action<PreferenceStore>? save = null) => MapStage.Build(map, things, "1", "traps.yaml", save: save);

    /// <summary>What his death left: a ragdoll (pinned or not) or the corpse's state.</summary>
    private static string Remains(MapStage s)
    {
        var pinned = s.World.FindAll<RagdollBody>().Any(b => b.active);
        if (s.World.FindAll<Ragdoll3>().Count > 0) return pinned ? "pinned" : "ragdoll";
        var corpse = s.Hero.caiXac!;
        return corpse.Node.Active ? corpse.anim!.StateName.TrimEnd('1', '2', '3', '4', '5', '6', '7', '8') : "none";
    }

    public static TheoryData<string, string, string, string> Hazards => new()
    {
        // name, map (the hero walks right from P until he dies), things, what his death leaves
        { "fire spout", "..P...f......", "f: { is: fire-spout }", "burning" },
        { "poison spout", "..P...p......", "p: { is: poison-spout }", "poisoned" },
        { "flame vent", "..Pv#........", "v: { is: flame-vent }", "burning" },
        { "flame pillar", "..P.i........", "i: { is: flame-pillar }", "burning" },
        { "spring spikes", "..Pl#........", "l: { is: spring-spikes }", "ragdoll" },
        { "cage trap", "..P..g.......", "g: { is: cage-trap }", "stabbed" },
        { "lightning beam", "..P...u......", "u: { is: beam }", "shocked" },
        { "arc trap", "..Paa#.......", "a: { is: arc-trap }", "shocked" },
    };

    /// <summary>Walking into each hazard on the floor kills him, and his corpse shows what killed him.</summary>
    [Theory]
    [MemberData(nameof(Hazards))]
    public void Each_hazard_on_the_floor_kills_with_its_own_death(string name, string row, string thing, string remains)
    {
        var s = Build($"""
            .............#
            .............#
            .............#
            {row}#
            ##############
            """, $"      {thing}\n");
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.isDieing, 6f), $"{name}: he never died, at {s.Position}");
        s.Run(0.2f);
        Assert.Equal(remains, Remains(s));
    }

    public static TheoryData<string, string, string> HangingHazards => new()
    {
        // name, thing (drawn as the column c from the ceiling down to the floor he stands on under it), what his death leaves
        { "poison fall", "c: { is: poison-fall }", "poisoned" },
        { "crusher", "c: { is: crusher }", "ragdoll" },
        { "swinging axe", "c: { is: axe }", "ragdoll" },
        { "shock machine", "c: { is: shock-machine }", "shocked" },
    };

    /// <summary>Standing under each hazard that hangs from a ceiling, against the wall beyond it, kills him with its own death.</summary>
    [Theory]
    [MemberData(nameof(HangingHazards))]
    public void Each_hazard_from_a_ceiling_kills_whoever_stands_under_it(string name, string thing, string remains)
    {
        var s = Build("""
            ##############
            .....c#.......
            .....c#.......
            ..P..c#.......
            ##############
            """, $"      {thing}\n");
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.isDieing, 6f), $"{name}: he never died, at {s.Position}");
        s.Run(0.2f);
        Assert.Equal(remains, Remains(s));
    }

    /// <summary>Dropping off a ledge onto the spike bed kills him, and his ragdoll is fastened on the spikes.</summary>
    [Fact]
    public void The_spike_bed_kills_him_and_holds_his_corpse()
    {
        var s = Build("""
            .............#
            .............#
            ..P..........#
            #####..#######
            #####kk#######
            """, "      k: { is: spikes }\n");
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.isDieing, 4f), $"he never died, at {s.Position}");
        s.Run(0.3f);
        Assert.Equal("pinned", Remains(s));
    }

    /// <summary>Stepping into the zone lets the stone go; it falls on him where the wall stops him, and later drops through the pit to the kill floor and is gone.</summary>
    [Fact]
    public void The_falling_stone_crushes_him_and_then_falls_away()
    {
        var s = Build("""
            ..............
            .....r........
            ..............
            ..P..d#.......
            ##############
            """, "      r: { is: falling-stone }\n      d: { is: drop-zone, drops: r }\n");
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.isDieing, 4f), $"he never died, at {s.Position}");
        s.Run(0.2f);
        Assert.Equal("ragdoll", Remains(s));
    }

    /// <summary>He waits before the fire spout for its jet to end, then runs across it in the rest and lives.</summary>
    [Fact]
    public void A_jet_is_passed_by_running_across_in_its_rest()
    {
        var s = Build("""
            .............#
            .............#
            .............#
            ..P...f......#
            ##############
            """, "      f: { is: fire-spout, jet: 1.5, rest: 2 }\n");
        var spout = s.One<CotPhunLua>();
        Assert.True(s.RunUntil(() => spout.Jetting, 4f));
        Assert.True(s.RunUntil(() => !spout.Jetting, 2f));
        Assert.True(s.WalkTo(20f, 2f), $"never got across, at {s.Position}");
        Assert.False(s.Hero.isDieing, "burnt while crossing in the rest");
    }

    /// <summary>Running on, he jumps the bear trap and lands beyond it unhurt; it is still set.</summary>
    [Fact]
    public void A_bear_trap_is_passed_by_jumping_it()
    {
        var s = Build("""
            .............#
            .............#
            .............#
            ..P....b.....#
            ##############
            """, "      b: { is: bear-trap }\n");
        var trap = s.One<TrapBayGauMoi>();
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Position.X > trap.Node.Position.X - 3f, 2f));
        s.Tap(Key.A);
        Assert.True(s.RunUntil(() => s.Position.X > trap.Node.Position.X + 3f && s.Hero.IsGrounded, 3f), $"never landed beyond, at {s.Position}");
        Assert.False(s.Hero.isHurt);
        Assert.True(trap.Node.Get<Lanternfall.Engine.Physics.Collider>()!.Enabled, "the trap went off under his jump");
    }

    /// <summary>Walked into, the bear trap bites: he is slowed, it rides on his leg, and when his hurt time is over it breaks off and is gone.</summary>
    [Fact]
    public void A_bear_trap_bites_rides_along_and_breaks_off()
    {
        var s = Build("""
            .............#
            .............#
            .............#
            ..P...b......#
            ##############
            """, "      b: { is: bear-trap }\n");
        var trap = s.One<TrapBayGauMoi>();
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.isHurt, 3f), "the trap never bit");
        Assert.True(trap.actived);
        Assert.Equal(s.Hero.hurtSpeed, s.Hero.PlayerSpeed);
        s.Run(0.5f);
        Assert.Equal(s.Hero.HurtPos!.Position.X, trap.Node.Position.X, 2);
        Assert.True(s.RunUntil(() => trap.br, s.Hero.hurtDelay), "it never broke off");
        Assert.False(s.Hero.isDieing);
        Assert.True(s.RunUntil(() => !trap.Exists, 3.2f), "the broken trap stayed");
    }

    /// <summary>The snare holds him fast for its time, then lets him go on.</summary>
    [Fact]
    public void A_snare_holds_him_for_its_time()
    {
        var s = Build("""
            .............#
            .............#
            .............#
            ..P...n......#
            ##############
            """, "      n: { is: snare, hold: 1.5 }\n");
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.Freezz, 3f), "the snare never caught him");
        var held = s.Position;
        s.Run(1.2f);
        Assert.Equal(held.X, s.Position.X, 1);
        Assert.True(s.RunUntil(() => s.Position.X > held.X + 4f, 2f), "never let go");
    }

    /// <summary>The cage trap can be escaped only as it allows: a dash at the top dash skill, or a shield, breaks it at the catch; no cage falls and he lives on past it.</summary>
    [Theory]
    [InlineData("dash")]
    [InlineData("shield")]
    public void The_cage_trap_breaks_on_a_top_skill_dash_or_a_shield(string way)
    {
        var s = Build("""
            .............#
            .............#
            .............#
            ..Ph...g.....#
            ##############
            """, "      g: { is: cage-trap }\n      h: { is: " + (way == "shield" ? "shield" : "rock") + " }\n",
            save => { save.SetInt(SaveKeys.LvAtt, 0); save.SetInt(SaveKeys.LvDash, way == "dash" ? UpgradeTable.MaxLevel : 0); });
        var trap = s.One<TrapLong>();
        if (way == "dash")
        {
            Assert.True(s.Hero.MaxSkillDash);
            s.Keys.PressKey(Key.Right);
            Assert.True(s.RunUntil(() => s.Position.X > trap.Node.Position.X - 4f, 2f));
            s.Tap(Key.D);
        }
        else
        {
            s.Keys.PressKey(Key.Right);
            Assert.True(s.RunUntil(() => s.Hero.BVed, 2f), "never took the shield");
        }
        Assert.True(s.RunUntil(() => trap.used, 2f), "never stepped in");
        Assert.True(trap.br, "the trap held");
        Assert.False(trap.CaiLong!.ActiveSelf, "the cage fell");
        Assert.True(s.RunUntil(() => s.Position.X > 24f, 3f), $"never got past, at {s.Position}");
        s.Run(2f);
        Assert.False(s.Hero.isDieing);
    }

    /// <summary>A plain dash is caught like a walk: without the top skill the cage falls and the guards spear him.</summary>
    [Fact]
    public void A_dash_without_the_top_skill_is_caught_by_the_cage()
    {
        var s = Build("""
            .............#
            .............#
            .............#
            ..P....g.....#
            ##############
            """, "      g: { is: cage-trap }\n");
        var trap = s.One<TrapLong>();
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Position.X > trap.Node.Position.X - 4f, 2f));
        s.Tap(Key.D);
        Assert.True(s.RunUntil(() => trap.actived, 2f), "the trap never closed");
        Assert.True(trap.CaiLong!.ActiveSelf);
        Assert.True(s.RunUntil(() => s.Hero.isDieing, 3f), "the guards never struck");
        s.Run(0.2f);
        Assert.Equal("stabbed", Remains(s));
    }

    /// <summary>Running straight across the spring spikes, he is off them before they shoot up.</summary>
    [Fact]
    public void Spring_spikes_are_passed_at_a_run()
    {
        var s = Build("""
            .............#
            .............#
            .............#
            ..P...l......#
            ##############
            """, "      l: { is: spring-spikes }\n");
        var trap = s.One<Trap1>();
        Assert.True(s.WalkTo(20f, 3f), $"never got across, at {s.Position}");
        s.Run(1f);
        Assert.False(s.Hero.isDieing);
        Assert.Equal("spring", trap.anim!.StateName == "set" ? "spring" : trap.anim.StateName);
    }

    // Every trap in one stage: they all stand in the hero's reach at once.
    private const string EveryTrap = """
        ##################################
        ..o....c..a....m......e.........r#
        ..o....c..a....m.................#
        ..o....c..a....m.................#
        .Pozf.pc.v..lliml.ggg.u.b.n.x.dt.#
        ###########################kk###.#
        ##################################
        """;

    private const string EveryTrapThings = "      o: { is: poison-fall }\n      z: { is: block }\n      f: { is: fire-spout }\n      p: { is: poison-spout, lag: 0.4 }\n"
        + "      c: { is: crusher }\n      v: { is: flame-vent }\n      a: { is: axe }\n      l: { is: spring-spikes }\n      i: { is: flame-pillar }\n"
        + "      m: { is: shock-machine }\n      g: { is: arc-trap }\n      e: { is: beam, facing: down }\n      u: { is: beam }\n      b: { is: bear-trap }\n"
        + "      n: { is: snare }\n      x: { is: cage-trap }\n      r: { is: falling-stone }\n      d: { is: drop-zone, drops: r }\n      t: { is: sinking-platform }\n"
        + "      k: { is: spikes }\n";

    /// <summary>A stage with every trap passes the content check's tests: its art exists, required references are set, and every animator's parameters, parts and events name something.</summary>
    [Fact]
    public void Every_trap_passes_the_content_check()
    {
        var s = Build(EveryTrap, EveryTrapThings);
        s.Run(3f);
        var problems = new List<string>();
        problems.AddRange(s.World.GetService<Lanternfall.Engine.Drawing.SpriteLibrary>()!.Missing.Select(m => "missing art " + m));
        foreach (var n in s.World.Nodes)
            foreach (var c in n.Components)
                problems.AddRange(Lanternfall.Workbench.Checks.UnsetRequired(c).Select(u => $"{n.PathName}: {c.GetType().Name}.{u} is not set"));
        foreach (var a in s.World.FindAll<Lanternfall.Engine.Animation.Animator>(includeInactive: true))
        {
            problems.AddRange(a.UnknownParameters.Select(p => $"{a.Node.PathName}: unknown parameter {p}"));
            problems.AddRange(a.Controller!.Problems());
            problems.AddRange(a.MissingParts().Select(p => $"{a.Node.PathName}: part names nothing: {p}"));
            foreach (var state in a.Controller.States.Values)
                foreach (var e in state.Clip.Events)
                    if (!a.Node.Components.Any(c => Lanternfall.Engine.Scenes.Messages.Answers(c.GetType(), e.Method)))
                        problems.Add($"{a.Node.PathName}: event {e.Method} has no receiver");
        }
        Assert.Empty(problems);
    }

    /// <summary>Rounds of random keys among every trap, each on a fresh stage until his lives run out, raise no fault, however he is caught, killed and brought back.</summary>
    [Fact]
    public void Random_keys_among_every_trap_raise_no_fault()
    {
        Key[] keys = [Key.Left, Key.Right, Key.A, Key.S, Key.D, Key.W];
        var deaths = 0;
        for (var round = 0; round < 8; round++)
        {
            var s = Build(EveryTrap, EveryTrapThings);
            var random = new Random(round);
            for (var frame = 0; frame < 40 * 120 && s.Hub.Life > 0; frame++)
            {
                if (frame % 12 == 0)
                {
                    var key = keys[random.Next(keys.Length)];
                    if (s.Keys.Held(key) || random.Next(3) == 0) s.Keys.ReleaseKey(key);
                    else s.Keys.PressKey(key);
                }
                s.World.Frame();
            }
            Assert.Empty(s.World.FaultLog);
            deaths += s.Hub.chet;
        }
        Assert.True(deaths >= 8, $"he met the traps only {deaths} times");
    }
}
