using Lanternfall.Content.Stages.Makers;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Templates;

/// <summary>The money bag a fallen soldier may drop: thrown up, it falls, rolls a little on the ground and waits for the hero.</summary>
public static class MoneyBagTemplate
{
    /// <summary>The bag.</summary>
    public static Template Bag { get; } = new("tuiTienBe", Build);

    private static Node Build(World world)
    {
        var node = world.CreateNode("tuiTienBe");
        node.Tag = LootTags.TienTo;
        node.Layer = Layers.Loot;
        var body = node.Add<Body>();
        // Heavy enough that the drop's push throws it about a unit and a half high.
        body.Mass = 2f;
        body.Inertia = 0.2f;
        body.Drag = 0.5f;
        body.AngularDrag = 3f;
        var col = node.Add<CircleCollider>();
        col.Radius = 0.35f;
        col.Friction = 0.8f;
        col.Bounce = 0.25f;
        node.InterpolateSteps = true;
        var art = Loot.Art(world, world.GetService<SpriteLibrary>(), node, "common/moneybag", 0.95f);
        art.LocalPosition = new System.Numerics.Vector2(0f, 0.1f);
        // It lies where it fell; only the glint plays.
        node.Get<Game.Level.LootShine>()!.Height = 0f;
        return node;
    }
}
