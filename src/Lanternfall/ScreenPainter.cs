using Lanternfall.Engine.Drawing;
using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>Paints a draw list into the window in its order: sprites as textured quads through each item's transform, text from the font atlases.</summary>
/// <remarks>
/// Sprite rasters hold premultiplied colour, so painting is "one, one minus source alpha" and light is "one, one";
/// the tint is premultiplied the same way. Glyph atlases hold straight alpha and use the ordinary blend.
/// </remarks>
internal sealed class ScreenPainter(SpriteTextures textures, TextFonts fonts)
{
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    /// <summary>The blend in use.</summary>
    private enum Mode
    {
        None,
        Paint,
        Light,
        Text,
    }

    private Mode _mode;

    /// <summary>Sprites drawn in the last paint.</summary>
    public int SpritesDrawn { get; private set; }

    /// <summary>Sprites left out of the last paint because no raster of theirs was ready.</summary>
    public int SpritesWaiting { get; private set; }

    /// <summary>Asks for the rasters and atlases that a list needs, without drawing.</summary>
    public void Prepare(DrawList list)
    {
        foreach (ref readonly var item in list.Items)
        {
            if (item.Text is not null)
            {
                fonts.Prepare(item.Font, item.TextSize);
                continue;
            }
            var sprite = textures.SpriteAt(item.Sprite);
            if (sprite is not null) textures.Prepare(sprite, RasterSteps.PixelsPerUnitOf(item.Transform, sprite.Size));
        }
    }

    /// <summary>Clears to the list's colour and paints every item; call between the window's begin and end of drawing.</summary>
    public void Paint(DrawList list)
    {
        var c = list.Clear;
        Raylib.ClearBackground(new Color(c.R, c.G, c.B, c.A));
        // Mirrored items turn their quads over; nothing here has a back to hide.
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactors(GlOne, GlOne, GlFuncAdd);
        _mode = Mode.None;
        var drawn = 0;
        var waiting = 0;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Text is not null)
            {
                Use(Mode.Text);
                fonts.Draw(item);
                continue;
            }
            var sprite = textures.SpriteAt(item.Sprite);
            if (sprite is null || item.Tint.A == 0) continue;
            if (!textures.TryGet(sprite, RasterSteps.PixelsPerUnitOf(item.Transform, sprite.Size), out var texture))
            {
                waiting++;
                continue;
            }
            Use(item.Blend == Blend.Add ? Mode.Light : Mode.Paint);
            Quad(item, texture);
            drawn++;
        }
        Rlgl.SetTexture(0);
        if (_mode != Mode.None) Raylib.EndBlendMode();
        SpritesDrawn = drawn;
        SpritesWaiting = waiting;
    }

    private void Use(Mode mode)
    {
        if (mode == _mode) return;
        _mode = mode;
        Raylib.BeginBlendMode(mode switch
        {
            Mode.Paint => BlendMode.AlphaPremultiply,
            Mode.Light => BlendMode.Custom,
            _ => BlendMode.Alpha,
        });
    }

    private static void Quad(in DrawItem item, Texture2D texture)
    {
        var m = item.Transform;
        var crop = item.Crop;
        var t = item.Tint;
        // The crop is the part of the picture shown, in its place within the unit square.
        float u0 = crop.X, v0 = crop.Y, u1 = crop.Z, v1 = crop.W;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub((byte)(t.R * t.A / 255), (byte)(t.G * t.A / 255), (byte)(t.B * t.A / 255), t.A);
        Corner(m, u0, v0);
        Corner(m, u0, v1);
        Corner(m, u1, v1);
        Corner(m, u1, v0);
        Rlgl.End();
    }

    private static void Corner(in System.Numerics.Matrix3x2 m, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(u * m.M11 + v * m.M21 + m.M31, u * m.M12 + v * m.M22 + m.M32);
    }
}
