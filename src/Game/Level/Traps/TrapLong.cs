using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>Cage trap: it snaps on the hero, holds him and lets its cage fall on him, whose guards then spear him; it follows him until he dies.</summary>
public sealed class TrapLong : JawTrap
{
    private const float BreakAfterDeath = 0.5f;

    /// <summary>Hold time passed to the hero.</summary>
    public float timeHold = 3f;

    /// <summary>The cage, let go when the trap closes.</summary>
    [Required]
    public Node? CaiLong;

    /// <summary>The trap has closed once.</summary>
    public bool used;

    /// <summary>Takes the hero and its own animator.</summary>
    protected override void Start()
    {
        base.Start();
        anim = Node.Get<Animator>();
        actived = false;
        used = false;
    }

    /// <summary>Snaps once on the hero who steps in: holds him and drops the cage, or breaks on a shield or a top-skill dash.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (used || other.Node.Tag != LevelMessages.PlayerTag || PlayerScript is not { } hero) return;
        used = true;
        Snap(other);
        PlaySnap();
        anim?.SetTrigger(TrapNames.Hit);
        if (Breaks(hero))
        {
            BreakAtCatch();
            return;
        }
        player!.Send(nameof(NinjaMovementScript.TrapHold), timeHold);
        actived = true;
        CaiLong!.SetActive(true);
    }

    /// <summary>While holding, it keeps to the hero's x; his death breaks it a moment later.</summary>
    protected override void Frame()
    {
        if (!actived || PlayerScript is not { } hero) return;
        if (hero.isDieing)
        {
            Break();
            Invoke(nameof(TrapBreak), BreakAfterDeath);
        }
        else FollowX();
    }

    /// <summary>Breaks, when not broken yet, and goes.</summary>
    public void TrapBreak()
    {
        Break();
        Destroy(Node, RemoveAfter);
    }
}
