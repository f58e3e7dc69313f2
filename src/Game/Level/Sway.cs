using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Rocks its object to and fro about where it started (a water surface, a hanging sign), for looks only.</summary>
public sealed class Sway : Component
{
    /// <summary>Farthest reach from the start, across and up.</summary>
    public Vector2 Reach;

    /// <summary>Sways a second.</summary>
    public float Rate = 0.3f;

    /// <summary>Start of the sway within its cycle, as a fraction.</summary>
    public float Phase;

    private Vector2 _home;

    /// <inheritdoc />
    protected override void Start() => _home = Node.LocalPosition;

    /// <inheritdoc />
    protected override void Frame()
    {
        var a = MathF.Tau * (Time.Now * Rate + Phase);
        Node.LocalPosition = _home + new Vector2(Reach.X * MathF.Sin(a), Reach.Y * MathF.Sin(2f * a + 0.7f));
    }
}
