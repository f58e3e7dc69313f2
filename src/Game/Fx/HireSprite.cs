using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>Makes its object invisible when it starts; the object itself stays.</summary>
public sealed class HireSprite : Component
{
    /// <inheritdoc />
    protected override void Start()
    {
        var sprite = Node.Get<SpriteRenderer>();
        if (sprite is not null) sprite.Enabled = false;
    }
}
