using System.Globalization;
using System.Numerics;
using Lanternfall.Content.Stages;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Frontend.Tutorial;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level;
using Lanternfall.Game.Stage;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Workbench.Playtester;

/// <summary>How a play went: the scrolls stored, deaths, game seconds, and where and why it stopped when it did not finish.</summary>
public sealed record PlayResult(string Stage, bool Finished, int Scrolls, int Deaths, float Seconds, string? Failure)
{
    /// <summary>A stage that is stored as won with every scroll.</summary>
    public bool Passed => Finished && Scrolls == 3;

    /// <summary>The line the workbench prints.</summary>
    public override string ToString()
    {
        var s = string.Create(CultureInfo.InvariantCulture, $"{Stage} {(Finished ? "finished" : "failed")} scrolls={Scrolls} deaths={Deaths} seconds={Seconds:0}");
        return Failure is null ? s : s + ": " + Failure;
    }
}

/// <summary>
/// Plays a stage in the real game with the keys alone, as a person would: it looks at the hero, the hub and the
/// stage's things and decides at most every tenth of a second of game time, following the stage's route and
/// clearing on its own the walls, gaps and soldiers that the route leaves to it. It never writes the game's state.
/// </summary>
public sealed partial class StagePlayer
{
    /// <summary>Game time between two decisions: what a person's hands can do.</summary>
    public const float DecisionSeconds = 0.1f;

    // While a card stops the clock, it is read every this many frames.
    private const int FramesPerDecision = 12;

    private const float FrameSeconds = 1f / 120f;
    private const float CellSize = 2f;

    private readonly World _world;
    private readonly StageFile _file;
    private readonly List<RouteStep> _route;
    private readonly PreferenceStore _store;
    private readonly Pad _pad;
    private readonly List<RayHit> _hits = new();
    private NinjaMovementScript _hero = null!;
    private MainEventsLog _hub = null!;
    private int _step;
    private int _resumeStep;
    private int _deaths;
    private string? _lastDeath;
    private readonly List<string> _trace = new();

    /// <summary>Prints each decision's step, place and keys while playing.</summary>
    public bool Verbose { get; set; }

    /// <summary>Frames by which the first decision comes late: a person's hands are not in step with the game's frames.</summary>
    public int PhaseFrames { get; set; }

    /// <summary>Longest play, in seconds of game time.</summary>
    public float TimeLimit { get; set; } = 400f;

    /// <summary>Seconds of game time after which the play stops where it stands (for a picture along the way); null plays on.</summary>
    public float? StopAfter { get; set; }

    /// <summary>A player for a stage file and its route, over a world that holds the stage's scene.</summary>
    public StagePlayer(World world, StageFile file, List<RouteStep> route)
    {
        _world = world;
        _file = file;
        _route = route;
        _store = world.GetService<PreferenceStore>()!;
        _pad = new Pad(world.Input);
    }

    private Vector2 Pos => _hero.Node.Position;
    private float Feet => Pos.Y - 1f;
    private Vector2 Velocity => _hero.Node.Get<Body>()?.Velocity ?? Vector2.Zero;
    private float Now => _world.Clock.Now;

    /// <summary>Loads the scene and plays it to the end of the stage, a failure, or the time limit.</summary>
    public PlayResult Play(string scene)
    {
        _world.LoadSceneNow(scene);
        _world.Frame();
        return PlayLoaded(scene);
    }

    /// <summary>Plays the stage already loaded, as the game's own flow brought it, to its end, a failure, or the time limit.</summary>
    public PlayResult PlayLoaded(string scene)
    {
        _hero = NinjaMovementScript.Instance(_world) ?? throw new InvalidOperationException($"{scene} has no hero");
        _hub = MainEventsLog.Instance(_world) ?? throw new InvalidOperationException($"{scene} has no hub");
        var level = _file.Hub.Level;
        // The win is stored the moment the finish is reached, before its board: the next stage's key appears.
        var next = _hub.nextLevel;
        var nextKnown = _store.HasKey(next);
        bool Won() => _hub.FinishCavas is { Active: true } || !nextKnown && _store.HasKey(next);
        var start = Now;
        var frame = 0;
        var nextDecision = Now + PhaseFrames * FrameSeconds;
        var wasDying = false;
        string? failure = null;
        while (Now - start < TimeLimit && _world.Clock.RealNow < TimeLimit * 2)
        {
            if (StopAfter is { } stop && Now - start >= stop) return new PlayResult(scene, false, _hub.newScroll, _deaths, Now - start, "stopped for a picture at " + Where());
            _world.Frame();
            frame++;
            if (Won()) break;
            if (_hub.HoiSinhCanvas is { Active: true } || _hub.GameOverCanvas is { Active: true })
            {
                failure = $"out of lives; last death {_lastDeath}";
                break;
            }
            if (_hero.isDieing)
            {
                if (!wasDying) OnDeath();
                wasDying = true;
                continue;
            }
            // Decisions keep a tenth of a second of game time apart; a card that stops the clock is read by the frame.
            var frozen = _world.Clock.Scale == 0f;
            if (frozen ? frame % FramesPerDecision != 0 : Now < nextDecision) continue;
            if (!frozen) nextDecision = Now + DecisionSeconds - FrameSeconds / 2;
            if (wasDying)
            {
                if (!_hub.InPlay) continue;
                wasDying = false;
                _step = _resumeStep;
                BeginStep();
            }
            if (frozen)
            {
                AnswerPrompt();
                continue;
            }
            if (!_hub.InPlay)
            {
                _pad.ReleaseAll();
                continue;
            }
            failure = Decide();
            if (failure is not null) break;
        }
        _pad.ReleaseAll();
        var seconds = Now - start;
        var finished = Won();
        if (!finished && failure is null) failure = $"out of time at {Where()}, {StepName()}";
        var stored = _store.HasKey(level) ? _store.GetInt(level) : 0;
        if (finished && stored < 3) failure = $"finished with {stored} scrolls" + MissedScrolls();
        return new PlayResult(scene, finished, finished ? stored : _hub.newScroll, _deaths, seconds, failure);
    }

    /// <summary>The trace of decisions, when verbose.</summary>
    public IReadOnlyList<string> Trace => _trace;

    private string StepName() => _step < _route.Count ? "at route " + _route[_step] : "after the route's end";

    private string MissedScrolls()
    {
        var left = new List<string>();
        foreach (var n in _world.Nodes)
            if (n.Tag == LootTags.Scroll && n.Exists && n.Active)
                left.Add(string.Create(CultureInfo.InvariantCulture, $"({n.Position.X:0.#}, {n.Position.Y:0.#})"));
        return left.Count == 0 ? "" : "; left lying at " + string.Join(", ", left);
    }

    private void OnDeath()
    {
        _deaths++;
        _pad.ReleaseAll();
        var at = _hero.diePos;
        _lastDeath = $"at {Where(at)}: {Cause(at)}, {StepName()}";
        if (Verbose) _trace.Add($"{Now:0.0} died {_lastDeath}");
    }

    // A stopped clock with a card up waits for its key: a person reads the card, then presses what it names.
    private void AnswerPrompt()
    {
        _pad.ReleaseAll();
        foreach (var guide in _world.FindAll<GuideTrigger>())
            if (guide.action && !guide.imdone && !guide.canresume) return;
        foreach (var prompt in _world.FindAll<PromptKey>())
        {
            if (!prompt.Node.Active || prompt.Keys.Length == 0) continue;
            _pad.Tap(prompt.Keys[0]);
            if (Verbose) _trace.Add($"{Now:0.0} answers a card with {prompt.Keys[0]}");
            return;
        }
    }

    /// <summary>The hero's place in units and in the map's cells, and the nearest thing of the stage file.</summary>
    private string Where() => Where(Pos);

    private string Where(Vector2 p)
    {
        var near = NearestThing(p);
        var cell = string.Create(CultureInfo.InvariantCulture, $"x={p.X:0.0} y={p.Y:0.0} (cell {MathF.Floor(p.X / CellSize)}, {MathF.Floor(p.Y / CellSize)})");
        return near is null ? cell : $"{cell}, near the {near.Is} `{near.Char}` at cell ({near.Cells.X}, {near.Cells.Y})";
    }

    private StageThing? NearestThing(Vector2 p)
    {
        StageThing? best = null;
        var bestD = float.MaxValue;
        foreach (var t in _file.Things)
        {
            var b = t.Bounds;
            var dx = MathF.Max(0, MathF.Max(b.Left - p.X, p.X - b.Right));
            var dy = MathF.Max(0, MathF.Max(b.Bottom - p.Y, p.Y - b.Top));
            var d = dx * dx + dy * dy;
            if (d < bestD)
            {
                bestD = d;
                best = t;
            }
        }
        return best;
    }

    // What killed him: the pit under the stage, or the nearest enemy or hazard that was there.
    private string Cause(Vector2 p)
    {
        if (p.Y < _file.Grid.Bounds.Bottom + 0.5f) return "fell into a pit";
        Node? best = null;
        var bestD = 6f;
        foreach (var n in _world.Nodes)
        {
            if (!n.Exists || !n.Active || n == _hero.Node) continue;
            if (n.Layer != Layers.Enemy && n.Layer != Layers.Hazard && n.Get<Soldier>() is null) continue;
            var d = Vector2.Distance(n.Position, p);
            if (d < bestD)
            {
                bestD = d;
                best = n;
            }
        }
        return best is null ? "killed by nothing in reach (a shot from afar?)" : $"killed by {best.Name}";
    }

    private void Log(string what)
    {
        if (!Verbose) return;
        _trace.Add(string.Create(CultureInfo.InvariantCulture, $"{Now:0.0} [{_step}] {what} x={Pos.X:0.0} y={Pos.Y:0.0} v=({Velocity.X:0.0},{Velocity.Y:0.0}) g={_hero.IsGrounded} w={_hero.WallTouch} keys={_pad}"));
    }
}
