using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tweens;

/// <summary>Moves a node in a straight line, to a point or by an amount measured from where it stands when it begins.</summary>
public sealed class MoveTween : Tween
{
    private Vector2 _from;

    /// <summary>The goal in the world, or the amount when <see cref="Relative"/>.</summary>
    public Vector2 To { get; set; }

    /// <summary>Whether <see cref="To"/> is an amount to move by.</summary>
    public bool Relative { get; set; }

    /// <inheritdoc />
    protected override void Begin() => _from = Target?.Position ?? Vector2.Zero;

    /// <inheritdoc />
    protected override void Apply(float shaped)
    {
        if (Target is null) return;
        var goal = Relative ? _from + To : To;
        Target.Position = _from + (goal - _from) * shaped;
    }
}

/// <summary>Moves a node along a path of points, at an even speed along its length before easing; curved paths pass smoothly through every point.</summary>
public sealed class PathTween : Tween
{
    private Vector2[] _points = [];
    private float[] _lengths = [];
    private const int SamplesPerLeg = 12;

    /// <summary>The points in the world, first to last.</summary>
    public Vector2[] Points { get; set; } = [];

    /// <summary>Starts from where the node stands, heading for the first point, instead of jumping onto it.</summary>
    public bool FromCurrent { get; set; }

    /// <summary>A smooth curve through the points (true) or straight legs between them.</summary>
    public bool Curved { get; set; } = true;

    /// <summary>Length of the whole path, known once it has begun.</summary>
    public float Length => _lengths.Length == 0 ? 0f : _lengths[^1];

    /// <inheritdoc />
    protected override void Begin()
    {
        var start = FromCurrent && Target is not null ? 1 : 0;
        _points = new Vector2[Points.Length + start];
        if (start == 1) _points[0] = Target!.Position;
        Points.CopyTo(_points, start);
        var legs = Math.Max(0, _points.Length - 1);
        _lengths = new float[legs * SamplesPerLeg + 1];
        var prev = Sample(0f);
        for (var i = 1; i < _lengths.Length; i++)
        {
            var p = Sample(i / (float)(_lengths.Length - 1));
            _lengths[i] = _lengths[i - 1] + Vector2.Distance(prev, p);
            prev = p;
        }
    }

    /// <inheritdoc />
    protected override void Apply(float shaped)
    {
        if (Target is null || _points.Length == 0) return;
        Target.Position = At(shaped);
    }

    /// <summary>The point of the path at a fraction of its length.</summary>
    public Vector2 At(float fraction)
    {
        if (_points.Length == 0) return Vector2.Zero;
        if (_points.Length == 1 || Length <= 0f) return _points[0];
        var want = Math.Clamp(fraction, 0f, 1f) * Length;
        var i = Array.BinarySearch(_lengths, want);
        if (i < 0) i = Math.Max(1, ~i);
        if (i >= _lengths.Length) i = _lengths.Length - 1;
        var a = _lengths[Math.Max(0, i - 1)];
        var b = _lengths[i];
        var k = b > a ? (want - a) / (b - a) : 0f;
        var n = _lengths.Length - 1;
        return Sample((Math.Max(0, i - 1) + k) / n);
    }

    // The curve at a fraction of its legs (not of its length).
    private Vector2 Sample(float u)
    {
        var legs = _points.Length - 1;
        if (legs <= 0) return _points.Length == 1 ? _points[0] : Vector2.Zero;
        var x = Math.Clamp(u, 0f, 1f) * legs;
        var leg = Math.Min(legs - 1, (int)x);
        var t = x - leg;
        var p1 = _points[leg];
        var p2 = _points[leg + 1];
        if (!Curved) return Vector2.Lerp(p1, p2, t);
        var p0 = leg > 0 ? _points[leg - 1] : p1 * 2 - p2;
        var p3 = leg + 2 < _points.Length ? _points[leg + 2] : p2 * 2 - p1;
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}

/// <summary>Turns a node by degrees, measured from its turn when it begins.</summary>
public sealed class TurnTween : Tween
{
    private float _from;

    /// <summary>Degrees to turn by.</summary>
    public float By { get; set; }

    /// <inheritdoc />
    protected override void Begin() => _from = Target?.LocalRotation ?? 0f;

    /// <inheritdoc />
    protected override void Apply(float shaped)
    {
        if (Target is not null) Target.LocalRotation = _from + By * shaped;
    }
}

/// <summary>Scales a node from its scale when it begins to a goal scale.</summary>
public sealed class ScaleTween : Tween
{
    private Vector2 _from;

    /// <summary>The goal scale.</summary>
    public Vector2 To { get; set; } = Vector2.One;

    /// <inheritdoc />
    protected override void Begin() => _from = Target?.LocalScale ?? Vector2.One;

    /// <inheritdoc />
    protected override void Apply(float shaped)
    {
        if (Target is not null) Target.LocalScale = _from + (To - _from) * shaped;
    }
}

/// <summary>Fades every picture and text of a node and its children from their opacity when it begins to a goal opacity.</summary>
public sealed class FadeTween : Tween
{
    private readonly List<SpriteRenderer> _sprites = new();
    private readonly List<WorldText> _texts = new();
    private float[] _from = [];
    private float[] _textFrom = [];

    /// <summary>The goal opacity, 0 to 1.</summary>
    public float To { get; set; }

    /// <inheritdoc />
    protected override void Begin()
    {
        _sprites.Clear();
        Target?.CollectInChildren(_sprites);
        _from = new float[_sprites.Count];
        for (var i = 0; i < _sprites.Count; i++) _from[i] = _sprites[i].Tint.A / 255f;
        _texts.Clear();
        Target?.CollectInChildren(_texts);
        _textFrom = new float[_texts.Count];
        for (var i = 0; i < _texts.Count; i++) _textFrom[i] = _texts[i].Colour.A / 255f;
    }

    /// <inheritdoc />
    protected override void Apply(float shaped)
    {
        for (var i = 0; i < _sprites.Count; i++)
            _sprites[i].Tint = _sprites[i].Tint.WithAlpha(Math.Clamp(_from[i] + (To - _from[i]) * shaped, 0f, 1f));
        for (var i = 0; i < _texts.Count; i++)
            _texts[i].Colour = _texts[i].Colour.WithAlpha(Math.Clamp(_textFrom[i] + (To - _textFrom[i]) * shaped, 0f, 1f));
    }
}

/// <summary>Runs a number from one value to another; the update call carries it.</summary>
public sealed class ValueTween : Tween
{
    /// <summary>The first value.</summary>
    public float From { get; set; }

    /// <summary>The last value.</summary>
    public float To { get; set; }

    /// <summary>The value now.</summary>
    public float Current { get; private set; }

    /// <inheritdoc />
    protected override void Begin() => Current = From;

    /// <inheritdoc />
    protected override void Apply(float shaped) => Current = From + (To - From) * shaped;

    /// <inheritdoc />
    protected override object? Value => Current;
}
