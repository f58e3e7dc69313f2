using System.Numerics;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>The older, smaller soldier: it patrols without pause, watches, chases and strikes, but knows no stun, confusion, knock-back, protection, knife chain, voice or money bag; it finds the hub by its tag, dies to any blast and at once to a crush, and its corpse goes after a few seconds.</summary>
public abstract class OlderSoldier : Soldier
{
    /// <summary>The corpse of an older soldier stays this long.</summary>
    public const float OlderCorpseLife = 3f;

    /// <summary>Whether a shot may kill at once by a critical roll.</summary>
    protected abstract bool RollsCritical { get; }

    /// <summary>Whether the blow comes with the hub's slash shout.</summary>
    protected abstract bool ShoutsOnBlow { get; }

    /// <summary>Whether a single blade cut kills, whatever the hit points.</summary>
    protected abstract bool DiesToOneCut { get; }

    /// <inheritdoc />
    protected override void Start()
    {
        TakeHeroAndFaceRight(HubByTag());
        if (!RollsCritical) crit = 0;
    }

    /// <summary>The physics step: nothing beyond the activity window; within it the soldier stands still between moves, ignores a disguised hero, holds still in an attack, and otherwise watches, chases or patrols.</summary>
    protected override void Step()
    {
        if (player is null || !ActivityWindow()) return;
        rb.Velocity = Vector2.Zero;
        if (EnemyDead) return;
        var hero = PlayerScript!;
        if (hero.isTransing)
        {
            DropSight();
            DiTuan();
            return;
        }
        if (attacking)
        {
            if (lostTarget && hero is { IsGrounded: true, dashing: true }) DropSight();
            return;
        }
        if (!InWatchZone())
        {
            DropSight();
            DiTuan();
            return;
        }
        if (!canSeePlayer)
        {
            WatchRay();
            DiTuan();
            return;
        }
        DiXien();
        // A dash on the ground shakes him off; one in the air does not, and while it lasts the line of sight is not asked.
        if (!hero.dashing)
        {
            if (!LineOfSight()) DropSight();
        }
        else if (hero.IsGrounded) DropSight();
    }

    /// <summary>The patrol step: always walking between the inner borders, which never move.</summary>
    public override void DiTuan() => Pace(speed, boderInL, boderInR);

    /// <summary>The chase step: run at the hero and attack when he stands in the attack ray; no cry.</summary>
    public override void DiXien() => RunAtHero();

    /// <summary>The blow, on the attack clip's event: it reaches only as far as the soldier's reach.</summary>
    public override void Chem()
    {
        if (ShoutsOnBlow) mainEvent?.EnemyChemK();
        Strike(attackDistance, sparksOnShield: true);
    }

    /// <summary>Death: the hero told, the fall, every collider off, and the corpse gone a little later.</summary>
    public override void iDied()
    {
        PlayerScript?.NinjaKilledEnemy(Position3);
        anim.SetTrigger(SoldierParams.Die);
        rb.GravityScale = 0f;
        DisableOwnColliders();
        Destroy(Node, OlderCorpseLife);
    }

    /// <summary>A shot struck: perhaps a critical kill, else a hit point, and a patrol turns about.</summary>
    public void Hit(Vector2 p)
    {
        if (EnemyDead) return;
        if (RollsCritical && World.Random.Next(0, CritRollTop) <= crit)
        {
            EnemyDead = true;
            iDied();
            mainEvent?.CritHUD(Node.Position);
            return;
        }
        Wound();
    }

    /// <summary>Crushed: dead at once.</summary>
    public void Hit2(Vector2 p)
    {
        if (EnemyDead) return;
        EnemyDead = true;
        iDied();
    }

    /// <summary>The hero's blade: blood, and a hit point or death; it does not count toward the hero's dash kills.</summary>
    public void DashOver()
    {
        if (EnemyDead) return;
        EffectController.Instance(World)?.ToeMau(Node.Position);
        if (DiesToOneCut)
        {
            EnemyDead = true;
            iDied();
            return;
        }
        Wound();
    }

    /// <summary>A blast kills the living; a corpse is left as it is.</summary>
    public void Exp()
    {
        if (EnemyDead) return;
        EnemyDead = true;
        EffectController.Instance(World)?.ToeMau(Node.Position);
        iDied();
    }

    // Below two hit points a wound kills; otherwise it costs one and a patrolling soldier walks back the other way.
    private void Wound()
    {
        if (hp < 2)
        {
            EnemyDead = true;
            iDied();
            return;
        }
        hp--;
        if (target == boderInL) target = boderInR;
        else if (target == boderInR) target = boderInL;
    }
}
