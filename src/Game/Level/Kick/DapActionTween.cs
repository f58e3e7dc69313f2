using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>A lever that, kicked, plays the authored tween of every object of its list.</summary>
public sealed partial class DapActionTween : Component
{
    /// <summary>Authored; unused.</summary>
    public float Delay;

    /// <summary>The lever's animator, with the triggers "TurnRight" and "TurnLeft".</summary>
    [Required]
    public Animator? animCanGat;

    /// <summary>The objects whose tweens play.</summary>
    public Node[] Target = [];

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

    /// <summary>Starts the hero's kick unless he is hurt.</summary>
    public void ActiveNow()
    {
        if (opened || player is null || player.isHurt) return;
        opened = true;
        KickReach.TurnToward(player, Node);
        player.DapCua(Node);
    }

    /// <summary>The kick landed: the lever swings and each target's tween plays.</summary>
    public void DoIt()
    {
        animCanGat?.SetTrigger(KickReach.SwingAway(player, Node));
        foreach (var t in Target)
            if (t is { Exists: true }) PlayTween(t);
        var zone = Node.Get<Collider>();
        if (zone is not null) zone.Enabled = false;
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

    /// <summary>Plays the authored tween animation on an object that carries one.</summary>
    partial void PlayTween(Node target);
}
