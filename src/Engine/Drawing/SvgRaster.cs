using SkiaSharp;
using Svg.Skia;

namespace Lanternfall.Engine.Drawing;

/// <summary>Rasterises vector sprites into pixels at a chosen scale; safe to call from worker threads.</summary>
public static class SvgRaster
{
    /// <summary>Renders a sprite at a number of pixels per unit into an image, or null when the source fails.</summary>
    public static SKImage? Render(Sprite sprite, float pixelsPerUnit)
    {
        using var svg = new SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(sprite.Source));
        var picture = svg.Load(stream);
        if (picture is null) return null;
        var w = Math.Clamp((int)MathF.Ceiling(sprite.Size.X * pixelsPerUnit), 1, 4096);
        var h = Math.Clamp((int)MathF.Ceiling(sprite.Size.Y * pixelsPerUnit), 1, 4096);
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var sx = w / MathF.Max(1, sprite.Size.X / sprite.UnitsPerPixel);
        var sy = h / MathF.Max(1, sprite.Size.Y / sprite.UnitsPerPixel);
        canvas.Scale(sx, sy);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return surface.Snapshot();
    }

    /// <summary>Renders a sprite into RGBA bytes with premultiplied alpha (for texture upload).</summary>
    public static (int Width, int Height, byte[] Rgba)? RenderBytes(Sprite sprite, float pixelsPerUnit)
    {
        using var image = Render(sprite, pixelsPerUnit);
        if (image is null) return null;
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = bytes) image.ReadPixels(info, (nint)p, info.RowBytes, 0, 0);
        }
        return (image.Width, image.Height, bytes);
    }
}
