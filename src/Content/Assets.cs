using System.Reflection;
using Lanternfall.Engine.Drawing;

namespace Lanternfall.Content;

/// <summary>The game's embedded art, stage files and fonts.</summary>
public static class Assets
{
    private static readonly Assembly Here = typeof(Assets).Assembly;

    /// <summary>Text of an embedded resource, or null.</summary>
    public static string? ReadText(string logicalName)
    {
        using var s = Here.GetManifestResourceStream(logicalName);
        if (s is null) return null;
        using var r = new StreamReader(s);
        return r.ReadToEnd();
    }

    /// <summary>Bytes of an embedded resource, or null.</summary>
    public static byte[]? ReadBytes(string logicalName)
    {
        using var s = Here.GetManifestResourceStream(logicalName);
        if (s is null) return null;
        using var m = new MemoryStream();
        s.CopyTo(m);
        return m.ToArray();
    }

    /// <summary>Names of embedded resources under a prefix.</summary>
    public static IEnumerable<string> Names(string prefix) => Here.GetManifestResourceNames().Where(n => n.StartsWith(prefix, StringComparison.Ordinal)).Order();

    /// <summary>The fonts: body (0) and title (1), as font file bytes.</summary>
    public static IReadOnlyList<byte[]> Fonts { get; } = [ReadBytes("fonts/body.ttf")!, ReadBytes("fonts/title.ttf")!];

    /// <summary>A new sprite library over the embedded art: world art at 100 source pixels a unit, interface art at one reference pixel a unit.</summary>
    public static SpriteLibrary CreateSprites() =>
        new(name => ReadText("art/" + name + ".svg"), name => name.StartsWith("ui/", StringComparison.Ordinal) ? 1f : 0.01f);
}
