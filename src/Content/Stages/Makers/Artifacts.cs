using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>`artifact`: the pickup of one artifact (`of`: 1 to 8), floating at the middle of its cell. It stays only when the game hid that artifact in this stage; once taken it shows a faded ghost of itself.</summary>
public sealed class Artifacts : IThingMaker
{
    private const float Size = 1.4f;
    private static readonly Colour Faded = Colour.White.WithAlpha(0.3f);

    /// <inheritdoc />
    public IEnumerable<string> Names => ["artifact"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("of");
        var n = thing.Option("of").AsInt();
        if (n is < 1 or > 8) throw thing.Option("of").Fail("expected an artifact from 1 to 8");
        Place(c.World, c.Sprites, n, thing.Bounds.Centre);
    }

    /// <summary>Puts the pickup of artifact n at a point.</summary>
    public static Atf Place(World world, SpriteLibrary? sprites, int n, Vector2 at)
    {
        var node = world.CreateNode("Artifact " + n);
        node.Position = at;
        node.Layer = Layers.Trigger;
        var sensor = node.Add<CircleCollider>();
        sensor.IsTrigger = true;
        sensor.Radius = 0.6f;
        var atf = node.Add<Atf>();
        atf.AtfName = "A" + n;
        var art = Loot.Art(world, sprites, node, $"artifacts/a{n}", Size);
        atf.AtfImg = art.Get<SpriteRenderer>();
        atf.FadeImgColor = Faded;

        // Taken: a ghost ring where it lay, and a word.
        var ghost = world.CreateNode("Taken ring", node);
        var ring = ghost.Add<SpriteRenderer>();
        ring.Sprite = sprites?.TryGet("fx/ring");
        ring.Band = DrawBands.Pickups;
        ring.Size = new Vector2(Size * 1.2f, Size * 1.2f);
        atf.ThoiImg = ring;
        atf.FadeThoiColor = Colour.Hex("#ffe7a0").WithAlpha(0.45f);
        var label = world.CreateNode("Taken", node);
        label.LocalPosition = new Vector2(0, Size * 0.75f);
        var text = label.Add<WorldText>();
        text.Text = "Taken";
        text.Size = 0.32f;
        text.Colour = Colour.Hex("#fbf3e2").WithAlpha(0.8f);
        text.Font = 1;
        text.Band = DrawBands.Pickups;
        atf.ColText = label;

        // While it waits, motes of gold rise about it.
        var motes = world.CreateNode("Motes", node).Add<ParticleEmitter>();
        motes.Sprite = sprites?.TryGet("fx/sparkle");
        motes.Band = DrawBands.Effects;
        motes.Blend = Blend.Add;
        motes.Rate = 7f;
        motes.Area = new Vector2(Size * 0.8f, Size * 0.6f);
        motes.Life = new Vector2(0.8f, 1.4f);
        motes.Speed = new Vector2(0.2f, 0.6f);
        motes.Gravity = new Vector2(0f, 0.8f);
        motes.StartSize = new Vector2(0.15f, 0.3f);
        motes.EndSize = 0.1f;
        motes.StartColour = Colour.Hex("#fff0b0");
        motes.EndColour = Colour.Hex("#ffc45a").WithAlpha(0f);
        atf.Par = motes.Node;
        return atf;
    }
}
