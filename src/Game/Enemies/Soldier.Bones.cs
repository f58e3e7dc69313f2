using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>The bone death: the figure falls apart into bone effects, bursting from a blade (at most one burst in the stage each half second, the others collapse) or a blast, collapsing from a shot; no cry, no money bag and no corpse.</summary>
public abstract partial class Soldier
{
    /// <summary>Least time between two bone bursts from a blade in the stage; the effects keep the last one's time.</summary>
    public const float BurstGap = 0.5f;

    /// <summary>The death came from a blade or a blast: the bones burst or collapse by the half-second rule instead of collapsing away from the hero.</summary>
    public bool ChetChem;

    /// <summary>The hero's blade: bones burst or collapse; no blood, and no dash kill for the hero.</summary>
    protected void BladeDeath()
    {
        if (EnemyDead || BVed) return;
        EnemyDead = true;
        ChetChem = true;
        iDied();
    }

    /// <summary>A blast: the bones burst away from its centre, then the death's own collapse on the hero's facing side.</summary>
    protected void BlastDeath(Vector3 centre)
    {
        if (EnemyDead || BVed) return;
        EnemyDead = true;
        ChetChem = true;
        var fx = EffectController.Instance(World);
        if (fx is not null)
        {
            // The burst stamps the effects' burst time, so the death routine's own effect is a collapse.
            if (centre.X < Node.Position.X) Burst(fx, true, Node.Position);
            else Burst(fx, false, Node.Position);
        }
        iDied();
    }

    /// <summary>Falls apart: the fall, every collider off (so no later ray or overlap finds the bones), the shield and the death bomb, the figure's parts hidden for the bone effects, and the object gone a while later; the tag stays.</summary>
    protected void FallApart(Node[] needHide)
    {
        anim.SetTrigger(SoldierParams.Die);
        anim.ResetTrigger(SoldierParams.Attack);
        rb.GravityScale = 0f;
        DisableOwnColliders();
        if (KhienColl is not null) KhienColl.Enabled = false;
        if (noBom) StartRoutine(Explor());
        foreach (var part in needHide) part.SetActive(false);
        BoneEffects();
        Destroy(Node, CorpseLife);
    }

    /// <summary>A blade or blast death bursts to the hero's facing side unless a skeleton burst within the gap, and then collapses there; a shot collapses it away from the hero.</summary>
    private void BoneEffects()
    {
        var fx = EffectController.Instance(World);
        if (fx is null) return;
        var at = Body?.Position ?? Node.Position;
        if (!ChetChem)
        {
            Collapse(fx, HeroPosition.X < Node.Position.X, at);
            return;
        }
        var right = PlayerScript?.PlayerLooksRight ?? true;
        if (Now > fx.timeToeXuongChem + BurstGap) Burst(fx, right, at);
        else Collapse(fx, right, at);
    }

    /// <summary>The bones burst to one side at a point, the skull at the head when there is one.</summary>
    protected void Burst(EffectController fx, bool right, Vector2 at)
    {
        if (right)
        {
            fx.XuongToePhai(at);
            if (head is not null) fx.XuongDauToePhai(head.Position);
        }
        else
        {
            fx.XuongToeTrai(at);
            if (head is not null) fx.XuongDauToeTrai(head.Position);
        }
    }

    /// <summary>The bones collapse to one side at a point, the skull at the head when there is one.</summary>
    protected void Collapse(EffectController fx, bool right, Vector2 at)
    {
        if (right)
        {
            fx.XuongXupPhai(at);
            if (head is not null) fx.XuongDauXupPhai(head.Position);
        }
        else
        {
            fx.XuongXupTrai(at);
            if (head is not null) fx.XuongDauXupTrai(head.Position);
        }
    }
}
