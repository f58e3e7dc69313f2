using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Level.Explosives;

namespace Lanternfall.Game.Enemies.Bombers;

/// <summary>Bomb carrier: a silent soldier hugging a lit bomb whose attack blows himself up with everything around him; cut down first, he drops the bomb, which goes off after its fuse.</summary>
public sealed class LinhOmBom : Swordsman
{
    /// <summary>Least time between two of the running sounds of a chase.</summary>
    private const float RunSoundGap = 4f;

    /// <summary>A knock-back pushes him this long after the blow.</summary>
    private const float PushDelay = 0.05f;

    /// <summary>Shield kind.</summary>
    public enum Linh
    {
        /// <summary>No shield.</summary>
        KhongKhien = 0,
        /// <summary>Shield bearer: a blow that bounces off a shield knocks him back.</summary>
        CoKhien = 1,
    }

    /// <summary>Shield kind.</summary>
    public Linh loaiLinh;

    /// <summary>Where the bomb sits in his arms.</summary>
    public Node? quaBomPos;

    /// <summary>Earliest time of the next running sound.</summary>
    public float keuTime;

    /// <summary>The lit bomb he drops when he dies without blowing himself up.</summary>
    [Required] public Template quaBom = null!;

    /// <summary>Strength of the push that tosses the dropped bomb.</summary>
    public float force;

    /// <summary>The bomb is spent: blown or dropped, each at most once.</summary>
    public bool noChua;

    /// <summary>A carrier's blast reaches four units unless authored otherwise.</summary>
    public LinhOmBom() => ExplorRadius = 4f;

    /// <inheritdoc />
    protected override bool TakesShieldBounce => loaiLinh == Linh.CoKhien;

    /// <inheritdoc />
    protected override bool KnifeKills => hp < 0;

    /// <inheritdoc />
    protected override bool KnockBackEndsByClock => false;

    /// <inheritdoc />
    protected override float KnockBackAfterPush => 0.5f;

    /// <summary>While he runs at the hero, the fizz and patter of the carrier every few seconds instead of a battle cry.</summary>
    protected override void KeuAtt()
    {
        if (Now <= keuTime) return;
        keuTime = Now + RunSoundGap;
        AudioEnemy.Instance(World)?.OmBomChay();
    }

    /// <summary>Carriers do not grunt.</summary>
    protected override void Keu1Tieng() { }

    /// <summary>The hero's blade: one more dash kill, plain blood (a carrier's neck is never cut) and death.</summary>
    public override void DashOver()
    {
        if (EnemyDead || BVed) return;
        PlayerScript?.ResetDashCoolDown();
        EnemyDead = true;
        EffectController.Instance(World)?.ToeMau(Node.Position);
        iDied();
    }

    /// <summary>A dash through never confuses a carrier.</summary>
    public override void MatHut(Vector2 bdPos) { }

    /// <summary>Blows himself up with everything around him: once, however many times it is asked for.</summary>
    public void AttackNo()
    {
        if (noChua) return;
        noChua = true;
        // The blast spares a shielded hero: only its shock beyond the radius throws him down.
        Blast.Go(World, Node.Position, ExplorRadius, shock: BlastShock.BeyondOnly);
    }

    /// <summary>Carriers die without a cry and drop no money.</summary>
    protected override bool QuietDeath => true;

    /// <summary>Death: blown up, he is gone in a flesh burst; otherwise he drops his bomb first and lies as a corpse for a while.</summary>
    public override void iDied()
    {
        if (!ChetNo && !noChua)
        {
            AudioEnemy.Instance(World)?.OmBomChet();
            BombToss.Toss(World, Node.Position, quaBom, force);
            noChua = true;
        }
        base.iDied();
    }

    /// <summary>A shield bounce knocks a shield bearer back, even dead, until a routine ends it.</summary>
    public override void BatRa()
    {
        if (loaiLinh != Linh.CoKhien || BVed) return;
        vanging = true;
        anim.SetTrigger(SoldierParams.BatRa);
        anim.SetBool(SoldierParams.Vanging, true);
        rb.Velocity = Vector2.Zero;
        StartRoutine(VangRa());
    }

    /// <summary>The knock-back's push away from the facing side, whatever room lies behind, then its end.</summary>
    public override IEnumerator VangRa()
    {
        yield return new WaitSeconds(PushDelay);
        rb.AddForce(new Vector2(dir.X > 0 ? -BatForce : BatForce, 0f));
        StartRoutine(BTh());
    }
}

/// <summary>Relay of the bomb carrier: the attack clip's "TuNo" blows him up.</summary>
public sealed class LinhOmBomAnimation : Component
{
    /// <summary>The carrier on the parent.</summary>
    [Required] public LinhOmBom linh = null!;

    /// <summary>The attack clip's event: the blast.</summary>
    public void TuNo() => linh.AttackNo();
}
