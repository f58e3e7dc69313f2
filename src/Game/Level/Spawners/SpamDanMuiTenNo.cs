using Lanternfall.Game.Fx;
using Lanternfall.Game.Level.Explosives;

namespace Lanternfall.Game.Level.Spawners;

/// <summary>An exploding arrow: hisses as it flies, flies and sticks like an arrow, and its hit lights a fuse that ends in a small blast at its head; it blows up once, however often it is struck or its fuse is lit.</summary>
public sealed class SpamDanMuiTenNo : SpamDanMuiTen
{
    /// <summary>The blast's shock reaches this much less far than a large blast's.</summary>
    private const float ShockShortfall = 2f;

    /// <summary>A little after the blast, the spent arrow goes.</summary>
    private const float AfterBlast = 0.05f;

    /// <summary>Fuse from the hit to the blast, seconds.</summary>
    public float timeExplor;

    /// <summary>Radius of the blast.</summary>
    public float ExplorRadius = 2.5f;

    // Removal waits for the end of the frame, so a second hit, a second lit fuse or a second call of the blast can come before it.
    private bool _lit;
    private bool _blown;

    /// <inheritdoc />
    protected override void Start()
    {
        base.Start();
        EffectController.Instance(World)?.BoomXi();
    }

    /// <summary>The hit lights the fuse, once.</summary>
    public override void BienMat()
    {
        if (_lit) return;
        _lit = true;
        Invoke(nameof(Explor), timeExplor);
        Destroy(Node, timeExplor + AfterBlast);
    }

    /// <summary>The blast at the head, once, and the arrow gone.</summary>
    public void Explor()
    {
        if (_blown) return;
        _blown = true;
        Blast.Go(World, CenterPos.Position, ExplorRadius, small: true, shockShortfall: ShockShortfall);
        Destroy(Node);
    }
}
