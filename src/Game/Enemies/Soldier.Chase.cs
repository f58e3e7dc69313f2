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
        KeuAtt();
        target = player;
        var p = Node.Position;
        var to = player!.Position.X;
        var step = speedFollow * GameClock.StepLength;
        Node.Position = p with { X = MathF.Abs(to - p.X) <= step ? to : p.X + MathF.Sign(to - p.X) * step };
        FaceTarget();
        if (World.Physics.Raycast(startPoint.Position, dir, attackDistance - AttackRayShort, layer) is { } hit && hit.Node.Tag == "Player")
        {
            attacking = true;
            anim.SetTrigger(SoldierParams.Attack);
            AttackStarts();
        }
        if (!working)
        {
            working = true;
            anim.SetBool(SoldierParams.Idle, false);
        }
        timeMaster = Now + timeWork;
    }

    /// <summary>What an attack sets going once the hero stands in the attack ray: the lock until the next may start.</summary>
    protected virtual void AttackStarts() => StartRoutine(AttackCoolDown());

    /// <summary>The battle cry of a chase step, at most once in a while.</summary>
    protected virtual void KeuAtt() => Voice.KeuAttNormal(this);

    /// <summary>Ends the attack lock after the attack time; runs to its end even if the soldier dies meanwhile.</summary>
    public IEnumerator AttackCoolDown()
    {
        yield return new WaitSeconds(attackingTime);
        attacking = false;
    }

    /// <summary>The blow, on the attack clip's event: a slash sound, and the strike ray harms an unshielded hero who is not dashing.</summary>
    public void Chem()
    {
        mainEvent?.EnemyChemK();
        if (World.Physics.Raycast(startPoint.Position, dir, attackDistance + StrikeRayLong, layer) is not { } hit || hit.Node.Tag != "Player") return;
        var hero = PlayerScript!;
        var fx = EffectController.Instance(World);
        if (hero.BVed) fx?.ToeLua(hit.Point);
        else if (!hero.dashing)
        {
            fx?.ToeMau(hit.Point);
            hero.Node.Send(EnemyMessages.NinjaBiXien);
        }
    }

    /// <summary>Where the hero stands, as a point.</summary>
    protected Vector2 HeroPosition => player!.Position;
}
