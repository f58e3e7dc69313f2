using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Enemies;

/// <summary>A soldier who fights with a blade and answers the whole enemy protocol: shots, cuts, dashes, blasts, the golden knife, a shield bounce, flinches, stuns and a witch's protection.</summary>
public abstract class Swordsman : Soldier
{
    /// <summary>Hit points the golden knife takes.</summary>
    private const int KnifeDamage = 5;

    private const float Confusion = 1f;
    private const float LongConfusion = 1.3f;
    private const float QuestionMarkLife = 1f;
    private const float KnockBack = 0.8f;
    private const float PushDelay = 0.05f;
    private const float KnockBackByRoutine = 0.6f;
    private const float FlinchIdle = 1f;
    /// <summary>Whether a blow that bounced off a shield knocks this soldier back.</summary>
    protected abstract bool TakesShieldBounce { get; }

    /// <summary>A shot struck: a critical roll, then a hit point; a living soldier flinches.</summary>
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
                mainEvent?.CritHUD(Node.Position);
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
        HitBack();
    }

    /// <summary>The hero's blade: one more dash kill, the neck cut (at most one in the stage each half second) or plain blood, and death.</summary>
    public void DashOver() => CutDown(countsForDash: true);

    /// <summary>The hero dashed through: confused for a moment, but only by a dash that began in front.</summary>
    public void MatHut(Vector2 bdPos)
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

    /// <summary>A blast: a corpse bursts, a living unprotected soldier is blown to pieces.</summary>
    public void Exp() => BlowUp();

    /// <summary>The golden knife struck: five hit points, or a flinch when protected.</summary>
    public void HitFiDao(Node t)
    {
        if (EnemyDead) return;
        if (BVed)
        {
            HitBack();
            return;
        }
        hp -= KnifeDamage;
        if (t is not null) EffectController.Instance(World)?.ToeMauFiDao(t);
        if (hp > 0) return;
        EnemyDead = true;
        iDied();
    }

    /// <summary>A blow bounced off a shield: knocked back for a moment, pushed away if there is room behind.</summary>
    public void BatRa()
    {
        if (BVed || EnemyDead || !TakesShieldBounce) return;
        vanging = true;
        anim.SetTrigger(SoldierParams.BatRa);
        anim.SetBool(SoldierParams.Vanging, true);
        rb.Velocity = Vector2.Zero;
        StartRoutine(VangRa());
        vangingTime = Now + KnockBack;
    }

    /// <summary>The knock-back's push, a moment after it starts, away from the facing side.</summary>
    public IEnumerator VangRa()
    {
        yield return new WaitSeconds(PushDelay);
        if (EnemyDead) yield break;
        var x = Node.Position.X;
        var outL = boderOutL.Position.X;
        var outR = boderOutR.Position.X;
        if (x <= outL + BorderMargin || x >= outR - BorderMargin) yield break;
        if (FacesRight && x >= outL + bienDo) rb.AddForce(new Vector2(-BatForce, 0f));
        else if (!FacesRight && x <= outR - bienDo) rb.AddForce(new Vector2(BatForce, 0f));
    }

    /// <summary>Ends a knock-back by routine, for kinds whose knock-back ends so.</summary>
    public IEnumerator BTh()
    {
        yield return new WaitSeconds(KnockBackByRoutine);
        if (EnemyDead) yield break;
        vanging = false;
        anim.SetBool(SoldierParams.Vanging, false);
    }

    /// <summary>Flinch: a grunt, back to walking, the segment re-centred here and a turn toward the hero.</summary>
    public void HitBack()
    {
        Voice.Keu1Tieng(this);
        StartWork();
        SetupTarget(Node);
        TurnToHeroSide();
    }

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
    public void BaoVeAnh() => Shelter();

    /// <summary>A witch's protection off: the tag back, the glow faded out and gone.</summary>
    public void ThoiBaoVe() => Unshelter();

    /// <summary>The golden knife takes this soldier; it tries to pass the throw on to the one behind.</summary>
    public void DuaDauRaDay()
    {
        OfferToKnife();
        XuyenTamTien();
    }

    /// <summary>The golden knife takes this soldier, with no chain.</summary>
    public void DuaDauRaDay2() => OfferToKnife();
}
