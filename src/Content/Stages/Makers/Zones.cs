/*
 * Builds the pools, updrafts, shrines, springs and hazards that a stage places. Build picks a
 * maker by the thing's name, and each maker checks the thing's options before it creates any node.
 * It then makes a tagged collider through Zone and hangs pictures and particles under that node
 * with Picture and Emitter, so a zone and its looks form one tree. No state is kept between calls:
 * what a maker decides lives on in the nodes it made.
 */
using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;
using Tags = Lanternfall.Game.Hero.NinjaMovementScript.ZoneTags;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Zones the hero walks into, as wide and tall as their cells: `water` (a pool he swims across and jumps out of at either bank), `updraft` (rising air that floats him under his umbrella), `prayer` (a shrine he kneels at), `spring` (a warm spring) and `hazard` (a zone that harms him, by `kind`).</summary>
public sealed class Zones : IThingMaker
{
    /// <summary>Depth of the swimmer's floor below the surface: he stands on it with his head and shoulders out.</summary>
    public const float SwimDepth = 1.3f;

    /// <summary>Width of the jump-out zone at each bank.</summary>
    public const float BankWidth = 1.6f;

    /// <summary>Kinds of hazard, by the tag their zone carries and the colour they glow.</summary>
    private static readonly Dictionary<string, (string Tag, Colour Glow, float Height)> Hazards = new()
    {
        ["poison"] = (Tags.Poison, Colour.Hex("#8cff3a"), 0.6f),
        ["fire"] = (Tags.Fire, Colour.Hex("#ff7a2a"), 0.9f),
        ["electric"] = (Tags.Electric, Colour.Hex("#7ad8ff"), 0.8f),
        ["thorns"] = (Tags.Hurt, Colour.Hex("#ff4a6a"), 0.6f),
        ["blades"] = (Tags.Trap2, Colour.Hex("#ffe0e8"), 0.7f),
    };

    /// <summary>Over the hero: the water he swims in covers his lower half.</summary>
    private const int WaterBand = DrawBands.Hero + 5;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["water", "updraft", "prayer", "spring", "hazard"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        // The default takes any name without a case of its own, so a name added to Names needs a
        // case here or it is built as a hazard.
        switch (c.Thing.Is)
        {
            case "water": Water(c); break;
            case "updraft": Updraft(c); break;
            case "prayer": Prayer(c); break;
            case "spring": Spring(c); break;
            default: Hazard(c); break;
        }
    }

    /// <summary>
    /// The node sits at the middle of the rectangle because the box is sized around it. With
    /// `trigger` false the same box becomes solid and moves to the ground layer.
    /// </summary>
    private static Node Zone(World world, string name, string tag, StageRect r, bool trigger = true)
    {
        var node = world.CreateNode(name);
        node.Tag = tag;
        node.Layer = trigger ? Layers.Trigger : Layers.Ground;
        node.Position = r.Centre;
        var box = node.Add<BoxCollider>();
        box.Size = new Vector2(r.Width, r.Height);
        box.IsTrigger = trigger;
        return node;
    }

    /// <summary>
    /// Callers give `at` in stage coordinates, not as an offset from the parent. The renderer is
    /// returned so that they can add tint, blend or movement.
    /// </summary>
    private static SpriteRenderer Picture(ThingContext c, Node parent, string art, Vector2 at, Vector2 size, int band, int order = 0)
    {
        var node = c.World.CreateNode(art, parent);
        node.Position = at;
        var sr = node.Add<SpriteRenderer>();
        sr.Sprite = c.Sprites.TryGet(art);
        sr.Size = size;
        sr.Band = band;
        sr.Order = order;
        return sr;
    }

    // The surface lies at the top of the cells; the floor he swims on lies a swimmer's depth below it.
    private static void Water(ThingContext c)
    {
        c.Thing.CheckOptions();
        var b = c.Thing.Bounds;
        var w = c.World;
        // With cells that top out at 10, the surface lies at 9.7 and the swimmer's floor at 8.4.
        // The cells must be more than 1.6 units deep, 0.3 plus SwimDepth, for the solid box below
        // the floor to have any height.
        var surface = b.Top - 0.3f;
        var floor = surface - SwimDepth;
        var pool = Zone(w, "Water", Tags.Water, new StageRect(b.Left, floor, b.Right, surface));
        // The one solid box of the pool: it fills the cells from the swimmer's floor down and
        // holds him up, while the water above it is a trigger he passes into.
        Zone(w, "WaterFloor", Tags.Water, new StageRect(b.Left, b.Bottom, b.Right, floor), trigger: false).SetParent(pool);
        // Each bank zone lies inside the pool and reaches from the swimmer's floor to 1 unit above
        // the surface, 2.3 units in all, so it still covers him as he leaves the water. In a pool
        // narrower than 3.2 units the two overlap.
        Zone(w, "BankLeft", Tags.JumpAble, new StageRect(b.Left, floor, b.Left + BankWidth, surface + 1f)).SetParent(pool);
        Zone(w, "BankRight", Tags.JumpAble, new StageRect(b.Right - BankWidth, floor, b.Right, surface + 1f)).SetParent(pool);

        // The body shares its band with the bright lip below, which is why the lip takes order 1.
        // The slight transparency lets the hero's lower half show through.
        var body = Picture(c, pool, "zone/water_body", new Vector2(b.Centre.X, surface), new Vector2(b.Width, surface - b.Bottom), WaterBand);
        body.Tint = Colour.White.WithAlpha(0.9f);
        // Two surfaces rock against each other: a pale one behind the swimmer and a bright lip before him.
        const float tile = 2f;
        // Rounding up covers a width that is no multiple of the tile, and the last tile is cut to
        // what is left: a pool 5 wide gets tiles of 2, 2 and 1.
        var n = (int)MathF.Ceiling(b.Width / tile);
        for (var i = 0; i < n; i++)
        {
            var x = b.Left + i * tile;
            var width = MathF.Min(tile, b.Right - x);
            var back = Picture(c, pool, "zone/water_surface", new Vector2(x, surface + 0.08f), new Vector2(width, 0.4f), DrawBands.Hero - 2);
            back.Tint = Colour.White.WithAlpha(0.55f);
            back.Node.Add<Sway>().Reach = new Vector2(0.25f, 0.05f);
            var lip = Picture(c, pool, "zone/water_surface", new Vector2(x, surface), new Vector2(width, 0.4f), WaterBand, 1);
            var sway = lip.Node.Add<Sway>();
            sway.Reach = new Vector2(0.3f, 0.06f);
            sway.Phase = 0.5f;
        }
    }

    private static void Updraft(ThingContext c)
    {
        c.Thing.CheckOptions();
        var b = c.Thing.Bounds;
        var w = c.World;
        var zone = Zone(w, "Updraft", Tags.Wind, b);
        Picture(c, zone, "zone/wind_base", new Vector2(b.Centre.X, b.Bottom), new Vector2(b.Width * 1.3f, b.Height), DrawBands.BackProps + 2).Blend = Blend.Add;
        Picture(c, zone, "zone/vent", new Vector2(b.Centre.X, b.Bottom + 0.05f), new Vector2(b.Width + 0.4f, 0.4f), DrawBands.Props);

        // Streaks of rising air at scattered places across the column, each starting at its own height.
        var r = new Random((int)(b.Left * 31 + b.Bottom * 7));
        // A column 4 wide gets 10 streaks, one 3 wide gets 7 because the half is cut off, and one
        // 1 wide still gets 3.
        var count = (int)MathF.Max(3, b.Width * 2.5f);
        for (var i = 0; i < count; i++)
        {
            var x = b.Left + 0.3f + (float)r.NextDouble() * (b.Width - 0.6f);
            var streak = Picture(c, zone, "zone/wind_streak", new Vector2(x, b.Bottom), new Vector2(0.3f, 1.4f + (float)r.NextDouble() * 1f), DrawBands.BackProps + 3);
            streak.Blend = Blend.Add;
            var rise = streak.Node.Add<Rise>();
            rise.Height = b.Height;
            rise.Speed = 5f + (float)r.NextDouble() * 3f;
            rise.Start01 = (float)r.NextDouble();
            rise.Opacity = 0.7f + (float)r.NextDouble() * 0.3f;
        }

        var leaves = Emitter(c, zone, "fx/leaf1", new Vector2(b.Centre.X, b.Bottom + 0.3f), DrawBands.Props + 2);
        leaves.Area = new Vector2(b.Width / 2 - 0.2f, 0.2f);
        leaves.Rate = 0.6f * b.Width;
        leaves.Speed = new Vector2(3f, 6f);
        // Life grows with the column so that leaves suit any height: at 12 units they live 2 to 3
        // seconds, and at speeds of 3 to 6 they travel 6 to 18 units.
        leaves.Life = new Vector2(b.Height / 6f, b.Height / 4f);
        leaves.Spread = 30f;
        leaves.SpinRange = new Vector2(-360f, 360f);
        leaves.StartSize = new Vector2(0.5f, 0.9f);
        leaves.StartColour = Colour.White;
        leaves.EndColour = Colour.White.WithAlpha(0f);
    }

    private static void Prayer(ThingContext c)
    {
        c.Thing.CheckOptions();
        var b = c.Thing.Bounds;
        var zone = Zone(c.World, "Shrine", Tags.Shrine, b);
        var shrine = Picture(c, zone, $"{c.Theme.Art}/prop_shrine", new Vector2(b.Centre.X, b.Bottom), Vector2.Zero, DrawBands.BackProps);
        // Picture looks the sprite up, so its own size is known only now; without a sprite the
        // size stays zero.
        shrine.Size = shrine.Sprite?.Size ?? Vector2.Zero;
        var light = Picture(c, zone, "common/light_pool", new Vector2(b.Centre.X, b.Bottom + 1.2f), new Vector2(7, 7), DrawBands.Haze);
        light.Blend = Blend.Add;
        light.Tint = new Colour(255, 210, 150, 170);
        var motes = Emitter(c, zone, "fx/firefly", new Vector2(b.Centre.X, b.Bottom + 1f), DrawBands.Effects);
        motes.Area = new Vector2(b.Width / 2, 0.6f);
        motes.Rate = 4f;
        motes.Speed = new Vector2(0.2f, 0.7f);
        motes.Life = new Vector2(1.2f, 2.2f);
        motes.StartSize = new Vector2(0.15f, 0.3f);
        motes.StartColour = new Colour(255, 220, 150, 220);
        motes.EndColour = new Colour(255, 180, 90, 0);
        motes.Blend = Blend.Add;
    }

    private static void Spring(ThingContext c)
    {
        c.Thing.CheckOptions();
        var b = c.Thing.Bounds;
        var zone = Zone(c.World, "WarmSpring", Tags.WarmSpring, b);
        var glow = Picture(c, zone, "zone/hazard_glow", new Vector2(b.Centre.X, b.Bottom), new Vector2(b.Width + 1f, 2f), DrawBands.Haze + 1);
        glow.Blend = Blend.Add;
        glow.Tint = new Colour(255, 190, 120, 150);
        var steam = Emitter(c, zone, "fx/mist", new Vector2(b.Centre.X, b.Bottom + 0.3f), DrawBands.Effects);
        steam.Area = new Vector2(b.Width / 2, 0.1f);
        steam.Rate = 1.5f;
        steam.Speed = new Vector2(0.4f, 0.9f);
        steam.Spread = 30f;
        steam.Life = new Vector2(2f, 3f);
        steam.StartSize = new Vector2(0.05f, 0.08f);
        steam.EndSize = 2.5f;
        steam.StartColour = Colour.White.WithAlpha(0.35f);
        steam.EndColour = Colour.White.WithAlpha(0f);
    }

    private static void Hazard(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("kind");
        var kind = thing.Option("kind").AsText();
        // The kind is both the key into Hazards and part of the bed's picture name below, so a new
        // kind needs an entry there and a picture to match.
        if (!Hazards.TryGetValue(kind, out var h))
            throw thing.Fail($"unknown hazard kind `{kind}`; expected one of {string.Join(", ", Hazards.Keys)}");
        var b = thing.Bounds;
        // However tall the cells are, the zone reaches at most 1 unit up from their bottom: cells
        // 3 tall give a zone 1 tall.
        var zone = Zone(c.World, "Hazard", h.Tag, new StageRect(b.Left, b.Bottom, b.Right, b.Bottom + MathF.Min(b.Height, 1f)));
        var glow = Picture(c, zone, "zone/hazard_glow", new Vector2(b.Centre.X, b.Bottom), new Vector2(b.Width + 0.6f, 1.6f), DrawBands.Props - 1);
        glow.Blend = Blend.Add;
        glow.Tint = h.Glow.WithAlpha(0.55f);
        // What kills has a bright edge: each kind is drawn in its element's colours, tile by tile, every other tile mirrored and flickering against its neighbour.
        const float tile = 2f;
        var n = (int)MathF.Ceiling(b.Width / tile);
        for (var i = 0; i < n; i++)
        {
            var width = MathF.Min(tile, b.Width - i * tile);
            // Each tile's node stands at the middle of its span, since mirroring by scale turns
            // the tile about its node. A bed 5 wide has its middles at 1, 3 and 4.5 from the left.
            var bed = Picture(c, zone, $"zone/hazard_{kind}", new Vector2(b.Left + i * tile + width / 2, b.Bottom), new Vector2(width, h.Height), DrawBands.Props + 1, i);
            if (i % 2 == 1) bed.Node.LocalScale = new Vector2(-1f, 1f);
            var flicker = bed.Node.Add<Sway>();
            flicker.Reach = new Vector2(0.03f, 0.03f);
            flicker.Rate = 1.7f;
            flicker.Phase = 0.37f * i;
        }
        var sparks = Emitter(c, zone, "fx/firefly", new Vector2(b.Centre.X, b.Bottom + 0.3f), DrawBands.Effects);
        sparks.Area = new Vector2(b.Width / 2, 0.1f);
        sparks.Rate = 2f * b.Width;
        sparks.Speed = new Vector2(0.5f, 1.5f);
        sparks.Spread = 40f;
        sparks.Life = new Vector2(0.5f, 1f);
        sparks.StartSize = new Vector2(0.15f, 0.3f);
        sparks.EndSize = 0.3f;
        sparks.StartColour = h.Glow;
        sparks.EndColour = h.Glow.WithAlpha(0f);
        sparks.Blend = Blend.Add;
    }

    /// <summary>
    /// Sets only the picture, the band and an upward direction; rate, life, speed, sizes and
    /// colours are left to the caller.
    /// </summary>
    private static ParticleEmitter Emitter(ThingContext c, Node parent, string art, Vector2 at, int band)
    {
        var node = c.World.CreateNode(art, parent);
        node.Position = at;
        var e = node.Add<ParticleEmitter>();
        e.Sprite = c.Sprites.TryGet(art);
        e.Band = band;
        e.Direction = 90f;
        return e;
    }
}
