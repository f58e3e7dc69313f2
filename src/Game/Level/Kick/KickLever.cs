using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>A lever the hero kicks when he stands by it facing it: the zone starts the kick, the kick's landing swings the lever and sets off what it moves.</summary>
public abstract class KickLever : Component
{
    /// <summary>Authored; unused.</summary>
    public float Delay;

    /// <summary>The lever's animator, with the triggers "TurnRight" and "TurnLeft".</summary>
    [Required]
    public Animator? animCanGat;

    /// <summary>The stage hub.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>A kick has been started.</summary>
    public bool opened;

    /// <summary>The zone has accepted the hero.</summary>
    public bool activeed;

    /// <summary>The hero.</summary>
    public NinjaMovementScript? player;

    /// <summary>Whether the kick also needs the hero on the ground when it starts (the zone has already seen him grounded).</summary>
    protected virtual bool KickNeedsGround => false;

    /// <summary>Whether the landed kick marks the lever as done.</summary>
    protected virtual bool DoneWhenKicked => true;

    /// <summary>Sets off what the lever moves.</summary>
    protected abstract void SetOff();

    /// <summary>Clears the state, takes the hub and the hero.</summary>
    protected override void Start()
    {
        opened = false;
        activeed = false;
        mainEvent = MainEventsLog.Instance(World);
        player = mainEvent?.NinjaMovScript ?? NinjaMovementScript.Instance(World);
    }

    /// <inheritdoc />
    protected override void TriggerStart(Collider other) => Test(other);

    /// <inheritdoc />
    protected override void TriggerStay(Collider other) => Test(other);

    private void Test(Collider other)
    {
        if (opened || other.Node.Tag != LevelMessages.PlayerTag || activeed || player is null) return;
        if (!KickReach.Faces(player, Node) || !player.IsGrounded) return;
        activeed = true;
        ActiveNow();
    }

    /// <summary>Starts the hero's kick, unless he is hurt (or, for some levers, off the ground).</summary>
    public void ActiveNow()
    {
        if (opened || player is null || KickNeedsGround && !player.IsGrounded || player.isHurt) return;
        opened = true;
        KickReach.TurnToward(player, Node);
        player.DapCua(Node);
    }

    /// <summary>The kick landed: the lever swings, what it moves is set off, and its zone closes.</summary>
    public void DoIt()
    {
        animCanGat?.SetTrigger(KickReach.SwingAway(player, Node));
        SetOff();
        var zone = Node.Get<Collider>();
        if (zone is not null) zone.Enabled = false;
        if (DoneWhenKicked) opened = true;
        mainEvent?.DapCanGat();
        mainEvent?.ActiveOut();
    }

    /// <summary>Whatever leaves the zone ends a kick that never landed.</summary>
    protected override void TriggerEnd(Collider other)
    {
        opened = false;
        if (other.Node.Tag != LevelMessages.PlayerTag || !activeed) return;
        activeed = false;
        mainEvent?.ActiveOut();
    }

    /// <summary>Offers the action button for this lever; nothing calls it.</summary>
    public void OpenRequest() => mainEvent?.ActiveIn(Node);
}
