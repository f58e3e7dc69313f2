/*
 * Paints items in the order they stand in the list, so the list must be sorted before Paint is
 * called. For a picture, Paint works out the raster scale its matrix asks for, takes a raster of
 * about that scale from the cache and draws it through the matrix; text goes to DrawText in plain
 * pixels. The cached images belong to the painter and live until Dispose, while the returned
 * bitmap belongs to the caller.
 */
using System.Numerics;
using SkiaSharp;

namespace Lanternfall.Engine.Drawing;

/// <summary>Paints a draw list into a picture on the processor: the game's own pictures for tools and tests, no window needed.</summary>
public sealed class SoftwarePainter : IDisposable
{
    private readonly SpriteLibrary _library;
    /// <summary>
    /// Keyed by sprite index and raster step. A null records a source that failed to render, so it
    /// is not tried again.
    /// </summary>
    private readonly Dictionary<(int, int), SKImage?> _images = new();
    private readonly SKTypeface[] _fonts;

    /// <summary>Creates a painter over a sprite library and the game's fonts (body, title) as font file bytes.</summary>
    public SoftwarePainter(SpriteLibrary library, IReadOnlyList<byte[]> fonts)
    {
        _library = library;
        // A font that can't be read is replaced in its place, so the later ones keep their index.
        _fonts = fonts.Select(f => SKTypeface.FromData(SKData.CreateCopy(f)) ?? SKTypeface.Default).ToArray();
        // DrawText clamps the font number to this array, so it needs at least one entry.
        if (_fonts.Length == 0) _fonts = [SKTypeface.Default];
    }

    /// <summary>Paints the list into a new bitmap of its screen size.</summary>
    public SKBitmap Paint(DrawList list)
    {
        var w = (int)list.Screen.X;
        var h = (int)list.Screen.Y;
        var bitmap = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var c = list.Clear;
        canvas.Clear(new SKColor(c.R, c.G, c.B, c.A));
        var sprites = _library.All;
        using var paint = new SKPaint { IsAntialias = true };
        foreach (ref readonly var item in list.Items)
        {
            if (item.Text is not null)
            {
                DrawText(canvas, item);
                continue;
            }
            if (item.Sprite < 0 || item.Sprite >= sprites.Count) continue;
            var sprite = sprites[item.Sprite];
            var image = ImageFor(sprite, ScaleOf(item.Transform, sprite));
            if (image is null) continue;
            var m = item.Transform;
            var crop = item.Crop;
            // The source is in raster pixels and the target below uses the same fractions of the
            // unit square, so a cropped picture keeps its place and scale.
            var src = new SKRect(crop.X * image.Width, crop.Y * image.Height, crop.Z * image.Width, crop.W * image.Height);
            canvas.Save();
            // SKMatrix takes its values row by row for column vectors, whereas Matrix3x2 works on
            // row vectors, hence M21 comes before M12.
            var sk = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
            canvas.SetMatrix(sk);
            // Opacity travels in the paint's colour and the tint in a multiplying filter, which
            // white does not need.
            paint.Color = new SKColor(255, 255, 255, item.Tint.A);
            paint.ColorFilter = item.Tint.R == 255 && item.Tint.G == 255 && item.Tint.B == 255 ? null
                : SKColorFilter.CreateBlendMode(new SKColor(item.Tint.R, item.Tint.G, item.Tint.B), SKBlendMode.Modulate);
            paint.BlendMode = item.Blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            var dst = new SKRect(crop.X, crop.Y, crop.Z, crop.W);
            canvas.DrawImage(image, src, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
            paint.ColorFilter?.Dispose();
            // Undoes the item's matrix; DrawText relies on this, as its positions are screen
            // pixels.
            canvas.Restore();
        }
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// Row lengths ignore turns and flips. The larger axis wins, so a picture stretched one way
    /// gets enough pixels for that direction.
    /// </summary>
    private static float ScaleOf(Matrix3x2 m, Sprite sprite)
    {
        // Pixels the unit square spans, over the sprite's size, gives the raster scale wanted.
        var sx = new Vector2(m.M11, m.M12).Length() / MathF.Max(1e-4f, sprite.Size.X);
        var sy = new Vector2(m.M21, m.M22).Length() / MathF.Max(1e-4f, sprite.Size.Y);
        return MathF.Max(sx, sy);
    }

    private SKImage? ImageFor(Sprite sprite, float pixelsPerUnitWanted)
    {
        // Raster at the nearest power-of-two-ish step above the size wanted, so small changes reuse an image.
        var ppu = MathF.Max(4, pixelsPerUnitWanted);
        // Steps grow by the square root of 2 and are cut to whole numbers: 50 gives 64, and 70
        // gives 90.
        var step = (int)MathF.Pow(2, MathF.Ceiling(MathF.Log2(ppu) * 2) / 2);
        // Keeps the longer side within 4096 pixels: a sprite 100 units long gets at most step 40.
        step = Math.Min(step, (int)(4096 / MathF.Max(sprite.Size.X, sprite.Size.Y)));
        var key = (sprite.Index, step);
        if (!_images.TryGetValue(key, out var image))
        {
            image = SvgRaster.Render(sprite, Math.Max(1, step));
            _images[key] = image;
        }
        return image;
    }

    private void DrawText(SKCanvas canvas, in DrawItem item)
    {
        var face = _fonts[Math.Clamp(item.Font, 0, _fonts.Length - 1)];
        using var font = new SKFont(face, item.TextSize);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(item.Tint.R, item.Tint.G, item.Tint.B, item.Tint.A) };
        var width = font.MeasureText(item.Text);
        var x = item.Transform.M31 - width * item.TextAlign;
        // Skia places text by its baseline, so it is lowered by about a third of its size to look
        // centred on the anchor: 14 pixels at size 40.
        var y = item.Transform.M32 + item.TextSize * 0.35f;
        // The shadow fades with the text's opacity and is drawn first, so it lies beneath.
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, (byte)(item.Tint.A * 0.55f)) };
        canvas.DrawText(item.Text, x + item.TextSize * 0.05f, y + item.TextSize * 0.06f, SKTextAlign.Left, font, shadow);
        canvas.DrawText(item.Text, x, y, SKTextAlign.Left, font, paint);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var image in _images.Values) image?.Dispose();
        _images.Clear();
    }
}
