using System.Reflection;
using Lanternfall.Content.Themes;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Stages;

/// <summary>What a maker of things is handed: the world, the art, the land's look and the thing as the file gives it.</summary>
public sealed record ThingContext(World World, SpriteLibrary Sprites, Theme Theme, StageThing Thing);

/// <summary>Builds the things of one or more `is` names; every maker in this assembly is found by itself.</summary>
public interface IThingMaker
{
    /// <summary>The `is` names it builds.</summary>
    IEnumerable<string> Names { get; }

    /// <summary>Checks the thing's options and builds it.</summary>
    void Build(ThingContext context);
}

/// <summary>Builds the things a stage file places, by their `is` name.</summary>
public static class Things
{
    private static readonly Dictionary<string, IThingMaker> Makers = FindMakers();

    /// <summary>Every `is` name a stage file may use.</summary>
    public static IEnumerable<string> Known => Makers.Keys.Order();

    /// <summary>Builds one thing; an unknown name is an error at its place in the file.</summary>
    public static void Build(World world, SpriteLibrary sprites, Theme theme, StageThing thing)
    {
        if (!Makers.TryGetValue(thing.Is, out var maker))
            throw thing.Fail($"unknown thing `{thing.Is}`; expected one of {string.Join(", ", Known)}");
        maker.Build(new ThingContext(world, sprites, theme, thing));
    }

    private static Dictionary<string, IThingMaker> FindMakers()
    {
        var makers = new Dictionary<string, IThingMaker>();
        foreach (var type in typeof(Things).Assembly.GetTypes())
        {
            if (type.IsAbstract || !typeof(IThingMaker).IsAssignableFrom(type)) continue;
            var maker = (IThingMaker)Activator.CreateInstance(type)!;
            foreach (var name in maker.Names)
                if (!makers.TryAdd(name, maker)) throw new InvalidOperationException($"two makers build `{name}`");
        }
        return makers;
    }
}
