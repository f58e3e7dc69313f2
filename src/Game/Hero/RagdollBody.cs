using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>On a ragdoll limb: a spike trap can pin it in place, once.</summary>
public sealed class RagdollBody : Component
{
    /// <summary>The pin, off until a spike holds the limb.</summary>
    public HingeJoint? hiJoin;

    /// <summary>Already held by a spike.</summary>
    public bool active;

    /// <summary>A spike holds the limb at this object.</summary>
    public void DinhVaoDay(Node tar)
    {
        if (active || hiJoin is null || tar is null) return;
        active = true;
        hiJoin.Enabled = true;
        var holder = tar.Get<Body>() ?? tar.Add<Body>();
        holder.Kind = BodyKind.Kinematic;
        hiJoin.ConnectedBody = holder;
    }
}
