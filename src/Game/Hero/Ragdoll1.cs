using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>A blown-apart ragdoll: its parts fly away from the blast point, and it wears the hero's mask.</summary>
public sealed class Ragdoll1 : Component
{
    /// <summary>The parts pushed by the blast.</summary>
    public Body[] objAddForce = [];

    /// <summary>Strength of the push on each part.</summary>
    public float forceExp = 400f;

    /// <summary>The default headgear.</summary>
    public Node[] defauldHat = [];

    /// <summary>Anchor of the mask copy.</summary>
    public Node? MaskOfMorqen;

    /// <summary>The equipped mask template.</summary>
    public Template? theMask;

    /// <inheritdoc />
    protected override void Start()
    {
        theMask = NinjaMovementScript.Instance(World)?.theMask;
        MaskDressing.Dress(World, defauldHat, MaskOfMorqen, theMask);
    }

    /// <summary>Pushes every part away from the blast point, at the part's joint end, so it tumbles as it flies.</summary>
    public void NoRagdoll(Vector3 noPos)
    {
        var from = new Vector2(noPos.X, noPos.Y);
        foreach (var b in objAddForce)
        {
            var d = b.Node.Position - from;
            var away = d.LengthSquared() < 1e-8f ? Vector2.UnitY : Vector2.Normalize(d);
            b.AddForce(away * forceExp, b.Node.Position);
        }
    }
}
