using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>A zone that offers the action button; pressed on the ground, it only withdraws the button a moment later.</summary>
public sealed class MocTreoStart : Component
{
    /// <summary>Authored; unused.</summary>
    public float Delay;

    /// <summary>Seconds from the press to the withdrawal.</summary>
    public float delayBung;

    /// <summary>Authored; unused.</summary>
    public Node? endPoint;

    /// <summary>The stage hub.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>The zone holds the action button.</summary>
    public bool activeed;

    /// <inheritdoc />
    protected override void Start()
    {
        activeed = false;
        mainEvent = MainEventsLog.Instance(World);
    }

    /// <summary>The hero walks in: the button is offered.</summary>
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
        World.Log("out");
    }

    /// <summary>Offers the action button for this zone.</summary>
    public void OpenRequest() => mainEvent?.ActiveIn(Node);

    /// <summary>The action: on the ground only, the button is withdrawn a moment later.</summary>
    public void ActiveNow()
    {
        if (NinjaMovementScript.Instance(World) is { IsGrounded: true }) Invoke(nameof(DoIt), delayBung);
    }

    /// <summary>Withdraws the button.</summary>
    public void DoIt() => mainEvent?.ActiveOut();

    /// <summary>Does nothing; nothing calls it.</summary>
    public void RemoveCollider() { }
}
