using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level.Spawners;

/// <summary>The spawner's tell: its muzzle glows up in the last moments before each shot it will really fire, and fades after it.</summary>
public sealed class SpawnerGlow : Component
{
    /// <summary>The glow starts this long before a shot.</summary>
    public const float Warning = 0.6f;

    /// <summary>After a shot the glow fades out over this long.</summary>
    private const float Fade = 0.25f;

    /// <summary>The spawner it belongs to.</summary>
    [Required] public SpamDan spawner = null!;

    /// <summary>The glow picture.</summary>
    [Required] public SpriteRenderer glow = null!;

    /// <summary>How bright the glow is now, 0 to 1.</summary>
    public float Brightness { get; private set; }

    private float _seenShot = float.NaN;
    private float _shotAt = float.NegativeInfinity;

    /// <inheritdoc />
    protected override void Frame()
    {
        var now = Time.Now;
        var near = spawner.Near;
        // The spawner moves its next shot on when it fires (or skips) one.
        if (spawner.nextShot != _seenShot)
        {
            if (near && !float.IsNaN(_seenShot)) _shotAt = now;
            _seenShot = spawner.nextShot;
        }
        var toShot = spawner.nextShot - now;
        var rising = near && toShot <= Warning ? Math.Clamp(1f - toShot / Warning, 0f, 1f) : 0f;
        var falling = Math.Clamp(1f - (now - _shotAt) / Fade, 0f, 1f);
        Brightness = MathF.Max(rising, falling);
        glow.Tint = glow.Tint.WithAlpha(Brightness);
    }
}
