using System.Numerics;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Level.Breakables;

/// <summary>A porcelain jar: it bursts at the first blow; a plain one signs up for the hub's coins when it starts.</summary>
public sealed class CaiLo : Container
{
    /// <summary>What a jar holds.</summary>
    public enum LoaiChum
    {
        /// <summary>Nothing but what the hub may give it.</summary>
        BinhThuong = 0,
        /// <summary>A bomb.</summary>
        Boom = 1,
        /// <summary>Its own special thing.</summary>
        Special = 2,
        /// <summary>Nothing.</summary>
        Nope = 3,
    }

    /// <summary>What it holds.</summary>
    public LoaiChum loai;

    /// <inheritdoc />
    protected override int Kind => (int)loai;

    /// <inheritdoc />
    protected override void Start()
    {
        if (Plain) Register();
    }

    /// <inheritdoc />
    protected override void BurstEffect(EffectController fx, Vector2 at) => fx.ToeSu(at);
}
