using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>Spiked-shield soldier: an older soldier who walks on guard behind a raised spiked shield, lowers it when he spots the hero and charges from outer border to outer border, killing what his ray touches; his shield goes up again a while after it has killed. He dies without reward and his corpse stays where it fell.</summary>
public sealed class LinhGai : Soldier
{
    /// <summary>His critical chance is the hub's less this.</summary>
    private const int CritHandicap = 30;

    /// <summary>Lowering the shield holds him this long.</summary>
    private const float LowerHold = 1f;

    /// <summary>Raising the shield holds him this long.</summary>
    private const float RaiseHold = 1.2f;

    /// <summary>The shield goes up this long after its spikes killed.</summary>
    private const float RaiseDelay = 1f;

    /// <summary>The dead figure stops moving after this long.</summary>
    private const float StillAfter = 2.5f;

    /// <summary>The parts that go after death do so after this long.</summary>
    private const float PartsGoAfter = 3f;

    /// <summary>Parts removed a while after death.</summary>
    public Node[] bodyDestroy = [];

    /// <summary>The authored patrol speed, restored after each shield move.</summary>
    public float speedtg;

    /// <summary>The authored chase speed, restored after each shield move.</summary>
    public float speedFollowtg;

    /// <summary>The impaled-enemy cry is still to come.</summary>
    public bool speak = true;

    /// <summary>The shield is raised.</summary>
    public bool up = true;

    /// <inheritdoc />
    protected override void Start()
    {
        TakeHeroAndFaceRight(HubByTag());
        crit -= CritHandicap;
        anim.SetBool(GaiParams.Up, true);
        speedtg = speed;
        speedFollowtg = speedFollow;
    }

    /// <summary>The physics step: nothing once dead; the activity window, a standstill between moves, then watch, charge or patrol.</summary>
    protected override void Step()
    {
        if (EnemyDead || player is null) return;
        var wasActive = active;
        if (!ActivityWindow())
        {
            // Asleep he counts his shield as raised, and shows it so when he wakes.
            if (wasActive) up = true;
            return;
        }
        rb.Velocity = Vector2.Zero;
        var hero = PlayerScript!;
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
        DiXien();
        if (!hero.dashing)
        {
            if (!LineOfSight()) DropSight();
        }
        else if (hero.IsGrounded) DropSight();
    }

    /// <inheritdoc />
    protected override void OnReenterWindow() => anim.SetBool(GaiParams.Up, up);

    /// <summary>The patrol step: always walking between the inner borders, which never move.</summary>
    public override void DiTuan() => Pace(speed, boderInL, boderInR);

    /// <summary>The charge: the shield comes down, one cry in his life, and he runs the span between his outer borders with his kill ray before him.</summary>
    public override void DiXien()
    {
        if (up) HaKhien();
        if (speak)
        {
            mainEvent?.EnemyXienKK();
            speak = false;
        }
        Pace(speedFollow, boderOutL, boderOutR);
        Strike(attackDistance, sparksOnShield: false);
    }

    /// <summary>Lowers the shield, standing still a moment.</summary>
    public void HaKhien()
    {
        if (!up) return;
        Hold();
        anim.SetBool(GaiParams.Up, false);
        anim.SetTrigger(GaiParams.Action);
        up = false;
        Invoke(nameof(DiTiep), LowerHold);
    }

    /// <summary>The shield killed: it goes up again a moment later.</summary>
    public void NangKhien() => Invoke(nameof(NangSauTime), RaiseDelay);

    /// <summary>Raises the shield, standing still a moment, unless it is up already.</summary>
    public void NangSauTime()
    {
        if (up) return;
        Hold();
        anim.SetBool(GaiParams.Up, true);
        anim.SetTrigger(GaiParams.Action);
        up = true;
        Invoke(nameof(DiTiep), RaiseHold);
    }

    /// <summary>Walks and charges again at the authored speeds.</summary>
    public void DiTiep()
    {
        speed = speedtg;
        speedFollow = speedFollowtg;
    }

    private void Hold()
    {
        speed = 0f;
        speedFollow = 0f;
    }

    /// <summary>A shot struck: a critical roll or the last hit point kills; otherwise it costs one, the shield comes down and he makes for the hero's side.</summary>
    public void Hit(Vector2 p)
    {
        if (EnemyDead) return;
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
        HaKhien();
        target = player!.Position.X >= Node.Position.X
            ? canSeePlayer ? boderOutR : boderInR
            : canSeePlayer ? boderOutL : boderInL;
    }

    /// <summary>Crushed: dead at once, without blood.</summary>
    public void Hit2(Vector2 p)
    {
        if (EnemyDead) return;
        EnemyDead = true;
        iDied();
    }

    /// <summary>The hero's blade: dead at once, whatever his shield and hit points.</summary>
    public void DashOver() => Bleed();

    /// <summary>A blast: dead at once.</summary>
    public void Exp() => Bleed();

    private void Bleed()
    {
        if (EnemyDead) return;
        EnemyDead = true;
        EffectController.Instance(World)?.ToeMau(Node.Position);
        iDied();
    }

    /// <summary>Death without reward: he falls, his colliders go off, a moment later the figure stops for good, and the parts meant to go go.</summary>
    public override void iDied()
    {
        PlayerScript?.NinjaKilledEnemyNoRw(Position3);
        anim.SetBool(GaiParams.Died, true);
        anim.SetTrigger(SoldierParams.Die);
        rb.GravityScale = 0f;
        DisableOwnColliders();
        Invoke(nameof(StopAni), StillAfter);
        foreach (var part in bodyDestroy) Destroy(part, PartsGoAfter);
    }

    /// <summary>The corpse stops: the animator off and the body held where it lies.</summary>
    public void StopAni()
    {
        anim.Enabled = false;
        rb.Velocity = Vector2.Zero;
        rb.FreezeRotation = true;
        rb.Kind = BodyKind.Kinematic;
    }
}

/// <summary>The spiked-shield soldier's animator parameters besides the shared ones.</summary>
public static class GaiParams
{
    /// <summary>Bool: the shield is raised.</summary>
    public const string Up = "Up";

    /// <summary>Bool: dead.</summary>
    public const string Died = "Died";

    /// <summary>Trigger: the shield moves, up or down.</summary>
    public const string Action = "Action";
}
