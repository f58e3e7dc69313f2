using System.Numerics;
using Lanternfall.Engine.Drawing;
using Raylib_cs;
using SkiaSharp;

namespace Lanternfall.Desktop;

/// <summary>The game's fonts as glyph atlases at a ladder of sizes, drawing text items the way the software painter places them.</summary>
/// <remarks>
/// Text is drawn from the smallest atlas at least as large as asked, so it is only ever shrunk a little and stays sharp.
/// Sizes are em heights in pixels; the window library sizes glyphs by ascent to descent, which the font file's header gives.
/// The baseline sits 0.35 em below the item's point, with a dark copy 0.05 em right and 0.06 em down as its shadow.
/// </remarks>
internal sealed class TextFonts : IDisposable
{
    private static readonly float[] EmLadder = [12, 17, 24, 34, 48, 68, 96, 136];
    private const float BaselineBelowCentre = 0.35f;
    private const float ShadowRight = 0.05f;
    private const float ShadowDown = 0.06f;
    private const float ShadowOpacity = 0.55f;
    private const int LookupSize = 0x2100;

    private static readonly int[] Codepoints = MakeCodepoints();

    private readonly Face[] _faces;

    /// <summary>One font file with its measures and the atlases made from it.</summary>
    private sealed class Face(byte[] data, FontMetrics metrics, float[] advances)
    {
        /// <summary>The font file.</summary>
        public byte[] Data { get; } = data;
        /// <summary>Its vertical measures.</summary>
        public FontMetrics Metrics { get; } = metrics;
        /// <summary>Advance of each codepoint, in ems.</summary>
        public float[] AdvancePerEm { get; } = advances;
        /// <summary>Atlases by rung of the size ladder.</summary>
        public Atlas?[] Sizes { get; } = new Atlas?[EmLadder.Length];
        /// <summary>Rungs whose atlas could not be made.</summary>
        public bool[] Failed { get; } = new bool[EmLadder.Length];
    }

    /// <summary>Glyphs of one font at one size, in one texture.</summary>
    private sealed class Atlas(Font font, int ascentPixels)
    {
        /// <summary>The window library's font.</summary>
        public Font Font { get; } = font;
        /// <summary>Baseline below the top of a line, in pixels of the base size.</summary>
        public int AscentPixels { get; } = ascentPixels;
        /// <summary>Glyph index of each codepoint, or -1.</summary>
        public short[] GlyphOf { get; } = new short[LookupSize];
        /// <summary>Glyph drawn for a codepoint the atlas lacks.</summary>
        public short Fallback { get; set; }
    }

    /// <summary>Keeps the font files (body, title); atlases are made when a size is first needed.</summary>
    public TextFonts(IReadOnlyList<byte[]> files)
    {
        _faces = new Face[Math.Max(1, files.Count)];
        for (var i = 0; i < files.Count; i++) _faces[i] = new Face(files[i], FontMetrics.Read(files[i]) ?? FontMetrics.Typical, Advances(files[i]));
        if (files.Count == 0) _faces[0] = new Face([], FontMetrics.Typical, new float[LookupSize]);
    }

    /// <summary>Makes the atlas that text of this font and size is drawn from, ahead of time.</summary>
    public void Prepare(int font, float em) => AtlasFor(FaceOf(font), em);

    /// <summary>Draws a text item: shadow, then letters, anchored by its alignment at the transform's point.</summary>
    public void Draw(in DrawItem item)
    {
        var text = item.Text;
        var em = item.TextSize;
        if (string.IsNullOrEmpty(text) || !(em > 0.5f) || item.Tint.A == 0) return;
        var face = FaceOf(item.Font);
        var atlas = AtlasFor(face, em);
        if (atlas is null) return;
        var scale = em * face.Metrics.PixelHeightPerEm / atlas.Font.BaseSize;
        var width = Measure(face, atlas, text, em, scale);
        var x = item.Transform.M31 - width * item.TextAlign;
        var top = item.Transform.M32 + em * BaselineBelowCentre - atlas.AscentPixels * scale;
        var tint = item.Tint;
        var shadow = new Color((byte)0, (byte)0, (byte)0, (byte)(tint.A * ShadowOpacity));
        Run(face, atlas, text, new Vector2(x + em * ShadowRight, top + em * ShadowDown), em, scale, shadow);
        Run(face, atlas, text, new Vector2(x, top), em, scale, new Color(tint.R, tint.G, tint.B, tint.A));
    }

    private Face FaceOf(int font) => _faces[Math.Clamp(font, 0, _faces.Length - 1)];

    private static Atlas? AtlasFor(Face face, float em)
    {
        var rung = 0;
        while (rung < EmLadder.Length - 1 && EmLadder[rung] < em) rung++;
        if (face.Sizes[rung] is { } ready) return ready;
        if (face.Failed[rung]) return null;
        var made = Load(face, EmLadder[rung]);
        face.Sizes[rung] = made;
        face.Failed[rung] = made is null;
        return made;
    }

    private static unsafe Atlas? Load(Face face, float em)
    {
        if (face.Data.Length == 0) return null;
        var pixelHeight = (int)MathF.Round(em * face.Metrics.PixelHeightPerEm);
        var font = Raylib.LoadFontFromMemory(".ttf", face.Data, pixelHeight, Codepoints, Codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0) return null;
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        font.Texture = texture;
        // The library truncates the ascent to whole pixels of its base size when it places glyphs; do the same.
        var m = face.Metrics;
        var ascent = (int)(m.Ascent * (font.BaseSize / (float)(m.Ascent - m.Descent)));
        var atlas = new Atlas(font, ascent);
        Array.Fill(atlas.GlyphOf, (short)-1);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var cp = font.Glyphs[i].Value;
            if (cp >= 0 && cp < LookupSize) atlas.GlyphOf[cp] = (short)i;
            if (cp == '?') atlas.Fallback = (short)i;
        }
        return atlas;
    }

    private static int GlyphIndex(Atlas atlas, int codepoint)
    {
        if (codepoint >= 0 && codepoint < LookupSize)
        {
            var g = atlas.GlyphOf[codepoint];
            if (g >= 0) return g;
        }
        return atlas.Fallback;
    }

    private static float Measure(Face face, Atlas atlas, string text, float em, float scale)
    {
        var width = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            var cp = NextCodepoint(text, ref i);
            if (cp < ' ') continue;
            width += Advance(face, atlas, cp, GlyphIndex(atlas, cp), em, scale);
        }
        return width;
    }

    // The library keeps advances in whole pixels of its base size, which narrows every line a little; the font's
    // own advances, as the software painter uses them, keep the two pictures alike.
    private static unsafe float Advance(Face face, Atlas atlas, int codepoint, int glyph, float em, float scale)
    {
        if (codepoint < LookupSize && face.AdvancePerEm[codepoint] > 0) return face.AdvancePerEm[codepoint] * em;
        var g = atlas.Font.Glyphs[glyph];
        return (g.AdvanceX == 0 ? atlas.Font.Recs[glyph].Width : g.AdvanceX) * scale;
    }

    private static float[] Advances(byte[] file)
    {
        const float Size = 1000f;
        var advances = new float[LookupSize];
        using var data = SKData.CreateCopy(file);
        using var typeface = SKTypeface.FromData(data);
        if (typeface is null) return advances;
        using var font = new SKFont(typeface, Size) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        foreach (var cp in Codepoints)
        {
            if (cp >= LookupSize || font.GetGlyph(cp) == 0) continue;
            var widths = font.GetGlyphWidths(char.ConvertFromUtf32(cp), null);
            if (widths.Length == 1) advances[cp] = widths[0] / Size;
        }
        return advances;
    }

    private static unsafe void Run(Face face, Atlas atlas, string text, Vector2 at, float em, float scale, Color colour)
    {
        var font = atlas.Font;
        var pad = font.GlyphPadding;
        var texW = (float)font.Texture.Width;
        var texH = (float)font.Texture.Height;
        Rlgl.SetTexture(font.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        var x = at.X;
        for (var i = 0; i < text.Length; i++)
        {
            var cp = NextCodepoint(text, ref i);
            if (cp < ' ') continue;
            var g = GlyphIndex(atlas, cp);
            var glyph = font.Glyphs[g];
            var rec = font.Recs[g];
            if (cp != ' ' && cp != 0xA0)
            {
                var x0 = x + (glyph.OffsetX - pad) * scale;
                var y0 = at.Y + (glyph.OffsetY - pad) * scale;
                var x1 = x0 + (rec.Width + 2 * pad) * scale;
                var y1 = y0 + (rec.Height + 2 * pad) * scale;
                var u0 = (rec.X - pad) / texW;
                var v0 = (rec.Y - pad) / texH;
                var u1 = (rec.X + rec.Width + pad) / texW;
                var v1 = (rec.Y + rec.Height + pad) / texH;
                Rlgl.TexCoord2f(u0, v0);
                Rlgl.Vertex2f(x0, y0);
                Rlgl.TexCoord2f(u0, v1);
                Rlgl.Vertex2f(x0, y1);
                Rlgl.TexCoord2f(u1, v1);
                Rlgl.Vertex2f(x1, y1);
                Rlgl.TexCoord2f(u1, v0);
                Rlgl.Vertex2f(x1, y0);
            }
            x += Advance(face, atlas, cp, g, em, scale);
        }
        Rlgl.End();
    }

    private static int NextCodepoint(string text, ref int i)
    {
        var c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            return char.ConvertToUtf32(c, text[++i]);
        return c;
    }

    private static int[] MakeCodepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (var c = 0xA0; c <= 0x17F; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2030, 0x2039, 0x203A, 0x20AC]);
        return [.. list];
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var face in _faces)
        {
            for (var i = 0; i < face.Sizes.Length; i++)
            {
                if (face.Sizes[i] is { } atlas) Raylib.UnloadFont(atlas.Font);
                face.Sizes[i] = null;
            }
        }
    }
}
