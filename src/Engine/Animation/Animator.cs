/*
 * Plays keyframed clips on a tree of nodes under control of a parameter-driven state machine. Once
 * per run, AnimationSystem ticks its live animators, and each tick moves the clip clocks, poses
 * the nodes, fires the clip events passed and then tests transitions. Game code steers this by
 * setting parameters, which only the transition tests read, or by jumping straight to a state.
 * Entering a state binds its clip's channels to nodes, and those bindings stay until the
 * controller is replaced, so later poses also cover channels used by earlier states.
 */
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Engine.Animation;

/// <summary>Plays a controller's clips on the figure below its node, with cross-fades and events sent to its node.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _values = new();
    /// <summary>
    /// Holds the same bindings as _bound: this one finds a binding by path and channel, the list is
    /// what Pose walks. Both must be filled and cleared together.
    /// </summary>
    private readonly Dictionary<(string, Channel), Binding> _bindings = new();
    private readonly List<Binding> _bound = new();
    private State? _state;
    /// <summary>
    /// Non-null only while a cross-fade runs; Pose takes null to mean that the current state counts
    /// in full.
    /// </summary>
    private State? _previous;
    private float _time;
    private float _previousTime;
    private float _fade;
    private float _fadeLength;
    private Controller? _controller;

    /// <summary>
    /// Ties one channel to the node found for it, so paths and components are looked up once. Node
    /// is null when the path matched nothing; the binding is still cached, which keeps the failed
    /// search from being repeated.
    /// </summary>
    private sealed class Binding(string path, Node? node, Channel channel, float rest)
    {
        public readonly string Path = path;
        public readonly Node? Node = node;
        public readonly Channel Channel = channel;
        public readonly float Rest = rest;
        public readonly SpriteRenderer? Sprite = node?.Get<SpriteRenderer>();
        public readonly UiImage? Image = node?.Get<UiImage>();
    }

    /// <summary>The state machine.</summary>
    public Controller? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _values.Clear();
            _bindings.Clear();
            _bound.Clear();
            // A null state lets Start or OnEnable enter the new controller's entry state; until
            // one is entered, Tick does nothing. That entry has no fade, which also drops any
            // leftover _previous.
            _state = null;
            if (value is null) return;
            foreach (var (name, p) in value.Parameters) _values[name] = p.Start;
        }
    }

    /// <summary>Runs on unscaled time (interface animation that plays while the game is stopped).</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Playback speed multiplier.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Parameter names set by code that the controller does not declare.</summary>
    public HashSet<string> UnknownParameters { get; } = new();

    /// <summary>Name of the current state.</summary>
    public string StateName => _state?.Name ?? "";

    /// <summary>Time into the current state's clip, as a fraction of its length (grows past 1 for loops).</summary>
    public float NormalizedTime => _state is null ? 0 : _time / MathF.Max(1e-6f, _state.Clip.Length);

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => SetValue(name, value ? 1 : 0);

    /// <summary>Sets a whole-number parameter.</summary>
    public void SetInt(string name, int value) => SetValue(name, value);

    /// <summary>Sets a number parameter.</summary>
    public void SetFloat(string name, float value) => SetValue(name, value);

    /// <summary>Sets a trigger; the next transition that tests it consumes it.</summary>
    public void SetTrigger(string name) => SetValue(name, 1);

    /// <summary>Clears a trigger.</summary>
    public void ResetTrigger(string name) => SetValue(name, 0);

    /// <summary>Reads a bool parameter.</summary>
    public bool GetBool(string name) => _values.TryGetValue(name, out var v) && v != 0;

    /// <summary>Reads a number parameter.</summary>
    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    /// <summary>Reads a whole-number parameter.</summary>
    public int GetInt(string name) => (int)_values.GetValueOrDefault(name);

    /// <summary>
    /// Every kind of parameter is kept as a float, with 1 and 0 for bools and triggers. A name the
    /// controller does not declare is refused, and logged only the first time.
    /// </summary>
    private void SetValue(string name, float value)
    {
        if (_controller is not null && !_controller.Parameters.ContainsKey(name))
        {
            if (UnknownParameters.Add(name)) World.Log($"{Node.PathName}: animator has no parameter {name}");
            return;
        }
        _values[name] = value;
    }

    /// <summary>Jumps to a state at once, without a fade.</summary>
    public void Play(string state)
    {
        // An unknown state name is ignored. Naming the current state restarts its clip from time
        // zero.
        if (_controller is null || !_controller.States.TryGetValue(state, out var s)) return;
        Enter(s, 0f);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        // The null test keeps a state already chosen by Play or entered by OnEnable from being
        // overwritten.
        if (_controller is not null && _state is null && _controller.States.TryGetValue(_controller.Entry, out var entry)) Enter(entry, 0f);
        // A step of zero poses the figure before its first tick. No events fire, since no time has
        // passed; those at time zero wait for the first tick that moves the clock.
        Advance(0f);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        // A state that is already set survives being disabled, so its clip carries on from the
        // time it had reached.
        if (_controller is not null && _state is null && _controller.States.TryGetValue(_controller.Entry, out var entry)) Enter(entry, 0f);
    }

    private void Enter(State s, float fade)
    {
        // These copies must come before _state and _time are overwritten, because the outgoing
        // clip keeps playing from its own time during the fade.
        _previous = fade > 0 ? _state : null;
        _previousTime = _time;
        _fadeLength = fade;
        _fade = 0f;
        _state = s;
        _time = 0f;
        foreach (var track in s.Clip.Tracks) Bind(track.Path, track.Channel);
    }

    private Binding Bind(string path, Channel channel)
    {
        // Returning the first binding keeps its original rest value; reading the node again would
        // pick up whatever a clip had posed by then.
        if (_bindings.TryGetValue((path, channel), out var b)) return b;
        var node = path.Length == 0 ? Node : Node.Find(path);
        // The rest value is what the node holds when first bound, and is used whenever a playing
        // clip has no track for the channel. Alpha is scaled from 0-255 to 0-1, so a tint alpha of
        // 51 rests at 0.2, and a node with neither sprite nor image rests at 1.
        var rest = node is null ? 0f : channel switch
        {
            Channel.X => node.LocalPosition.X,
            Channel.Y => node.LocalPosition.Y,
            Channel.Rotation => node.LocalRotation,
            Channel.ScaleX => node.LocalScale.X,
            Channel.ScaleY => node.LocalScale.Y,
            Channel.Active => node.ActiveSelf ? 1 : 0,
            Channel.Alpha => (node.Get<SpriteRenderer>()?.Tint.A ?? node.Get<UiImage>()?.Tint.A ?? 255) / 255f,
            _ => 0f,
        };
        b = new Binding(path, node, channel, rest);
        _bindings[(path, channel)] = b;
        _bound.Add(b);
        return b;
    }

    /// <summary>Paths of the clips that name no node below the animator (for checks).</summary>
    public IEnumerable<string> MissingParts()
    {
        if (_controller is null) yield break;
        // Reports each missing path once, under the first clip found using it. Empty paths are
        // skipped because they mean the animator's own node.
        var seen = new HashSet<string>();
        foreach (var s in _controller.States.Values)
            foreach (var t in s.Clip.Tracks)
                if (t.Path.Length > 0 && Node.Find(t.Path) is null && seen.Add(t.Path)) yield return $"{s.Clip.Name}: {t.Path}";
    }

    internal void Tick()
    {
        if (_controller is null || _state is null || !Live) return;
        var dt = (UnscaledTime ? Scheduling.GameClock.FrameLength : Time.FrameDelta) * Speed;
        Advance(dt);
    }

    private void Advance(float dt)
    {
        var state = _state!;
        var before = _time;
        _time += dt * state.Speed;
        if (_previous is not null)
        {
            _previousTime += dt * _previous.Speed;
            _fade += dt;
            // Dropping the old state before Pose makes the closing step show the new state alone.
            // With a fade of 0.1 and steps of 0.04, _fade reaches 0.04, 0.08, then 0.12, and the
            // third step ends it.
            if (_fade >= _fadeLength) _previous = null;
        }
        Pose();
        FireEvents(state, before, _time);
        // An event handler may have called Play or replaced the controller. Testing transitions
        // only when the state is unchanged leaves that choice standing and keeps _state and
        // _controller non-null in Transitions.
        if (_state == state) Transitions();
    }

    private void Transitions()
    {
        // List order is priority: the first transition that passes is taken and the rest wait, so
        // at most one is followed per call.
        foreach (var t in _controller!.Transitions)
        {
            // An any-state transition is skipped when it leads to the current state, unless ToSelf
            // is set; otherwise it would restart that state on each tick its conditions held.
            if (t.From is null ? !t.ToSelf && t.To == _state!.Name : t.From != _state!.Name) continue;
            // NormalizedTime is not wrapped for loops, so an exit time of 1.5 means halfway
            // through the second cycle. A 0.5 second clip with exit time 0.8 may leave from 0.4
            // seconds.
            if (t.ExitTime >= 0 && NormalizedTime < t.ExitTime) continue;
            var ok = true;
            foreach (var c in t.When)
                if (!Holds(c)) { ok = false; break; }
            if (!ok) continue;
            // Triggers are cleared only after all conditions have held, so a transition that fails
            // on another condition leaves its trigger set for later.
            foreach (var c in t.When)
                if (_controller.Parameters.TryGetValue(c.Parameter, out var p) && p.Kind == ParameterKind.Trigger) _values[c.Parameter] = 0;
            if (_controller.States.TryGetValue(t.To, out var next)) Enter(next, t.Fade);
            return;
        }
    }

    private bool Holds(Condition c)
    {
        // A parameter with no stored value reads as 0. The equality tests cut off fractions, so
        // 2.9 equals 2.
        var v = _values.GetValueOrDefault(c.Parameter);
        return c.Test switch
        {
            Test.IsTrue => v != 0,
            Test.IsFalse => v == 0,
            Test.Greater => v > c.Value,
            Test.Less => v < c.Value,
            Test.Equals => (int)v == (int)c.Value,
            Test.NotEquals => (int)v != (int)c.Value,
            _ => false,
        };
    }

    private void FireEvents(State state, float from, float to)
    {
        var clip = state.Clip;
        // The window includes its start and excludes its end, so an event on the boundary of two
        // steps fires once: one at 0.5 is skipped by 0.4 to 0.5 and fired by 0.5 to 0.6. A clock
        // that stands still or runs backwards fires nothing.
        if (clip.Events.Count == 0 || to <= from) return;
        var len = MathF.Max(1e-6f, clip.Length);
        if (!clip.Loop)
        {
            foreach (var e in clip.Events)
                if (e.Time >= from && e.Time < to || (from == 0 && e.Time == 0)) Fire(e);
            return;
        }
        // For loops, fire each event time passed, in every cycle crossed.
        var cycleFrom = MathF.Floor(from / len);
        var cycleTo = MathF.Floor(to / len);
        // With length 1 and a step from 0.9 to 1.2, cycles 0 and 1 are checked; an event at 0.1
        // falls at 0.1, outside the step, and at 1.1, inside it, so it fires once.
        for (var cycle = cycleFrom; cycle <= cycleTo; cycle++)
        {
            foreach (var e in clip.Events)
            {
                var t = cycle * len + e.Time;
                if (t >= from && t < to || (from == 0 && t == 0)) Fire(e);
            }
        }
    }

    private void Fire(ClipEvent e)
    {
        if (e.Value is null) Node.Send(e.Method, requireReceiver: true);
        else Node.Send(e.Method, e.Value, requireReceiver: true);
    }

    private void Pose()
    {
        var state = _state!;
        var t = ClipTime(state.Clip, _time);
        var w = _previous is null ? 1f : Math.Clamp(_fade / MathF.Max(1e-6f, _fadeLength), 0, 1);
        var pt = _previous is null ? 0 : ClipTime(_previous.Clip, _previousTime);
        foreach (var b in _bound)
        {
            if (b.Node is null) continue;
            var now = SampleOr(state.Clip, b, t);
            var value = now;
            // Active takes the new state's value at once, since a part cannot be half shown.
            if (_previous is not null && b.Channel != Channel.Active)
            {
                var old = SampleOr(_previous.Clip, b, pt);
                value = b.Channel == Channel.Rotation ? old + Delta(old, now) * w : old + (now - old) * w;
            }
            ApplyValue(b, value);
        }
    }

    /// <summary>
    /// Gives the shortest turn, so a fade never swings the long way round. From 350 to 10 the
    /// difference is -340, which becomes 20; halfway through the fade the angle is 360.
    /// </summary>
    private static float Delta(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }

    private static float SampleOr(Clip clip, Binding b, float t)
    {
        var track = clip.Find(b.Path, b.Channel);
        return track is null ? b.Rest : track.Sample(t);
    }

    private static float ClipTime(Clip clip, float t)
    {
        // A zero length would make the remainder below NaN. At time 5, a clip of length 2 samples
        // at 1 when looping and holds at 2 when not.
        if (clip.Length <= 0) return 0;
        return clip.Loop ? t % clip.Length : MathF.Min(t, clip.Length);
    }

    private static void ApplyValue(Binding b, float v)
    {
        var n = b.Node!;
        switch (b.Channel)
        {
            case Channel.X: n.LocalPosition = n.LocalPosition with { X = v }; break;
            case Channel.Y: n.LocalPosition = n.LocalPosition with { Y = v }; break;
            case Channel.Rotation: n.LocalRotation = v; break;
            case Channel.ScaleX: n.LocalScale = n.LocalScale with { X = v }; break;
            case Channel.ScaleY: n.LocalScale = n.LocalScale with { Y = v }; break;
            case Channel.Active: n.SetActive(v >= 0.5f); break;
            case Channel.Alpha:
                // Clamping comes before the cast because a byte cannot hold values outside 0 to
                // 255. The fraction is cut off, so 0.5 gives 127.
                var a = (byte)Math.Clamp(v * 255f, 0, 255);
                if (b.Sprite is not null) b.Sprite.Tint = b.Sprite.Tint with { A = a };
                else if (b.Image is not null) b.Image.Tint = b.Image.Tint with { A = a };
                break;
        }
    }
}

/// <summary>Runs every animator once a frame, after routines and delayed calls.</summary>
public sealed class AnimationSystem
{
    private readonly List<Animator> _animators = new();
    private readonly List<Animator> _scratch = new();

    internal AnimationSystem(World world) { }

    internal void Add(Animator a) => _animators.Add(a);

    internal void RemoveDead() => _animators.RemoveAll(static a => !a.Exists);

    internal void Run()
    {
        // Walking a copy lets a tick add or remove animators without breaking the loop; one added
        // meanwhile first runs in the next call.
        _scratch.Clear();
        _scratch.AddRange(_animators);
        foreach (var a in _scratch)
        {
            // Checked again for each animator, because an event fired by an earlier one may have
            // destroyed or disabled it.
            if (!a.Exists || !a.Live) continue;
            // An exception is handed to the world with the animator that raised it, and the
            // remaining animators still run.
            try { a.Tick(); }
            catch (Exception e) { a.World.Fault(a, e); }
        }
    }
}
