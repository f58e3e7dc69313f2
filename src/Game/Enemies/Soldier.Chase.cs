using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>The chase and the blow: run at the hero, start an attack when he stands in the attack ray, and strike on the attack clip's event.</summary>
public abstract partial class Soldier
{
    /// <summary>The attack ray is this much shorter than the reach.</summary>
    private const float AttackRayShort = 0.5f;

    /// <summary>The strike ray is this much longer than the reach, so a hero who steps back after the wind-up is still hit.</summary>
    private const float StrikeRayLong = 1f;

    /// <summary>The chase step: a battle cry, run toward the hero, face him, attack when he stands in the attack ray, and keep the work phase.</summary>
    public virtual void DiXien()
    {
        if (Shoots)
        {
            StandAndShoot();
            return;
        }
        KeuAtt();
        RunAtHero();
        KeepChasing();
    }

    /// <summary>The hero becomes the target; one chase step toward him along x, and a turn to face him.</summary>
    protected void MoveAtHero()
    {
        target = player;
        var p = Node.Position;
        var to = player!.Position.X;
        var step = speedFollow * GameClock.StepLength;
        Node.Position = p with { X = MathF.Abs(to - p.X) <= step ? to : p.X + MathF.Sign(to - p.X) * step };
        FaceTarget();
    }

    /// <summary>A chase keeps the soldier in its work phase, renewed every step.</summary>
    protected void KeepChasing()
    {
        if (!working)
        {
            working = true;
            anim.SetBool(SoldierParams.Idle, false);
        }
        timeMaster = Now + timeWork;
    }

    /// <summary>Runs toward the hero and faces him, and starts an attack when he stands in the attack ray.</summary>
    protected void RunAtHero()
    {
        MoveAtHero();
        if (World.Physics.Raycast(startPoint.Position, dir, Reach - AttackRayShort, layer) is { } hit && hit.Node.Tag == "Player")
        {
            attacking = true;
            OnAttack();
            anim.SetTrigger(SoldierParams.Attack);
            AttackStarts();
        }
    }

    /// <summary>What an attack sets going once the hero stands in the attack ray: the lock until the next may start.</summary>
    protected virtual void AttackStarts() => StartRoutine(AttackCoolDown());

    /// <summary>The battle cry of a chase step, at most once in a while.</summary>
    protected virtual void KeuAtt() => Voice.KeuAttNormal(this);

    /// <summary>The reach of the attack now; kinds with several attack styles answer for the current one.</summary>
    protected virtual float Reach => attackDistance;

    /// <summary>How long the attack lock lasts now.</summary>
    protected virtual float AttackLock => attackingTime;

    /// <summary>What a kind tells its animator as an attack starts, just before the attack trigger.</summary>
    protected virtual void OnAttack() { }

    /// <summary>What a kind does as its attack lock ends, just before it may attack again.</summary>
    protected virtual void OnAttackLockEnd() { }

    /// <summary>Ends the attack lock after the attack time; runs to its end even if the soldier dies meanwhile.</summary>
    public IEnumerator AttackCoolDown()
    {
        yield return new WaitSeconds(AttackLock);
        OnAttackLockEnd();
        attacking = false;
        if (Shoots) anim.SetBool(ShooterParams.Attacking, false);
    }

    /// <summary>The blow, on the attack clip's event: a slash sound, and the strike ray harms an unshielded hero who is not dashing.</summary>
    public virtual void Chem()
    {
        mainEvent?.EnemyChemK();
        StrikeRay();
    }

    /// <summary>The strike ray: sparks off a shielded hero, or blood and the hero impaled unless he is dashing.</summary>
    protected void StrikeRay() => StrikeRay(Reach);

    /// <summary>The strike ray of a given reach, whatever the current one.</summary>
    protected void StrikeRay(float reach) => Strike(reach + StrikeRayLong, sparksOnShield: true);

    /// <summary>A ray of a reach ahead: a hero first on it who is neither shielded nor dashing bleeds and is impaled; a shielded one may throw sparks.</summary>
    protected void Strike(float reach, bool sparksOnShield)
    {
        if (World.Physics.Raycast(startPoint.Position, dir, reach, layer) is not { } hit || hit.Node.Tag != "Player") return;
        var hero = PlayerScript!;
        var fx = EffectController.Instance(World);
        if (hero.BVed)
        {
            if (sparksOnShield) fx?.ToeLua(hit.Point);
        }
        else if (!hero.dashing)
        {
            fx?.ToeMau(hit.Point);
            hero.Node.Send(EnemyMessages.NinjaBiXien);
        }
    }

    /// <summary>Where the hero stands, as a point.</summary>
    protected Vector2 HeroPosition => player!.Position;
}
