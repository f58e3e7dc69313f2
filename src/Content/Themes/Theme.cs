using Lanternfall.Engine.Drawing;

namespace Lanternfall.Content.Themes;

/// <summary>The look of a land: its sky, depth layers, ground art, light and drifting things.</summary>
public sealed record Theme
{
    /// <summary>Name used by stage files, like "bamboo".</summary>
    public required string Name { get; init; }

    /// <summary>Folder of the land's art under the art root.</summary>
    public required string Art { get; init; }

    /// <summary>Colour behind everything (seen only at the very edges).</summary>
    public Colour Clear { get; init; } = Colour.Hex("#2a1830");

    /// <summary>How much of the camera's vertical movement the depth layers follow, relative to the horizontal.</summary>
    public float LayerVerticalFollow { get; init; } = 0.35f;

    /// <summary>Height of the depth layers' horizon above the stage floor, in units.</summary>
    public float HorizonHeight { get; init; } = 6f;

    /// <summary>The colour at the bottom edge of each depth layer, farthest first.</summary>
    public Colour[] LayerBottoms { get; init; } = [Colour.Black, Colour.Black, Colour.Black, Colour.Black, Colour.Black, Colour.Black];

    /// <summary>Colour that darkens ground toward its inside.</summary>
    public Colour Shade { get; init; } = Colour.Hex("#140a12");

    /// <summary>Drifting things, each a sprite name with particles a second over the view.</summary>
    public (string Sprite, float Rate, Blend Blend)[] Drifters { get; init; } = [];

    /// <summary>Decoration sprinkled on open ground tops, by chance per cell.</summary>
    public (string Sprite, float Chance)[] Tufts { get; init; } = [];

    /// <summary>Foreground pieces placed now and then along the stage.</summary>
    public string[] Foreground { get; init; } = [];

    /// <summary>The lands by name.</summary>
    public static Theme Named(string name) => name switch
    {
        "bamboo" => Bamboo,
        _ => throw new ArgumentException($"no theme named {name}"),
    };

    /// <summary>Stages 1 to 10: the bamboo vale at dusk.</summary>
    public static readonly Theme Bamboo = new()
    {
        Name = "bamboo",
        Art = "bamboo",
        Clear = Colour.Hex("#3b2240"),
        HorizonHeight = 0f,
        LayerBottoms = [Colour.Hex("#efc39c"), Colour.Hex("#e2aa90"), Colour.Hex("#d3a88e"), Colour.Hex("#a48a8a"), Colour.Hex("#5a4258"), Colour.Hex("#1f1826")],
        Drifters = [("fx/leaf1", 0.9f, Blend.Alpha), ("fx/leaf2", 0.7f, Blend.Alpha), ("fx/firefly", 2.2f, Blend.Add)],
        Tufts = [("bamboo/prop_tuft1", 0.22f), ("bamboo/prop_tuft2", 0.16f), ("bamboo/prop_tuft3", 0.12f), ("bamboo/prop_rock1", 0.05f), ("bamboo/prop_rock2", 0.04f)],
        Foreground = ["bamboo/fg_grass", "bamboo/fg_leaves", "bamboo/fg_stalk"],
    };
}
