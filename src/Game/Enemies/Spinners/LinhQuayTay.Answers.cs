using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>What the spinning guard answers: shots, crushing, the blade, blasts, the golden knife and a witch's protection; and its death.</summary>
public sealed partial class LinhQuayTay
{
    private const int CritRollTop = 99;
    private const int KnifeDamage = 5;
    private const float NeckCutGap = 0.5f;
    private const float GlowFade = 2f;
    private const float ChainRay = 20f;

    /// <summary>The protection glow while a witch protects it.</summary>
    public ParticleBurst? bvPar;

    /// <summary>The protection glow's object.</summary>
    public Node? parTG;

    /// <summary>A shot struck: a critical roll, then a hit point and a cry of pain; alive, it re-centres on the hero and makes for the border on his side.</summary>
    public void Hit(Vector2 p)
    {
        if (EnemyDead) return;
        if (!BVed)
        {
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
            CalmVoice()?.Keu1Tieng(Voice.audioS, false);
        }
        // Not turned here: its next step turns it.
        SetupTarget(player!);
        target = HeroPosition.X <= Node.Position.X ? boderInL : boderInR;
    }

    /// <summary>Crushed: dead, protected or not.</summary>
    public void Hit2()
    {
        if (EnemyDead) return;
        EnemyDead = true;
        iDied();
    }

    /// <summary>The hero's blade: one more dash kill, the neck cut (at most one in the stage each half second) or plain blood, and death.</summary>
    public void DashOver()
    {
        if (EnemyDead || BVed) return;
        PlayerScript?.ResetDashCoolDown();
        EnemyDead = true;
        var fx = EffectController.Instance(World);
        if (fx is not null && Now > fx.timeToeMauChem + NeckCutGap)
        {
            if (neck is not null) fx.ToeMauChem(neck);
            head?.SetActive(false);
        }
        else fx?.ToeMau(Node.Position);
        chetdash = true;
        iDied();
    }

    /// <summary>A blast: a corpse is torn apart, a living unprotected guard blown to pieces.</summary>
    public void Exp()
    {
        if (EnemyDead)
        {
            if (ChetNo) return;
            EffectController.Instance(World)?.ToeThit(Body?.Position ?? Node.Position - Vector2.UnitY);
            Destroy(Node);
            return;
        }
        if (BVed) return;
        EnemyDead = true;
        ChetNo = true;
        EffectController.Instance(World)?.ToeMau(Node.Position);
        iDied();
    }

    /// <summary>The golden knife struck: five hit points; it dies only below none.</summary>
    public void HitFiDao(Node t)
    {
        if (EnemyDead || BVed) return;
        hp -= KnifeDamage;
        if (t is not null) EffectController.Instance(World)?.ToeMauFiDao(t);
        if (hp >= 0) return;
        EnemyDead = true;
        iDied();
    }

    /// <summary>The golden knife takes this guard; it tries to pass the throw on to the one behind.</summary>
    public void DuaDauRaDay()
    {
        OfferToKnife();
        XuyenTamTien();
    }

    /// <summary>The golden knife takes this guard, with no chain.</summary>
    public void DuaDauRaDay2() => OfferToKnife();

    private void OfferToKnife() => PlayerScript?.DauBonEmDay(Node, head ?? Node, Body ?? Node, dir.X > 0);

    /// <summary>The knife chain: a ray away from the hero through this guard finds the next enemy or corpse, which the knife may take too.</summary>
    public void XuyenTamTien()
    {
        var hero = PlayerScript;
        if (hero is null) return;
        SetOwnColliders(false);
        var away = hero.Node.Position.X < Node.Position.X ? Vector2.UnitX : -Vector2.UnitX;
        if (World.Physics.Raycast(Node.Position, away, ChainRay, hero.fiDaoLayer) is { } hit
            && hit.Node.Tag is SoldierTags.Enemy or SoldierTags.Thit
            && hero.XuyenRate > World.Random.Next(0, 100)
            && Vector2.Distance(hero.Node.Position, hit.Node.Position) < ChainRay)
            hit.Node.Send(EnemyMessages.DuaDauRaDay2);
        SetOwnColliders(true);
    }

    private void SetOwnColliders(bool on)
    {
        if (boxColl is not null) boxColl.Enabled = on;
        if (circleColl is not null) circleColl.Enabled = on;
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

    /// <summary>A witch's protection off: the tag back, the glow faded out and gone.</summary>
    public void ThoiBaoVe()
    {
        BVed = false;
        Node.Tag = SoldierTags.Enemy;
        if (parTG is null) return;
        bvPar?.Stop();
        Destroy(parTG, GlowFade);
    }

    /// <summary>Death: the arms stop; blown up it is gone at once, otherwise a corpse that cries out, may drop a money bag as a melee kill, and goes after a while.</summary>
    public override void iDied()
    {
        TatBaoVe();
        var voice = CalmVoice();
        if (ChetNo)
        {
            base.iDied();
            return;
        }
        mainEvent?.RoiTuiTien(Position3, true);
        PlayerScript?.NinjaKilledEnemy(Position3);
        voice?.KeuGiayChet(Voice.audioS, false, false);
        anim.SetTrigger(SoldierParams.Die);
        anim.ResetTrigger(SoldierParams.Attack);
        rb.GravityScale = 0f;
        if (boxColl is not null) boxColl.Enabled = false;
        if (circleColl is not null) circleColl.Radius = CorpseRadius;
        Node.Tag = SoldierTags.Thit;
        Destroy(Node, CorpseLife);
    }
}
