using System.Numerics;
using Lanternfall.Content;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using SkiaSharp;

namespace Lanternfall.Workbench;

/// <summary>The sheet verb: every clip of a figure as a strip of evenly spaced poses, played by the figure's own animator, in one picture.</summary>
public static class SheetVerb
{
    private const int Cell = 256;
    private const int PosesPerClip = 8;
    private const float ViewHeight = 3.2f;
    private const float HeroHalfWidth = 0.5f;
    private const float HeroBoxHalfWidth = 0.4f;
    private static readonly Vector2 ViewCentre = new(0, -0.05f);
    private static readonly SKColor[] Backdrops = [new(0xd8, 0xa0, 0x6c), new(0x24, 0x2c, 0x4e)];

    private static readonly Dictionary<string, Func<World, Node, Animator>> Figures = FigureSheetAttribute.All.ToDictionary(f => f.Name, f => f.Build);

    /// <summary>Names of the figures the sheet can draw.</summary>
    public static IEnumerable<string> Known => Figures.Keys;

    /// <summary>Draws every clip of the figure into a PNG; 0 on success, non-zero with a message on the error stream otherwise.</summary>
    public static int Run(string figure, string output)
    {
        if (!Figures.TryGetValue(figure, out var build))
        {
            Console.Error.WriteLine($"sheet: no figure named {figure}; known: {string.Join(", ", Known)}");
            return 2;
        }
        var sprites = Assets.CreateSprites();
        var states = StatesOf(build, sprites);
        using var sheet = new SKBitmap(Cell * PosesPerClip, Cell * states.Count, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(sheet))
        using (var painter = new SoftwarePainter(sprites, Assets.Fonts))
        {
            for (var row = 0; row < states.Count; row++) DrawRow(canvas, painter, sprites, build, states[row], row);
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        using (var file = File.Create(output)) data.SaveTo(file);
        Console.WriteLine($"sheet: {figure}: {states.Count} clips to {output}");
        return 0;
    }

    private static List<string> StatesOf(Func<World, Node, Animator> build, SpriteLibrary sprites)
    {
        return Stage(build, sprites).Animator.Controller!.States.Keys.ToList();
    }

    // A world holding only a camera, two lines of text and the figure, whose machine keeps its states and clips but not its transitions, so each clip plays on its own.
    private static Bench Stage(Func<World, Node, Animator> build, SpriteLibrary sprites)
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        world.SetService(sprites);
        Animator animator;
        WorldText caption, heard;
        using (world.Batch())
        {
            var camera = world.CreateNode("camera").Add<CameraRig>();
            camera.ViewHeight = ViewHeight;
            camera.JumpTo(ViewCentre);
            caption = Caption(world, ViewHeight / 2 - CaptionMargin, Colour.Hex("#f4ecdc"));
            heard = Caption(world, CaptionMargin - ViewHeight / 2, Colour.Hex("#ffd060"));
            var sprite = world.CreateNode("figure");
            sprite.Add<SheetEvents>();
            animator = build(world, sprite);
        }
        var machine = animator.Controller!;
        var bare = new Controller(machine.Name);
        foreach (var (name, p) in machine.Parameters) bare.Param(name, p.Kind, p.Start);
        foreach (var state in machine.States.Values) bare.Add(state);
        animator.Controller = bare;
        return new Bench(world, animator, caption, heard);
    }

    // The figure's world, its animator, the pose's caption above it and the events heard below it.
    private sealed record Bench(World World, Animator Animator, WorldText Caption, WorldText Heard);

    private const float CaptionSize = 0.2f;
    private const float CaptionMargin = 0.22f;
    private const int CaptionBand = 1000;

    private static WorldText Caption(World world, float y, Colour colour)
    {
        var node = world.CreateNode("caption");
        node.LocalPosition = ViewCentre + new Vector2(0, y);
        var text = node.Add<WorldText>();
        text.Size = CaptionSize;
        text.Colour = colour;
        text.Band = CaptionBand;
        return text;
    }

    private static void DrawRow(SKCanvas canvas, SoftwarePainter painter, SpriteLibrary sprites, Func<World, Node, Animator> build, string state, int row)
    {
        var (world, animator, caption, heard) = Stage(build, sprites);
        var events = animator.Node.Get<SheetEvents>()!;
        var clip = animator.Controller!.States[state].Clip;
        animator.Play(state);
        var drawing = new SceneDrawing();
        var list = new DrawList { Clear = new Colour(0, 0, 0, 0) };
        var frame = 0;
        for (var col = 0; col < PosesPerClip; col++)
        {
            // Loops show a whole cycle; one-shots end on their last pose.
            var t = clip.Length * col / (clip.Loop ? PosesPerClip : PosesPerClip - 1);
            var due = Math.Max(1, (int)MathF.Round(t * 120f));
            while (frame < due)
            {
                world.Frame();
                frame++;
            }
            caption.Text = $"{state}  {frame / 120f:0.00}s";
            heard.Text = events.TakeHeard();
            drawing.Build(world, new Vector2(Cell, Cell), list);
            using var picture = painter.Paint(list);
            var x = col * Cell;
            var y = row * Cell;
            Backdrop(canvas, x, y, row, state);
            using (var image = SKImage.FromBitmap(picture)) canvas.DrawImage(image, x, y, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    private static float Pixels(float units) => units * Cell / ViewHeight;

    private static void Backdrop(SKCanvas canvas, int x, int y, int row, string state)
    {
        using var fill = new SKPaint { Color = Backdrops[row % 2] };
        canvas.DrawRect(x, y, Cell, Cell, fill);
        var originX = x + Cell / 2f - Pixels(ViewCentre.X);
        var originY = y + Cell / 2f + Pixels(ViewCentre.Y);
        using var guide = new SKPaint { Color = new SKColor(0x1d, 0x14, 0x20, 0x70), StrokeWidth = 2, IsAntialias = true };
        canvas.DrawLine(x, originY + Pixels(1f), x + Cell, originY + Pixels(1f), guide);
        // What the hero's colliders touch in these clips: the wall behind him, the block ahead.
        using var solid = new SKPaint { Color = new SKColor(0x1d, 0x14, 0x20, 0x50) };
        if (state.Contains("wall", StringComparison.Ordinal)) canvas.DrawRect(x, y, originX - Pixels(HeroHalfWidth) - x, Cell, solid);
        if (state.Contains("push", StringComparison.Ordinal)) canvas.DrawRect(originX + Pixels(HeroBoxHalfWidth), originY - Pixels(1), Pixels(1.6f), Pixels(2), solid);
        using var edge = new SKPaint { Color = new SKColor(0, 0, 0, 0x40), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        canvas.DrawRect(x + 0.5f, y + 0.5f, Cell - 1, Cell - 1, edge);
    }
}

/// <summary>Hears a figure's clip events on the sheet, to print them under the pose where they fell.</summary>
public sealed class SheetEvents : Component
{
    private readonly List<string> _heard = new();

    /// <summary>A footfall.</summary>
    public new void Step() => _heard.Add(HeroFigure.StepEvent);

    /// <summary>A dust kick.</summary>
    public void ToeDatCat() => _heard.Add(HeroFigure.DustEvent);

    /// <summary>A slash lands.</summary>
    public void CheckShield() => _heard.Add(HeroFigure.ShieldEvent);

    /// <summary>A kick lands.</summary>
    public void DapCuaAnimation() => _heard.Add(HeroFigure.KickEvent);

    /// <summary>A dash after-image.</summary>
    public void ShowGhost(int i) => _heard.Add(HeroFigure.GhostEvent + i);
    /// <summary>The hook chain drawn back.</summary>
    public void ThuDay() => _heard.Add(HeroFigure.ChainBackEvent);

    /// <summary>The landing after a hook flight.</summary>
    public void tiengTiepDat() => _heard.Add(HeroFigure.HookLandingEvent);

    /// <summary>A soldier's blow lands.</summary>
    public void Chem() => _heard.Add(Lanternfall.Game.Enemies.SoldierParams.ChemEvent);

    /// <summary>A shooter's shot leaves.</summary>
    public void Ban() => _heard.Add(Lanternfall.Game.Enemies.ShooterParams.BanEvent);

    /// <summary>A shooter reloads.</summary>
    public void nap() => _heard.Add(Lanternfall.Game.Enemies.ShooterParams.NapEvent);

    /// <summary>A bomb carrier blows himself up.</summary>
    public void TuNo() => _heard.Add(SoldierFigure.TuNoEvent);

    /// <summary>A bomb thrower lets go of his bomb.</summary>
    public void Nem() => _heard.Add(Lanternfall.Game.Enemies.Bombers.LinhNemBom.NemEvent);

    /// <summary>A riser's strike lands.</summary>
    public void Xien() => _heard.Add(Lanternfall.Game.Enemies.Skeletons.SkeletonParams.XienEvent);

    /// <summary>A riser's axe slams down.</summary>
    public void Bo() => _heard.Add(Lanternfall.Game.Enemies.Skeletons.SkeletonParams.BoEvent);

    /// <summary>A swoosh of the roller's blade.</summary>
    public void Xoet() => _heard.Add(Lanternfall.Game.Enemies.RollerParams.Xoet);

    /// <summary>The roller's turn after a roll.</summary>
    public void ChemLuonSauLon() => _heard.Add(Lanternfall.Game.Enemies.RollerParams.ChemLuonSauLon);

    /// <summary>A roll begins.</summary>
    public void LonStart() => _heard.Add(Lanternfall.Game.Enemies.RollerParams.LonStart);

    /// <summary>A roll ends.</summary>
    public void LonStop() => _heard.Add(Lanternfall.Game.Enemies.RollerParams.LonStop);

    /// <summary>The events heard since the last call, joined, and forgets them.</summary>
    public string TakeHeard()
    {
        var text = string.Join(" ", _heard);
        _heard.Clear();
        return text;
    }
}
