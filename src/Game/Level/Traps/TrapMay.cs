using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>Shock machine: after a wait its animation runs; in each live phase that begins near the hero, whoever stands first below it is electrocuted.</summary>
public sealed class TrapMay : Component
{
    private const float Down = 1000f;

    /// <summary>Origin of the downward test.</summary>
    [Required]
    public Node? StartPoint;

    /// <summary>Wait before its animation starts.</summary>
    public float delay;

    /// <summary>The machine is live.</summary>
    public bool danger;

    /// <summary>Its own animator, taken at the start.</summary>
    public Animator? anim;

    /// <summary>The hero, taken at the start from the hub.</summary>
    public Node? player;

    /// <summary>The stage hub, found by its tag at the start.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>Still until its wait is over; gone at once in a stage without a hero.</summary>
    protected override void Start()
    {
        danger = false;
        anim = Node.Get<Animator>();
        if (anim is not null) anim.Enabled = false;
        mainEvent = World.FindWithTag(LevelMessages.HubTag)?.Get<MainEventsLog>();
        player = mainEvent?.NinjaMovScript?.Node;
        Invoke(nameof(StartDelay), delay);
        if (player is null || !player.Exists) Destroy(Node);
    }

    /// <summary>The animation starts.</summary>
    public void StartDelay()
    {
        if (anim is not null) anim.Enabled = true;
    }

    /// <summary>While live, strikes whoever stands first below it.</summary>
    protected override void Frame()
    {
        if (!danger) return;
        if (World.Physics.Raycast(StartPoint!.Position, -System.Numerics.Vector2.UnitY, Down, TrapMasks.Solids) is { } hit && hit.Node.Tag == LevelMessages.PlayerTag)
            hit.Node.Send(nameof(NinjaMovementScript.NinjaBiSetGiat), requireReceiver: true);
    }

    /// <summary>Animation event: live, with a crackle, only when the hero is near.</summary>
    public void Giat()
    {
        if (player is null || !TrapNames.Near(Node.Position.X, player.Position.X, TrapNames.SoundRange)) return;
        danger = true;
        var p = Node.Position;
        mainEvent?.SetGiat(new System.Numerics.Vector3(p.X, p.Y, 0f));
    }

    /// <summary>Animation event: the live phase ends.</summary>
    public void StopGiat() => danger = false;
}
