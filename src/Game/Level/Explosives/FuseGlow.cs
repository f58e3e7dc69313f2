using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Level.Explosives;

/// <summary>The tell of a lit bomb: the glow at its fuse throbs, faster and brighter as the fuse burns down, and it may hiss as it is lit.</summary>
public sealed class FuseGlow : Component
{
    private const float SlowBeat = 2.5f;
    private const float FastBeat = 12f;
    private const float Dimmest = 0.35f;

    /// <summary>The glow that throbs.</summary>
    [Required] public SpriteRenderer Glow = null!;

    /// <summary>Seconds the fuse burns.</summary>
    public float Fuse = 1f;

    /// <summary>The fuse hisses as it is lit.</summary>
    public bool Hiss;

    private float _litAt;
    private float _phase;

    /// <inheritdoc />
    protected override void Start()
    {
        _litAt = Time.Now;
        if (Hiss) EffectController.Instance(World)?.BoomXi();
    }

    /// <inheritdoc />
    protected override void Frame()
    {
        var burnt = Fuse > 0 ? Math.Clamp((Time.Now - _litAt) / Fuse, 0f, 1f) : 1f;
        _phase += (SlowBeat + (FastBeat - SlowBeat) * burnt * burnt) * Time.FrameDelta * MathF.Tau;
        var beat = 0.5f + 0.5f * MathF.Sin(_phase);
        var strength = Dimmest + (1f - Dimmest) * beat * (0.5f + 0.5f * burnt);
        Glow.Tint = Colour.White.WithAlpha(strength);
        var size = 0.8f + 0.5f * beat * burnt;
        Glow.Node.LocalScale = new System.Numerics.Vector2(size, size);
    }
}
