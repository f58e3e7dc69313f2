using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>Points a flying hook at the hero when the stage starts, so the object its flight carries is the hero himself; while it carries him, his body is held to the flight instead of falling against it.</summary>
public sealed class CarriesTheHero : Component
{
    private MocBay? _hook;
    private Body? _body;

    /// <inheritdoc />
    protected override void Start()
    {
        _hook = Node.Get<MocBay>();
        if (_hook is { target: null }) _hook.target = NinjaMovementScript.Instance(World)?.Node;
        _body = _hook?.target?.Get<Body>();
    }

    /// <summary>Each step of a flight the carried body starts still, so gravity builds no speed to fight the flight or throw him down after it.</summary>
    protected override void Step()
    {
        if (_hook is { chemed: true } && _body is not null) _body.Velocity = Vector2.Zero;
    }
}
