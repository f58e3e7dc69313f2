using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>The skeleton shell around the soldier design: silent, no money and no corpse; it falls apart into bones, bursting from a blade (at most one burst in the stage each half second, the others collapse) or a blast, collapsing from a shot. It answers no message itself; each kind declares its receivers and calls the reactions below.</summary>
public abstract class SkeletonSoldier : Soldier
{
    /// <summary>Parts of the figure switched off at death, which the bone effects replace.</summary>
    [Required] public Node[] NeedHide = [];

    /// <inheritdoc />
    protected override bool ShowsCrossEyes => false;

    /// <summary>Skeletons have no battle cry.</summary>
    protected override void KeuAtt() { }

    /// <summary>A shot: a critical roll (the skeleton's critical popup), then a hit point; a living skeleton wakes and turns without a sound, a protected one only turns.</summary>
    protected void ShotHit()
    {
        if (EnemyDead) return;
        if (!BVed)
        {
            StartWork();
            if (World.Random.Next(0, CritRollTop) <= crit)
            {
                EnemyDead = true;
                iDied();
                mainEvent?.CritHUDX(Node.Position);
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
        Wake();
    }

    /// <summary>Wakes silently: back to walking, the segment re-centred here and a turn toward the hero's side.</summary>
    protected void Wake()
    {
        StartWork();
        SetupTarget(Node);
        TurnToHeroSide();
    }

    /// <summary>The bone death: the figure falls apart into bone effects; no cry, no money bag, no corpse, and the tag stays.</summary>
    public override void iDied()
    {
        PlayerScript?.NinjaKilledEnemy(Position3);
        FallApart(NeedHide);
    }
}
