using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;

namespace Lanternfall.Game.Level;

/// <summary>Shows whether a dash barrier stands open: its picture pales and flutters while its collider is off; for looks only.</summary>
public sealed class BarrierLook : Lanternfall.Engine.Scenes.Component
{
    /// <summary>The barrier's picture.</summary>
    public SpriteRenderer? Art;

    /// <summary>Opacity while open.</summary>
    public float OpenAlpha = 0.3f;

    private Collider? _coll;
    private float _alpha = 1f;

    /// <inheritdoc />
    protected override void Start() => _coll = Node.Get<Collider>();

    /// <inheritdoc />
    protected override void Frame()
    {
        if (Art is null || _coll is null) return;
        var goal = _coll.Enabled ? 1f : OpenAlpha;
        // Quick to open, slower to close, so a dash reads as tearing through.
        var rate = goal < _alpha ? 20f : 5f;
        _alpha += (goal - _alpha) * MathF.Min(1f, rate * Time.FrameDelta);
        Art.Tint = Art.Tint.WithAlpha(_alpha);
        Art.Node.LocalScale = new System.Numerics.Vector2(1f, 1f - 0.04f * (1f - _alpha));
    }
}
