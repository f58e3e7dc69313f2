/*
 * Rebuilds a draw list from a world on each Build call. Build first settles the screen size, the
 * step fraction and the view matrix, then gathers drawable components into one list per type, and
 * after that turns them into items through the view, dropping pictures that miss the screen. The
 * interface tree follows, already in screen pixels and in bands of its own. A final sort by key
 * puts the items in painting order. The gathering lists and the running number are fields, so one
 * instance can build a single list at a time.
 */
using System.Numerics;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Engine.Drawing;

/// <summary>Turns a world into a draw list: sprites and particles through the camera, then the interface on top.</summary>
public sealed class SceneDrawing
{
    /// <summary>
    /// The five lists are kept between builds and cleared at the start of the next one, so their
    /// storage is reused from frame to frame.
    /// </summary>
    private readonly List<SpriteRenderer> _sprites = new();
    private readonly List<ParticleEmitter> _emitters = new();
    private readonly List<WorldText> _texts = new();
    private readonly List<WaveLine> _lines = new();
    private readonly List<StraightLine> _straight = new();
    private int _seq;

    /// <summary>Pixels per world unit at the last build.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Fills the list for a screen of the given size.</summary>
    public void Build(World world, Vector2 screen, DrawList list)
    {
        list.Reset();
        list.Screen = screen;
        world.Input.ScreenSize = screen;
        _seq = 0;
        var stamp = RenderPose.NewStamp();
        var fraction = world.Clock.StepFraction;
        var cam = world.FindFirst<CameraRig>();
        // The aspect is set before the rig is asked for its matrix. The floor of 1 keeps a screen
        // of zero height from dividing by zero.
        if (cam is not null) cam.Aspect = screen.X / MathF.Max(1, screen.Y);
        // Without a camera the view shows 18 world units from top to bottom, with the origin in
        // the middle and y turned upward. On a 1080 pixel high screen that is 60 pixels per unit,
        // and world y = 9 lands at 540 - 540 = 0, the top edge.
        var view = cam?.WorldToScreen(screen, fraction) ?? new Matrix3x2(screen.Y / 18f, 0, 0, -screen.Y / 18f, screen.X / 2, screen.Y / 2);
        PixelsPerUnit = view.M11;

        _sprites.Clear();
        _emitters.Clear();
        _texts.Clear();
        _lines.Clear();
        _straight.Clear();
        // Gathering by type fixes the creation order: at equal band and order, sprites lie lowest,
        // then particles, wave lines, straight lines and texts.
        foreach (var n in world.Nodes)
        {
            if (n.IsDestroyed || !n.Active) continue;
            foreach (var c in n.Components)
            {
                if (!c.Live) continue;
                switch (c)
                {
                    case SpriteRenderer s when s.Sprite is not null: _sprites.Add(s); break;
                    case ParticleEmitter e when e.Count > 0 && e.Sprite is not null: _emitters.Add(e); break;
                    case WorldText t when t.Text.Length > 0: _texts.Add(t); break;
                    case WaveLine l when l.Sprite is not null && l.From is not null && l.To is not null: _lines.Add(l); break;
                    case StraightLine l when l.Sprite is not null: _straight.Add(l); break;
                }
            }
        }

        foreach (var s in _sprites)
        {
            var sprite = s.Sprite!;
            var size = s.DrawSize;
            // The pivot is given for the sprite's own size, so it must stretch with the picture. A
            // sprite 2 units wide with its pivot at x = 1, drawn 4 wide, gets scale 2 and a pivot
            // at x = 2.
            var scale = new Vector2(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            var pivot = sprite.Pivot * scale;
            // Maps the unit square so that the pivot falls on the node's origin; the negative
            // height turns the picture's downward v into the world's upward y. Matrix3x2 applies
            // the left factor first: picture, then node, then view.
            var unit = new Matrix3x2(size.X, 0, 0, -size.Y, -pivot.X, pivot.Y);
            var m = unit * RenderPose.Matrix(s.Node, fraction, stamp) * view;
            if (!OnScreen(m, screen)) continue;
            list.Add(new DrawItem { Sprite = sprite.Index, Transform = m, Tint = s.Tint, Blend = s.Blend, Crop = s.Crop, Key = KeyOf(s.Band, s.Order), PixelsPerUnit = PixelsPerUnit });
        }
        foreach (var e in _emitters)
        {
            var sprite = e.Sprite!;
            foreach (ref readonly var p in e.Alive)
            {
                var size = sprite.Size * e.SizeOf(p);
                // Both branches yield radians: Atan2 does so directly, while the particle's own
                // rotation is in degrees. A particle at rest has no direction, so it falls back to
                // its rotation.
                var turn = e.AlignToVelocity && p.Velocity != Vector2.Zero ? MathF.Atan2(p.Velocity.Y, p.Velocity.X) : p.Rotation * MathF.PI / 180f;
                // Particles turn about their centre; the sprite's pivot plays no part here.
                var m = new Matrix3x2(size.X, 0, 0, -size.Y, -size.X / 2, size.Y / 2)
                        * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(p.Position) * view;
                if (!OnScreen(m, screen)) continue;
                list.Add(new DrawItem { Sprite = sprite.Index, Transform = m, Tint = e.ColourOf(p), Blend = e.Blend, Crop = new Vector4(0, 0, 1, 1), Key = KeyOf(e.Band, e.Order), PixelsPerUnit = PixelsPerUnit });
            }
        }
        foreach (var l in _lines) AddLine(l, list, view, fraction, stamp);
        foreach (var l in _straight) AddStraight(l, list, view);
        foreach (var t in _texts)
        {
            // Only the node's origin goes through the matrices, so a turned or scaled node moves
            // its text without turning or resizing it.
            var at = Vector2.Transform(Vector2.Transform(Vector2.Zero, RenderPose.Matrix(t.Node, fraction, stamp)), view);
            list.Add(new DrawItem { Text = t.Text, Font = t.Font, TextSize = t.Size * PixelsPerUnit, TextAlign = 0.5f, Tint = t.Colour, Transform = Matrix3x2.CreateTranslation(at), Key = KeyOf(t.Band, t.Order), Sprite = -1 });
        }

        // Layout comes before the walk below, which reads the boxes and the scale.
        world.Ui.Layout();
        // The interface starts at band 1,000,000, above world bands that stay below that number.
        // The counter runs on from canvas to canvas, so a later canvas covers an earlier one.
        var uiBase = 1_000_000;
        foreach (var canvas in world.Ui.Canvases) AddUi(canvas.Node, list, ref uiBase, world.Ui.Scale);
        list.Sort();
    }

    // Links at even steps from the start, each turned along the wave where it sits; the ends are drawn where their nodes are drawn.
    private void AddLine(WaveLine l, DrawList list, Matrix3x2 view, float fraction, long stamp)
    {
        var a = RenderPose.Matrix(l.From!, fraction, stamp).Translation;
        var b = RenderPose.Matrix(l.To!, fraction, stamp).Translation;
        var length = Vector2.Distance(a, b);
        if (length < 1e-3f) return;
        // The floor keeps a zero or negative spacing from dividing by zero or yielding a huge
        // number of links.
        var step = MathF.Max(0.02f, l.Spacing);
        // The extra link covers the remainder: length 1 at spacing 0.3 gives 4 links, ending at
        // 0.3, 0.6, 0.9 and 1. At spacing 0.25 the fifth link asks for distance 1 a second time
        // and is dropped by the length test below.
        var count = (int)(length / step) + 1;
        var size = l.LinkSize;
        var prev = a;
        for (var i = 1; i <= count; i++)
        {
            var next = l.PointAt(a, b, MathF.Min(length, i * step));
            var d = next - prev;
            if (d.LengthSquared() < 1e-8f) continue;
            var sprite = i % 2 == 0 && l.AlternateSprite is not null ? l.AlternateSprite : l.Sprite!;
            var mid = (prev + next) / 2;
            var m = new Matrix3x2(size.X, 0, 0, -size.Y, -size.X / 2, size.Y / 2)
                    * Matrix3x2.CreateRotation(MathF.Atan2(d.Y, d.X)) * Matrix3x2.CreateTranslation(mid) * view;
            // The chain moves on before the screen test, so a link out of view still gives the
            // next one its starting point.
            prev = next;
            if (!OnScreen(m, list.Screen)) continue;
            list.Add(new DrawItem { Sprite = sprite.Index, Transform = m, Tint = l.Tint, Crop = new Vector4(0, 0, 1, 1), Key = KeyOf(l.Band, l.Order), PixelsPerUnit = PixelsPerUnit });
        }
    }

    // One picture from the first point to the second, its height across the line.
    private void AddStraight(StraightLine l, DrawList list, Matrix3x2 view)
    {
        // The two points are world positions already; the node's own pose is not applied.
        var a = l.GetPosition(0);
        var d = l.GetPosition(1) - a;
        var length = d.Length();
        if (length < 1e-4f) return;
        // The picture runs from 0 to length along x and half the width to either side, so turning
        // it about its left middle and moving it to the first point spans the two points.
        var m = new Matrix3x2(length, 0, 0, -l.Width, 0, l.Width / 2)
                * Matrix3x2.CreateRotation(MathF.Atan2(d.Y, d.X)) * Matrix3x2.CreateTranslation(a) * view;
        if (!OnScreen(m, list.Screen)) return;
        list.Add(new DrawItem { Sprite = l.Sprite!.Index, Transform = m, Tint = l.Tint, Crop = new Vector4(0, 0, 1, 1), Key = KeyOf(l.Band, l.Order), PixelsPerUnit = PixelsPerUnit });
    }

    /// <summary>
    /// Packs band above order above creation number, so comparing two keys compares them in that
    /// sequence. The offset keeps negative values usable: order -3 is stored as 99,997. Order has
    /// 20 bits and must lie between -100,000 and 948,575, or it spills into the band. The running
    /// number settles ties, which the span sort, not being stable, would leave open; it wraps after
    /// 1,048,576 items.
    /// </summary>
    private long KeyOf(int band, int order) => ((long)(band + 100_000) << 40) | ((long)(order + 100_000) << 20) | (uint)(_seq++ & 0xFFFFF);

    /// <summary>
    /// Walks the tree parent first and gives each active node the next band, so children cover
    /// their parent and a later sibling covers the whole subtree of an earlier one. An inactive
    /// node hides its subtree.
    /// </summary>
    private void AddUi(Node n, DrawList list, ref int band, float scale)
    {
        if (!n.Active) return;
        var rect = n.Get<UiRect>();
        if (rect is not null)
        {
            var box = rect.ScreenBox;
            var img = n.Get<UiImage>();
            if (img is not null && img.Live && img.Sprite is not null)
            {
                // A horizontal fill keeps the left part and a vertical one the bottom: an amount
                // of 0.25 gives a right edge of 0.25 or a top edge of 0.75.
                var crop = new Vector4(0, 0, 1, 1);
                var x = box.X;
                var y = box.Y;
                var w = box.Z;
                var h = box.W;
                // The crop alone shows the filled part: the item still spans the whole box.
                if (img.Fill == Fill.Horizontal) crop.Z = Math.Clamp(img.FillAmount, 0, 1);
                else if (img.Fill == Fill.Vertical) crop.Y = 1 - Math.Clamp(img.FillAmount, 0, 1);
                // An amount of 0 leaves an empty crop, which is skipped here, as are boxes without
                // area.
                if (w > 0 && h > 0 && crop.Z > crop.X && crop.W > crop.Y)
                    list.Add(new DrawItem { Sprite = img.Sprite.Index, Transform = new Matrix3x2(w, 0, 0, h, x, y), Tint = img.Tint, Crop = crop, Key = KeyOf(band, img.Order), PixelsPerUnit = scale / img.Sprite.UnitsPerPixel });
            }
            var text = n.Get<UiText>();
            if (text is not null && text.Live && text.Text.Length > 0)
            {
                // The anchor slides with the alignment: a box at x = 100, 200 wide, with align 0.5
                // anchors the text at 200.
                var ax = box.X + box.Z * text.Align;
                var ay = box.Y + box.W / 2;
                list.Add(new DrawItem { Text = text.Text, Font = text.Font, TextSize = text.Size * scale, TextAlign = text.Align, Tint = text.Colour, Transform = Matrix3x2.CreateTranslation(ax, ay), Key = KeyOf(band, text.Order), Sprite = -1 });
            }
        }
        band++;
        foreach (var child in n.Children) AddUi(child, list, ref band, scale);
    }

    /// <summary>
    /// Tests the upright box around the four transformed corners, since flips and turns can make
    /// any corner the outermost. A turned picture may pass while just outside a screen corner, but
    /// one that shows is not dropped.
    /// </summary>
    private static bool OnScreen(Matrix3x2 m, Vector2 screen)
    {
        var a = Vector2.Transform(Vector2.Zero, m);
        var b = Vector2.Transform(Vector2.UnitX, m);
        var c = Vector2.Transform(Vector2.UnitY, m);
        var d = Vector2.Transform(Vector2.One, m);
        var minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        var maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return maxX >= 0 && minX <= screen.X && maxY >= 0 && minY <= screen.Y;
    }
}

/// <summary>Text placed in the world (floating numbers, signs), centred on its node.</summary>
public sealed class WorldText : Component
{
    /// <summary>What it says.</summary>
    public string Text { get; set; } = "";

    /// <summary>Letter height in world units.</summary>
    public float Size { get; set; } = 0.6f;

    /// <summary>Colour.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>0 body font, 1 title font.</summary>
    public int Font { get; set; }

    /// <summary>Draw band.</summary>
    public int Band { get; set; }

    /// <summary>Order within the band.</summary>
    public int Order { get; set; }
}
