using System.Numerics;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Level.Breakables;

/// <summary>A wooden crate: it bursts at the first blow; a plain one signs up for the hub's coins as soon as it is made.</summary>
public sealed class ThungGo : Container
{
    /// <summary>What a crate holds.</summary>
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
    protected override void Awake()
    {
        if (Plain) Register();
    }

    /// <inheritdoc />
    protected override void BurstEffect(EffectController fx, Vector2 at) => fx.ToeThungGo(at);
}
