using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>Reactions that blade fighters of flesh and of bone share: a dash's confusion, a stun, a pause toward the hero, a witch's protection and a shield bounce's knock-back. None of them is a receiver; each kind's receivers call them.</summary>
public abstract partial class Soldier
{
    private const float Confusion = 1f;
    private const float LongConfusion = 1.3f;
    private const float QuestionMarkLife = 1f;
    private const float KnockBackLength = 0.8f;
    private const float PushDelay = 0.05f;
    private const float PauseLength = 1f;
    private const float GlowFade = 2f;

    /// <summary>The protection glow while a witch protects the soldier.</summary>
    public ParticleBurst? bvPar;

    /// <summary>The protection glow's object.</summary>
    public Node? parTG;

    /// <summary>How long after its push a knock-back that ends by routine ends.</summary>
    protected virtual float KnockBackAfterPush => 0.6f;

    /// <summary>The hero dashed through: confused for a moment, but only by a dash that began in front.</summary>
    protected void Confuse(Vector2 bdPos)
    {
        if (EnemyDead || matting) return;
        var x = Node.Position.X;
        if (!(bdPos.X < x && !FacesRight) && !(bdPos.X > x && FacesRight)) return;
        matting = true;
        mattingTime = Now + (mainEvent?.d5LossTarget == true ? LongConfusion : Confusion);
        anim.SetBool(SoldierParams.Matting, true);
        anim.SetTrigger(SoldierParams.Mat);
        if (ChamHoi is not null) Destroy(ChamHoi.Spawn(World, BieuCam.Position), QuestionMarkLife);
        if (lostTarget && PlayerScript is { IsGrounded: true, dashing: true })
        {
            canSeePlayer = false;
            anim.SetBool(SoldierParams.Follow, false);
        }
    }

    /// <summary>Pauses a second facing the hero's side, the segment re-centred here.</summary>
    protected void PauseTowardHero()
    {
        working = false;
        timeMaster = Now + PauseLength;
        anim.SetBool(SoldierParams.Idle, true);
        SetupTarget(Node);
        TurnToHeroSide();
    }

    /// <summary>Stunned for t seconds, unless dead.</summary>
    protected void Daze(float t)
    {
        if (EnemyDead) return;
        stunning = true;
        stunningTime = Now + t;
        anim.SetBool(SoldierParams.Stunning, true);
        anim.SetTrigger(SoldierParams.Stun);
    }

    /// <summary>A witch's protection on: the tag and the glow.</summary>
    protected void TakeWitchProtection()
    {
        BVed = true;
        Node.Tag = SoldierTags.EnemyBV;
        var anchor = BvParticle ?? Node;
        if (BVParticle is null) return;
        parTG = BVParticle.Spawn(World, anchor.Position, 0f, anchor);
        bvPar = parTG.GetInChildren<ParticleBurst>();
        bvPar?.Play();
    }

    /// <summary>A witch's protection off: the tag becomes "Enemy", the glow fades out and goes.</summary>
    protected void LoseWitchProtection()
    {
        BVed = false;
        Node.Tag = SoldierTags.Enemy;
        if (parTG is null) return;
        bvPar?.Stop();
        Destroy(parTG, GlowFade);
    }

    /// <summary>A blow bounced off a shield: unless protected or dead, knocked back, pushed a moment later; the knock-back ends at its end time or by routine, as the kind says.</summary>
    protected void StartKnockBack()
    {
        if (BVed || EnemyDead) return;
        vanging = true;
        anim.SetTrigger(SoldierParams.BatRa);
        anim.SetBool(SoldierParams.Vanging, true);
        rb.Velocity = Vector2.Zero;
        StartRoutine(VangRa());
        if (KnockBackEndsByClock) vangingTime = Now + KnockBackLength;
    }

    /// <summary>The knock-back's push, a moment after the blow, away from the facing side and only with room behind; a knock-back held inside the outer borders pushes only from well inside them, and one that ends by routine starts its end here.</summary>
    public virtual IEnumerator VangRa()
    {
        yield return new WaitSeconds(PushDelay);
        if (EnemyDead) yield break;
        var x = Node.Position.X;
        var outL = boderOutL.Position.X;
        var outR = boderOutR.Position.X;
        var free = !KnockBackEndsByClock || (x > outL + BorderMargin && x < outR - BorderMargin);
        if (free && FacesRight && x >= outL + bienDo) rb.AddForce(new Vector2(-BatForce, 0f));
        else if (free && !FacesRight && x <= outR - bienDo) rb.AddForce(new Vector2(BatForce, 0f));
        if (!KnockBackEndsByClock) StartRoutine(BTh());
    }

    /// <summary>Ends a knock-back by routine, a while after its push, unless the soldier died meanwhile.</summary>
    public IEnumerator BTh()
    {
        yield return new WaitSeconds(KnockBackAfterPush);
        if (EnemyDead) yield break;
        vanging = false;
        anim.SetBool(SoldierParams.Vanging, false);
    }
}
