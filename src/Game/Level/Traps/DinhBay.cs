using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>Spike bed: a moment after the hero touches it, whatever lies at its spikes is told to fasten there, so his corpse hangs on them.</summary>
public sealed class DinhBay : Component
{
    private const float PinDelay = 0.04f;
    private const float PinReach = 1f;

    private readonly List<Collider> _found = new();

    /// <summary>The point of the spikes to which the corpse is fastened.</summary>
    [Required]
    public Node? connectPoint;

    /// <summary>A fastening is pending.</summary>
    public bool active;

    /// <summary>The hero's touch schedules a fastening.</summary>
    protected override void ContactStart(Contact contact)
    {
        if (active || contact.OtherNode.Tag != LevelMessages.PlayerTag) return;
        active = true;
        Invoke(nameof(DinhRagdollVaoDay), PinDelay);
    }

    /// <summary>Tells everything within reach of the connect point to fasten there.</summary>
    public void DinhRagdollVaoDay()
    {
        active = false;
        _found.Clear();
        World.Physics.OverlapCircle(connectPoint!.Position, PinReach, TrapMasks.Solids, _found);
        foreach (var c in _found) c.Node.Send(nameof(RagdollBody.DinhVaoDay), connectPoint);
    }
}
