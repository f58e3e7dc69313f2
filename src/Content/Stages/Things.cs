using System.Numerics;
using Lanternfall.Content.Themes;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages;

/// <summary>Builds the things a stage file places, by their `is` name, checking their options.</summary>
public static class Things
{
    /// <summary>Decoration that only shows a picture standing on the ground: name → art and band.</summary>
    private static readonly Dictionary<string, (string Art, int Band, bool Glow)> Props = new()
    {
        ["lantern"] = ("prop_lantern_stone", DrawBands.BackProps, true),
        ["paper-lantern"] = ("prop_lantern_paper", DrawBands.BackProps, true),
        ["fence"] = ("prop_fence", DrawBands.BackProps, false),
        ["rock"] = ("prop_rock1", DrawBands.Props, false),
        ["boulder"] = ("prop_rock2", DrawBands.Props, false),
        ["bamboo"] = ("prop_bamboo", DrawBands.BackProps, false),
        ["sign"] = ("prop_sign", DrawBands.BackProps, false),
        ["shrine"] = ("prop_shrine", DrawBands.BackProps, true),
    };

    /// <summary>Every `is` name a stage file may use.</summary>
    public static IEnumerable<string> Known => Props.Keys.Append("platform");

    /// <summary>Builds one thing.</summary>
    public static void Build(World world, SpriteLibrary sprites, Theme theme, StageThing thing)
    {
        if (Props.TryGetValue(thing.Is, out var prop))
        {
            thing.CheckOptions("flip");
            Prop(world, sprites, theme, thing, prop.Art, prop.Band, prop.Glow);
            return;
        }
        switch (thing.Is)
        {
            case "platform":
                Platform(world, sprites, theme, thing);
                break;
            default:
                throw thing.Fail($"unknown thing `{thing.Is}`; expected one of {string.Join(", ", Known)}");
        }
    }

    private static void Prop(World world, SpriteLibrary sprites, Theme theme, StageThing thing, string art, int band, bool glow)
    {
        var b = thing.Bounds;
        var node = world.CreateNode(thing.Is);
        node.Position = new Vector2(b.Centre.X, b.Bottom);
        if (thing.FindOption("flip")?.AsBool() == true) node.LocalScale = new Vector2(-1, 1);
        var sr = node.Add<SpriteRenderer>();
        sr.Sprite = sprites.TryGet($"{theme.Art}/{art}");
        sr.Band = band;
        if (!glow) return;
        var light = world.CreateNode("Light", node);
        light.LocalPosition = new Vector2(0, thing.Is == "paper-lantern" ? -0.9f : 1.3f);
        var glowSr = light.Add<SpriteRenderer>();
        glowSr.Sprite = sprites.TryGet("common/light_pool");
        glowSr.Blend = Blend.Add;
        glowSr.Band = DrawBands.Haze;
        glowSr.Size = new Vector2(7, 7);
        glowSr.Tint = new Colour(255, 200, 140, 150);
    }

    private static void Platform(World world, SpriteLibrary sprites, Theme theme, StageThing thing)
    {
        thing.CheckOptions("by", "speed");
        var b = thing.Bounds;
        var by = thing.Option("by").AsVector2() * StageGrid.CellSize;
        var node = world.CreateNode("Platform");
        node.Position = new Vector2(b.Centre.X, b.Top - 0.4f);
        node.Layer = Layers.Ground;
        node.Tag = GroundDressing.GroundTag;
        var body = node.Add<Body>();
        body.Kind = BodyKind.Kinematic;
        var col = node.Add<BoxCollider>();
        col.Size = new Vector2(b.Width, 0.8f);
        col.Friction = 0.6f;
        var art = world.CreateNode("Art", node);
        var sr = art.Add<SpriteRenderer>();
        sr.Sprite = sprites.TryGet($"{theme.Art}/prop_platform");
        sr.Band = DrawBands.Props;
        sr.Size = sr.Sprite is null ? Vector2.Zero : new Vector2(b.Width, sr.Sprite.Size.Y * b.Width / sr.Sprite.Size.X);
        var end = world.CreateNode("PlatformEnd");
        end.Position = node.Position + by;
        var mover = node.Add<MovingPlatform>();
        mover.MovePosition = end;
        mover.speed = thing.FindOption("speed")?.AsFloat() ?? 2.5f;
    }
}
