using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>On a limb of a plain ragdoll: a blast turns the whole ragdoll into a blown-apart one.</summary>
public sealed class Ragdoll2 : Component
{
    /// <summary>The ragdoll's root.</summary>
    public Node? main;

    /// <summary>A blast: a blown-apart ragdoll here, and this one goes.</summary>
    public void Exp(Vector3 noP)
    {
        if (main is null || !main.Exists) return;
        NinjaMovementScript.Instance(World)?.NoBanhRagdoll(new Vector3(Node.Position, 0f));
        Destroy(main);
    }
}
