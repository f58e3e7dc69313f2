/*
 * Paints the enemy figures into one grid picture for comparing their sizes and looks. Run selects
 * the figures by order number, sizes the sheet and calls Draw once for each. Draw builds the
 * figure alone in its own small world, holds it in one state for a fraction of a second, and
 * copies the result into the cell its index gives. The camera settings are the same for all cells,
 * which keeps the figures to one scale.
 */
using System.Numerics;
using Lanternfall.Content;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using SkiaSharp;

namespace Lanternfall.Workbench;

/// <summary>The line-up verb: every enemy figure side by side at one scale, each in the same pose, its name beneath, in rows on one picture.</summary>
public static class LineupVerb
{
    private const int CellWidth = 300;
    private const int CellHeight = 470;
    private const int PerRow = 8;
    private const float ViewHeight = 7.4f;
    private const float PoseAt = 0.35f;
    private const int FirstEnemyOrder = 10;

    /// <summary>Figures from this place on are not enemies (the guide, the crows).</summary>
    private const int FirstNonEnemyOrder = 1000;
    private static readonly Vector2 ViewCentre = new(0, 2.25f);

    /// <summary>Draws the line-up into a PNG in a clip's pose (idle where a figure has one, else its first clip); 0 on success.</summary>
    public static int Run(string state, string output)
    {
        // The range takes orders 10 to 999, and the figures keep the sequence in which All lists
        // them.
        var figures = FigureSheetAttribute.All.Where(f => f.Order is >= FirstEnemyOrder and < FirstNonEnemyOrder).ToList();
        var sprites = Assets.CreateSprites();
        // Rounds up: 10 figures at 8 a row give 17 / 8 = 2 rows. With fewer than 8 figures the
        // sheet is only as wide as they need.
        var rows = (figures.Count + PerRow - 1) / PerRow;
        using var sheet = new SKBitmap(CellWidth * Math.Min(PerRow, figures.Count), CellHeight * rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(sheet))
        using (var painter = new SoftwarePainter(sprites, Assets.Fonts))
        {
            canvas.Clear(new SKColor(0xd8, 0xa0, 0x6c));
            for (var i = 0; i < figures.Count; i++) Draw(canvas, painter, sprites, figures[i].Name, figures[i].Build, state, i);
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        using (var file = File.Create(output)) data.SaveTo(file);
        Console.WriteLine($"lineup: {figures.Count} figures to {output}");
        return 0;
    }

    private static void Draw(SKCanvas canvas, SoftwarePainter painter, SpriteLibrary sprites, string name, Func<World, Node, Animator> build, string state, int index)
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        world.SetService(sprites);
        Animator animator;
        using (world.Batch())
        {
            var camera = world.CreateNode("camera").Add<CameraRig>();
            camera.ViewHeight = ViewHeight;
            camera.JumpTo(ViewCentre);
            var caption = world.CreateNode("caption");
            // Puts the caption 0.2 above the bottom edge of the view: 2.25 - 3.7 + 0.2 = -1.25.
            caption.LocalPosition = new Vector2(0, ViewCentre.Y - ViewHeight / 2 + 0.2f);
            var text = caption.Add<WorldText>();
            text.Size = 0.26f;
            text.Colour = Colour.Hex("#1d1420");
            text.Band = 1000;
            text.Text = name;
            var figure = world.CreateNode("figure");
            figure.Add<SheetEvents>();
            animator = build(world, figure);
        }
        var machine = animator.Controller!;
        // A stand-alone controller receives only the parameters and states, and replaces the
        // figure's own before Play, so nothing else set on the original controller can move the
        // figure out of the chosen pose.
        var bare = new Controller(machine.Name);
        foreach (var (p, v) in machine.Parameters) bare.Param(p, v.Kind, v.Start);
        foreach (var s in machine.States.Values) bare.Add(s);
        animator.Controller = bare;
        // A figure lacking the requested state shows its first one; First throws if it has no
        // states at all.
        animator.Play(bare.States.ContainsKey(state) ? state : bare.States.Keys.First());
        for (var f = 0; f < (int)(PoseAt * 120); f++) world.Frame();

        var list = new DrawList { Clear = new Colour(0, 0, 0, 0) };
        new SceneDrawing().Build(world, new Vector2(CellWidth, CellHeight), list);
        using var picture = painter.Paint(list);
        // Cells fill left to right, then down: index 9 lands at x = 300, y = 470.
        var x = index % PerRow * CellWidth;
        var y = index / PerRow * CellHeight;
        using var ground = new SKPaint { Color = new SKColor(0x1d, 0x14, 0x20, 0x60), StrokeWidth = 2 };
        // Converts world height -1 to pixels. It lies 3.25 below the view centre, and 470 / 7.4 is
        // about 63.5 pixels a unit, so the line falls about 441 pixels down the cell. It is drawn
        // before the picture, whose transparent background leaves it visible behind the figure.
        var groundY = y + CellHeight / 2f + (ViewCentre.Y + 1f) * CellHeight / ViewHeight;
        canvas.DrawLine(x, groundY, x + CellWidth, groundY, ground);
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, x, y, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
