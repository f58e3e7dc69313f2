using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Enemies;

/// <summary>Contact guard: once he has the hero he does not let go until the line to him has been blocked for a while; a disguise only makes him cross-eyed meanwhile. He shouts, grunts, and answers the golden knife.</summary>
public sealed class LinhGacKK : ContactSoldier
{
    /// <summary>Hit points the golden knife takes.</summary>
    private const int KnifeDamage = 5;

    /// <summary>Layers of the give-up line: what blocks the view, not the hero.</summary>
    public int layerCheck;

    /// <summary>How long the chase goes on after the last clear line to the hero.</summary>
    public float timeChayTiep;

    /// <summary>The moment the chase ends unless the line to the hero is clear again.</summary>
    public float timeToRest;

    /// <inheritdoc />
    protected override void Start()
    {
        base.Start();
        MakeCrossEyed();
    }

    /// <summary>Sight of one step: out of the zone or fooled by a disguise he chases on until the give-up time, then patrols; in the zone every clear line pushes the give-up time on, and a blocked line after it loses the hero.</summary>
    protected override void SightAndPace(NinjaMovementScript hero)
    {
        if (hero.isTransing)
        {
            ChaseOnOrGiveUp();
            CrossEyed(true);
            return;
        }
        if (!InWatchZone()) ChaseOnOrGiveUp();
        else if (canSeePlayer)
        {
            SetupTarget(player!);
            DiXien();
            if (World.Physics.Linecast(startPoint.Position, player!.Position, layerCheck) is null) timeToRest = Now + timeChayTiep;
            else if (Now > timeToRest) LoseSight();
        }
        else
        {
            WatchRay();
            DiTuan();
        }
        CrossEyed(false);
    }

    private void ChaseOnOrGiveUp()
    {
        if (Now > timeToRest)
        {
            DropSight();
            DiTuan();
        }
        else DiXien();
    }

    /// <summary>Battle cry: the strong shout.</summary>
    protected override void KeuAtt() => Voice.KeuAttStrong(this);

    /// <inheritdoc />
    protected override void Wounded() => Voice.Keu1Tieng(this);

    /// <summary>The hero's blade: the neck cut or blood, a dash kill for the hero, death.</summary>
    public void DashOver() => CutDown(countsForDash: true);

    /// <summary>A blast: a corpse bursts, the living are blown to pieces.</summary>
    public void Exp() => BlowUp();

    /// <summary>The golden knife struck: five hit points; a protected guard ignores it.</summary>
    public void HitFiDao(Node t)
    {
        if (EnemyDead || BVed) return;
        hp -= KnifeDamage;
        if (t is not null) EffectController.Instance(World)?.ToeMauFiDao(t);
        if (hp > 0) return;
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
}
