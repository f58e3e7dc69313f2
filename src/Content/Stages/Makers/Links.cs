using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Links between things of a stage (a lever to its gate, a plate to its slab): a linked thing is built when first asked for, whatever its place in the file, and only once.</summary>
public static class Links
{
    private sealed class Built
    {
        public readonly Dictionary<StageThing, Node?> Nodes = new();
    }

    private static Built Of(World world)
    {
        var built = world.GetService<Built>();
        if (built is null)
        {
            built = new Built();
            world.SetService(built);
        }
        return built;
    }

    /// <summary>Whether the thing has been built already (as another's link); its maker then does nothing more.</summary>
    public static bool AlreadyBuilt(ThingContext c) => Of(c.World).Nodes.ContainsKey(c.Thing);

    /// <summary>Records the node a thing was built as, for the things that link to it.</summary>
    public static void Record(ThingContext c, Node node) => Of(c.World).Nodes[c.Thing] = node;

    /// <summary>The nodes of the things an option names, each of one of the kinds given; anything else is an error at the option.</summary>
    public static List<Node> Targets(ThingContext c, StageOption option, params string[] kinds)
    {
        var nodes = new List<Node>();
        foreach (var target in option.Things())
        {
            if (Array.IndexOf(kinds, target.Is) < 0)
                throw option.Fail($"expected {Describe(kinds)}, but `{target.Char}` is a {target.Is}");
            var built = Of(c.World).Nodes;
            if (!built.ContainsKey(target)) Things.Build(c.World, c.Sprites, c.Theme, target);
            nodes.Add(built[target] ?? throw option.Fail($"`{target.Char}` was built as nothing to link to"));
        }
        return nodes;
    }

    /// <summary>The node of the one thing an option names.</summary>
    public static Node Target(ThingContext c, StageOption option, params string[] kinds)
    {
        if (option.Kind == StageOptionKind.List) throw option.Fail("expected the character of one thing, not a list");
        var nodes = Targets(c, option, kinds);
        return nodes.Count == 1 ? nodes[0] : throw option.Fail($"expected one thing, but `{option.Text}` is drawn as {nodes.Count} separate things in the map");
    }

    private static string Describe(string[] kinds) => kinds.Length == 1 ? "a " + kinds[0] : "one of " + string.Join(", ", kinds);
}
