using System.Collections;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>Holding bear trap: it snaps on the hero and holds him in place for a set time.</summary>
public sealed class TrapBayGau : JawTrap
{
    /// <summary>How long the hero is held.</summary>
    public float timeHold = 1.5f;

    /// <summary>Takes the hero and its own animator.</summary>
    protected override void Start()
    {
        base.Start();
        anim = Node.Get<Animator>();
        actived = false;
    }

    /// <summary>Snaps on the hero who steps in: holds him, or breaks on a shield or a top-skill dash.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (!Armed || other.Node.Tag != LevelMessages.PlayerTag || PlayerScript is not { } hero) return;
        Snap(other);
        anim?.SetTrigger(TrapNames.Hit);
        PlaySnap();
        if (Breaks(hero))
        {
            BreakAtCatch();
            return;
        }
        player!.Send(nameof(NinjaMovementScript.TrapHold), timeHold);
        StartRoutine(Release());
        actived = true;
    }

    /// <summary>While holding, it keeps to the hero's x, and breaks when he dies.</summary>
    protected override void Frame()
    {
        if (!actived || PlayerScript is not { } hero) return;
        if (hero.isDieing) Break();
        else FollowX();
    }

    private IEnumerator Release()
    {
        yield return new WaitSeconds(timeHold);
        Break();
        Destroy(Node, RemoveAfter);
    }
}
