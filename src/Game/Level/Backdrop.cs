using System.Numerics;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Keeps its node on the camera's view (a sky that fills the screen, drifting motes that surround the view).</summary>
public sealed class Backdrop : Component
{
    /// <summary>The camera followed.</summary>
    public CameraRig? Camera;

    /// <summary>Stretch the node's sprite to cover the whole view.</summary>
    public bool CoverView = true;

    /// <summary>Fraction of the camera's movement followed (1 stays fixed on screen).</summary>
    public float Follow = 1f;

    private Vector2 _anchor;

    /// <inheritdoc />
    protected override void Start()
    {
        Camera ??= World.FindFirst<CameraRig>();
        _anchor = CoverView ? Vector2.Zero : Node.Position - (Camera?.DrawCentre(Time.StepFraction) ?? Vector2.Zero) * Follow;
        World.LateFrame += Track;
        Track();
    }

    /// <inheritdoc />
    protected override void OnDestroyed() => World.LateFrame -= Track;

    private void Track()
    {
        if (Camera is null || !Camera.Exists || !Live) return;
        Node.Position = _anchor + Camera.DrawCentre(Time.StepFraction) * Follow;
        if (!CoverView) return;
        var sr = Node.Get<SpriteRenderer>();
        if (sr is null) return;
        // Scaled evenly to cover the view, a little larger so shakes never show an edge.
        var own = sr.Sprite?.Size ?? new Vector2(16, 9);
        var cover = MathF.Max(Camera.ViewWidth / own.X, Camera.ViewHeight / own.Y) * 1.08f;
        sr.Size = own * cover;
    }
}
