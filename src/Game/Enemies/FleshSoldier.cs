using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Enemies;

/// <summary>A soldier of flesh and blood who answers the enemy protocol: shots, cuts, dashes, blasts, the golden knife, flinches, stuns and a witch's protection; a shield bounce is left to the kinds that answer it.</summary>
public abstract class FleshSoldier : Soldier
{
    /// <summary>Hit points the golden knife takes.</summary>
    private const int KnifeDamage = 5;

    /// <summary>The hub's popup over a critical kill.</summary>
    protected virtual void CritPopup() => mainEvent?.CritHUD(Node.Position);

    /// <summary>Whether the golden knife's blow has left the soldier with too few hit points to live.</summary>
    protected virtual bool KnifeKills => hp <= 0;

    /// <summary>The grunt of a flinch.</summary>
    protected virtual void Keu1Tieng() => Voice.Keu1Tieng(this);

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
        HitBack();
    }

    /// <summary>The hero's blade: one more dash kill, the neck cut (at most one in the stage each half second) or plain blood, and death.</summary>
    public virtual void DashOver() => CutDown(countsForDash: true);

    /// <summary>The hero dashed through: confused for a moment, but only by a dash that began in front.</summary>
    public virtual void MatHut(Vector2 bdPos) => Confuse(bdPos);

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
        if (!KnifeKills) return;
        EnemyDead = true;
        iDied();
    }

    /// <summary>Flinch: a grunt, back to walking, the segment re-centred here and a turn toward the hero.</summary>
    public void HitBack()
    {
        Keu1Tieng();
        StartWork();
        SetupTarget(Node);
        TurnToHeroSide();
    }

    /// <summary>Pause a second facing the hero's side, the segment re-centred here.</summary>
    public void HitIdle() => PauseTowardHero();

    /// <summary>Stunned for t seconds.</summary>
    public void HitStun(float t) => Daze(t);

    /// <summary>A witch's protection on: the tag and the glow.</summary>
    public void BaoVeAnh() => TakeWitchProtection();

    /// <summary>A witch's protection off: the tag back, the glow faded out and gone.</summary>
    public void ThoiBaoVe() => LoseWitchProtection();

    /// <summary>The golden knife takes this soldier; it tries to pass the throw on to the one behind.</summary>
    public virtual void DuaDauRaDay()
    {
        OfferToKnife();
        XuyenTamTien();
    }

    /// <summary>The golden knife takes this soldier, with no chain.</summary>
    public virtual void DuaDauRaDay2() => OfferToKnife();
}
