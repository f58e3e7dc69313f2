/*
 * Turns a scene name into a parsed stage and builds that stage into a world. Build makes the
 * camera first, since the later steps take the camera or its centre, then adds scenery, ground,
 * things and the hero. Scenery moves in two ways: a mover on the camera's node shifts the depth
 * layers, while sky, foreground and drifters each carry a Backdrop tied to the camera. The world
 * must already hold a SpriteLibrary when Build is called.
 */
using System.Numerics;
using Lanternfall.Content.Themes;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages;

/// <summary>What a built stage hands back: the nodes that tools and tests look for.</summary>
public sealed record BuiltStage(StageFile File, Theme Theme, CameraRig Camera, Node? Hero, IReadOnlyList<Node> DepthLayers);

/// <summary>Builds a stage scene from its file: camera, sky, depth layers, dressed ground, things, the hero and the hub.</summary>
public static class StageBuilder
{
    /// <summary>Depth layers' share of the camera's movement, farthest first.</summary>
    public static readonly float[] LayerFollow = [0.8f, 0.7f, 0.6f, 0.5f, 0.3f, 0.15f];

    /// <summary>Width of one depth-layer picture in units.</summary>
    public const float LayerWidth = 64f;

    /// <summary>Reads an embedded stage file by scene name ("b1" reads "b01.yaml").</summary>
    public static StageFile Load(string scene)
    {
        // The first letter is dropped and the rest read as a number, so "b12" gives "b12.yaml" and
        // "intro" stays "intro.yaml"; the name must not be empty. A missing file is a
        // FileNotFoundException, a mistake in its text a StageError.
        var fileName = FileNameOf(scene);
        var text = Assets.ReadText("stages/" + fileName) ?? throw new FileNotFoundException($"no stage file {fileName}");
        return StageFile.Parse(fileName, text);
    }

    /// <summary>The file name of a stage scene: "b1" is "b01.yaml".</summary>
    public static string FileNameOf(string scene) => int.TryParse(scene.AsSpan(1), out var n) ? $"b{n:00}.yaml" : scene + ".yaml";

    /// <summary>Builds the stage into the world.</summary>
    public static BuiltStage Build(World world, StageFile file)
    {
        var sprites = world.GetService<SpriteLibrary>()!;
        var theme = Theme.Named(file.Theme);
        Layers.Configure(world.Physics);
        var bounds = file.Grid.Bounds;

        var camNode = world.CreateNode("Camera");
        var cam = camNode.Add<CameraRig>();
        // The range starts 1 unit above the grid's bottom and ends 6 above its top: a grid from 0
        // to 20 gives 1 to 26.
        cam.Bounds = new Vector4(bounds.Left, bounds.Bottom + 1f, bounds.Right, bounds.Top + 6f);
        // The jump must come before the layers and drifters are made, because they take their
        // places from the camera's centre.
        cam.JumpTo(file.Start.Centre + new Vector2(3, 2));

        AddSky(world, sprites, theme, cam);
        var layers = AddDepthLayers(world, sprites, theme, file, cam.Centre.Y);
        Parallax.Attach(camNode, layers);
        var ground = GroundShapes.Build(file.Grid);
        GroundDressing.Build(world, sprites, theme, file, ground);
        AddDrifters(world, sprites, theme, cam);
        AddForeground(world, sprites, theme, file, cam);
        foreach (var thing in file.Things) Things.Build(world, sprites, theme, thing);
        Makers.MarkedCells.Build(world, sprites, theme, file);
        var hero = StageActors.Build(world, file, cam);
        return new BuiltStage(file, theme, cam, hero, layers);
    }

    private static void AddSky(World world, SpriteLibrary sprites, Theme theme, CameraRig cam)
    {
        var sky = world.CreateNode("Sky");
        var sr = sky.Add<SpriteRenderer>();
        sr.Sprite = sprites.TryGet(theme.Art + "/sky");
        sr.Band = DrawBands.Sky;
        sky.Add<Backdrop>().Camera = cam;
    }

    private static List<Node> AddDepthLayers(World world, SpriteLibrary sprites, Theme theme, StageFile file, float restY)
    {
        var bounds = file.Grid.Bounds;
        var roots = new List<Node>();
        var solid = sprites.TryGet("common/solid");
        // The length of LayerFollow sets the number of layers, so the theme needs at least as many
        // LayerBottoms.
        for (var i = 0; i < LayerFollow.Length; i++)
        {
            var root = world.CreateNode($"Depth{i + 1}");
            root.Position = new Vector2(0, restY + theme.HorizonHeight);
            var sprite = sprites.TryGet($"{theme.Art}/far{i + 1}");
            // Below each layer its own bottom colour carries on, so a low camera never sees past it.
            var under = world.CreateNode($"Depth{i + 1}/under", root);
            // The fill is 60 tall, so 29.9 rather than 30 lets it overlap the picture by 0.1 and
            // hide the seam. For a picture 26 tall the fill's middle is at -42.9 and its top at
            // -12.9, just above the picture's edge at -13.
            under.LocalPosition = new Vector2(bounds.Centre.X, -(sprite?.Size.Y ?? 26) / 2 - 29.9f);
            var fill = under.Add<SpriteRenderer>();
            fill.Sprite = solid;
            fill.Size = new Vector2(bounds.Width + 4 * LayerWidth, 60);
            fill.Tint = theme.LayerBottoms[i];
            fill.Band = DrawBands.FarLayers + i;
            // Copies run past both sides because the layers shift against the stage: a grid from 0
            // to 100 gets them at -64, 0, 64 and 128.
            for (var x = bounds.Left - LayerWidth; x < bounds.Right + LayerWidth; x += LayerWidth)
            {
                var copy = world.CreateNode($"Depth{i + 1}/{x}", root);
                copy.LocalPosition = new Vector2(x + LayerWidth / 2, 0);
                var sr = copy.Add<SpriteRenderer>();
                sr.Sprite = sprite;
                sr.Band = DrawBands.FarLayers + i;
            }
            roots.Add(root);
        }
        return roots;
    }

    /// <summary>Share of the camera's movement the foreground moves against it, so it passes faster than the play layer.</summary>
    public const float ForegroundFollow = -0.3f;

    private static void AddForeground(World world, SpriteLibrary sprites, Theme theme, StageFile file, CameraRig cam)
    {
        // A theme without foreground pictures gets no mist either, as this leaves before both
        // loops.
        if (theme.Foreground.Length == 0) return;
        var bounds = file.Grid.Bounds;
        var grid = file.Grid;
        var i = 0;
        // Gaps are 16 to 29 units. The step reads `i` after the body has raised it.
        for (var x = bounds.Left + 10f; x < bounds.Right; x += 16f + (GroundDressing.Hash(i, 7) % 14))
        {
            var h = GroundDressing.Hash(i++, 11);
            var name = theme.Foreground[h % (uint)theme.Foreground.Length];
            var cx = (int)MathF.Floor(x / StageGrid.CellSize);
            var floor = bounds.Bottom;
            // Searching from the top down finds the highest solid cell, whose upper edge becomes
            // the floor; a column without one keeps the grid's bottom.
            for (var cy = grid.Cells.Top - 1; cy >= grid.Cells.Y; cy--)
                if (grid.IsSolid(cx, cy)) { floor = (cy + 1) * StageGrid.CellSize; break; }
            var node = world.CreateNode("Front " + name);
            var hanging = name.EndsWith("leaves", StringComparison.Ordinal);
            // The picture's name decides its place: one ending in "leaves" goes 15 units above the
            // floor, any other is sunk 1.2 into it.
            node.Position = new Vector2(x, hanging ? floor + 15f : floor - 1.2f);
            // Size and mirroring use separate bits of one hash: a remainder of 15 gives a scale of
            // 1.35, out of 1.2 to 1.49, and an odd hash mirrors it.
            var scale = 1.2f + (h >> 8) % 30 / 100f;
            node.LocalScale = new Vector2((h & 1) == 0 ? scale : -scale, scale);
            var sr = node.Add<SpriteRenderer>();
            sr.Sprite = sprites.TryGet(name);
            sr.Band = DrawBands.Front;
            var follow = node.Add<Backdrop>();
            follow.Camera = cam;
            follow.CoverView = false;
            follow.Follow = ForegroundFollow;
        }
        // Strips 30 wide set every 26 units overlap by 4, so the mist has no gaps.
        for (var x = bounds.Left; x < bounds.Right + 20f; x += 26f)
        {
            var mist = world.CreateNode("Mist");
            mist.Position = new Vector2(x, file.Start.Centre.Y + 0.5f);
            var sr = mist.Add<SpriteRenderer>();
            sr.Sprite = sprites.TryGet("fx/mist");
            sr.Band = DrawBands.Haze;
            sr.Tint = Colour.White.WithAlpha(0.45f);
            sr.Size = new Vector2(30, 4);
        }
    }

    private static void AddDrifters(World world, SpriteLibrary sprites, Theme theme, CameraRig cam)
    {
        foreach (var (name, rate, blend) in theme.Drifters)
        {
            var node = world.CreateNode("Drift " + name);
            node.Position = cam.Centre;
            var e = node.Add<ParticleEmitter>();
            e.Sprite = sprites.TryGet(name);
            e.Band = blend == Blend.Add ? DrawBands.Effects : DrawBands.Front - 1;
            e.Blend = blend;
            e.Rate = rate;
            e.Area = new Vector2(22, 11);
            e.Life = new Vector2(6, 11);
            e.Speed = new Vector2(0.2f, 0.9f);
            // Additive drifters spread in all directions without gravity or spin; the others set
            // off a little below level, then turn as they are pulled down and to the left.
            e.Direction = blend == Blend.Add ? 90 : -20;
            e.Spread = blend == Blend.Add ? 360 : 50;
            e.Gravity = blend == Blend.Add ? Vector2.Zero : new Vector2(-0.15f, -0.25f);
            e.SpinRange = blend == Blend.Add ? Vector2.Zero : new Vector2(-120, 120);
            e.StartSize = new Vector2(0.6f, 1.2f);
            e.StartColour = Colour.White;
            e.EndColour = Colour.White.WithAlpha(0);
            e.Max = 60;
            var follow = node.Add<Backdrop>();
            follow.Camera = cam;
            follow.CoverView = false;
            // The emitter stays almost with the view: when the camera moves 10 units it moves 9.2.
            follow.Follow = 0.92f;
        }
    }
}
