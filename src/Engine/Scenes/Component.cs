using System.Collections;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Engine.Scenes;

/// <summary>A behaviour attached to a node; the world calls its lifecycle, step, frame and contact methods.</summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The node this component belongs to.</summary>
    public Node Node { get; private set; } = null!;

    /// <summary>The world of the node.</summary>
    public World World => Node.World;

    /// <summary>The game clock.</summary>
    public GameClock Time => Node.World.Clock;

    /// <summary>False once the component or its node was destroyed.</summary>
    public bool Exists => !IsDestroyed && !Node.IsDestroyed;

    internal bool IsDestroyed { get; set; }
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledCalled { get; set; }

    /// <summary>Whether the component takes part; switching it calls its enable and disable methods.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            World.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an active node.</summary>
    public bool Live => _enabled && !IsDestroyed && Node.Active;

    internal void Attach(Node node) => Node = node;

    /// <summary>Called once when the component wakes, after the values of its batch are set.</summary>
    protected virtual void Awake() { }

    /// <summary>Called whenever the component becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Called once before the component's first step or frame.</summary>
    protected virtual void Start() { }

    /// <summary>Called every physics step while live.</summary>
    protected virtual void Step() { }

    /// <summary>Called every frame while live.</summary>
    protected virtual void Frame() { }

    /// <summary>Called whenever the component stops being live.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Called once when the component or its node is destroyed.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>A solid collider started touching one of this node's colliders.</summary>
    protected virtual void ContactStart(Contact contact) { }

    /// <summary>A solid collider keeps touching; reported every physics step.</summary>
    protected virtual void ContactStay(Contact contact) { }

    /// <summary>A solid collider stopped touching.</summary>
    protected virtual void ContactEnd(Contact contact) { }

    /// <summary>A collider started overlapping, where one of the two is a trigger.</summary>
    protected virtual void TriggerStart(Collider other) { }

    /// <summary>A trigger overlap goes on; reported every physics step.</summary>
    protected virtual void TriggerStay(Collider other) { }

    /// <summary>A trigger overlap ended.</summary>
    protected virtual void TriggerEnd(Collider other) { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallStep() => Step();
    internal void CallFrame() => Frame();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroyed() => OnDestroyed();
    internal void CallContactStart(Contact c) => ContactStart(c);
    internal void CallContactStay(Contact c) => ContactStay(c);
    internal void CallContactEnd(Contact c) => ContactEnd(c);
    internal void CallTriggerStart(Collider c) => TriggerStart(c);
    internal void CallTriggerStay(Collider c) => TriggerStay(c);
    internal void CallTriggerEnd(Collider c) => TriggerEnd(c);

    /// <summary>Starts a timed routine owned by this component.</summary>
    public Routine StartRoutine(IEnumerator body) => World.Scheduler.Start(this, body);

    /// <summary>Stops one routine.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine this component started.</summary>
    public void StopAllRoutines() => World.Scheduler.StopAll(this);

    /// <summary>Calls one of this component's methods by name after a delay in game seconds.</summary>
    public void Invoke(string method, float delay) => World.Scheduler.Delay(this, method, delay, -1f);

    /// <summary>Calls one of this component's methods by name after a delay and then every interval.</summary>
    public void InvokeRepeating(string method, float delay, float interval) => World.Scheduler.Delay(this, method, delay, interval);

    /// <summary>Cancels pending delayed calls of this component (all of them, or those of one method).</summary>
    public void CancelInvoke(string? method = null) => World.Scheduler.CancelDelays(this, method);

    /// <summary>Whether a delayed call of the method is pending.</summary>
    public bool IsInvoking(string method) => World.Scheduler.HasDelay(this, method);

    /// <summary>Destroys a node at the end of the frame, or after a delay.</summary>
    public void Destroy(Node node, float delay = 0f) => World.Destroy(node, delay);

    /// <summary>Sends a message by name to another node's components.</summary>
    protected static void Send(Node target, string message, bool requireReceiver = false) => target.Send(message, requireReceiver);
}
