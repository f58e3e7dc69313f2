using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>The flesh death: blown to pieces, or a corpse that cries, may drop a money bag, falls and goes after a while; and the death bomb.</summary>
public abstract partial class Soldier
{
    /// <summary>A corpse stays this long.</summary>
    public const float CorpseLife = 5f;

    /// <summary>The death bomb goes off this long after the death.</summary>
    private const float DeathBombDelay = 0.1f;

    /// <summary>The corpse keeps a collider this small, so it blocks nothing but blasts still find it.</summary>
    protected const float CorpseRadius = 1e-4f;

    private readonly List<Collider> _blast = new();

    /// <summary>A quiet death: no cry and no money bag.</summary>
    protected virtual bool QuietDeath => false;

    /// <summary>Death; the caller has already marked the soldier dead, and how.</summary>
    public virtual void iDied()
    {
        var fx = EffectController.Instance(World);
        if (ChetNo)
        {
            fx?.ToeThit(Body?.Position ?? Node.Position);
            PlayerScript?.NinjaKilledEnemy(Position3);
            if (!QuietDeath) KeuNoBom();
            Destroy(Node);
            return;
        }
        PlayerScript?.NinjaKilledEnemy(Position3);
        if (!QuietDeath)
        {
            mainEvent?.RoiTuiTien(Position3, BladeKill);
            KeuGiayChet();
        }
        anim.SetTrigger(SoldierParams.Die);
        anim.ResetTrigger(SoldierParams.Attack);
        OnDeathPose();
        rb.GravityScale = 0f;
        if (boxColl is not null) boxColl.Enabled = false;
        if (circleColl is not null) circleColl.Radius = CorpseRadius;
        Node.Tag = SoldierTags.Thit;
        if (KhienColl is not null) KhienColl.Enabled = false;
        if (noBom) StartRoutine(Explor());
        Destroy(Node, CorpseLife);
    }

    /// <summary>Whether the money-bag roll and the death cry count this death as a blade kill.</summary>
    protected virtual bool BladeKill => chetdash;

    /// <summary>The death cry.</summary>
    protected virtual void KeuGiayChet() => Voice.KeuGiayChet(this);

    /// <summary>The blown-up cry.</summary>
    protected virtual void KeuNoBom() => Voice.KeuNoBom(this);

    /// <summary>What a kind changes on its figure as it falls dead, after the death trigger.</summary>
    protected virtual void OnDeathPose() { }

    /// <summary>The death bomb: a blast to everything in its radius, the corpse included, and the explosion.</summary>
    public IEnumerator Explor()
    {
        yield return new WaitSeconds(DeathBombDelay);
        var at = Node.Position;
        World.Physics.OverlapCircle(at, ExplorRadius, -1, _blast);
        var centre = new Vector3(at, 0f);
        foreach (var c in _blast) c.Node.Send(EnemyMessages.Exp, centre);
        EffectController.Instance(World)?.BoomNo(at);
    }
}
