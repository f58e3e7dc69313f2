using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Carries its picture up through a column and brings it back to the bottom (a streak of rising air), fading in and out at the ends; for looks only.</summary>
public sealed class Rise : Component
{
    /// <summary>Height of the column above the start.</summary>
    public float Height = 6f;

    /// <summary>Speed up, in units a second.</summary>
    public float Speed = 6f;

    /// <summary>Opacity at the middle of the column.</summary>
    public float Opacity = 0.6f;

    private Vector2 _home;
    private float _up;
    private SpriteRenderer? _sprite;

    /// <summary>Where in the column it starts, as a fraction of the height.</summary>
    public float Start01;

    /// <inheritdoc />
    protected override void Start()
    {
        _home = Node.LocalPosition;
        _sprite = Node.Get<SpriteRenderer>();
        _up = Start01 * Height;
    }

    /// <inheritdoc />
    protected override void Frame()
    {
        _up += Speed * Time.FrameDelta;
        if (_up > Height) _up -= Height;
        Node.LocalPosition = _home + new Vector2(0f, _up);
        if (_sprite is null) return;
        var f = _up / Height;
        _sprite.Tint = _sprite.Tint.WithAlpha(Opacity * MathF.Sin(MathF.PI * f));
    }
}
