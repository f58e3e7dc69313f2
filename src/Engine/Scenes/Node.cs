using System.Numerics;

namespace Lanternfall.Engine.Scenes;

/// <summary>One object of a scene: a place in the hierarchy with a transform, a tag, a layer and components.</summary>
public sealed class Node
{
    private readonly List<Node> _children = new();
    private readonly List<Component> _components = new();
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private bool _worldDirty = true;
    private bool _activeSelf = true;

    internal Node(World world, string name)
    {
        World = world;
        Name = name;
        Id = world.NextNodeId();
    }

    /// <summary>The world the node lives in.</summary>
    public World World { get; }

    /// <summary>Unique number within the world, in creation order.</summary>
    public int Id { get; }

    /// <summary>Name of the node, used by paths and logs.</summary>
    public string Name { get; set; }

    /// <summary>Classification read by contact handlers ("Player", "Enemy", ...).</summary>
    public string Tag { get; set; } = "";

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value) return;
            _layer = value;
            LayerChanged?.Invoke();
        }
    }
    private int _layer;

    internal event Action? LayerChanged;

    /// <summary>Survives a change of scene.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>The parent node, or null at the top.</summary>
    public Node? Parent { get; private set; }

    /// <summary>Child nodes in order.</summary>
    public ListView<Node> Children => new(_children);

    /// <summary>Components in the order they were added.</summary>
    public ListView<Component> Components => new(_components);

    /// <summary>False once destroyed (the node may still be in the world until the end of the frame).</summary>
    public bool Exists => !IsDestroyed;

    internal bool IsDestroyed { get; set; }

    /// <summary>Whether this node itself is switched on.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Whether this node and all its parents are switched on.</summary>
    public bool Active => _activeSelf && (Parent?.Active ?? true);

    /// <summary>Position relative to the parent.</summary>
    public Vector2 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    /// <summary>Turn relative to the parent, in degrees counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; MarkDirty(); }
    }

    /// <summary>Scale relative to the parent; a negative x mirrors.</summary>
    public Vector2 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>Local-to-world matrix.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                _world = LocalMatrix * (Parent?.WorldMatrix ?? Matrix3x2.Identity);
                _worldDirty = false;
            }
            return _world;
        }
    }

    /// <summary>Local matrix from scale, turn and position.</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(_localScale) * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(_localPosition);

    /// <summary>Position in the world.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Vector2.Transform(value, Inverse(Parent.WorldMatrix));
    }

    /// <summary>Turn in the world, in degrees.</summary>
    public float Rotation
    {
        get
        {
            var m = WorldMatrix;
            return MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
        }
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>The node's right axis in the world (unit length).</summary>
    public Vector2 Right => Vector2.Normalize(new Vector2(WorldMatrix.M11, WorldMatrix.M12));

    /// <summary>The node's up axis in the world (unit length).</summary>
    public Vector2 Up => Vector2.Normalize(new Vector2(WorldMatrix.M21, WorldMatrix.M22));

    /// <summary>Moves the node to a new parent (or to the top), keeping its world position and turn.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        var pos = Position;
        var rot = Rotation;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorld)
        {
            Position = pos;
            Rotation = rot;
        }
        MarkDirty();
    }

    /// <summary>Adds a component of type T, set up and (outside a construction batch) woken at once.</summary>
    public T Add<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        _components.Add(c);
        World.ComponentAdded(c);
        return c;
    }

    /// <summary>The first component of type T on this node, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>The first component of type T here or below, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveSelf) return null;
        var here = Get<T>();
        if (here is not null) return here;
        foreach (var child in _children)
        {
            var found = child.GetInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first component of type T here or in a parent.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Adds every component of type T here and below to the list.</summary>
    public void CollectInChildren<T>(List<T> into, bool includeInactive = true) where T : class
    {
        if (!includeInactive && !ActiveSelf) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
        foreach (var child in _children) child.CollectInChildren(into, includeInactive);
    }

    /// <summary>Finds a descendant by a slash-separated path of names.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            Node? next = null;
            foreach (var child in node._children)
                if (child.Name == part) { next = child; break; }
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>Switches the node on or off; components hear of it if the change reaches them.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        var before = Active;
        _activeSelf = active;
        if (before != Active) World.ActiveChanged(this, Active);
    }

    /// <summary>Sends a message by method name to every component of this node.</summary>
    public void Send(string message, bool requireReceiver = false) => World.Messages.Send(this, message, null, false, requireReceiver);

    /// <summary>Sends a message by method name with a value to every component of this node.</summary>
    public void Send<T>(string message, T value, bool requireReceiver = false) => World.Messages.Send(this, message, value, true, requireReceiver);

    /// <summary>Name path from the top, for logs.</summary>
    public string PathName => Parent is null ? Name : Parent.PathName + "/" + Name;

    /// <inheritdoc />
    public override string ToString() => PathName;

    internal void RemoveComponent(Component c) => _components.Remove(c);

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Drawn between its positions at the last two physics steps, because code moves it once a step.</summary>
    public bool InterpolateSteps
    {
        get => _interpolateSteps;
        set
        {
            _interpolateSteps = value;
            if (value) World.Interpolate(this);
        }
    }
    private bool _interpolateSteps;

    /// <summary>Forgets where the node stood at the last physics steps, so a jump (a pooled object sent out again) is drawn where it lands, not swept from where it was.</summary>
    public void Teleported() => StepSnapshots = 0;

    internal Vector2 StepPrevious;
    internal Vector2 StepCurrent;
    internal int StepSnapshots;

    internal Matrix3x2 RenderMatrix;
    internal long RenderStamp = -1;

    internal void MarkDirty()
    {
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (var child in _children) child.MarkDirty();
    }

    private static Matrix3x2 Inverse(Matrix3x2 m)
    {
        Matrix3x2.Invert(m, out var inv);
        return inv;
    }
}
