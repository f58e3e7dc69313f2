using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;

namespace Lanternfall.Content.Templates;

/// <summary>The oni mask the hero wears once he has found it and chosen to: a copy hangs on his face, on his corpse and on his ragdolls.</summary>
public static class HeroMask
{
    /// <summary>Where the face sits on the hero's head piece, from the head's pivot at the neck.</summary>
    public static readonly Vector2 Face = new(0.18f, 0.3f);

    private static readonly Vector2 Size = new(0.4f, 0.42f);

    /// <summary>Over the head and under the near arm.</summary>
    private const int Order = 30;

    /// <summary>The mask, spawned at the face anchor.</summary>
    public static Template Mask { get; } = new("Mask", static w =>
    {
        var node = w.CreateNode("Mask");
        var sr = node.Add<SpriteRenderer>();
        sr.Sprite = w.GetService<SpriteLibrary>()?.TryGet("hero/mask_oni");
        sr.Size = Size;
        sr.Band = DrawBands.Hero;
        sr.Order = Order;
        return node;
    });

    /// <summary>A face anchor on a head piece.</summary>
    public static Node Anchor(World world, Node head)
    {
        var anchor = world.CreateNode("MaskOfMorqen", head);
        anchor.LocalPosition = Face;
        return anchor;
    }
}
