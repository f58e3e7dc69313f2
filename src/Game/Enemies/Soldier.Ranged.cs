using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies;

/// <summary>The shooters' way of fighting: once they see the hero they stand, turn to his side and attack whenever he stands in the attack ray, the shot itself leaving on the attack clip's event; they idle a second at a time and never move their patrol segment.</summary>
public abstract partial class Soldier
{
    /// <summary>A shooter's idle phase, and how long it rests when an attack lock ends in its work phase.</summary>
    protected const float ShooterRest = 1f;

    /// <summary>After the last step in which it watched the hero, a shooter stands this long before it walks again.</summary>
    private const float WatchRest = 3f;

    /// <summary>Left mark object, hidden when the soldier starts and whenever a confusion ends; may be empty.</summary>
    public Node? ChamThanTrai;

    /// <summary>Right mark object, handled like the left one; may be empty.</summary>
    public Node? ChamThanPhai;

    /// <summary>Stands and shoots instead of chasing, idles a second at a time and keeps its patrol segment where it is.</summary>
    protected virtual bool Shoots => false;

    /// <summary>The voice never turns berserk: shooters draw from the ordinary voices.</summary>
    public bool CalmVoice => Shoots;

    // The chase step of a shooter: face the hero's side without moving, attack when he stands in the attack ray, and rest.
    private void StandAndShoot()
    {
        target = player!.Position.X > Node.Position.X ? boderInR : boderInL;
        KeuAtt();
        FaceTarget();
        if (!attacking && World.Physics.Raycast(startPoint.Position, dir, attackDistance - AttackRayShort, layer) is { } hit && hit.Node.Tag == "Player")
        {
            attacking = true;
            anim.SetTrigger(SoldierParams.Attack);
            StartRoutine(AttackCoolDown());
        }
        if (working)
        {
            working = false;
            anim.SetBool(SoldierParams.Idle, true);
        }
        timeMaster = Now + WatchRest;
    }

    /// <summary>Looses a copy of an arrow at a muzzle: at its position, turned as the muzzle is turned on its parent, so the muzzles decide which way it flies.</summary>
    protected void LooseArrow(Node muzzle, Template arrow)
    {
        var copy = arrow.Spawn(World, muzzle.Position);
        copy.LocalRotation = muzzle.LocalRotation;
        anim.SetBool(ShooterParams.Attacking, true);
        EffectController.Instance(World)?.BanTen();
    }

    private void HideMarks()
    {
        ChamThanTrai?.SetActive(false);
        ChamThanPhai?.SetActive(false);
    }
}

/// <summary>The shooters' own animator parameter and animation events.</summary>
public static class ShooterParams
{
    /// <summary>Bool: a shot has left and the attack lock still runs.</summary>
    public const string Attacking = "Attacking";

    /// <summary>The attack clip's event: the shot leaves.</summary>
    public const string BanEvent = "Ban";

    /// <summary>The reload event of a gun or a bow.</summary>
    public const string NapEvent = "nap";

    /// <summary>The hero's shot death, asked for by name so that it reaches whichever entry point the hero carries.</summary>
    public const string NinjaBiBan = "NinjaBiBan";
}
