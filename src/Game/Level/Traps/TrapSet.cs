using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>Arc trap: its animation switches an arc between two points on and off; while it is live the hero on the line between them is electrocuted.</summary>
public sealed class TrapSet : Component
{
    private const float Range = 23f;

    /// <summary>One end of the arc.</summary>
    [Required]
    public Node? tiaSet;

    /// <summary>The other end of the arc.</summary>
    [Required]
    public Node? target;

    /// <summary>What the arc test sees.</summary>
    public int layer;

    /// <summary>The arc is live.</summary>
    public bool danger;

    /// <summary>The stage hub, taken at the start.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>The hero, taken at the start from the hub.</summary>
    public Node? player;

    /// <summary>Its animator runs.</summary>
    public bool active = true;

    /// <summary>Its own animator, taken at the start.</summary>
    public Animator? anim;

    /// <summary>Safe, with the hub, the hero and its animator.</summary>
    protected override void Start()
    {
        danger = false;
        mainEvent = MainEventsLog.Instance(World);
        player = mainEvent?.NinjaMovScript?.Node;
        anim = Node.Get<Animator>();
    }

    /// <summary>Runs its animation near the hero and, while live, strikes whoever stands first on the arc's line.</summary>
    protected override void Frame()
    {
        if (player is null || !player.Exists)
        {
            Destroy(Node);
            return;
        }
        if (TrapNames.Near(Node.Position.X, player.Position.X, Range))
        {
            if (!active)
            {
                active = true;
                if (anim is not null) anim.Enabled = true;
            }
            if (!danger) return;
            if (World.Physics.Linecast(tiaSet!.Position, target!.Position, layer) is { } hit && hit.Node.Tag == LevelMessages.PlayerTag)
                hit.Node.Send(nameof(NinjaMovementScript.NinjaBiSetGiat));
        }
        else if (active)
        {
            active = false;
            if (anim is not null) anim.Enabled = false;
        }
    }

    /// <summary>Animation event: the arc goes live with a crackle.</summary>
    public void Giat()
    {
        danger = true;
        var p = Node.Position;
        mainEvent?.SetGiat(new System.Numerics.Vector3(p.X, p.Y, 0f));
    }

    /// <summary>Animation event: the arc dies down.</summary>
    public void StopGiat() => danger = false;
}
