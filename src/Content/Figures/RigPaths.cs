using System.Numerics;

namespace Lanternfall.Content.Figures;

/// <summary>The paths of a human figure's parts under its sprite node, the same for the hero, the soldiers, the guide and the giant: the hips carry the torso and the legs, the torso the head and the arms.</summary>
public static class RigPaths
{
    /// <summary>The hips, the root part.</summary>
    public const string Pelvis = "pelvis";

    /// <summary>The torso.</summary>
    public const string Torso = Pelvis + "/torso";

    /// <summary>The head.</summary>
    public const string Head = Torso + "/head";

    /// <summary>The near upper arm.</summary>
    public const string ArmNear = Torso + "/arm_near";

    /// <summary>The near forearm.</summary>
    public const string ForearmNear = ArmNear + "/forearm";

    /// <summary>The near hand.</summary>
    public const string HandNear = ForearmNear + "/hand";

    /// <summary>The far upper arm.</summary>
    public const string ArmFar = Torso + "/arm_far";

    /// <summary>The far forearm.</summary>
    public const string ForearmFar = ArmFar + "/forearm";

    /// <summary>The far hand.</summary>
    public const string HandFar = ForearmFar + "/hand";

    /// <summary>The near thigh.</summary>
    public const string LegNear = Pelvis + "/leg_near";

    /// <summary>The near shin.</summary>
    public const string ShinNear = LegNear + "/shin";

    /// <summary>The near foot.</summary>
    public const string FootNear = ShinNear + "/foot";

    /// <summary>The far thigh.</summary>
    public const string LegFar = Pelvis + "/leg_far";

    /// <summary>The far shin.</summary>
    public const string ShinFar = LegFar + "/shin";

    /// <summary>The far foot.</summary>
    public const string FootFar = ShinFar + "/foot";

    /// <summary>The body of a human figure on these paths: two legs bending forward at the knee and two arms bending back at the elbow, from its proportions.</summary>
    public static RigBody Human(Vector2 bodyJoint, Vector2 hipNear, Vector2 hipFar, float thigh, float shin, Vector2 shoulderNear, Vector2 shoulderFar, float upperArm, float forearm, float ground, float ankleHeight) =>
        new(Pelvis, Torso, Head, bodyJoint,
        [
            new(LegNear, ShinNear, FootNear, hipNear, thigh, shin, BendForward: true),
            new(LegFar, ShinFar, FootFar, hipFar, thigh, shin, BendForward: true),
            new(ArmNear, ForearmNear, HandNear, shoulderNear, upperArm, forearm, BendForward: false),
            new(ArmFar, ForearmFar, HandFar, shoulderFar, upperArm, forearm, BendForward: false),
        ], Ground: ground, AnkleHeight: ankleHeight);
}
