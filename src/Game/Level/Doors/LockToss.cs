using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Tosses a broken-off piece (a door's lock) up and aside with a spin when it appears; for looks only.</summary>
public sealed class LockToss : Component
{
    /// <summary>Speed of the toss, across and up.</summary>
    public Vector2 Toss = new(1.5f, 6f);

    /// <summary>Spin in degrees a second.</summary>
    public float Spin = 540f;

    /// <inheritdoc />
    protected override void Start()
    {
        var body = Node.Get<Body>();
        if (body is null) return;
        var side = World.LooksRandom.Next(2) == 0 ? -1f : 1f;
        body.Velocity = Toss with { X = Toss.X * side };
        body.AngularVelocity = Spin * -side;
    }
}
