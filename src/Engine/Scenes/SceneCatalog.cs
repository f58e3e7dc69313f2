namespace Lanternfall.Engine.Scenes;

/// <summary>The scenes a game can load, each built by code from its name.</summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<string, Action<World>> _builders = new();
    private readonly List<string> _order = new();

    /// <summary>Adds a scene under a name.</summary>
    public void Add(string name, Action<World> build)
    {
        if (_builders.TryAdd(name, build)) _order.Add(name);
        else _builders[name] = build;
    }

    /// <summary>Whether a scene of that name exists.</summary>
    public bool Has(string name) => _builders.ContainsKey(name);

    /// <summary>Scene names in the order they were added.</summary>
    public IReadOnlyList<string> Names => _order;

    /// <summary>Index of a scene in the catalogue.</summary>
    public int IndexOf(string name) => _order.IndexOf(name);

    internal void Build(string name, World world) => _builders[name](world);
}
