/*
 * Builds still decoration from one table, where a thing's kind picks its picture, its draw band
 * and the height of its glow. Build places a node by the sign of that height and gives it the
 * picture, then adds a child node with an additive pool of light for the kinds that glow. Nothing
 * is kept from one call to the next.
 */
using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Game;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Decoration that shows a picture standing on the ground, with a warm light where it glows.</summary>
public sealed class Props : IThingMaker
{
    /// <summary>
    /// Glow is the light's height from the node's origin: above zero the prop stands and is lit
    /// above its foot, below zero it hangs and is lit beneath its top, and NaN means no light.
    /// </summary>
    private static readonly Dictionary<string, (string Art, int Band, float Glow)> Kinds = new()
    {
        ["lantern"] = ("prop_lantern_stone", DrawBands.BackProps, 1.3f),
        ["paper-lantern"] = ("prop_lantern_paper", DrawBands.BackProps, -0.9f),
        ["fence"] = ("prop_fence", DrawBands.BackProps, float.NaN),
        ["rock"] = ("prop_rock1", DrawBands.Props, float.NaN),
        ["boulder"] = ("prop_rock2", DrawBands.Props, float.NaN),
        ["bamboo"] = ("prop_bamboo", DrawBands.BackProps, float.NaN),
        ["sign"] = ("prop_sign", DrawBands.BackProps, float.NaN),
        ["shrine"] = ("prop_shrine", DrawBands.BackProps, 1.2f),
    };

    /// <inheritdoc />
    public IEnumerable<string> Names => Kinds.Keys;

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("flip");
        var (art, band, glow) = Kinds[thing.Is];
        var b = thing.Bounds;
        var node = c.World.CreateNode(thing.Is);
        // Hanging things hang from the top of their cell, the rest stand on its floor.
        node.Position = glow < 0 ? new Vector2(b.Centre.X, b.Top) : new Vector2(b.Centre.X, b.Bottom);
        if (thing.FindOption("flip")?.AsBool() == true) node.LocalScale = new Vector2(-1, 1);
        var sr = node.Add<SpriteRenderer>();
        sr.Sprite = c.Sprites.TryGet($"{c.Theme.Art}/{art}");
        sr.Band = band;
        // NaN equals nothing, itself included, so == could not find it. It also fails the `glow <
        // 0` test above, which is why unlit props stand on the floor.
        if (float.IsNaN(glow)) return;
        var light = c.World.CreateNode("Light", node);
        light.LocalPosition = new Vector2(0, glow);
        var pool = light.Add<SpriteRenderer>();
        pool.Sprite = c.Sprites.TryGet("common/light_pool");
        pool.Blend = Blend.Add;
        pool.Band = DrawBands.Haze;
        pool.Size = new Vector2(7, 7);
        pool.Tint = new Colour(255, 200, 140, 150);
    }
}
