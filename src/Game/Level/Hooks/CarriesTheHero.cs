using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>Points a flying hook at the hero when the stage starts: the object its flight carries is the hero himself.</summary>
public sealed class CarriesTheHero : Component
{
    /// <inheritdoc />
    protected override void Start()
    {
        var hook = Node.Get<MocBay>();
        if (hook is { target: null }) hook.target = NinjaMovementScript.Instance(World)?.Node;
    }
}
