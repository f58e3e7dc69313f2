using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Bosses;

/// <summary>How a stage boss answers the enemy protocol: shots, the blade, the golden knife, flinches, stuns, protection and his own shield; and his death, which finishes the stage.</summary>
public abstract partial class StageBoss
{
    private const int KnifeDamage = 5;
    private const int CritDamage = 2;
    private const float BladeGap = 0.4f;
    private const float OwnShieldKnockDown = 8f;
    private const float ProtectionFade = 1f;
    private const float GlowFade = 2f;
    private const float BarHideDelay = 3f;

    private readonly List<Collider> _near = new();

    /// <summary>A shuriken struck: nothing before the fight; protected, a flinch; otherwise woken, and a critical roll takes two points, a plain hit one.</summary>
    public void Hit(Vector2 p)
    {
        if (!BossActive) return;
        if (EnemyDead)
        {
            UpdateHP();
            return;
        }
        if (BVed)
        {
            HitBack();
            UpdateHP();
            return;
        }
        StartWork();
        if (World.Random.Next(0, CritRollTop) <= crit)
        {
            if (hp > CritDamage)
            {
                hp -= CritDamage;
                HitBack();
                mainEvent?.CritHUD(Node.Position);
            }
            else
            {
                hp = 0;
                EnemyDead = true;
                mainEvent?.CritHUD(Node.Position);
                iDied();
            }
        }
        else if (hp < 2)
        {
            hp = 0;
            EnemyDead = true;
            iDied();
        }
        else
        {
            hp--;
            HitBack();
        }
        UpdateHP();
    }

    /// <summary>The hero's blade, before the fight too: a cut at most every 0.4 s however many arrive, and the head off at the last; a protected boss throws sparks as often.</summary>
    public void DashOver()
    {
        var fx = EffectController.Instance(World);
        if (!EnemyDead && !BVed)
        {
            if (Now > timeBiChem + BladeGap)
            {
                fx?.ToeMau(Node.Position);
                hp -= BladeDamage;
                timeBiChem = Now;
            }
            if (hp <= 0)
            {
                if (neck is not null) fx?.ToeMauChem(neck);
                head?.SetActive(false);
                EnemyDead = true;
                iDied();
            }
        }
        else if (BVed && Now > timeBiChem + BladeGap)
        {
            fx?.ToeLua(Node.Position);
            timeBiChem = Now;
        }
        UpdateHP();
    }

    /// <summary>The golden knife: five points, or a flinch when protected.</summary>
    public void HitFiDao(Node t)
    {
        if (EnemyDead)
        {
            UpdateHP();
            return;
        }
        if (BVed)
        {
            HitBack();
            UpdateHP();
            return;
        }
        hp -= KnifeDamage;
        if (t is not null) EffectController.Instance(World)?.ToeMauFiDao(t);
        if (hp <= 0)
        {
            EnemyDead = true;
            iDied();
        }
        UpdateHP();
    }

    /// <summary>The golden knife takes the boss's body, alive or dead.</summary>
    public void DuaDauRaDay() => OfferBody();

    /// <summary>The golden knife takes the boss's body, alive or dead.</summary>
    public void DuaDauRaDay2() => OfferBody();

    private void OfferBody()
    {
        var body = Body ?? Node;
        PlayerScript?.DauBonEmDay2(Node, body, body, FacesRight);
    }

    /// <summary>A dash through him confuses nothing.</summary>
    public void MatHut(Vector2 bdPos) { }

    /// <summary>A shield bounce does nothing to him.</summary>
    public void BatRa() { }

    /// <summary>Flinch: back to walking, the patrol re-centred here, and unless attacking a turn toward the hero.</summary>
    public void HitBack()
    {
        StartWork();
        SetupTarget(Node);
        if (attacking) return;
        TurnToHeroSide();
    }

    /// <summary>Pause a second facing the hero's side.</summary>
    public void HitIdle() => PauseTowardHero();

    /// <summary>Stunned for t seconds.</summary>
    public void HitStun(float t) => Daze(t);

    /// <summary>A witch's protection on; with no end time of its own it ends at the next step unless his own shield runs.</summary>
    public void BaoVeAnh() => TakeWitchProtection();

    /// <summary>Protection ends: the glows stop, and a second later blows harm him again.</summary>
    public void ThoiBaoVe()
    {
        BVPaticle?.Stop();
        if (parTG is not null)
        {
            bvPar?.Stop();
            Destroy(parTG, GlowFade);
            parTG = null;
            bvPar = null;
        }
        Invoke(nameof(ThoiBV), ProtectionFade);
    }

    /// <summary>The end of a protection: unprotected, and a target again.</summary>
    public void ThoiBV()
    {
        BVed = false;
        Node.Tag = SoldierTags.Enemy;
    }

    /// <summary>His own shield, from an animation event: protected for a while, the glow shown, and a hero within reach thrown hard to the ground.</summary>
    public void LenKhienLuonVaNgay()
    {
        timeDuocBV = Now + BvTime;
        BVed = true;
        daLenKhien = true;
        Node.Tag = SoldierTags.EnemyBV;
        if (BVPaticle is not null)
        {
            BVPaticle.Node.SetActive(true);
            BVPaticle.Play();
        }
        World.Physics.OverlapCircle(Node.Position, OwnShieldKnockDown, -1, _near);
        foreach (var c in _near)
            if (c.Node.Tag == "Player") c.Node.Get<NinjaMovementScript>()?.NgaNguaManh(Here);
    }

    /// <summary>Ends the attack lock after t seconds, the voice at once.</summary>
    public IEnumerator AttackCoolDown(float t)
    {
        KeuAttack();
        yield return new WaitSeconds(t);
        anim.SetBool(BossParams.Attacking, false);
        attacking = false;
        OnAttackLockEnd();
    }

    // ---- Death ----

    /// <summary>Death: the stage is told at once and the bar hides later; blown up he bursts, otherwise he falls and stays as the corpse.</summary>
    public override void iDied()
    {
        bossDieHetBai();
        var fx = EffectController.Instance(World);
        if (ChetNo)
        {
            fx?.ToeThit(Body?.Position ?? Node.Position);
            PlayerScript?.NinjaKilledEnemy(Here);
            // Blown apart: nothing of him is left to see or to bump into.
            MySpriteOBJ.SetActive(false);
            LayBody();
            return;
        }
        PlayerScript?.NinjaKilledEnemy(Here);
        anim.SetTrigger(SoldierParams.Die);
        anim.ResetTrigger(SoldierParams.Attack);
        LayBody();
        Node.Tag = SoldierTags.Thit;
    }

    // The corpse hangs where he fell and keeps only a speck of a collider, which blasts still find.
    private void LayBody()
    {
        rb.GravityScale = 0f;
        if (boxColl is not null) boxColl.Enabled = false;
        if (circleColl is not null) circleColl.Radius = CorpseRadius;
    }

    /// <summary>The boss's end: the death cry, the bar hidden a while later, and the stage finished.</summary>
    public void bossDieHetBai()
    {
        KeuChet();
        Invoke(nameof(anthanhmau), BarHideDelay);
        mainEvent?.FinishBoss();
    }

    /// <summary>The death cry.</summary>
    public void KeuChet()
    {
        if (VoiceAudioSource is null || ClipChet is null) return;
        VoiceAudioSource.Clip = ClipChet;
        VoiceAudioSource.Play();
    }

    /// <summary>Hides the health bar.</summary>
    public void anthanhmau() => HpTransform?.SetActive(false);
}
