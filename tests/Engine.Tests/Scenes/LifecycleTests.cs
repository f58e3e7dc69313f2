/*
 * Pins down the order in which components wake, start, step and end, and what happens to their
 * routines and delayed calls. Each test builds a scene or template with Probe components that
 * write their callbacks into a shared Journal, then runs frames and compares the lines. NewWorld
 * loads the scene before returning, so the waking lines are already there when a test first looks.
 * Several tests clear the journal so that only later lines count.
 */
using System.Collections;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private sealed class Journal
    {
        public readonly List<string> Lines = new();
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// Must be set while the scene or template is being built, because Awake already writes to
        /// it.
        /// </summary>
        public Journal Log = null!;
        public string Label = "";
        public int Value;

        protected override void Awake() => Log.Lines.Add($"{Label} awake value={Value}");
        protected override void OnEnable() => Log.Lines.Add($"{Label} enable");
        protected override void Start() => Log.Lines.Add($"{Label} start");
        protected override void Step() => Log.Lines.Add($"{Label} step");
        protected override void Frame() => Log.Lines.Add($"{Label} frame");
        protected override void OnDisable() => Log.Lines.Add($"{Label} disable");
        protected override void OnDestroyed() => Log.Lines.Add($"{Label} destroyed");

        public void Ping() => Log.Lines.Add($"{Label} ping");

        public IEnumerator Ticks()
        {
            // Has no end of its own, so it goes on until the engine drops the routine. Tick 1
            // comes 0.1 seconds of game time after tick 0.
            for (var i = 0; ; i++)
            {
                Log.Lines.Add($"{Label} tick {i}");
                yield return new WaitSeconds(0.1f);
            }
        }
    }

    private static World NewWorld(Action<World> build)
    {
        var catalog = new SceneCatalog();
        catalog.Add("s", build);
        var world = new World(catalog) { StrictFaults = true };
        world.LoadSceneNow("s");
        return world;
    }

    [Fact]
    public void A_scene_sets_every_value_before_any_object_wakes_and_starts_before_the_first_step()
    {
        var log = new Journal();
        var world = NewWorld(w =>
        {
            var a = w.CreateNode("a").Add<Probe>();
            a.Log = log;
            a.Label = "a";
            a.Value = 1;
            var b = w.CreateNode("b").Add<Probe>();
            b.Log = log;
            b.Label = "b";
            b.Value = 2;
        });
        // Each object is woken and enabled before the next one, and both wake after the whole
        // build has run, so the values are set even though they were assigned after Add.
        Assert.Equal(["a awake value=1", "a enable", "b awake value=2", "b enable"], log.Lines);
        log.Lines.Clear();
        world.Frame();
        world.Frame();
        world.Frame();
        // Starts for all objects come before the first frame callbacks. Steps run on their own
        // slower beat: the first falls in the third frame, ahead of that frame's own callbacks.
        Assert.Equal(["a start", "b start", "a frame", "b frame", "a frame", "b frame", "a step", "b step", "a frame", "b frame"], log.Lines);
    }

    [Fact]
    public void A_template_copy_wakes_at_once_and_starts_before_its_first_step()
    {
        var log = new Journal();
        var template = new Template("t", w =>
        {
            var n = w.CreateNode("copy");
            var p = n.Add<Probe>();
            p.Log = log;
            p.Label = "copy";
            p.Value = 7;
            return n;
        });
        var world = NewWorld(_ => { });
        // The world is already running when the copy is made, so its waking cannot come from the
        // scene load.
        world.Frame();
        template.Spawn(world, System.Numerics.Vector2.Zero);
        // Checked before another frame runs: Spawn itself wakes the copy, after the builder has
        // set its values.
        Assert.Equal(["copy awake value=7", "copy enable"], log.Lines);
        for (var i = 0; i < 3; i++) world.Frame();
        Assert.Equal("copy start", log.Lines[2]);
        Assert.Contains("copy step", log.Lines);
        Assert.True(log.Lines.IndexOf("copy start") < log.Lines.IndexOf("copy step"));
    }

    [Fact]
    public void Destroying_takes_effect_at_the_end_of_the_frame_and_ends_routines_and_delayed_calls()
    {
        var log = new Journal();
        // Filled in by the build callback, which runs inside NewWorld, so it is set before it is
        // used below.
        Probe probe = null!;
        var world = NewWorld(w =>
        {
            probe = w.CreateNode("p").Add<Probe>();
            probe.Log = log;
            probe.Label = "p";
        });
        world.Frame();
        probe.StartRoutine(probe.Ticks());
        probe.Invoke(nameof(Probe.Ping), 0.05f);
        world.Destroy(probe.Node);
        Assert.False(probe.Node.Exists);
        // The node stops existing for callers at once but stays in the world's list until the
        // frame ends.
        Assert.Contains(probe.Node, world.Nodes);
        log.Lines.Clear();
        // Thirty frames are a quarter of a second, past both the call due at 0.05 and the tick due
        // at 0.1, so their absence means they were dropped.
        for (var i = 0; i < 30; i++) world.Frame();
        Assert.DoesNotContain(probe.Node, world.Nodes);
        Assert.DoesNotContain("p ping", log.Lines);
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("p tick 1", StringComparison.Ordinal));
    }

    [Fact]
    public void Deactivating_ends_routines_but_not_delayed_calls()
    {
        var log = new Journal();
        Probe probe = null!;
        var world = NewWorld(w =>
        {
            probe = w.CreateNode("p").Add<Probe>();
            probe.Log = log;
            probe.Label = "p";
        });
        world.Frame();
        probe.StartRoutine(probe.Ticks());
        probe.Invoke(nameof(Probe.Ping), 0.2f);
        probe.Node.SetActive(false);
        // Half a second covers the ping due at 0.2 and the tick due at 0.1; only the ping may
        // arrive.
        for (var i = 0; i < 60; i++) world.Frame();
        Assert.Contains("p disable", log.Lines);
        Assert.Contains("p ping", log.Lines);
        Assert.DoesNotContain("p tick 1", log.Lines);
    }

    [Fact]
    public void A_stopped_clock_stalls_game_waits_but_not_real_waits()
    {
        var log = new Journal();
        Probe probe = null!;
        var world = NewWorld(w =>
        {
            probe = w.CreateNode("p").Add<Probe>();
            probe.Log = log;
            probe.Label = "p";
        });
        world.Frame();
        probe.StartRoutine(Waits(log));
        // Stops game time while frames go on. The real wait ends after half a second, and the
        // routine then hangs in the game wait.
        world.Clock.Scale = 0;
        for (var i = 0; i < 120; i++) world.Frame();
        Assert.Contains("real", log.Lines);
        Assert.DoesNotContain("game", log.Lines);
        world.Clock.Scale = 1;
        for (var i = 0; i < 120; i++) world.Frame();
        // With the clock running again the stalled wait finishes, so it was held up and not lost.
        Assert.Contains("game", log.Lines);

        static IEnumerator Waits(Journal log)
        {
            var real = new WaitRealSeconds(0.5f);
            yield return real;
            log.Lines.Add("real");
            yield return new WaitSeconds(0.5f);
            log.Lines.Add("game");
        }
    }
}
