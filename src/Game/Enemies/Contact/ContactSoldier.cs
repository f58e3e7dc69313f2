using System.Numerics;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Enemies;

/// <summary>A soldier that kills by touch: no attack clip, lock, stun, confusion, knock-back, idle phase or death bomb; while it chases it paces its patrol segment, kept centred on the hero, at chase speed, and a kill ray ahead of it impales the hero in every step it meets him.</summary>
public abstract class ContactSoldier : Soldier
{
    /// <inheritdoc />
    protected override float BorderRetreat => 1f;

    /// <inheritdoc />
    protected override void Start()
    {
        TakeHeroAndFaceRight(MainEventsLog.Instance(World));
        khoangCach = boderInR.Position.X - boderInL.Position.X;
    }

    /// <summary>The physics step: the activity window, a standstill between moves (also dead), then the kind's way of keeping or losing the hero.</summary>
    protected override void Step()
    {
        if (player is null || !ActivityWindow()) return;
        rb.Velocity = Vector2.Zero;
        if (EnemyDead) return;
        SightAndPace(PlayerScript!);
    }

    /// <summary>Sight and movement of one step, by the soldiers' usual sight rules: a disguise or the hero leaving the zone drops him, a blocked line or a wall grip loses him.</summary>
    protected virtual void SightAndPace(NinjaMovementScript hero)
    {
        if (hero.isTransing || !InWatchZone())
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
        SetupTarget(player!);
        DiXien();
        if (!hero.dashing && !LineOfSight()) LoseSight();
        if (hero.WallTouch) LoseSight();
        if (LosesToGroundDash && hero is { dashing: true, IsGrounded: true }) LoseSight();
    }

    /// <summary>Whether a dash along the ground loses him the hero, as a wall grip does.</summary>
    protected virtual bool LosesToGroundDash => false;

    /// <summary>The patrol step: always walking between the inner borders.</summary>
    public override void DiTuan() => Pace(speed, boderInL, boderInR);

    /// <summary>The chase step: the kind's cry, the segment paced at chase speed, and the kill ray.</summary>
    public override void DiXien()
    {
        KeuAtt();
        Pace(speedFollow, boderInL, boderInR);
        Strike(attackDistance, sparksOnShield: false);
    }

    /// <summary>The critical popup of a shot that kills at once.</summary>
    protected virtual void ShowCritical() => mainEvent?.CritHUD(Node.Position);

    /// <summary>What a shot that costs a hit point does besides.</summary>
    protected virtual void Wounded() { }

    /// <summary>A shot struck: unless protected a critical roll or the last hit point kills; otherwise, protected or not, the segment is centred on the hero and the soldier makes for his side.</summary>
    public void Hit(Vector2 p)
    {
        if (EnemyDead) return;
        if (!BVed)
        {
            if (World.Random.Next(0, CritRollTop) <= crit)
            {
                EnemyDead = true;
                iDied();
                ShowCritical();
                return;
            }
            if (hp < 2)
            {
                EnemyDead = true;
                iDied();
                return;
            }
            hp--;
            Wounded();
        }
        SetupTarget(player!);
        target = player!.Position.X <= Node.Position.X ? boderInL : boderInR;
    }

    /// <summary>Crushed: dead at once, protected or not.</summary>
    public void Hit2(Vector2 p)
    {
        if (EnemyDead) return;
        EnemyDead = true;
        iDied();
    }

    /// <summary>A witch's protection on.</summary>
    public void BaoVeAnh() => TakeWitchProtection();

    /// <summary>A witch's protection off.</summary>
    public void ThoiBaoVe() => LoseWitchProtection();
}
