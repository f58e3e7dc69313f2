using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>What the spinning guard answers: shots, crushing, the blade, blasts, the golden knife and a witch's protection; and its death.</summary>
public sealed partial class LinhQuayTay
{
    private const int KnifeDamage = 5;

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
            Voice.Keu1Tieng(this);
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
    public void DashOver() => CutDown(countsForDash: true);

    /// <summary>A blast: a corpse is torn apart, a living unprotected guard blown to pieces; the centre is not needed.</summary>
    public void Exp(Vector3 c) => BlowUp();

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

    /// <summary>A witch's protection on: the tag and the glow.</summary>
    public void BaoVeAnh() => TakeWitchProtection();

    /// <summary>A witch's protection off: the tag back, the glow faded out and gone.</summary>
    public void ThoiBaoVe() => LoseWitchProtection();

    /// <summary>Death: the arms stop; blown up it is gone at once, otherwise a corpse that cries out, may drop a money bag as a melee kill, and goes after a while.</summary>
    public override void iDied()
    {
        TatBaoVe();
        if (ChetNo)
        {
            base.iDied();
            return;
        }
        mainEvent?.RoiTuiTien(Position3, true);
        PlayerScript?.NinjaKilledEnemy(Position3);
        // Its death cry is never a blade kill's, whatever struck it.
        Voice.KeuGiayChet(this, bladeKill: false);
        anim.SetTrigger(SoldierParams.Die);
        anim.ResetTrigger(SoldierParams.Attack);
        rb.GravityScale = 0f;
        if (boxColl is not null) boxColl.Enabled = false;
        if (circleColl is not null) circleColl.Radius = CorpseRadius;
        Node.Tag = SoldierTags.Thit;
        Destroy(Node, CorpseLife);
    }
}
