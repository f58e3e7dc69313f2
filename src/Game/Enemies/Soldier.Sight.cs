namespace Lanternfall.Game.Enemies;

/// <summary>Sight: the watch zone and ray, the line of sight while chasing, the wall and disguise rules, and losing the hero.</summary>
public abstract partial class Soldier
{
    /// <summary>Sight and movement of one physics step: chase what it sees, watch for what it does not, patrol otherwise; a disguise fools it unless it sees through it.</summary>
    private void SightAndMovement()
    {
        var hero = PlayerScript!;
        if (!hero.isTransing || matThan)
        {
            if (!attacking)
            {
                if (InWatchZone())
                {
                    if (canSeePlayer)
                    {
                        DiXien();
                        if (!hero.dashing && !LineOfSight()) LoseSight();
                        if (hero.WallTouch) LoseSight();
                    }
                    else
                    {
                        WatchRay();
                        DiTuan();
                    }
                }
                else
                {
                    DropSight();
                    DiTuan();
                }
            }
            else WhileAttacking();
            CrossEyed(false);
            return;
        }
        DropSight();
        DiTuan();
        CrossEyed(true);
    }

    /// <summary>What a kind does in a step of its attack lock, where the others stand still.</summary>
    protected virtual void WhileAttacking() { }

    /// <summary>Between the outer borders and less than the watch height above the soldier.</summary>
    protected bool InWatchZone()
    {
        var h = player!.Position;
        return boderOutL.Position.X < h.X && h.X < boderOutR.Position.X && h.Y < Node.Position.Y + WatchHeight;
    }

    /// <summary>The watch ray ahead: the hero first on it is seen.</summary>
    protected void WatchRay()
    {
        if (World.Physics.Raycast(startPoint.Position, dir, watchDistance, layer) is { } hit && hit.Node.Tag == "Player")
        {
            canSeePlayer = true;
            anim.SetBool(SoldierParams.Follow, true);
        }
    }

    /// <summary>The line from the soldier to the hero meets him first; a line that meets nothing, or something before him, has lost him.</summary>
    protected bool LineOfSight() =>
        World.Physics.Linecast(startPoint.Position, player!.Position, layer) is { } hit && hit.Node.Tag == "Player";

    /// <summary>Loses the hero and re-centres the patrol where the soldier stands.</summary>
    protected virtual void LoseSight()
    {
        canSeePlayer = false;
        anim.SetBool(SoldierParams.Follow, false);
        SetupTarget(Node);
    }

    /// <summary>Stops chasing without re-centring (the hero left the zone or is disguised).</summary>
    protected void DropSight()
    {
        if (!canSeePlayer) return;
        anim.SetBool(SoldierParams.Follow, false);
        canSeePlayer = false;
    }
}
