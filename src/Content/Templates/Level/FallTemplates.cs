using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level;
using Tags = Lanternfall.Game.Hero.NinjaMovementScript.ZoneTags;

namespace Lanternfall.Content.Templates.Level;

/// <summary>What falls, sinks, fastens or shakes: the sinking stone and platform, the falling stone with its zone, the spike bed and the ground-shake zone.</summary>
public static class FallTemplates
{
    /// <summary>Height of a sinking stone: one cell.</summary>
    public const float StoneHeight = 2f;

    /// <summary>Thickness of a sinking platform.</summary>
    public const float RaftThickness = 0.4f;

    /// <summary>Radius of a falling stone.</summary>
    public const float BoulderRadius = 0.85f;

    /// <summary>A stone block as wide as its cells, centred on its node: landed on, it trembles, then sinks out of the way and later rises again.</summary>
    public static Template SinkingStone(SpriteLibrary? sprites, float width, float fall, float rise, float back) => new("DaTut", world =>
    {
        var root = world.CreateNode("SinkingStone");
        root.Layer = Layers.Ground;
        var box = root.Add<BoxCollider>();
        box.Size = new Vector2(width, StoneHeight);
        box.Friction = 0f;
        var body = world.CreateNode("Body", root);
        var shake = world.CreateNode("Shake", body);
        var n = (int)MathF.Round(width / 2f);
        for (var i = 0; i < n; i++)
            LevelArt.Picture(world, sprites, shake, $"Art{i}", "traps/stone", DrawBands.Props).Node.LocalPosition = new Vector2(-width / 2 + 1 + 2 * i, 0);
        var anim = root.Add<Animator>();
        anim.Controller = new Controller("SinkingStone")
            .Param(TrapNames.Down, ParameterKind.Trigger)
            .Param(TrapNames.Up, ParameterKind.Trigger)
            .Add(new Clip("up", 0.5f, loop: false).At(0, p => p.Move("Body", 0, 0).Fade("Body/Shake", 1)))
            .Add(new Clip("down", 0.7f, loop: false)
                .At(0, p => p.Move("Body", 0, 0), Ease.In)
                .At(0.15f, p => p.Move("Body", 0, -0.25f), Ease.In)
                .At(0.7f, p => p.Move("Body", 0, -2.6f)))
            .Add(new Clip("rise", 0.5f, loop: false)
                .At(0, p => p.Move("Body", 0, -1.2f), Ease.Out)
                .At(0.5f, p => p.Move("Body", 0, 0)))
            .Go(null, "down", 0f, -1, new Condition(TrapNames.Down, Test.IsTrue))
            .Go(null, "rise", 0f, -1, new Condition(TrapNames.Up, Test.IsTrue))
            .Go("rise", "up", 0f, 1f);
        var stone = root.Add<DaTut>();
        stone.anim = anim;
        stone.colli = box;
        stone.TimeToFall = fall;
        stone.TimeToUp = rise;
        stone.TimeTransform = back;
        var tremble = root.Add<Tremble>();
        tremble.stone = stone;
        tremble.art = shake;
        return root;
    });

    /// <summary>A wooden platform as wide as its cells, its top at its node: touched, it trembles and sinks toward its end, and returns three seconds after the touch. The end is a node of its own, placed by the caller.</summary>
    public static Template SinkingPlatform(SpriteLibrary? sprites, float width, float speed, float fall) => new("DatTut", world =>
    {
        var root = world.CreateNode("SinkingPlatform");
        root.Layer = Layers.Ground;
        root.Add<Body>().Kind = BodyKind.Kinematic;
        root.InterpolateSteps = true;
        var box = root.Add<BoxCollider>();
        box.Size = new Vector2(width, RaftThickness);
        box.Offset = new Vector2(0, -RaftThickness / 2);
        box.Friction = 0f;
        var shake = world.CreateNode("Shake", root);
        var n = (int)MathF.Round(width / 2f);
        for (var i = 0; i < n; i++)
            LevelArt.Picture(world, sprites, shake, $"Art{i}", "traps/raft", DrawBands.Props).Node.LocalPosition = new Vector2(-width / 2 + 1 + 2 * i, 0);
        var end = world.CreateNode("SinkEnd");
        var raft = root.Add<DatTut>();
        raft.speed = speed;
        raft.TimeToFall = fall;
        raft.EndPos = end;
        var tremble = root.Add<Tremble>();
        tremble.platform = raft;
        tremble.art = shake;
        return root;
    });

    /// <summary>The zone of a falling trap, as large as its cells; the caller links the piece it lets go.</summary>
    public static Template DropZone(Vector2 size) => new("Trap2", world =>
    {
        var root = world.CreateNode("DropZone");
        root.Layer = Layers.Trigger;
        LevelArt.Zone(root, size, Vector2.Zero);
        root.Add<Trap2>();
        return root;
    });

    /// <summary>A spiked boulder hanging in a net from a ceiling; let go, it falls with a whistle, kills what it strikes, and goes once it reaches the kill floor.</summary>
    public static Template FallingStone(SpriteLibrary? sprites) => new("Trap2Childrent", world =>
    {
        var root = world.CreateNode("FallingStone");
        var hanging = LevelArt.Picture(world, sprites, root, "Hanging", "traps/boulder", DrawBands.Props, new Vector2(2 * BoulderRadius + 0.2f, 2 * BoulderRadius + 0.2f)).Node;
        LevelArt.Picture(world, sprites, root, "Net", "traps/net", DrawBands.Props, order: 1).Node.LocalPosition = new Vector2(0, BoulderRadius + 0.35f);
        var piece = world.CreateNode("Piece", root);
        piece.Tag = TrapNames.TrapTag;
        piece.Layer = Layers.Ground;
        var body = piece.Add<Body>();
        body.Mass = 4f;
        body.AngularDrag = 0.5f;
        piece.InterpolateSteps = true;
        piece.Add<CircleCollider>().Radius = BoulderRadius;
        LevelArt.Picture(world, sprites, piece, "Art", "traps/boulder", DrawBands.Props, new Vector2(2 * BoulderRadius + 0.2f, 2 * BoulderRadius + 0.2f));
        var falling = piece.Add<Trap2Childrent>();
        falling.trap2Sound = piece.Add<Lanternfall.Engine.Sound.SoundSource>();
        falling.trap2Sound.Clip = (world.GetService<Sounds.SoundLibrary>() ?? Sounds.SoundLibrary.Shared).Clip("trap_falling_stone");
        piece.Add<PlayOnStart>();
        piece.SetActive(false);
        var standIn = root.Add<StandIn>();
        standIn.piece = piece;
        standIn.picture = hanging;
        return root;
    });

    /// <summary>One cell of a spike bed on its floor: touching its spikes kills, and a corpse that falls on them is fastened there.</summary>
    public static Template Spikes(SpriteLibrary? sprites) => new("DinhBay", world =>
    {
        var root = world.CreateNode("Spikes");
        root.Tag = Tags.Trap;
        root.Layer = Layers.Hazard;
        var box = root.Add<BoxCollider>();
        box.Size = new Vector2(1.9f, SpikeHeight);
        box.Offset = new Vector2(0, SpikeHeight / 2);
        box.Friction = 0f;
        LevelArt.Picture(world, sprites, root, "Art", "traps/spikes", DrawBands.Props, order: 1);
        var point = world.CreateNode("ConnectPoint", root);
        point.LocalPosition = new Vector2(0, SpikeHeight + 0.25f);
        root.Add<DinhBay>().connectPoint = point;
        return root;
    });

    /// <summary>Height of the spikes' solid.</summary>
    public const float SpikeHeight = 0.65f;

    /// <summary>A ground-shake zone as large as its cells: a falling piece that lands in it on screen shakes the camera and thuds.</summary>
    public static Template Quake(Vector2 size, CaiRung.Style style, CaiRung.AudioStyle sound) => new("CaiRung", world =>
    {
        var root = world.CreateNode("Quake");
        // On the hazard layer, which the falling pieces on the ground layer meet.
        root.Layer = Layers.Hazard;
        LevelArt.Zone(root, size, Vector2.Zero);
        var quake = root.Add<CaiRung>();
        quake.style = style;
        quake.styleAudio = sound;
        return root;
    });
}
