using Lanternfall.Engine.Physics;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>A barrier that lets the hero through only while he dashes: it opens for half a second whenever a dash is on.</summary>
public sealed class LonQua : Lanternfall.Engine.Scenes.Component
{
    /// <summary>The barrier's collider, taken at its start.</summary>
    public Collider? coll;

    /// <summary>Open.</summary>
    public bool isLon;

    /// <summary>Unused.</summary>
    public bool isdashing;

    private NinjaMovementScript? _hero;

    private const float OpenFor = 0.5f;

    /// <summary>Takes its collider and starts shut.</summary>
    protected override void Start()
    {
        coll = Node.Get<Collider>();
        isLon = false;
    }

    /// <summary>Every frame: any dash opens it.</summary>
    protected override void Frame()
    {
        if (isLon) return;
        _hero = _hero is { Exists: true } ? _hero : NinjaMovementScript.Instance(World);
        if (_hero is { dashing: true }) DashDown();
    }

    /// <summary>A dash passes: the barrier opens and shuts again half a second later.</summary>
    public void DashDown()
    {
        if (isLon) return;
        isLon = true;
        if (coll is not null) coll.Enabled = false;
        Invoke(nameof(LonLaiDe), OpenFor);
    }

    /// <summary>Shuts again.</summary>
    public void LonLaiDe()
    {
        isLon = false;
        if (coll is not null) coll.Enabled = true;
    }
}
