using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>A pressure plate: while a pushed block rests on it, its stone door stands open.</summary>
public sealed class CuaDaDeDaDe : Component
{
    /// <summary>A block holds the plate down.</summary>
    public bool activeed;

    /// <summary>The door the plate drives.</summary>
    [Required]
    public CuaDaDeCua? cua;

    /// <summary>The button's picture.</summary>
    public SpriteRenderer? NutRender;

    /// <summary>The raised button.</summary>
    public Sprite? cao;

    /// <summary>The pressed button.</summary>
    public Sprite? thap;

    /// <summary>A block comes onto the plate: it sinks and the door opens.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != LevelMessages.BlockTag || activeed) return;
        activeed = true;
        if (cua is not null) cua.OnTheMove = false;
        if (NutRender is not null) NutRender.Sprite = thap;
    }

    /// <summary>A block leaves the plate: it rises and the door shuts.</summary>
    protected override void TriggerEnd(Collider other)
    {
        if (other.Node.Tag != LevelMessages.BlockTag || !activeed) return;
        activeed = false;
        if (cua is not null) cua.OnTheMove = true;
        if (NutRender is not null) NutRender.Sprite = cao;
    }
}
