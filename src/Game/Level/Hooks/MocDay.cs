using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Tweens;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>Rope hook: standing in its zone, the action throws the hero's chain at the far end, and half a second later a carrier takes him along the path across; after the landing the hook is ready again.</summary>
public sealed class MocDay : Component
{
    /// <summary>The far end: where the chain is thrown and where the flight ends.</summary>
    [Required]
    public Node? targetEnd;

    /// <summary>The flight path; its first point goes to the hero at each flight, its last to the far end at the start.</summary>
    public Node[] path = [];

    /// <summary>The collider that is off from the chain throw until the hero has landed.</summary>
    [Required]
    public Collider? col;

    /// <summary>Seconds the flight takes.</summary>
    public float flyTime = 1f;

    /// <summary>Seconds between the chain throw and the flight.</summary>
    public float delayBay = 0.5f;

    /// <summary>Authored; unused.</summary>
    public float delayCol;

    /// <summary>The carrier that travels the path and that the hero follows.</summary>
    [Required]
    public Node? targetTG;

    /// <summary>The stage hub.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>The hook holds the action button.</summary>
    public bool activeed;

    private Vector2[] _points = [];

    private static NinjaMovementScript? Hero(World world) => NinjaMovementScript.Instance(world);

    /// <summary>Takes the hub and puts the path's last point on the far end.</summary>
    protected override void Start()
    {
        activeed = false;
        mainEvent = MainEventsLog.Instance(World);
        if (path.Length > 0 && targetEnd is not null) path[^1].Position = targetEnd.Position;
        _points = new Vector2[path.Length];
    }

    /// <summary>The hero walks in: the action button is offered, on every entry.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || activeed) return;
        activeed = true;
        OpenRequest();
    }

    /// <summary>The hero walks out: the button goes.</summary>
    protected override void TriggerEnd(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || !activeed) return;
        activeed = false;
        mainEvent?.ActiveOut();
    }

    /// <summary>Offers the action button for this hook.</summary>
    public void OpenRequest() => mainEvent?.ActiveIn(Node);

    /// <summary>The action: only on the ground, the hero turns to the far end and throws his chain; the flight follows.</summary>
    public void ActiveNow()
    {
        var hero = Hero(World);
        if (hero is null || !hero.IsGrounded || targetEnd is null) return;
        if (targetEnd.Position.X < Node.Position.X) hero.TurnLeft();
        else hero.TurnRight();
        hero.PhiMoc(targetEnd);
        if (col is not null) col.Enabled = false;
        Invoke(nameof(Fly), delayBay);
        StartRoutine(ReadyAgainAfterDeath(hero));
    }

    /// <summary>The flight: the carrier starts at the hero and travels the path, and he follows it; nothing if he is dying.</summary>
    public void Fly()
    {
        var hero = Hero(World);
        if (hero is null || hero.isDieing || targetTG is null || targetEnd is null) return;
        var at = hero.Node.Position;
        if (path.Length > 0) path[0].Position = at;
        targetTG.Position = at;
        for (var i = 0; i < path.Length; i++) _points[i] = path[i].Position;
        TweenRunner.Of(World).MoveAlong(targetTG, _points, flyTime, Easing.Linear, Node, nameof(Done));
        hero.BayToPoint(targetTG, targetEnd, Node);
    }

    /// <summary>The flight's completion call; nothing more to do.</summary>
    public void Done() { }

    /// <summary>The hero has landed: the hook can be used again.</summary>
    public void GetCol()
    {
        if (col is not null) col.Enabled = true;
    }

    // A death between the throw and the landing means no landing ever re-arms the hook, and the stage
    // could not be finished: the hook is ready again at once, while he lies out of the world awaiting his rebirth.
    private IEnumerator ReadyAgainAfterDeath(NinjaMovementScript hero)
    {
        while (col is { Enabled: false })
        {
            if (hero.isDieing)
            {
                GetCol();
                yield break;
            }
            yield return null;
        }
    }
}
