using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>A walking skeleton that fights with a blade: the skeleton shell with the soldiers' shots, cuts, dashes, blasts, shield bounce, flinches, stuns and a witch's protection, and nothing of the golden knife.</summary>
public abstract class BoneSwordsman : SkeletonSoldier
{
    /// <summary>Shield kind.</summary>
    public enum Linh
    {
        /// <summary>No shield.</summary>
        KhongKhien = 0,
        /// <summary>Shield bearer: a blow that bounces off a shield knocks it back.</summary>
        CoKhien = 1,
    }

    private const float Confusion = 1f;
    private const float LongConfusion = 1.3f;
    private const float QuestionMarkLife = 1f;
    private const float KnockBack = 0.8f;
    private const float PushDelay = 0.05f;
    private const float FlinchIdle = 1f;
    private const float GlowFade = 2f;

    /// <summary>A knock-back that ends by routine ends this long after its push.</summary>
    private const float KnockBackAfterPush = 0.5f;

    /// <summary>Shield kind: only a shield bearer is knocked back by a shield bounce.</summary>
    public Linh loaiLinh;

    /// <summary>The protection glow while a witch protects the skeleton.</summary>
    public ParticleBurst? bvPar;

    /// <summary>The protection glow's object.</summary>
    public Node? parTG;

    /// <summary>A shot struck: a critical roll, then a hit point; it wakes and turns toward the hero.</summary>
    public void Hit(Vector2 p) => ShotHit();

    /// <summary>The hero's blade: the bones burst or collapse.</summary>
    public void DashOver() => BladeDeath();

    /// <summary>A blast: the bones burst away from its centre.</summary>
    public void Exp(Vector3 c) => BlastDeath(c);

    /// <summary>The hero dashed through: confused for a moment, but only by a dash that began in front.</summary>
    public virtual void MatHut(Vector2 bdPos)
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

    /// <summary>A blow bounced off a shield: a shield bearer is knocked back and pushed away if there is room behind.</summary>
    public void BatRa()
    {
        if (BVed || EnemyDead || loaiLinh != Linh.CoKhien) return;
        vanging = true;
        anim.SetTrigger(SoldierParams.BatRa);
        anim.SetBool(SoldierParams.Vanging, true);
        rb.Velocity = Vector2.Zero;
        StartRoutine(VangRa());
        if (KnockBackEndsByClock) vangingTime = Now + KnockBack;
    }

    /// <summary>The knock-back's push, a moment after the blow, away from the facing side; a knock-back that ends by routine starts its end here.</summary>
    public IEnumerator VangRa()
    {
        yield return new WaitSeconds(PushDelay);
        if (EnemyDead) yield break;
        var x = Node.Position.X;
        var outL = boderOutL.Position.X;
        var outR = boderOutR.Position.X;
        // A knock-back held inside the outer borders pushes only from well inside them.
        var free = !KnockBackEndsByClock || (x > outL + BorderMargin && x < outR - BorderMargin);
        if (free && FacesRight && x >= outL + bienDo) rb.AddForce(new Vector2(-BatForce, 0f));
        else if (free && !FacesRight && x <= outR - bienDo) rb.AddForce(new Vector2(BatForce, 0f));
        if (!KnockBackEndsByClock) StartRoutine(BTh());
    }

    /// <summary>Ends a knock-back by routine, a while after its push, unless the skeleton died meanwhile.</summary>
    public IEnumerator BTh()
    {
        yield return new WaitSeconds(KnockBackAfterPush);
        if (EnemyDead) yield break;
        vanging = false;
        anim.SetBool(SoldierParams.Vanging, false);
    }

    /// <summary>Wakes without a sound: back to walking, the segment re-centred here and a turn toward the hero's side.</summary>
    public void HitBack() => Wake();

    /// <summary>Pause a second facing the hero's side, the segment re-centred here.</summary>
    public void HitIdle()
    {
        working = false;
        timeMaster = Now + FlinchIdle;
        anim.SetBool(SoldierParams.Idle, true);
        SetupTarget(Node);
        TurnToHeroSide();
    }

    /// <summary>Stunned for t seconds.</summary>
    public void HitStun(float t)
    {
        if (EnemyDead) return;
        stunning = true;
        stunningTime = Now + t;
        anim.SetBool(SoldierParams.Stunning, true);
        anim.SetTrigger(SoldierParams.Stun);
    }

    /// <summary>A witch's protection on: the tag and the glow.</summary>
    public void BaoVeAnh()
    {
        BVed = true;
        Node.Tag = SoldierTags.EnemyBV;
        var anchor = BvParticle ?? Node;
        if (BVParticle is null) return;
        parTG = BVParticle.Spawn(World, anchor.Position, 0f, anchor);
        bvPar = parTG.GetInChildren<ParticleBurst>();
        bvPar?.Play();
    }

    /// <summary>A witch's protection off: the tag becomes the soldiers' "Enemy", the glow fades out and goes.</summary>
    public void ThoiBaoVe()
    {
        BVed = false;
        Node.Tag = SoldierTags.Enemy;
        if (parTG is null) return;
        bvPar?.Stop();
        Destroy(parTG, GlowFade);
    }
}
