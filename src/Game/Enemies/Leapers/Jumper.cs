using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>A kamikaze soldier: it patrols, watches and chases like any soldier, but instead of striking it leaps at the hero and dies on the first thing it meets after take-off, pouncing on the hero when that is him.</summary>
/// <remarks>It never re-centres its patrol, is never knocked back or confused, carries no death bomb, drops no money and leaves no corpse.</remarks>
public abstract class Jumper : Soldier
{
    /// <summary>How long a shot from beyond its zone makes it stand.</summary>
    private const float FlinchIdle = 1f;

    /// <summary>Turned to the leap's angle at take-off; its x axis is the leap's direction.</summary>
    [Required] public Node jumpDir = null!;

    /// <summary>Leap angle above the horizontal when facing right, in degrees; mirrored when facing left.</summary>
    public float gocBan;

    /// <summary>Leap speed: the velocity given at take-off, in units a second.</summary>
    public float force;

    /// <summary>Armed: the next thing it touches ends it.</summary>
    public bool tutu;

    // The velocity is never zeroed, so a leap keeps its momentum and gravity always acts.
    /// <inheritdoc />
    protected override bool HoldsStill => false;

    // Once it has leapt a disguise of the hero still drives its patrol, in mid-air too.
    /// <inheritdoc />
    protected override bool StandsWhileAttacking => false;

    /// <inheritdoc />
    protected override bool ShowsCrossEyes => false;

    /// <summary>No battle cry while chasing.</summary>
    protected override void KeuAtt() { }

    /// <summary>Loses the hero where it stands: its patrol stays as it was.</summary>
    protected override void LoseSight()
    {
        canSeePlayer = false;
        anim.SetBool(SoldierParams.Follow, false);
    }

    /// <inheritdoc />
    protected override void AttackStarts() => NhayAtt();

    /// <summary>The leap: along its angle, mirrored to the facing, at its leap speed, on the leaping layer, armed at the end of the frame.</summary>
    public void NhayAtt()
    {
        KeuNhay();
        var angle = dir.X < 0 ? 180f - gocBan : gocBan;
        jumpDir.Rotation = angle;
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180f);
        rb.Velocity = new Vector2(cos, sin) * force;
        Node.Layer = Layers.Leaping;
        StartRoutine(Arm());
    }

    /// <summary>The cry at take-off; most jumpers are silent.</summary>
    protected virtual void KeuNhay() { }

    // Contacts of the take-off frame do not count.
    private IEnumerator Arm()
    {
        yield return new WaitEndOfFrame();
        tutu = true;
    }

    /// <inheritdoc />
    protected override void ContactStart(Contact contact)
    {
        if (!tutu || EnemyDead) return;
        // Two colliders met in one step would end it twice; it is gone at the end of the frame.
        EnemyDead = true;
        if (contact.OtherNode.Tag == "Player") PlayerScript?.NinjaBiVo(Position3);
        iDied();
    }

    /// <summary>A shot struck: a critical roll, then a hit point; a living jumper stands a second when the hero shoots from beyond its zone, else turns about and walks on.</summary>
    public void Hit(Vector2 p)
    {
        if (EnemyDead) return;
        if (!BVed)
        {
            StartWork();
            if (World.Random.Next(0, CritRollTop) <= crit)
            {
                EnemyDead = true;
                iDied();
                CritPopup();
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
        var hx = HeroPosition.X;
        if (hx < boderOutL.Position.X || hx > boderOutR.Position.X) HitIdle();
        else HitBack();
    }

    /// <summary>The critical popup of a critical shot.</summary>
    protected virtual void CritPopup() => mainEvent?.CritHUD(Node.Position);

    /// <summary>Turns about and walks on.</summary>
    public void HitBack()
    {
        StartWork();
        TurnAbout();
    }

    /// <summary>Stands a second, turned about.</summary>
    public void HitIdle()
    {
        working = false;
        timeMaster = Now + FlinchIdle;
        anim.SetBool(SoldierParams.Idle, true);
        TurnAbout();
    }

    // The target swaps between the inner borders; any other target (the hero in a chase) stays, and it faces it.
    private void TurnAbout()
    {
        if (target == boderInL) target = boderInR;
        else if (target == boderInR) target = boderInL;
        FaceTarget();
    }

    /// <summary>The hero's blade: blood, and it shatters.</summary>
    public void DashOver()
    {
        if (EnemyDead || BVed) return;
        CountCut();
        EnemyDead = true;
        EffectController.Instance(World)?.ToeMau(Node.Position);
        iDied();
    }

    /// <summary>What a blade kill counts for the hero; most jumpers count for nothing.</summary>
    protected virtual void CountCut() { }

    /// <summary>A blast: blood, and it shatters; each kind declares the receiver.</summary>
    protected void BlastDeath()
    {
        if (EnemyDead || BVed) return;
        EnemyDead = true;
        EffectController.Instance(World)?.ToeMau(Node.Position);
        iDied();
    }

    /// <summary>Stunned for t seconds.</summary>
    public void HitStun(float t) => Daze(t);

    /// <summary>A witch's protection on: the tag, and its own glow shown and played.</summary>
    public void BaoVeAnh()
    {
        BVed = true;
        Node.Tag = SoldierTags.EnemyBV;
        if (BvParticle is null) return;
        BvParticle.SetActive(true);
        BvParticle.Get<ParticleBurst>()?.Play();
    }

    /// <summary>A witch's protection off: the tag back and the glow stopped.</summary>
    public void ThoiBaoVe()
    {
        BVed = false;
        Node.Tag = SoldierTags.Enemy;
        BvParticle?.Get<ParticleBurst>()?.Stop();
    }

    /// <summary>Death: it shatters into bone shards and is gone at once; no money, no corpse.</summary>
    public override void iDied()
    {
        LastWord();
        EffectController.Instance(World)?.ToeXuong(Node.Position);
        Destroy(Node);
    }

    /// <summary>What it leaves the world as it goes: the hero hears of the kill.</summary>
    protected virtual void LastWord() => PlayerScript?.NinjaKilledEnemy(Position3);
}
