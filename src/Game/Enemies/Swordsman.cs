using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Game.Enemies;

/// <summary>A soldier who fights with a blade and answers the whole enemy protocol, a blow that bounced off a shield included.</summary>
public abstract class Swordsman : FleshSoldier
{
    private const float KnockBack = 0.8f;
    private const float PushDelay = 0.05f;
    private const float KnockBackByRoutine = 0.6f;

    /// <summary>Whether a blow that bounced off a shield knocks this soldier back.</summary>
    protected abstract bool TakesShieldBounce { get; }

    /// <summary>A blow bounced off a shield: knocked back for a moment, pushed away if there is room behind.</summary>
    public void BatRa()
    {
        if (BVed || EnemyDead || !TakesShieldBounce) return;
        vanging = true;
        anim.SetTrigger(SoldierParams.BatRa);
        anim.SetBool(SoldierParams.Vanging, true);
        rb.Velocity = Vector2.Zero;
        StartRoutine(VangRa());
        vangingTime = Now + KnockBack;
    }

    /// <summary>The knock-back's push, a moment after it starts, away from the facing side.</summary>
    public IEnumerator VangRa()
    {
        yield return new WaitSeconds(PushDelay);
        if (EnemyDead) yield break;
        var x = Node.Position.X;
        var outL = boderOutL.Position.X;
        var outR = boderOutR.Position.X;
        if (x <= outL + BorderMargin || x >= outR - BorderMargin) yield break;
        if (FacesRight && x >= outL + bienDo) rb.AddForce(new Vector2(-BatForce, 0f));
        else if (!FacesRight && x <= outR - bienDo) rb.AddForce(new Vector2(BatForce, 0f));
    }

    /// <summary>Ends a knock-back by routine, for kinds whose knock-back ends so.</summary>
    public IEnumerator BTh()
    {
        yield return new WaitSeconds(KnockBackByRoutine);
        if (EnemyDead) yield break;
        vanging = false;
        anim.SetBool(SoldierParams.Vanging, false);
    }
}
