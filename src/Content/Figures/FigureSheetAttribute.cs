using System.Reflection;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Figures;

/// <summary>Marks a public static figure builder, <c>Animator Build(World, Node)</c>, under the name the workbench's sheets and line-up know it by; the order sets its place in the line-up (0 the hero, 10 to 999 the enemies, 1000 on the rest).</summary>
/// <param name="name">Name on the command line.</param>
/// <param name="order">Place in the line-up, smallest first.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FigureSheetAttribute(string name, int order = 0) : Attribute
{
    /// <summary>Name on the command line.</summary>
    public string Name { get; } = name;

    /// <summary>Place in the line-up.</summary>
    public int Order { get; } = order;

    /// <summary>Every marked builder in this assembly by name, in line-up order.</summary>
    public static IReadOnlyList<(string Name, int Order, Func<World, Node, Animator> Build)> All { get; } = Find();

    private static List<(string, int, Func<World, Node, Animator>)> Find()
    {
        var found = new List<(int Order, string Name, Func<World, Node, Animator> Build)>();
        foreach (var type in typeof(FigureSheetAttribute).Assembly.GetTypes())
            foreach (var m in type.GetMethods(BindingFlags.Public | BindingFlags.Static))
                if (m.GetCustomAttribute<FigureSheetAttribute>() is { } a)
                    found.Add((a.Order, a.Name, m.CreateDelegate<Func<World, Node, Animator>>()));
        return found.OrderBy(f => f.Order).ThenBy(f => f.Name, StringComparer.Ordinal).Select(f => (f.Name, f.Order, f.Build)).ToList();
    }
}
