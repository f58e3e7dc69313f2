using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>Bear trap: it snaps on the hero's leg, slows him through his hurt state and rides along with him until it breaks.</summary>
public sealed class TrapBayGauMoi : JawTrap
{
    /// <summary>The hero's hurt point, on which the trap rides.</summary>
    public Node? hurtPos;

    /// <summary>Takes the hero and his hurt point.</summary>
    protected override void Start()
    {
        base.Start();
        hurtPos = PlayerScript?.HurtPos;
    }

    /// <summary>Snaps on the hero who steps in: hurts him, or breaks on a shield or a top-skill dash.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (!Armed || other.Node.Tag != LevelMessages.PlayerTag || PlayerScript is not { } hero) return;
        Snap(other);
        anim?.SetTrigger(TrapNames.Hit);
        PlaySnap();
        if (!hero.BVed && !(hero.MaxSkillDash && hero.dashing))
        {
            player!.Send(nameof(NinjaMovementScript.TrapHurt));
            StartRoutine(Release(hero.hurtDelay));
            actived = true;
            return;
        }
        if (!hero.BVed)
        {
            BreakAtCatch();
            return;
        }
        if (!br)
        {
            Node.Rotation = 0f;
            Break();
        }
        actived = false;
        Destroy(Node, RemoveAfter);
    }

    /// <summary>While holding, it rides on the hero's leg, and breaks when he dies or is shielded.</summary>
    protected override void Frame()
    {
        if (!actived || PlayerScript is not { } hero) return;
        if (hero.isDieing)
        {
            if (!br)
            {
                Node.SetParent(null);
                Break();
            }
            return;
        }
        if (hurtPos is not null) Node.Position = new Vector2(hurtPos.Position.X, hurtPos.Position.Y);
        if (!hero.BVed) return;
        if (!br)
        {
            Node.SetParent(null);
            Break();
        }
        actived = false;
        Destroy(Node, RemoveAfter);
    }

    private IEnumerator Release(float wait)
    {
        yield return new WaitSeconds(wait);
        Break();
        Destroy(Node, RemoveAfter);
    }
}
