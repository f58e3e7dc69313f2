/*
 * Builds a moving platform from its drawn cells: a kinematic ground body with a box collider, and
 * a child node for the picture. A second node marks the far end of the travel. Build hands that
 * node and the speed to MovingPlatform.
 */
using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>`platform`: a moving platform as wide as its cells, travelling `by` cells and back at `speed` units a second.</summary>
public sealed class Platforms : IThingMaker
{
    /// <summary>Thickness of a platform's solid top.</summary>
    public const float Thickness = 0.8f;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["platform"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("by", "speed");
        var b = thing.Bounds;
        var by = thing.Option("by").AsVector2() * StageGrid.CellSize;
        var world = c.World;
        var node = world.CreateNode("Platform");
        // Centred half the thickness below the cells' top, so the solid surface is level with it:
        // a top at 5 puts the centre at 4.6.
        node.Position = new Vector2(b.Centre.X, b.Top - Thickness / 2);
        node.Layer = Layers.Ground;
        node.Tag = GroundDressing.GroundTag;
        node.Add<Body>().Kind = BodyKind.Kinematic;
        var col = node.Add<BoxCollider>();
        col.Size = new Vector2(b.Width, Thickness);
        col.Friction = 0.6f;
        node.InterpolateSteps = true;
        var art = world.CreateNode("Art", node);
        var sr = art.Add<SpriteRenderer>();
        sr.Sprite = c.Sprites.TryGet($"{c.Theme.Art}/prop_platform");
        sr.Band = DrawBands.Props;
        // Height follows width to keep the picture's proportions: a 4 by 1 sprite on a platform 6
        // wide is drawn 1.5 tall.
        if (sr.Sprite is not null) sr.Size = new Vector2(b.Width, sr.Sprite.Size.Y * b.Width / sr.Sprite.Size.X);
        // Created without the platform as parent, so the end point does not travel along with it.
        var end = world.CreateNode("PlatformEnd");
        end.Position = node.Position + by;
        var mover = node.Add<MovingPlatform>();
        mover.MovePosition = end;
        mover.speed = thing.FindOption("speed")?.AsFloat() ?? 2.5f;
    }
}
