using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Tweens;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>Flying hook: touched or slashed, it carries an authored object (the hero) from where he is along its path; one flight at a time.</summary>
public sealed class MocBay : Component
{
    /// <summary>The object moved along the path.</summary>
    public Node? target;

    /// <summary>Seconds the flight takes.</summary>
    public float flyTime = 2f;

    /// <summary>The flight heads from where the object stands onto the path instead of starting on it.</summary>
    public bool moveToPath;

    /// <summary>The flight's easing.</summary>
    public Easing type;

    /// <summary>The flight path; its first point goes to the hero at each flight.</summary>
    public Node[] path = [];

    /// <summary>A flight is under way.</summary>
    public bool chemed;

    /// <summary>Authored; unused.</summary>
    public bool freeZPosition;

    /// <summary>Authored; unused.</summary>
    public Node? tar;

    private Vector2[] _points = [];

    /// <inheritdoc />
    protected override void Start() => _points = new Vector2[path.Length];

    /// <summary>The hero runs into it.</summary>
    protected override void ContactStart(Contact contact)
    {
        if (contact.OtherNode.Tag == LevelMessages.PlayerTag) Chem1Hit();
    }

    /// <summary>Touched or slashed: unless it is already flying, the flight starts from the hero.</summary>
    public void Chem1Hit()
    {
        if (chemed) return;
        var hero = NinjaMovementScript.Instance(World);
        if (hero is null) return;
        chemed = true;
        if (path.Length > 0) path[0].Position = hero.Node.Position;
        Fly(hero.Node);
    }

    /// <summary>Puts the object and the path's first point at the player and moves the object along the path.</summary>
    public void Fly(Node player)
    {
        if (target is null) return;
        target.Position = player.Position;
        if (path.Length > 0) path[0].Position = player.Position;
        if (_points.Length != path.Length) _points = new Vector2[path.Length];
        for (var i = 0; i < path.Length; i++) _points[i] = path[i].Position;
        TweenRunner.Of(World).MoveAlong(target, _points, flyTime, type, Node, nameof(Done), fromCurrent: moveToPath);
    }

    /// <summary>The flight is over: it can fly again.</summary>
    public void Done() => chemed = false;
}
