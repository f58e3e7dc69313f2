using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>The tell of a sinking stone or platform: from the hero's touch until it gives way, its picture trembles.</summary>
public sealed class Tremble : Component
{
    private const float Reach = 0.06f;

    /// <summary>The animated stone whose wait it shows, if it is one.</summary>
    public DaTut? stone;

    /// <summary>The moving platform whose wait it shows, if it is one.</summary>
    public DatTut? platform;

    /// <summary>The picture that trembles.</summary>
    [Required]
    public Node? art;

    /// <inheritdoc />
    protected override void Frame()
    {
        var armed = stone is not null ? stone.tg && stone.colli is { Enabled: true } : platform is { tg: true, falling: false };
        var t = Time.Now * 70f;
        art!.LocalPosition = armed ? new Vector2(MathF.Sin(t) * Reach, MathF.Sin(t * 1.7f) * Reach * 0.5f) : Vector2.Zero;
    }
}
