using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Lanternfall.Engine.Drawing;

/// <summary>A picture known by name: its size in world (or interface) units and the pivot it turns about.</summary>
public sealed class Sprite
{
    internal Sprite(int index, string name, Vector2 size, Vector2 pivot, string source, float unitsPerPixel)
    {
        Index = index;
        Name = name;
        Size = size;
        Pivot = pivot;
        Source = source;
        UnitsPerPixel = unitsPerPixel;
    }

    /// <summary>Dense number, for renderers' texture tables.</summary>
    public int Index { get; }

    /// <summary>Name, such as "bamboo/ground_fill".</summary>
    public string Name { get; }

    /// <summary>Size in units.</summary>
    public Vector2 Size { get; }

    /// <summary>Pivot in units from the picture's top-left corner, y downward.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The vector source (SVG text).</summary>
    public string Source { get; }

    /// <summary>Units per source pixel.</summary>
    public float UnitsPerPixel { get; }

    /// <inheritdoc />
    public override string ToString() => Name;
}

/// <summary>Every sprite of the game, read from vector sources on first use.</summary>
public sealed partial class SpriteLibrary
{
    private readonly Func<string, string?> _read;
    private readonly Func<string, float> _unitsPerPixel;
    private readonly Dictionary<string, Sprite> _byName = new();
    private readonly List<Sprite> _all = new();
    private readonly Lock _lock = new();

    /// <summary>Creates a library over a reader of sources by name and a rule for their scale.</summary>
    public SpriteLibrary(Func<string, string?> read, Func<string, float> unitsPerPixel)
    {
        _read = read;
        _unitsPerPixel = unitsPerPixel;
    }

    private readonly HashSet<string> _missing = new();

    /// <summary>Names asked for that have no source.</summary>
    public IReadOnlyCollection<string> Missing
    {
        get { lock (_lock) return _missing.ToArray(); }
    }

    private Sprite[] _snapshot = [];

    /// <summary>Sprites loaded so far, by index.</summary>
    public IReadOnlyList<Sprite> All
    {
        get
        {
            lock (_lock)
            {
                if (_snapshot.Length != _all.Count) _snapshot = _all.ToArray();
                return _snapshot;
            }
        }
    }

    /// <summary>The sprite of that name; throws when its source is missing.</summary>
    public Sprite this[string name] => TryGet(name) ?? throw new KeyNotFoundException($"no art named {name}");

    /// <summary>The sprite of that name, or null when no source exists.</summary>
    public Sprite? TryGet(string name)
    {
        lock (_lock)
        {
            if (_byName.TryGetValue(name, out var s)) return s;
            var text = _read(name);
            if (text is null)
            {
                _missing.Add(name);
                return null;
            }
            var upp = _unitsPerPixel(name);
            var (w, h, pivot) = ReadHeader(text);
            s = new Sprite(_all.Count, name, new Vector2(w, h) * upp, (pivot ?? new Vector2(w / 2, h / 2)) * upp, text, upp);
            _byName[name] = s;
            _all.Add(s);
            return s;
        }
    }

    /// <summary>Width, height and pivot of an SVG's root element, in source pixels.</summary>
    public static (float Width, float Height, Vector2? Pivot) ReadHeader(string svg)
    {
        var root = RootTag().Match(svg);
        if (!root.Success) throw new FormatException("not an svg document");
        var tag = root.Value;
        float w = 0, h = 0;
        var vb = Attr(tag, "viewBox");
        if (vb is not null)
        {
            var parts = vb.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            w = Num(parts[2]);
            h = Num(parts[3]);
        }
        else
        {
            w = Num(Attr(tag, "width") ?? "0");
            h = Num(Attr(tag, "height") ?? "0");
        }
        Vector2? pivot = null;
        var pv = Attr(tag, "data-pivot");
        if (pv is not null)
        {
            var parts = pv.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            pivot = new Vector2(Num(parts[0]), Num(parts[1]));
        }
        return (w, h, pivot);
    }

    private static string? Attr(string tag, string name)
    {
        var m = Regex.Match(tag, "\\s" + Regex.Escape(name) + "\\s*=\\s*\"([^\"]*)\"");
        return m.Success ? m.Groups[1].Value : null;
    }

    private static float Num(string s) => float.Parse(s.Replace("px", ""), CultureInfo.InvariantCulture);

    [GeneratedRegex("<svg\\b[^>]*>", RegexOptions.Singleline)]
    private static partial Regex RootTag();
}
