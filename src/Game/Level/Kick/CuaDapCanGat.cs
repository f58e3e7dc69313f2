using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>A lever the hero kicks when he stands by it facing it; the kick swings it and sets its door sliding.</summary>
public sealed class CuaDapCanGat : Component
{
    /// <summary>Authored; unused.</summary>
    public float Delay;

    /// <summary>The lever's animator, with the triggers "TurnRight" and "TurnLeft".</summary>
    [Required]
    public Animator? animCanGat;

    /// <summary>The door this lever moves.</summary>
    [Required]
    public CuaDapDiChuyen? MovingDoor;

    /// <summary>The stage hub.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>A kick has been started.</summary>
    public bool opened;

    /// <summary>The zone has accepted the hero.</summary>
    public bool activeed;

    /// <summary>The hero.</summary>
    public NinjaMovementScript? player;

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

    /// <summary>Starts the hero's kick, unless he is off the ground or hurt.</summary>
    public void ActiveNow()
    {
        if (opened || player is null || !player.IsGrounded || player.isHurt) return;
        opened = true;
        KickReach.TurnToward(player, Node);
        player.DapCua(Node);
    }

    /// <summary>The kick landed: the lever swings, its door slides, and the lever is done.</summary>
    public void DoIt()
    {
        animCanGat?.SetTrigger(KickReach.SwingAway(player, Node));
        MovingDoor?.DiChuyen();
        var zone = Node.Get<Collider>();
        if (zone is not null) zone.Enabled = false;
        opened = true;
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
