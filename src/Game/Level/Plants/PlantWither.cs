using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level.Plants;

/// <summary>How a dead wall plant looks: it darkens and droops at once, so that a shut plant is not taken for a live one, and shrivels into its wall before it goes.</summary>
public sealed class PlantWither : Component
{
    /// <summary>Seconds it takes to darken and droop.</summary>
    private const float Droop = 0.7f;

    /// <summary>It shrivels away over the last this many seconds.</summary>
    private const float Shrivel = 1.2f;

    /// <summary>How far it droops, degrees, toward the ground.</summary>
    private const float DroopAngle = -28f;

    /// <summary>What is left of its colour, dead.</summary>
    private const float DeadShade = 0.4f;

    /// <summary>The plant it belongs to.</summary>
    [Required] public CayTrenTuong plant = null!;

    /// <summary>The wrapper of the parts that droop and shrivel; no clip moves it.</summary>
    [Required] public Node wilt = null!;

    /// <summary>The pictures that darken.</summary>
    public SpriteRenderer[] pictures = [];

    /// <summary>Seconds from death to removal.</summary>
    public float life = 15f;

    private float _diedAt = -1f;

    /// <inheritdoc />
    protected override void Frame()
    {
        if (!plant.EnemyDead) return;
        var now = Time.Now;
        if (_diedAt < 0f) _diedAt = now;
        var since = now - _diedAt;
        var k = Math.Clamp(since / Droop, 0f, 1f);
        wilt.LocalRotation = DroopAngle * k;
        var shade = (byte)(255f * (1f - (1f - DeadShade) * k));
        foreach (var p in pictures) p.Tint = new Colour(shade, shade, (byte)(shade * 0.9f), p.Tint.A);
        var left = life - since;
        var size = Math.Clamp(left / Shrivel, 0f, 1f);
        wilt.LocalScale = new System.Numerics.Vector2(size, size);
    }
}
