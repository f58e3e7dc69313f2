using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>The skeleton shell around the soldier design: silent, no money and no corpse; it falls apart into bones, bursting from a blade (at most one burst in the stage each half second, the others collapse) or a blast, collapsing from a shot. It answers no message itself; each kind declares its receivers and calls the reactions below.</summary>
public abstract class SkeletonSoldier : Soldier
{
    /// <summary>Least time between two bone bursts from a blade in the stage; the effects keep the last one's time.</summary>
    public const float BurstGap = 0.5f;

    /// <summary>The critical roll draws from 0 to 98.</summary>
    private const int CritRollTop = 99;

    /// <summary>The death came from a blade or a blast: the bones burst or collapse by the half-second rule instead of collapsing away from the hero.</summary>
    public bool ChetChem;

    /// <summary>Parts of the figure switched off at death, which the bone effects replace.</summary>
    [Required] public Node[] NeedHide = [];

    private readonly List<Collider> _own = new();

    /// <inheritdoc />
    protected override bool ShowsCrossEyes => false;

    /// <summary>Skeletons have no battle cry.</summary>
    protected override void KeuAtt() { }

    /// <summary>A shot: a critical roll (the skeleton's critical popup), then a hit point; a living skeleton wakes and turns without a sound, a protected one only turns.</summary>
    protected void ShotHit()
    {
        if (EnemyDead) return;
        if (!BVed)
        {
            StartWork();
            if (World.Random.Next(0, CritRollTop) <= crit)
            {
                EnemyDead = true;
                iDied();
                mainEvent?.CritHUDX(Node.Position);
                return;
            }
            if (hp < 2)
            {
                EnemyDead = true;
                iDied();
                return;
            }
            hp--;
        }
        Wake();
    }

    /// <summary>Wakes silently: back to walking, the segment re-centred here and a turn toward the hero's side.</summary>
    protected void Wake()
    {
        StartWork();
        SetupTarget(Node);
        TurnToHeroSide();
    }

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

    /// <summary>The bone death: the figure falls apart into bone effects; no cry, no money bag, no corpse, and the tag stays.</summary>
    public override void iDied()
    {
        PlayerScript?.NinjaKilledEnemy(Position3);
        anim.SetTrigger(SoldierParams.Die);
        anim.ResetTrigger(SoldierParams.Attack);
        rb.GravityScale = 0f;
        // Every collider of its own goes, so no later ray or overlap finds the bones.
        _own.Clear();
        foreach (var c in Node.Components)
            if (c is Collider col) _own.Add(col);
        foreach (var col in _own) col.Enabled = false;
        if (KhienColl is not null) KhienColl.Enabled = false;
        if (noBom) StartRoutine(Explor());
        foreach (var part in NeedHide) part.SetActive(false);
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

    private void Burst(EffectController fx, bool right, Vector2 at)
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

    private void Collapse(EffectController fx, bool right, Vector2 at)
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
