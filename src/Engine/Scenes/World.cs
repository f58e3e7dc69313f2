using System.Reflection;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Engine.Services;

namespace Lanternfall.Engine.Scenes;

/// <summary>A running game: the loaded scene's nodes, the clock, physics, scheduling and services. No state is shared between worlds.</summary>
public sealed class World
{
    private readonly List<Node> _nodes = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<Component> _steppers = new();
    private readonly List<Component> _framers = new();
    private readonly List<Component> _pendingAwake = new();
    private readonly List<(Node Node, double At)> _timedDestroy = new();
    private readonly List<Node> _toRemove = new();
    private readonly List<Component> _wakeScratch = new();
    private readonly List<Component> _startScratch = new();
    private bool _waking;
    private readonly Dictionary<Type, object> _services = new();
    private int _batchDepth;
    private int _nextNodeId;
    private string? _sceneToLoad;

    /// <summary>Creates a world with a scene catalogue and a seed for its random sources.</summary>
    public World(SceneCatalog catalog, int seed = 1)
    {
        Catalog = catalog;
        Clock = new GameClock();
        Scheduler = new Scheduler(this);
        Messages = new Messages(this);
        Physics = new PhysicsWorld(this);
        Random = new Random(seed);
        LooksRandom = new Random(seed * 7919 + 13);
        Input = new InputState();
        Animators = new AnimationSystem(this);
        Ui = new Ui.UiSystem(this);
    }

    /// <summary>The interface: layout and pointer handling.</summary>
    public Ui.UiSystem Ui { get; }

    /// <summary>The named scenes this world can load.</summary>
    public SceneCatalog Catalog { get; }

    /// <summary>The game clock.</summary>
    public GameClock Clock { get; }

    /// <summary>Routines and delayed calls.</summary>
    public Scheduler Scheduler { get; }

    /// <summary>Message delivery by method name.</summary>
    public Messages Messages { get; }

    /// <summary>Rigid bodies, colliders, joints and queries.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>Animators and their events.</summary>
    public AnimationSystem Animators { get; }

    /// <summary>The seeded random source of the game's logic.</summary>
    public Random Random { get; }

    /// <summary>A separate random source for looks (particles, flicker), so that looks never change the game.</summary>
    public Random LooksRandom { get; }

    /// <summary>Input of the current frame.</summary>
    public InputState Input { get; }

    /// <summary>Name of the loaded scene.</summary>
    public string SceneName { get; private set; } = "";

    /// <summary>Rethrow component faults instead of logging them (tests and tools).</summary>
    public bool StrictFaults { get; set; }

    /// <summary>Faults logged so far (component exceptions in a lenient world).</summary>
    public List<string> FaultLog { get; } = new();

    /// <summary>Receives log lines.</summary>
    public Action<string> Log { get; set; } = static _ => { };

    /// <summary>Every node currently in the world.</summary>
    public ListView<Node> Nodes => new(_nodes);

    /// <summary>Frames the scene has run since it loaded.</summary>
    public long SceneFrames { get; private set; }

    /// <summary>Registers a service object that components look up by type (renderer-facing sinks, stores).</summary>
    public void SetService<T>(T service) where T : class => _services[typeof(T)] = service;

    /// <summary>The registered service of type T, or null.</summary>
    public T? GetService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    internal int NextNodeId() => ++_nextNodeId;

    /// <summary>Creates a node at the top of the hierarchy (or under a parent).</summary>
    public Node CreateNode(string name, Node? parent = null)
    {
        var node = new Node(this, name);
        _nodes.Add(node);
        if (parent is not null) node.SetParent(parent, keepWorld: false);
        return node;
    }

    /// <summary>Opens a construction batch: components added inside wake only when the outermost batch closes.</summary>
    public IDisposable Batch()
    {
        _batchDepth++;
        return new BatchEnd(this);
    }

    private sealed class BatchEnd(World world) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (_done) return;
            _done = true;
            if (--world._batchDepth == 0) world.WakePending();
        }
    }

    internal void ComponentAdded(Component c)
    {
        _pendingAwake.Add(c);
        if (_batchDepth == 0) WakePending();
    }

    private void WakePending()
    {
        // Components added while waking (in an Awake) wait for the loop below rather than waking re-entrantly.
        if (_waking) return;
        _waking = true;
        try
        {
            while (_pendingAwake.Count > 0)
            {
                _wakeScratch.Clear();
                _wakeScratch.AddRange(_pendingAwake);
                _pendingAwake.Clear();
                foreach (var c in _wakeScratch)
                {
                    if (c.IsDestroyed || !c.Node.Active) continue;
                    Wake(c);
                }
            }
        }
        finally { _waking = false; }
    }

    private void Wake(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            Register(c);
            Guard(c, c.CallAwake);
        }
        if (c.Enabled && !c.EnabledCalled && c.Live)
        {
            c.EnabledCalled = true;
            Guard(c, c.CallOnEnable);
            if (!c.Started) _pendingStart.Add(c);
        }
    }

    private static readonly Dictionary<Type, (bool Step, bool Frame)> Overrides = new();

    private void Register(Component c)
    {
        var type = c.GetType();
        (bool Step, bool Frame) o;
        lock (Overrides)
        {
            if (!Overrides.TryGetValue(type, out o))
            {
                o = (Overrides2(type, "Step"), Overrides2(type, "Frame"));
                Overrides[type] = o;
            }
        }
        if (o.Step) _steppers.Add(c);
        if (o.Frame) _framers.Add(c);
        if (c is Animator a) Animators.Add(a);
        Physics.ComponentAwoken(c);
    }

    private static bool Overrides2(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m is not null && m.DeclaringType != typeof(Component);
    }

    internal void ActiveChanged(Node node, bool active)
    {
        var list = new List<Component>();
        node.CollectInChildren(list);
        if (active)
        {
            foreach (var c in list)
                if (c.Node.Active) Wake(c);
        }
        else
        {
            Scheduler.StopAllOn(node);
            foreach (var c in list)
                if (c.EnabledCalled && !c.Node.Active) Disable(c);
        }
        Physics.ActiveChanged(node);
    }

    internal void EnabledChanged(Component c)
    {
        if (c.Enabled && c.Node.Active) Wake(c);
        else if (!c.Enabled && c.EnabledCalled) Disable(c);
        Physics.ComponentEnabledChanged(c);
    }

    private void Disable(Component c)
    {
        c.EnabledCalled = false;
        Guard(c, c.CallOnDisable);
    }

    /// <summary>Destroys a node and everything below it at the end of the frame (or after a delay in game seconds).</summary>
    public void Destroy(Node node, float delay = 0f)
    {
        if (node.IsDestroyed) return;
        if (delay > 0f)
        {
            _timedDestroy.Add((node, Clock.NowPrecise + delay));
            return;
        }
        MarkDestroyed(node);
    }

    /// <summary>Destroys one component at the end of the frame.</summary>
    public void Destroy(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.EnabledCalled) Disable(c);
        c.IsDestroyed = true;
        Scheduler.StopAll(c);
        Scheduler.CancelDelays(c, null);
        Guard(c, c.CallOnDestroyed);
        Physics.ComponentDestroyed(c);
        c.Node.RemoveComponent(c);
        _steppers.Remove(c);
        _framers.Remove(c);
    }

    private void MarkDestroyed(Node node)
    {
        node.IsDestroyed = true;
        foreach (var child in node.Children) MarkDestroyed(child);
        foreach (var c in node.Components)
        {
            if (c.IsDestroyed) continue;
            if (c.EnabledCalled) Disable(c);
            c.IsDestroyed = true;
            Scheduler.StopAll(c);
            Scheduler.CancelDelays(c, null);
            Guard(c, c.CallOnDestroyed);
        }
        Physics.NodeDestroyed(node);
        _toRemove.Add(node);
    }

    /// <summary>Asks for a scene by name; it replaces the current one at the end of the frame.</summary>
    public void LoadScene(string name)
    {
        if (!Catalog.Has(name)) throw new ArgumentException($"no scene named {name}");
        _sceneToLoad = name;
    }

    /// <summary>Loads a scene at once, replacing everything not kept across scenes.</summary>
    public void LoadSceneNow(string name)
    {
        _sceneToLoad = null;
        foreach (var n in _nodes.ToArray())
            if (n.Parent is null && !n.KeepAcrossScenes && !n.IsDestroyed) MarkDestroyed(n);
        RemoveDestroyed();
        Physics.ClearContacts();
        SceneName = name;
        SceneFrames = 0;
        SceneLoaded?.Invoke(name);
        using (Batch()) Catalog.Build(name, this);
    }

    /// <summary>Raised when a scene has been cleared for loading and before it is built.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Runs one frame: starts, physics steps due, frame calls, routines and delayed calls, animation, late work, end-of-frame routines and removals.</summary>
    public void Frame()
    {
        Clock.BeginFrame();
        SceneFrames++;
        RunPendingStarts();
        while (Clock.NextStepTime <= Clock.FrameTime + 1e-9)
        {
            Clock.SetStepTime(Clock.NextStepTime);
            RunPendingStarts();
            PhysicsStep();
            Clock.NextStepTime += GameClock.StepLength;
            Clock.StepCount++;
        }
        Clock.RestoreFrameTime();
        RunPendingStarts();
        Ui.Process();
        BeforeFrameCalls?.Invoke();
        Each(_framers, static c => c.CallFrame());
        Scheduler.RunFrame();
        Animators.Run();
        LateFrame?.Invoke();
        Scheduler.RunEndOfFrame();
        for (var i = _timedDestroy.Count - 1; i >= 0; i--)
        {
            if (_timedDestroy[i].At > Clock.NowPrecise) continue;
            var node = _timedDestroy[i].Node;
            _timedDestroy.RemoveAt(i);
            if (!node.IsDestroyed) MarkDestroyed(node);
        }
        RemoveDestroyed();
        Input.EndFrame();
        if (_sceneToLoad is not null) LoadSceneNow(_sceneToLoad);
    }

    /// <summary>Hook for input handling that must precede components' frame calls (interface clicks).</summary>
    public event Action? BeforeFrameCalls;

    /// <summary>Hook for work after animation: tweens, camera.</summary>
    public event Action? LateFrame;

    private void PhysicsStep()
    {
        Each(_steppers, static c => c.CallStep());
        Physics.Step(GameClock.StepLength);
        AfterStep?.Invoke();
        foreach (var n in _interpolated)
        {
            if (n.IsDestroyed) continue;
            n.StepPrevious = n.StepCurrent;
            n.StepCurrent = n.Position;
            n.StepSnapshots = Math.Min(2, n.StepSnapshots + 1);
        }
        _interpolated.RemoveAll(static n => n.IsDestroyed);
    }

    private readonly List<Node> _interpolated = new();

    internal void Interpolate(Node node)
    {
        if (!_interpolated.Contains(node)) _interpolated.Add(node);
    }

    /// <summary>Hook for work after each physics step's solver and contact reports (the follow camera).</summary>
    public event Action? AfterStep;

    private void RunPendingStarts()
    {
        while (_pendingStart.Count > 0)
        {
            _startScratch.Clear();
            _startScratch.AddRange(_pendingStart);
            _pendingStart.Clear();
            foreach (var c in _startScratch)
            {
                if (c.Started || c.IsDestroyed || !c.Live) continue;
                c.Started = true;
                Guard(c, c.CallStart);
            }
        }
    }

    private readonly List<Component> _eachScratch = new();

    private void Each(List<Component> list, Action<Component> call)
    {
        _eachScratch.Clear();
        _eachScratch.AddRange(list);
        foreach (var c in _eachScratch)
        {
            if (!c.Started || !c.Live) continue;
            Guard(c, c, call);
        }
    }

    private void RemoveDestroyed()
    {
        if (_toRemove.Count == 0) return;
        foreach (var n in _toRemove)
        {
            n.DetachFromParent();
            _nodes.Remove(n);
        }
        _toRemove.Clear();
        _steppers.RemoveAll(static c => c.IsDestroyed || c.Node.IsDestroyed);
        _framers.RemoveAll(static c => c.IsDestroyed || c.Node.IsDestroyed);
        _pendingStart.RemoveAll(static c => c.IsDestroyed || c.Node.IsDestroyed);
        Animators.RemoveDead();
    }

    /// <summary>First live component of type T anywhere in the world, or null; used by singletons' Instance lookups.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var n in _nodes)
        {
            if (n.IsDestroyed || !n.Active) continue;
            var c = n.Get<T>();
            if (c is not null) return c;
        }
        return null;
    }

    private readonly Dictionary<Type, Component> _singles = new();

    /// <summary>The one component of type T in this world: the cached one while it exists, else the first found (the singletons' lookup).</summary>
    public T? Single<T>() where T : Component
    {
        if (_singles.TryGetValue(typeof(T), out var c) && c.Exists) return (T)c;
        var found = FindFirst<T>();
        if (found is not null) _singles[typeof(T)] = found;
        else _singles.Remove(typeof(T));
        return found;
    }

    /// <summary>Every component of type T in the world, active ones only unless asked.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        foreach (var n in _nodes)
        {
            if (n.IsDestroyed || (!includeInactive && !n.Active)) continue;
            foreach (var c in n.Components)
                if (c is T t && !c.IsDestroyed) result.Add(t);
        }
        return result;
    }

    /// <summary>First node with this tag, or null.</summary>
    public Node? FindWithTag(string tag)
    {
        foreach (var n in _nodes)
            if (!n.IsDestroyed && n.Active && n.Tag == tag) return n;
        return null;
    }

    internal void Guard(Component c, Action action)
    {
        try { action(); }
        catch (Exception e) { Fault(c, Unwrap(e)); }
    }

    private void Guard(Component c, Component arg, Action<Component> action)
    {
        try { action(arg); }
        catch (Exception e) { Fault(c, Unwrap(e)); }
    }

    internal static Exception Unwrap(Exception e) => e is TargetInvocationException { InnerException: { } inner } ? inner : e;

    internal void Fault(Component? c, Exception e)
    {
        e = Unwrap(e);
        // A fault already carried out of a deeper call keeps its own place.
        if (e is ComponentFaultException) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);
        var where = c is null ? SceneName : $"{SceneName}: {c.Node.PathName} ({c.GetType().Name})";
        if (StrictFaults) throw new ComponentFaultException(where, e);
        var line = $"fault in {where}: {e.GetType().Name}: {e.Message}";
        FaultLog.Add(line);
        Log(line);
    }
}

/// <summary>A component's exception, carried out of the world with its scene and object.</summary>
public sealed class ComponentFaultException(string where, Exception inner) : Exception($"fault in {where}: {inner.Message}", inner);
