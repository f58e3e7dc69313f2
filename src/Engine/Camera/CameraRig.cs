using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Camera;

/// <summary>A camera shake: strength in units along each axis, length in seconds, and how fast it trembles.</summary>
public readonly record struct Shake(Vector2 Strength, float Duration, float Frequency = 25f);

/// <summary>The follow camera: keeps its target inside a window of the view, with smoothing, bounds and shakes.</summary>
public sealed class CameraRig : Component
{
    private readonly List<(Shake Shake, float Start)> _shakes = new();
    private float _constant;
    private bool _placed;

    /// <summary>What the camera follows.</summary>
    public Node? Target { get; set; }

    /// <summary>Height of the view in world units; the width follows the screen's shape.</summary>
    public float ViewHeight { get; set; } = 18f;

    /// <summary>Horizontal follow smoothing: seconds to close most of a gap (0 follows at once).</summary>
    public float SmoothX { get; set; } = 0.12f;

    /// <summary>Vertical follow smoothing in seconds.</summary>
    public float SmoothY { get; set; } = 0.2f;

    /// <summary>The camera window (x, y, width, height) in fractions of the view, centred on the view: the target may move inside it without moving the camera.</summary>
    public Vector4 Window { get; set; } = new(0, 0, 0, 0.2f);

    /// <summary>World rectangle (left, bottom, right, top) the view stays inside; zero size for none.</summary>
    public Vector4 Bounds { get; set; }

    /// <summary>Shape of the screen (width over height), set by the program.</summary>
    public float Aspect { get; set; } = 16f / 9f;

    /// <summary>Centre of the view without shake.</summary>
    public Vector2 Centre { get; private set; }

    /// <summary>Centre of the view including shake, as drawn.</summary>
    public Vector2 ShownCentre { get; private set; }

    /// <summary>Width of the view in world units.</summary>
    public float ViewWidth => ViewHeight * Aspect;

    /// <summary>Starts a shake.</summary>
    public void Play(Shake shake) => _shakes.Add((shake, Time.RealNow));

    /// <summary>Shakes without end at a strength in units, until stopped.</summary>
    public void ShakeConstantly(float strength) => _constant = strength;

    /// <summary>Stops the constant shake.</summary>
    public void StopConstantShake() => _constant = 0;

    /// <summary>Puts the view on a point at once.</summary>
    public void JumpTo(Vector2 centre)
    {
        Centre = Clamp(centre);
        ShownCentre = Centre;
        _previousShown = Centre;
        _placed = true;
    }

    private Vector2 _previousShown;

    /// <summary>The centre drawn at a fraction of the current physics step: the camera moves once a step and is drawn in between.</summary>
    public Vector2 DrawCentre(float fraction) => Vector2.Lerp(_previousShown, ShownCentre, fraction);

    /// <inheritdoc />
    protected override void Awake() => World.AfterStep += Follow;

    /// <inheritdoc />
    protected override void OnDestroyed() => World.AfterStep -= Follow;

    private void Follow()
    {
        if (!Live) return;
        var screen = World.Input.ScreenSize;
        if (screen.Y > 0) Aspect = screen.X / screen.Y;
        _previousShown = ShownCentre;
        var dt = Time.StepDelta;
        if (Target is not null && Target.Exists)
        {
            var t = Target.Position;
            if (!_placed) JumpTo(t);
            var view = new Vector2(ViewWidth, ViewHeight);
            var win = Window;
            var min = Centre + new Vector2(win.X - win.Z / 2, win.Y - win.W / 2) * view;
            var max = Centre + new Vector2(win.X + win.Z / 2, win.Y + win.W / 2) * view;
            var goal = Centre;
            if (t.X < min.X) goal.X += t.X - min.X;
            else if (t.X > max.X) goal.X += t.X - max.X;
            if (t.Y < min.Y) goal.Y += t.Y - min.Y;
            else if (t.Y > max.Y) goal.Y += t.Y - max.Y;
            var kx = SmoothX <= 0 ? 1 : 1 - MathF.Exp(-dt / SmoothX);
            var ky = SmoothY <= 0 ? 1 : 1 - MathF.Exp(-dt / SmoothY);
            Centre = Clamp(new Vector2(Centre.X + (goal.X - Centre.X) * kx, Centre.Y + (goal.Y - Centre.Y) * ky));
        }
        var offset = Vector2.Zero;
        var now = Time.RealNow;
        for (var i = _shakes.Count - 1; i >= 0; i--)
        {
            var (s, start) = _shakes[i];
            var age = now - start;
            if (age >= s.Duration) { _shakes.RemoveAt(i); continue; }
            var fade = 1 - age / s.Duration;
            var phase = age * s.Frequency * MathF.Tau;
            offset += new Vector2(MathF.Sin(phase) * s.Strength.X, MathF.Cos(phase * 1.31f) * s.Strength.Y) * fade;
        }
        if (_constant > 0)
        {
            var r = World.LooksRandom;
            offset += new Vector2((float)r.NextDouble() - 0.5f, (float)r.NextDouble() - 0.5f) * 2 * _constant;
        }
        ShownCentre = Centre + offset;
    }

    private Vector2 Clamp(Vector2 c)
    {
        var b = Bounds;
        if (b.Z - b.X <= 0 || b.W - b.Y <= 0) return c;
        var hw = ViewWidth / 2;
        var hh = ViewHeight / 2;
        c.X = b.Z - b.X < 2 * hw ? (b.X + b.Z) / 2 : Math.Clamp(c.X, b.X + hw, b.Z - hw);
        c.Y = b.W - b.Y < 2 * hh ? (b.Y + b.W) / 2 : Math.Clamp(c.Y, b.Y + hh, b.W - hh);
        return c;
    }

    /// <summary>World-to-screen matrix for a screen of this size in pixels, at a fraction of the current physics step.</summary>
    public Matrix3x2 WorldToScreen(Vector2 screen, float fraction = 1f)
    {
        var ppu = screen.Y / ViewHeight;
        var c = DrawCentre(fraction);
        return new Matrix3x2(ppu, 0, 0, -ppu, -c.X * ppu + screen.X / 2, c.Y * ppu + screen.Y / 2);
    }
}

/// <summary>Where nodes are drawn: bodies between their last two physics steps, the rest as they stand.</summary>
public static class RenderPose
{
    /// <summary>A node's drawn world matrix at a fraction of the current physics step.</summary>
    public static Matrix3x2 Matrix(Node node, float fraction, long stamp)
    {
        if (node.RenderStamp == stamp) return node.RenderMatrix;
        Matrix3x2 m;
        var body = node.Get<Body>();
        if (body is not null && PhysicsWorld.TryInterpolate(body, fraction, out var pos, out var rot))
            m = Matrix3x2.CreateScale(node.LocalScale) * Matrix3x2.CreateRotation(rot * MathF.PI / 180f) * Matrix3x2.CreateTranslation(pos);
        else if (node.InterpolateSteps && node.StepSnapshots == 2 && node.Position == node.StepCurrent)
            m = Matrix3x2.CreateScale(node.LocalScale) * Matrix3x2.CreateRotation(node.Rotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(Vector2.Lerp(node.StepPrevious, node.StepCurrent, fraction));
        else
            m = node.LocalMatrix * (node.Parent is null ? Matrix3x2.Identity : Matrix(node.Parent, fraction, stamp));
        node.RenderMatrix = m;
        node.RenderStamp = stamp;
        return m;
    }

    private static long _stamp;

    /// <summary>A fresh stamp: drawn matrices cached under an older one are worked out again.</summary>
    public static long NewStamp() => Interlocked.Increment(ref _stamp);

    /// <summary>A node's drawn world position now.</summary>
    public static Vector2 Position(Node node, float fraction) => Matrix(node, fraction, NewStamp()).Translation;
}
