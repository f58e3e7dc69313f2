using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>A lever that, kicked, orders every object of its list to slide.</summary>
public sealed class CuaDapCanGatNhieuTarget : Component
{
    /// <summary>Authored; unused.</summary>
    public float Delay;

    /// <summary>The lever's animator, with the triggers "TurnRight" and "TurnLeft".</summary>
    [Required]
    public Animator? animCanGat;

    /// <summary>The objects told to slide, in order.</summary>
    public Node[] MovingObject = [];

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

    /// <summary>Starts the hero's kick unless he is hurt; the zone has already seen him grounded.</summary>
    public void ActiveNow()
    {
        if (opened || player is null || player.isHurt) return;
        opened = true;
        KickReach.TurnToward(player, Node);
        player.DapCua(Node);
    }

    /// <summary>The kick landed: the lever swings and every object of its list hears "DiChuyen".</summary>
    public void DoIt()
    {
        animCanGat?.SetTrigger(KickReach.SwingAway(player, Node));
        foreach (var o in MovingObject)
            if (o is { Exists: true }) o.Send(LevelMessages.DiChuyen);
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
