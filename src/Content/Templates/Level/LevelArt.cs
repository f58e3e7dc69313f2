using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;

namespace Lanternfall.Content.Templates.Level;

/// <summary>The small pieces the level objects' templates are made of: pictures, zones and solids.</summary>
internal static class LevelArt
{
    /// <summary>Behind the ground: what slides into the ground or a ceiling disappears behind it.</summary>
    public const int BehindGround = DrawBands.Ground - 1;

    /// <summary>A child that shows a picture; a size of zero keeps the picture's own.</summary>
    public static SpriteRenderer Picture(World world, SpriteLibrary? sprites, Node parent, string name, string art, int band, Vector2 size = default, int order = 0)
    {
        var node = world.CreateNode(name, parent);
        var sr = node.Add<SpriteRenderer>();
        sr.Sprite = sprites?.TryGet(art);
        sr.Band = band;
        sr.Order = order;
        sr.Size = size;
        return sr;
    }

    /// <summary>A trigger zone on the node itself, so it is the node's first collider.</summary>
    public static BoxCollider Zone(Node node, Vector2 size, Vector2 offset)
    {
        var zone = node.Add<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = size;
        zone.Offset = offset;
        return zone;
    }

    /// <summary>A solid child on the ground layer that the hero meets as a wall.</summary>
    public static BoxCollider Solid(World world, Node parent, string name, Vector2 size, Vector2 at)
    {
        var node = world.CreateNode(name, parent);
        node.Layer = Layers.Ground;
        node.LocalPosition = at;
        var box = node.Add<BoxCollider>();
        box.Size = size;
        box.Friction = 0f;
        return box;
    }
}
