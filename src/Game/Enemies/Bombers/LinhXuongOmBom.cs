using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Enemies.Skeletons;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Level.Explosives;

namespace Lanternfall.Game.Enemies.Bombers;

/// <summary>Skeleton bomb carrier: the bomb carrier in bones. His own blast throws no one down; however he dies, blast included, his bomb drops from his arms and he falls apart at once.</summary>
public sealed class LinhXuongOmBom : BoneSwordsman
{
    /// <summary>A knock-back pushes him this long after the blow.</summary>
    private const float PushDelay = 0.05f;

    /// <summary>The lit bomb he drops when he dies without blowing himself up.</summary>
    [Required] public Template quaBom = null!;

    /// <summary>Strength of the push that tosses the dropped bomb.</summary>
    public float force;

    /// <summary>The bomb is spent: blown or dropped, each at most once.</summary>
    public bool noChua;

    /// <summary>A carrier's blast reaches four units unless authored otherwise.</summary>
    public LinhXuongOmBom() => ExplorRadius = 4f;

    /// <inheritdoc />
    protected override bool KnockBackEndsByClock => false;

    /// <summary>A dash through never confuses a carrier.</summary>
    public override void MatHut(Vector2 bdPos) { }

    /// <summary>Blows himself up with everything around him, once; the blast throws no one down.</summary>
    public void AttackNo()
    {
        if (noChua) return;
        noChua = true;
        Blast.Go(World, Node.Position, ExplorRadius, shock: BlastShock.None);
    }

    /// <summary>The hero's blade: the bones burst where he stands (or collapse, when a skeleton burst in the last half second), on the side the hero faces; then his death.</summary>
    public override void DashOver()
    {
        if (EnemyDead || BVed) return;
        EnemyDead = true;
        ChetChem = true;
        if (EffectController.Instance(World) is { } fx)
        {
            var right = PlayerScript?.PlayerLooksRight ?? true;
            if (Now > fx.timeToeXuongChem + BurstGap) Burst(fx, right, Node.Position);
            else Collapse(fx, right, Node.Position);
        }
        iDied();
    }

    /// <summary>Death, whatever its cause: the bomb drops if he still holds it, the bones collapse away from the hero, and he is gone at once.</summary>
    public override void iDied()
    {
        if (!noChua)
        {
            BombToss.Toss(World, Node.Position, quaBom, force);
            noChua = true;
        }
        if (EffectController.Instance(World) is { } fx) Collapse(fx, HeroPosition.X < Node.Position.X, Node.Position);
        Destroy(Node);
    }

    /// <summary>The knock-back's push away from the facing side, whatever room lies behind, then its end.</summary>
    public override IEnumerator VangRa()
    {
        yield return new WaitSeconds(PushDelay);
        rb.AddForce(new Vector2(dir.X > 0 ? -BatForce : BatForce, 0f));
        StartRoutine(BTh());
    }
}

/// <summary>Relay of the skeleton bomb carrier: the attack clip's "TuNo" blows him up.</summary>
public sealed class LinhXuongOmBomAnimation : Component
{
    /// <summary>The carrier on the parent.</summary>
    [Required] public LinhXuongOmBom linh = null!;

    /// <summary>The attack clip's event: the blast.</summary>
    public void TuNo() => linh.AttackNo();
}
