using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>A wooden door the hero kicks in when he stands by it facing it; its planks hold a moment, then give way.</summary>
public sealed class CuaDap : Component
{
    /// <summary>Seconds from the kick's landing to the colliders' removal.</summary>
    public float Delay = 0.25f;

    /// <summary>Authored; unused.</summary>
    public float delayBung;

    /// <summary>The door's animator; its trigger "Open" breaks it.</summary>
    [Required]
    public Animator? Anim;

    /// <summary>The door's solid collider.</summary>
    [Required]
    public Collider? coll;

    /// <summary>The planks' solid collider.</summary>
    public Collider? woodColl;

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
        player = NinjaMovementScript.Instance(World);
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

    /// <summary>Starts the hero's kick while he faces the door and is not hurt.</summary>
    public void ActiveNow()
    {
        if (opened || player is null || !KickReach.Faces(player, Node) || player.isHurt) return;
        opened = true;
        player.DapCua(Node);
    }

    /// <summary>The kick landed: the door breaks with a crash, and its colliders go a moment later.</summary>
    public void DoIt()
    {
        mainEvent?.ActiveOut();
        Anim?.SetTrigger(LevelMessages.Open);
        var zone = Node.Get<Collider>();
        if (zone is not null) zone.Enabled = false;
        LevelFx.Sounds(World)?.DapCua();
        Invoke(nameof(RemoveCollider), Delay);
    }

    /// <summary>The way is clear.</summary>
    public void RemoveCollider()
    {
        if (coll is not null) coll.Enabled = false;
        if (woodColl is not null) woodColl.Enabled = false;
    }

    /// <summary>Whatever leaves the zone ends a kick that never landed.</summary>
    protected override void TriggerEnd(Collider other)
    {
        opened = false;
        if (other.Node.Tag != LevelMessages.PlayerTag || !activeed) return;
        activeed = false;
        mainEvent?.ActiveOut();
    }

    /// <summary>Offers the action button for this door; nothing calls it.</summary>
    public void OpenRequest() => mainEvent?.ActiveIn(Node);
}
