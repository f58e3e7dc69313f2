using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Enemies;

/// <summary>Contact skeleton: the walking guard in bones. He cries once in his life when he first gives chase, a dash along the ground loses him the hero, and he falls apart into bones instead of leaving a corpse.</summary>
public sealed class LinhXuongKK : ContactSoldier
{
    /// <summary>Parts of the figure switched off at death, which the bone effects replace.</summary>
    [Required] public Node[] NeedHide = [];

    /// <summary>The impaled-enemy cry is still to come.</summary>
    public bool speak = true;

    /// <inheritdoc />
    protected override bool LosesToGroundDash => true;

    /// <summary>His one cry, at his first chase.</summary>
    protected override void KeuAtt()
    {
        if (!speak) return;
        mainEvent?.EnemyXienKK();
        speak = false;
    }

    /// <inheritdoc />
    protected override void ShowCritical() => mainEvent?.CritHUDX(Node.Position);

    /// <summary>The hero's blade: the bones burst or collapse.</summary>
    public void DashOver() => BladeDeath();

    /// <summary>A blast: the bones burst away from its centre.</summary>
    public void Exp(Vector3 c) => BlastDeath(c);

    /// <summary>Falls apart into bones; nothing is told or dropped.</summary>
    public override void iDied() => FallApart(NeedHide);
}
