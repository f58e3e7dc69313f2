using System.Numerics;
using Lanternfall.Content.Themes;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>What the map's own characters place besides ground: a coin for each <c>$</c>, and the way out for each group of <c>F</c>.</summary>
public static class MarkedCells
{
    /// <summary>Places the coins and the finish gates of a stage.</summary>
    public static void Build(World world, SpriteLibrary sprites, Theme theme, StageFile file)
    {
        foreach (var cell in file.Coins) Loot.Place(world, sprites, Loot.Coin, cell.Centre);
        foreach (var finish in file.Finishes) PlaceFinish(world, sprites, theme, finish.Bounds);
    }

    /// <summary>The way out over an area: the land's finish gate standing on the area's floor, and a trigger over the area that tells the hero once.</summary>
    public static Node PlaceFinish(World world, SpriteLibrary? sprites, Theme? theme, StageRect area)
    {
        var node = world.CreateNode("Finish");
        node.Position = new Vector2(area.Centre.X, area.Bottom);
        node.Layer = Layers.Trigger;
        var col = node.Add<BoxCollider>();
        col.IsTrigger = true;
        col.Size = new Vector2(area.Width, area.Height);
        col.Offset = new Vector2(0f, area.Height / 2);
        node.Add<FinishTrigger>();
        if (theme is null) return node;
        var art = world.CreateNode("Gate", node);
        var sr = art.Add<SpriteRenderer>();
        sr.Sprite = sprites?.TryGet($"{theme.Art}/prop_gate_finish");
        sr.Band = DrawBands.BackProps;
        return node;
    }
}
