using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>Dresses a plain ragdoll in the hero's mask, turned round when the ragdoll is mirrored.</summary>
public sealed class Ragdoll3 : Component
{
    /// <summary>The default headgear.</summary>
    public Node[] defauldHat = [];

    /// <summary>Anchor of the mask copy.</summary>
    public Node? MaskOfMorqen;

    /// <summary>The equipped mask template.</summary>
    public Template? theMask;

    /// <summary>The ragdoll faces left.</summary>
    public bool ivent;

    /// <inheritdoc />
    protected override void Start()
    {
        theMask = NinjaMovementScript.Instance(World)?.theMask;
        MaskDressing.Dress(World, defauldHat, MaskOfMorqen, theMask, ivent);
    }
}
