using System.Numerics;

namespace Lanternfall.Content.Figures;

/// <summary>The four two-bone limbs of a standing figure.</summary>
public enum Limb
{
    /// <summary>The leg on the viewer's side.</summary>
    NearLeg,
    /// <summary>The leg on the far side.</summary>
    FarLeg,
    /// <summary>The arm on the viewer's side.</summary>
    NearArm,
    /// <summary>The arm on the far side.</summary>
    FarArm,
}

/// <summary>A two-bone limb: the paths of its three parts, its joint on the part it hangs from, its bone lengths and which way its middle joint bends.</summary>
/// <param name="Upper">Path of the upper bone (thigh, upper arm).</param>
/// <param name="Lower">Path of the lower bone (shin, forearm).</param>
/// <param name="End">Path of the end part (foot, hand).</param>
/// <param name="Joint">Where the limb hangs on its parent (the hips for legs, the body for arms).</param>
/// <param name="UpperLength">Joint to middle joint.</param>
/// <param name="LowerLength">Middle joint to end joint.</param>
/// <param name="BendForward">The middle joint points forward (a knee) rather than back (an elbow).</param>
public sealed record RigLimb(string Upper, string Lower, string End, Vector2 Joint, float UpperLength, float LowerLength, bool BendForward);

/// <summary>The posable skeleton of a standing figure facing right: hips at the root, a body above them, a head, legs on the hips and arms on the body.</summary>
/// <param name="Hips">Path of the root part.</param>
/// <param name="Body">Path of the body (torso, rib cage), a child of the hips.</param>
/// <param name="Head">Path of the head, a child of the body.</param>
/// <param name="BodyJoint">Where the body sits on the hips.</param>
/// <param name="Limbs">The limbs, in the order of <see cref="Limb"/>.</param>
/// <param name="Ground">Height of the soles below the figure's node.</param>
/// <param name="AnkleHeight">Height of the ankle above a flat sole.</param>
public sealed record RigBody(string Hips, string Body, string Head, Vector2 BodyJoint, RigLimb[] Limbs, float Ground, float AnkleHeight)
{
    /// <summary>The limb of that kind.</summary>
    public RigLimb this[Limb limb] => Limbs[(int)limb];
}
