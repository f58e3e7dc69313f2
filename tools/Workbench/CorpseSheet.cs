/*
 * Draws a contact sheet with one row for each way the hero can die and one column for each moment
 * after the death. Run splits the Deaths table into pages and calls DrawRow for each entry.
 * DrawRow gets a world with a settled, living hero from Ground, kills him, then steps that one
 * world forward and paints a cell at each moment. Where an entry demands a pose variant, Ground
 * first searches for a random seed that produces it, so the sheet depends on equal seeds playing
 * out equally.
 */
using System.Numerics;
using Lanternfall.Content;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Game;
using Lanternfall.Game.Hero;
using SkiaSharp;

namespace Lanternfall.Workbench;

/// <summary>The corpses verb: every death of the hero, through its own entry, as a strip of moments after it, on a patch of ground.</summary>
public static class CorpseSheet
{
    private const int Cell = 320;
    private const float ViewHeight = 3.6f;
    /// <summary>
    /// Seconds after the death, one column each. They must ascend, because DrawRow only steps its
    /// world forward.
    /// </summary>
    private static readonly float[] Moments = [0.15f, 0.4f, 0.8f, 1.5f, 2.5f];
    private static readonly SKColor[] Backdrops = [new(0xd8, 0xa0, 0x6c), new(0x5a, 0x4a, 0x6e)];

    /// <summary>A death to draw: its label, how to bring it about, and the pose variant it must show (or none).</summary>
    private sealed record Death(string Label, Action<NinjaMovementScript> Kill, int Variant = -1, bool FacesLeft = false, bool Swims = false);

    /// <summary>
    /// Variant is compared with the corpse's R parameter, and -1 accepts whatever comes. The first
    /// eight entries call the same method and differ only in the variant wanted, 1 to 8.
    /// </summary>
    private static readonly Death[] Deaths =
    [
        .. Enumerable.Range(1, 8).Select(n => new Death($"stabbed {n}", h => h.NinjaBiXien(), n)),
        new("shot", h => h.NinjaBiBan(), 3),
        new("poisoned", h => h.NinjaBiDinhDoc()),
        new("burning", h => h.NinjaBiChay()),
        new("electrocuted", h => h.NinjaBiSetGiat()),
        new("frozen", h => h.NinjaBiDongBang()),
        new("drowned 0", h => h.NinjaDies(), 0, Swims: true),
        new("drowned 1", h => h.NinjaDies(), 1, Swims: true),
        new("ragdoll right", h => h.NinjaBiTrapDam()),
        new("ragdoll left", h => h.NinjaDiesKillZone(), FacesLeft: true),
        new("blown apart", h => h.Exp(new Vector3(h.Node.Position + new Vector2(-1.2f, -0.6f), 0))),
    ];

    /// <summary>Deaths on one page of the sheet.</summary>
    private const int RowsPerPage = 6;

    /// <summary>Draws every death into pages of PNGs named after the output ("x.png" gives "x-1.png", "x-2.png" ...); 0 on success.</summary>
    public static int Run(string output)
    {
        var sprites = Assets.CreateSprites();
        using var painter = new SoftwarePainter(sprites, Assets.Fonts);
        // Rounds up so a partly filled last page is still drawn: 18 deaths at 6 a page give (18 +
        // 5) / 6 = 3 pages, and a 19th would give 4.
        var pages = (Deaths.Length + RowsPerPage - 1) / RowsPerPage;
        for (var page = 0; page < pages; page++)
        {
            var rows = Math.Min(RowsPerPage, Deaths.Length - page * RowsPerPage);
            using var sheet = new SKBitmap(Cell * Moments.Length, Cell * rows, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(sheet))
            {
                for (var row = 0; row < rows; row++) DrawRow(canvas, painter, sprites, Deaths[page * RowsPerPage + row], row);
            }
            // GetFullPath gives even a bare file name a directory to take. The extension passed in
            // is dropped, and the page number counts from 1.
            var name = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(output))!, $"{Path.GetFileNameWithoutExtension(output)}-{page + 1}.png");
            using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
            using (var file = File.Create(name)) data.SaveTo(file);
        }
        Console.WriteLine($"corpses: {Deaths.Length} deaths on {pages} pages beside {output}");
        return 0;
    }

    private static void DrawRow(SKCanvas canvas, SoftwarePainter painter, SpriteLibrary sprites, Death death, int row)
    {
        var (world, hero) = Ground(sprites, death);
        // Taken before the kill, as the point the camera falls back on while no active corpse
        // exists.
        var at = hero.Node.Position;
        death.Kill(hero);
        var cam = world.FindFirst<CameraRig>()!;
        // With no target to follow, the view is left to the JumpTo calls below.
        cam.Target = null;
        cam.ViewHeight = ViewHeight;
        var drawing = new SceneDrawing();
        // A transparent clear lets the row's backdrop show behind the painted scene.
        var list = new DrawList { Clear = new Colour(0, 0, 0, 0) };
        var frame = 0;
        for (var col = 0; col < Moments.Length; col++)
        {
            // Due frames count from the death, not from the previous column: 0.15 s is frame 18
            // and 0.4 s is frame 48, so the second column runs only 30 more.
            var due = (int)MathF.Round(Moments[col] * 120f);
            while (frame < due)
            {
                // The burning corpse runs off: the view keeps up with whatever corpse is shown.
                var corpse = hero.caiXac?.Node;
                cam.JumpTo((corpse is { Active: true } ? corpse.Position : at) + new Vector2(0.6f, 0.4f));
                world.Frame();
                frame++;
            }
            drawing.Build(world, new Vector2(Cell, Cell), list);
            RemoveInterface(list);
            using var picture = painter.Paint(list);
            var x = col * Cell;
            var y = row * Cell;
            using (var fill = new SKPaint { Color = Backdrops[row % 2] }) canvas.DrawRect(x, y, Cell, Cell, fill);
            using (var image = SKImage.FromBitmap(picture)) canvas.DrawImage(image, x, y, new SKSamplingOptions(SKFilterMode.Linear));
            Label(canvas, x, y, $"{death.Label}  {Moments[col]:0.00}s");
        }
    }

    // The seed whose death draws the wanted variant: the same seed and the same play draw it again.
    private static (World World, NinjaMovementScript Hero) Ground(SpriteLibrary sprites, Death death)
    {
        if (death.Variant < 0) return Ground(sprites, death, 1);
        // Each seed is tried in a throwaway world where the hero is killed and the variant read at
        // once, without running a frame. A corpse or animator that is missing simply fails the
        // comparison and the next seed is tried.
        for (var seed = 1; seed < 500; seed++)
        {
            var (_, trial) = Ground(sprites, death, seed);
            death.Kill(trial);
            // The trial hero is already dead, so the matching seed is used to build a fresh world
            // for the caller, who must apply the same Kill straight away to get the same draw.
            if (trial.caiXac?.anim?.GetInt(XacChetChay.Params.R) == death.Variant) return Ground(sprites, death, seed);
        }
        throw new InvalidOperationException($"no seed draws {death.Label}");
    }

    // A strip of ground with the hero standing on it, the hub and the corpse, the opening fade already over.
    private static (World World, NinjaMovementScript Hero) Ground(SpriteLibrary sprites, Death death, int seed)
    {
        // The save lives in memory, so drawing the sheet touches no stored progress and each world
        // starts from an empty one.
        var world = GameSetup.CreateWorld(new PreferenceStore(new MemoryPreferenceBacking()), seed, sprites);
        world.StrictFaults = true;
        NinjaMovementScript hero;
        using (world.Batch())
        {
            Layers.Configure(world.Physics);
            var cam = world.CreateNode("Camera").Add<CameraRig>();
            var floor = world.CreateNode("Floor");
            floor.Layer = Layers.Ground;
            floor.Tag = "Ground";
            floor.Position = new Vector2(0, -1f);
            floor.Add<BoxCollider>().Size = new Vector2(60, 2);
            var art = floor.Add<SpriteRenderer>();
            art.Sprite = sprites.TryGet("common/solid");
            art.Size = new Vector2(60, 2);
            art.Tint = new Colour(0x3a, 0x2a, 0x34);
            art.Band = DrawBands.Ground;
            hero = HeroTemplate.Create(null, cam).Spawn(world, new Vector2(0, 1f)).Get<NinjaMovementScript>()!;
            // The hub has to be assigned before the fade is ended through it below.
            hero.MainEventsLog_script = StageHud.Create(world, hero, "1", "2", boss: false).Hub;
        }
        world.Frame();
        hero.MainEventsLog_script!.FadeInDone();
        // Half a second for the hero, spawned at height 1, to come to rest before he is killed.
        for (var i = 0; i < 60; i++) world.Frame();
        // Facing and swimming are set last, so the settling frames do not run with them and the
        // death follows directly.
        if (death.FacesLeft) hero.TurnLeft();
        hero.Swimming = death.Swims;
        return (world, hero);
    }

    /// <summary>
    /// Keeps the items whose key, shifted right by 40 bits, is below 1,100,000, in their existing
    /// order. They are copied out first because Reset empties the list being read.
    /// </summary>
    private static void RemoveInterface(DrawList list)
    {
        var keep = new List<DrawItem>();
        foreach (ref readonly var item in list.Items)
            if (item.Key >> 40 < 1_000_000 + 100_000) keep.Add(item);
        list.Reset();
        foreach (var item in keep) list.Add(item);
    }

    private static void Label(SKCanvas canvas, int x, int y, string text)
    {
        using var face = SKTypeface.FromData(SKData.CreateCopy(Assets.Fonts[0]));
        using var font = new SKFont(face, 17);
        using var ink = new SKPaint { Color = new SKColor(0xf4, 0xec, 0xdc), IsAntialias = true };
        using var shade = new SKPaint { Color = new SKColor(0, 0, 0, 0x90), IsAntialias = true };
        // The dark copy goes first, one pixel right and down, so the light text lies over it and
        // stays readable on both backdrops.
        canvas.DrawText(text, x + 9, y + 23, SKTextAlign.Left, font, shade);
        canvas.DrawText(text, x + 8, y + 22, SKTextAlign.Left, font, ink);
    }
}
