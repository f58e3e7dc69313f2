using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Level;

/// <summary>The falling piece of a falling trap: it falls by its own body, and once it reaches the kill floor it stops colliding and goes.</summary>
public sealed class Trap2Childrent : Component
{
    private const float Lifetime = 1f;

    /// <summary>The sound of the falling piece.</summary>
    [Required]
    public SoundSource? trap2Sound;

    /// <summary>The kill floor: through it, silent, and gone a second later.</summary>
    protected override void ContactStart(Contact contact)
    {
        if (contact.OtherNode.Tag != TrapNames.KillZoneTag) return;
        contact.Own.IsTrigger = true;
        trap2Sound!.Stop();
        Destroy(Node, Lifetime);
    }
}
