using Lanternfall.Engine.Flocks;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Where the hero walks among the crows: they take off as he comes, and again each second while he stays.</summary>
public sealed class QuaBay : Component
{
    private const float Again = 1f;

    /// <summary>The flock's landing spots.</summary>
    [Required]
    public LandingSpots? _landingSpotController;

    /// <summary>Game time before which no new scare is made.</summary>
    public float xuyxuy;

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag == LevelMessages.PlayerTag) _landingSpotController?.ScareAll();
    }

    /// <inheritdoc />
    protected override void TriggerStay(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || Time.Now <= xuyxuy) return;
        _landingSpotController?.ScareAll();
        xuyxuy = Time.Now + Again;
    }
}

/// <summary>Moves a flock on as the hero passes: it may change the number of crows and the area they roam, scares them up, and sends the flock to a new place; once.</summary>
public sealed class QuaControler : Component
{
    /// <summary>The flock's landing spots.</summary>
    public LandingSpots? _landingSpotController;

    /// <summary>The flock.</summary>
    [Required]
    public Flock? _flockController;

    /// <summary>Where the flock is moved.</summary>
    [Required]
    public Node? MoveHere;

    /// <summary>Change the flock's roaming area.</summary>
    public bool ThayDoiSize;

    /// <summary>The new width of the area.</summary>
    public float Rong;

    /// <summary>The new height of the area.</summary>
    public float Cao;

    /// <summary>Change the number of crows.</summary>
    public bool ThayDoiSoLuong;

    /// <summary>The new number of crows.</summary>
    public int SoQua;

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || !TriggerZone.IsOn(Node) || _flockController is null) return;
        if (ThayDoiSoLuong) _flockController.BirdCount = SoQua;
        if (ThayDoiSize)
        {
            _flockController.RoamWidth = Rong;
            _flockController.RoamHeight = Cao;
        }
        _landingSpotController?.ScareAll();
        if (MoveHere is not null) _flockController.Node.Position = MoveHere.Position;
        TriggerZone.Switch(Node, false);
    }
}

/// <summary>Where the crows come down: as the hero walks in, every crow in the air lands.</summary>
public sealed class QuaDau : Component
{
    /// <summary>The flock's landing spots.</summary>
    [Required]
    public LandingSpots? _landingSpotController;

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag == LevelMessages.PlayerTag) _landingSpotController?.LandAll();
    }
}
