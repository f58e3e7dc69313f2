using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Tweens;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Templates.Level;

/// <summary>The rope hook with its far post, the flying hook, and the seat.</summary>
public static class HookTemplates
{
    /// <summary>Height of the far post's iron ring above its floor.</summary>
    public const float RingHeight = 1.5f;

    /// <summary>The chain's tip goes this far below the hook's end, so the end lies one unit above the ring.</summary>
    public const float ChainBelow = 1f;

    /// <summary>How far below the lower of its ends the swing dips.</summary>
    public const float Sag = 1.2f;

    /// <summary>Seconds of a rope hook's flight.</summary>
    public const float FlyTime = 1f;

    /// <summary>Seconds between the chain throw and the flight.</summary>
    public const float ThrowTime = 0.5f;

    /// <summary>The hero's middle above the floor where he stands.</summary>
    private const float HeroMiddle = 1f;

    /// <summary>The marker stake of a rope hook's zone is drawn this much larger than its art, to be seen beside the hero.</summary>
    private const float StakeScale = 1.4f;

    /// <summary>Radius of the flying hook's solid.</summary>
    public const float FlyingHookRadius = 0.45f;

    /// <summary>Seconds of a flying hook's flight.</summary>
    public const float FlyingTime = 2f;

    /// <summary>Height of a seat's solid.</summary>
    public const float SeatHeight = 0.16f;

    /// <summary>
    /// The rope hook: a zone of the given size standing on the root (the floor where the hero throws) with a marker stake; the chain catches the ring of
    /// the far post standing at <paramref name="post"/> (local), and the swing dips between the two.
    /// </summary>
    public static Template RopeHook(SpriteLibrary? sprites, Vector2 zoneSize, Vector2 post) => new("MocDay", world =>
    {
        var root = world.CreateNode("RopeHook");
        root.Tag = Game.Hero.NinjaMovementScript.RopeHookTag;
        root.Layer = Layers.Trigger;
        var zone = LevelArt.Zone(root, zoneSize, new Vector2(0, zoneSize.Y / 2));
        var toward = post.X < 0 ? -1f : 1f;
        var stake = LevelArt.Picture(world, sprites, root, "Stake", "passage/hook_stake", DrawBands.BackProps + 1).Node;
        stake.LocalPosition = new Vector2(-toward * (zoneSize.X / 2 - 0.5f), 0);
        stake.LocalScale = new Vector2(StakeScale, StakeScale);

        var end = world.CreateNode("End", root);
        end.LocalPosition = post + new Vector2(0, RingHeight + ChainBelow);
        var carrier = world.CreateNode("Carrier", root);
        carrier.LocalPosition = new Vector2(0, HeroMiddle);
        var start = new Vector2(0, HeroMiddle);
        var dip = new Vector2(end.LocalPosition.X / 2, MathF.Min(start.Y, end.LocalPosition.Y) - Sag);
        Vector2[] at = [start, dip, end.LocalPosition];
        var path = new Node[at.Length];
        for (var i = 0; i < at.Length; i++)
        {
            path[i] = world.CreateNode($"Path{i}", root);
            path[i].LocalPosition = at[i];
        }

        var hook = root.Add<MocDay>();
        hook.targetEnd = end;
        hook.targetTG = carrier;
        hook.col = zone;
        hook.path = path;
        hook.flyTime = FlyTime;
        hook.delayBay = ThrowTime;
        return root;
    });

    /// <summary>The far post of a rope hook, standing on the root, with the iron ring the chain catches.</summary>
    public static Template Post(SpriteLibrary? sprites) => new("HookPost", world =>
    {
        var root = world.CreateNode("HookPost");
        LevelArt.Picture(world, sprites, root, "Art", "passage/hook_post", DrawBands.BackProps + 1);
        var glow = LevelArt.Picture(world, sprites, root, "Glow", "common/light_pool", DrawBands.Haze, new Vector2(3, 3));
        glow.Node.LocalPosition = new Vector2(0, RingHeight);
        glow.Blend = Blend.Add;
        glow.Tint = new Colour(255, 210, 140, 120);
        return root;
    });

    /// <summary>The flying hook: a lacquered ring in the air that, touched or slashed, carries the hero along the points (local to it, the first replaced by where he is).</summary>
    public static Template FlyingHook(SpriteLibrary? sprites, Vector2[] points) => new("MocBay", world =>
    {
        var root = world.CreateNode("FlyingHook");
        root.Tag = "MocBay";
        root.Layer = Layers.Ground;
        root.Add<CircleCollider>().Radius = FlyingHookRadius;
        var art = LevelArt.Picture(world, sprites, root, "Art", "passage/hook_fly", DrawBands.Props).Node;
        art.Add<Sway>().Reach = new Vector2(0.05f, 0.12f);
        var glow = LevelArt.Picture(world, sprites, root, "Glow", "common/light_pool", DrawBands.Haze, new Vector2(3.5f, 3.5f));
        glow.Blend = Blend.Add;
        glow.Tint = new Colour(255, 200, 120, 130);
        var path = new Node[points.Length + 1];
        path[0] = world.CreateNode("Path0", root);
        for (var i = 0; i < points.Length; i++)
        {
            path[i + 1] = world.CreateNode($"Path{i + 1}", root);
            path[i + 1].LocalPosition = points[i];
        }
        var hook = root.Add<MocBay>();
        hook.path = path;
        hook.flyTime = FlyingTime;
        hook.type = Easing.InOutQuad;
        root.Add<CarriesTheHero>();
        return root;
    });

    /// <summary>The seat: a straw mat with a cushion, as wide as given, on the root's floor; walking onto it he sits on the cushion.</summary>
    public static Template Seat(SpriteLibrary? sprites, float width) => new("MocNgoi", world =>
    {
        var root = world.CreateNode("Seat");
        root.Tag = "SitAble";
        root.Layer = Layers.Ground;
        var box = root.Add<BoxCollider>();
        box.Size = new Vector2(width, SeatHeight);
        box.Offset = new Vector2(0, SeatHeight / 2);
        box.Friction = 0f;
        LevelArt.Picture(world, sprites, root, "Mat", "passage/seat_mat", DrawBands.Props, new Vector2(width, 0.7f));
        var point = world.CreateNode("SitHere", root);
        root.Add<MocNgoi>().NgoiVaoDay = point;
        return root;
    });
}
