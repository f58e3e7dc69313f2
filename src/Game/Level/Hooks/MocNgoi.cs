using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Seat marker on a seat tagged "SitAble": it tells the hero where to sit.</summary>
public sealed class MocNgoi : Component
{
    /// <summary>Where the hero sits (he takes its x), or null to sit where he is.</summary>
    public Node? NgoiVaoDay;

    /// <summary>Authored; unused.</summary>
    public bool canGoLeft;

    /// <summary>Authored; unused.</summary>
    public bool canGoRight;

    /// <summary>Authored; unused.</summary>
    public bool diNgang;
}
