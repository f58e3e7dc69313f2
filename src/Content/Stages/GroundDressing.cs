/*
 * Turns a stage's measured ground into scene nodes under one root. Build first makes the colliders
 * from merged boxes and wedges, then DressCells walks the exposed cells and adds the pictures, so
 * box art follows cells rather than collider boundaries. Fills, shading and slopes share the
 * ground band, while edges and tufts go in the dressing band with their own orders. Tufts are
 * picked from a hash of the cell's position, so no random state is involved.
 */
using System.Numerics;
using Lanternfall.Content.Themes;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;

namespace Lanternfall.Content.Stages;

/// <summary>Turns ground shapes into colliders and dresses them with the theme's art, so a stage never reads as a grid.</summary>
public static class GroundDressing
{
    /// <summary>Tag of walls that cannot be gripped.</summary>
    public const string SlickTag = "TuongReu";

    /// <summary>Tag of plain ground.</summary>
    public const string GroundTag = "Ground";

    /// <summary>Builds colliders and pictures for the ground of a stage.</summary>
    public static void Build(World world, SpriteLibrary sprites, Theme theme, StageFile file, GroundShapes ground)
    {
        var root = world.CreateNode("Ground");
        // One counter serves both loops, so after two boxes the first wedge is named Wedge2.
        var n = 0;
        foreach (var box in ground.Boxes)
        {
            var b = box.Bounds;
            var node = world.CreateNode($"Box{n++}", root);
            node.Position = b.Centre;
            node.Layer = Layers.Ground;
            node.Tag = box.Slick ? SlickTag : GroundTag;
            var col = node.Add<BoxCollider>();
            col.Size = new Vector2(b.Width, b.Height);
            col.Friction = 0.4f;
        }
        foreach (var wedge in ground.Wedges)
        {
            var node = world.CreateNode($"Wedge{n++}", root);
            var (a, c, d) = wedge.Points;
            // The node sits at the centroid and the collider's points are relative to it. Corners
            // (0,0), (1,0), (1,1) give a centre of (2/3, 1/3) and a first point of (-2/3, -1/3).
            // The counter-clockwise order from Points must be kept.
            var centre = (a + c + d) / 3;
            node.Position = centre;
            node.Layer = Layers.Ground;
            node.Tag = GroundTag;
            var col = node.Add<PolygonCollider>();
            col.Points = [a - centre, c - centre, d - centre];
            col.Friction = 0.4f;
            // The picture hangs from the root, not the collider's node, so its stretching and
            // mirroring cannot distort the collider.
            AddWedgeArt(world, sprites, theme, root, wedge);
        }
        DressCells(world, sprites, theme, root, ground.Exposure, file.Grid);
    }

    private static void AddWedgeArt(World world, SpriteLibrary sprites, Theme theme, Node root, GroundWedge wedge)
    {
        // Slope art is chosen for runs of 1 to 4 cells; a longer run stretches the widest, so 6
        // cells use slope_4 at a scale of 1.5.
        var k = Math.Clamp(wedge.Cells.Width, 1, 4);
        var b = wedge.Bounds;
        var rising = wedge.Slope == WedgeSlope.Rising;
        var node = world.CreateNode("Slope", root);
        // The anchor is the low end of the slope in both cases, so a negative X scale makes the
        // same picture climb to the left.
        node.Position = rising ? new Vector2(b.Left, b.Bottom) : new Vector2(b.Right, b.Bottom);
        var scaleX = wedge.Cells.Width / (float)k;
        node.LocalScale = new Vector2(rising ? scaleX : -scaleX, 1);
        Sprite(node, sprites.TryGet($"{theme.Art}/slope_{k}"), DrawBands.Ground, 1);
    }

    private static void DressCells(World world, SpriteLibrary sprites, Theme theme, Node root, GroundExposure exposure, StageGrid grid)
    {
        var art = theme.Art;
        var fill = sprites.TryGet($"{art}/ground_fill");
        var slickFill = sprites.TryGet($"{art}/slick_fill");
        var top = sprites.TryGet($"{art}/ground_top");
        var side = sprites.TryGet($"{art}/ground_side");
        var bottom = sprites.TryGet($"{art}/ground_bottom");
        var cornerTop = sprites.TryGet($"{art}/ground_corner_top");
        var cornerBottom = sprites.TryGet($"{art}/ground_corner_bottom");
        var slickTop = sprites.TryGet($"{art}/slick_top");
        var slickSide = sprites.TryGet($"{art}/slick_side");
        var shade = sprites.TryGet("common/light_pool");
        const float s = StageGrid.CellSize;
        foreach (var e in exposure.Cells)
        {
            var cb = e.Cell.Bounds;
            // Depth runs from 0 for a cell touching empty space to 3, giving shade alphas of 0.3,
            // 0.6 and 0.9 for depths 1 to 3.
            var depth = DepthOf(grid, e.Cell.X, e.Cell.Y);
            var cell = world.CreateNode("Cell", root);
            cell.Position = cb.Centre;
            Sprite(cell, e.Slick ? slickFill : fill, DrawBands.Ground, 0);
            if (depth > 0 && shade is not null)
            {
                // Soft dark blobs over buried cells overlap into a smooth darkening toward the inside.
                var blob = world.CreateNode("Shade", cell);
                var sr = blob.Add<SpriteRenderer>();
                sr.Sprite = shade;
                sr.Band = DrawBands.Ground;
                sr.Order = 1;
                // At 3.4 cells wide, each blob spills 1.2 cells past its own cell on every side,
                // which is what blends neighbours together.
                sr.Size = new Vector2(s * 3.4f, s * 3.4f);
                sr.Tint = theme.Shade.WithAlpha(Math.Min(1f, 0.3f * depth));
            }

            var open = e.Open;
            // Edges are centred on the side they cover, and the left one reuses the right one's
            // art mirrored. Orders rise from bottom (1) through sides (2) to top (3), so the top
            // edge overlaps the others where they meet.
            if (open.HasFlag(CellSides.Top)) Piece(world, root, e.Slick ? slickTop : top, new Vector2(cb.Centre.X, cb.Top), 1, 3);
            if (open.HasFlag(CellSides.Right)) Piece(world, root, e.Slick ? slickSide : side, new Vector2(cb.Right, cb.Centre.Y), 1, 2);
            if (open.HasFlag(CellSides.Left)) Piece(world, root, e.Slick ? slickSide : side, new Vector2(cb.Left, cb.Centre.Y), -1, 2);
            if (open.HasFlag(CellSides.Bottom) && !e.Slick) Piece(world, root, bottom, new Vector2(cb.Centre.X, cb.Bottom), 1, 1);
            // Outer corners exist only where two adjacent open sides meet, so these pieces cover
            // that joint; top corners use order 4 to lie over the top edge.
            if (!e.Slick)
            {
                if (e.Outer.HasFlag(CellCorners.TopRight)) Piece(world, root, cornerTop, new Vector2(cb.Right, cb.Top), 1, 4);
                if (e.Outer.HasFlag(CellCorners.TopLeft)) Piece(world, root, cornerTop, new Vector2(cb.Left, cb.Top), -1, 4);
                if (e.Outer.HasFlag(CellCorners.BottomRight)) Piece(world, root, cornerBottom, new Vector2(cb.Right, cb.Bottom), 1, 2);
                if (e.Outer.HasFlag(CellCorners.BottomLeft)) Piece(world, root, cornerBottom, new Vector2(cb.Left, cb.Bottom), -1, 2);
            }
            if (open.HasFlag(CellSides.Top) && !e.Slick) Tuft(world, sprites, theme, root, e.Cell, s);
        }
    }

    private static int DepthOf(StageGrid grid, int x, int y)
    {
        // Tests growing squares around the cell, diagonals included, and stops at the first with a
        // gap. If all eight neighbours are solid but a cell two steps away is not, d = 2 fails and
        // the depth is 1.
        for (var d = 1; d <= 3; d++)
        {
            for (var dx = -d; dx <= d; dx++)
                for (var dy = -d; dy <= d; dy++)
                    if (!grid.IsSolid(x + dx, y + dy)) return d - 1;
        }
        return 3;
    }

    private static void Tuft(World world, SpriteLibrary sprites, Theme theme, Node root, StageCell cell, float size)
    {
        var h = Hash(cell.X, cell.Y);
        // Separate bits of the hash drive each choice: the low 16 pick the tuft, the next 8 its
        // offset, and bit 24 its mirroring.
        var roll = (h & 0xFFFF) / 65535f;
        var acc = 0f;
        foreach (var (name, chance) in theme.Tufts)
        {
            // Chances accumulate in list order. With 0.2 and 0.3, a roll of 0.35 takes the second
            // tuft and 0.8 leaves the cell bare.
            acc += chance;
            if (roll >= acc) continue;
            // The byte maps to between -0.35 and 0.35 of a cell, keeping the tuft's anchor within
            // its own cell.
            var offset = (((h >> 16) & 0xFF) / 255f - 0.5f) * size * 0.7f;
            var node = world.CreateNode("Tuft", root);
            node.Position = new Vector2(cell.Centre.X + offset, cell.Bounds.Top - 0.08f);
            if (((h >> 24) & 1) == 1) node.LocalScale = new Vector2(-1, 1);
            Sprite(node, sprites.TryGet(name), DrawBands.GroundDressing, 6);
            return;
        }
    }

    /// <summary>A stable hash of a cell, so decoration is the same every time the stage loads.</summary>
    public static uint Hash(int x, int y)
    {
        // Changing any constant here rearranges the tufts of existing stages.
        var h = (uint)(x * 73856093) ^ (uint)(y * 19349663) ^ 0x9E3779B9u;
        // The shifts and multiplications spread each input bit widely, since Tuft reads low and
        // high bits as separate values.
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return h;
    }

    private static void Piece(World world, Node root, Sprite? sprite, Vector2 at, float mirror, int order)
    {
        // Returning before the node is created means missing edge art leaves no empty node behind.
        if (sprite is null) return;
        var node = world.CreateNode("Edge", root);
        node.Position = at;
        node.LocalScale = new Vector2(mirror, 1);
        Sprite(node, sprite, DrawBands.GroundDressing, order);
    }

    private static void Sprite(Node node, Sprite? sprite, int band, int order, Colour? tint = null)
    {
        // Unlike Piece, this adds the renderer even when the sprite is null, so a missing fill or
        // tuft still has its node and renderer.
        var sr = node.Add<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.Band = band;
        sr.Order = order;
        if (tint is { } t) sr.Tint = t;
    }
}
