using System.Numerics;

namespace Lanternfall.Engine.Scenes;

/// <summary>A reusable recipe for a tree of nodes and components with their values; copies wake at once and start before their first step.</summary>
public sealed class Template(string name, Func<World, Node> build)
{
    /// <summary>Name of the template.</summary>
    public string Name { get; } = name;

    /// <summary>Creates a copy at a position, optionally under a parent.</summary>
    public Node Spawn(World world, Vector2 position, float rotation = 0f, Node? parent = null)
    {
        Node node;
        using (world.Batch())
        {
            node = build(world);
            if (parent is not null) node.SetParent(parent, keepWorld: false);
            node.Position = position;
            node.Rotation = rotation;
        }
        return node;
    }

    /// <summary>Creates a copy in place: the recipe decides its position.</summary>
    public Node Spawn(World world)
    {
        using (world.Batch()) return build(world);
    }
}
