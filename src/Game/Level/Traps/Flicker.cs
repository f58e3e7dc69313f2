using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Lightning is never still: its picture flickers in brightness and jitters in width.</summary>
public sealed class Flicker : Component
{
    private SpriteRenderer? _sprite;
    private float _width;

    /// <inheritdoc />
    protected override void Start()
    {
        _sprite = Node.Get<SpriteRenderer>();
        _width = _sprite?.Size.X ?? 0f;
    }

    /// <inheritdoc />
    protected override void Frame()
    {
        if (_sprite is null) return;
        var r = World.LooksRandom;
        _sprite.Tint = Colour.White.WithAlpha(0.7f + 0.3f * (float)r.NextDouble());
        _sprite.Size = new System.Numerics.Vector2(_width * (0.8f + 0.4f * (float)r.NextDouble()), _sprite.Size.Y);
    }
}
