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

    /// <summary>Least time between two neck cuts in the stage.</summary>
    private const float NeckCutGap = 0.5f;


    /// <summary>Length of the golden knife's chain ray.</summary>
    private const float ChainRay = 20f;

    /// <summary>The critical roll draws from 0 to 98.</summary>
    private const int CritRollTop = 99;

    /// <summary>Switches the colliders that would stop the soldier's own knife-chain ray.</summary>
    protected virtual void ChainRayColliders(bool on)
    {
        if (boxColl is not null) boxColl.Enabled = on;
        if (circleColl is not null) circleColl.Enabled = on;
    }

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

    /// <summary>The hero dashed through: confused for a moment, but only by a dash that began in front.</summary>
    public void MatHut(Vector2 bdPos) => Confuse(bdPos);

    /// <summary>A blast: a corpse bursts, a living unprotected soldier is blown to pieces.</summary>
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

    /// <summary>Flinch: a grunt, back to walking, the segment re-centred here and a turn toward the hero.</summary>
    public void HitBack()
    {
        Voice.Keu1Tieng(this);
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
    public void DuaDauRaDay()
    {
        OfferToKnife();
        XuyenTamTien();
    }

    /// <summary>The golden knife takes this soldier, with no chain.</summary>
    public void DuaDauRaDay2() => OfferToKnife();

    private void OfferToKnife()
    {
        if (PlayerScript is null) return;
        PlayerScript.DauBonEmDay(Node, head ?? Node, Body ?? Node, dir.X > 0);
    }

    /// <summary>The knife chain: a ray away from the hero through this soldier finds the next enemy or corpse, which the knife may take too.</summary>
    public void XuyenTamTien()
    {
        var hero = PlayerScript;
        if (hero is null) return;
        ChainRayColliders(false);
        var away = hero.Node.Position.X < Node.Position.X ? Vector2.UnitX : -Vector2.UnitX;
        if (World.Physics.Raycast(Node.Position, away, ChainRay, hero.fiDaoLayer) is { } hit
            && hit.Node.Tag is SoldierTags.Enemy or SoldierTags.Thit
            && hero.XuyenRate > World.Random.Next(0, 100)
            && Vector2.Distance(hero.Node.Position, hit.Node.Position) < ChainRay)
            hit.Node.Send(EnemyMessages.DuaDauRaDay2);
        ChainRayColliders(true);
    }
}
