using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Figures;

/// <summary>One part of a jointed figure: its path below the figure's node, its art, where its joint sits on its parent, its layer and its turn at rest.</summary>
/// <param name="Path">Slash-separated node names from the figure's node; the parent is the path without its last name.</param>
/// <param name="Sprite">Name of the part's art.</param>
/// <param name="X">Joint position on the parent, across.</param>
/// <param name="Y">Joint position on the parent, up.</param>
/// <param name="Order">Layer within the figure's band; larger is nearer.</param>
/// <param name="Turn">Turn at rest, in degrees counter-clockwise.</param>
/// <param name="Far">On the far side of the body: drawn a shade darker.</param>
/// <param name="Faded">Transparent at rest: an alternative look (an open hand for a fist) that clips fade in, so a cross-fade swaps the two smoothly.</param>
/// <param name="Hidden">Off at rest: a part that clips show and hide (a drawn blade, a shuriken in hand).</param>
public readonly record struct RigPart(string Path, string Sprite, float X, float Y, int Order, float Turn = 0f, bool Far = false, bool Faded = false, bool Hidden = false);

/// <summary>Builds jointed cut-out figures: a tree of part nodes, each with its sprite, posed at rest.</summary>
public static class Rig
{
    /// <summary>Tint of the parts on the far side of a figure, a shade darker than the near ones.</summary>
    public static readonly Colour FarShade = Colour.Hex("#8c84b4");

    /// <summary>Creates the parts under a node in list order (parents before their children), with their art from the library, or bare without one (logic needs no pictures).</summary>
    public static void Build(Node figure, SpriteLibrary? sprites, int band, IReadOnlyList<RigPart> parts)
    {
        foreach (var part in parts)
        {
            var cut = part.Path.LastIndexOf('/');
            var parent = cut < 0 ? figure : figure.Find(part.Path[..cut])
                ?? throw new InvalidOperationException($"{part.Path}: its parent must come earlier in the list");
            var node = figure.World.CreateNode(part.Path[(cut + 1)..], parent);
            node.LocalPosition = new Vector2(part.X, part.Y);
            node.LocalRotation = part.Turn;
            var renderer = node.Add<SpriteRenderer>();
            renderer.Sprite = sprites?[part.Sprite];
            renderer.Band = band;
            renderer.Order = part.Order;
            if (part.Far) renderer.Tint = FarShade;
            if (part.Faded) renderer.Tint = renderer.Tint.WithAlpha(0);
            if (part.Hidden) node.SetActive(false);
        }
    }
}
