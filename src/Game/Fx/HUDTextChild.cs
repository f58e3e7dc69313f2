using System.Globalization;
using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>One floating number: its text pops in, rides up (thrown by its body when it is an amount) and fades, then the popup switches itself off.</summary>
public sealed class HUDTextChild : Component
{
    // Drawn above the scene's sprites.
    private const int PopupOrder = 50;
    // Sideways share of the throw, either way.
    private const float SidewaysThrow = 0.5f;
    private const float ThrowForce = 1500f;

    /// <summary>The text.</summary>
    public WorldText? t;

    /// <summary>Seconds the text takes to pop to full size.</summary>
    public float PopTime = 0.16f;

    /// <summary>Seconds shown in all, fading included.</summary>
    public float ShowTime = 1.1f;

    /// <summary>Seconds of fading at the end.</summary>
    public float FadeTime = 0.35f;

    /// <summary>Size the text pops from, as a share of its full size.</summary>
    public float PopFrom = 0.35f;

    /// <summary>Units a second the critical word drifts up (it has no throw).</summary>
    public float Rise = 1.2f;

    /// <summary>Letter height at full size.</summary>
    public float TextSize = 0.8f;

    private Body? _body;
    private Colour _colour;
    private float _shownAt = float.NegativeInfinity;
    private bool _thrown;

    /// <summary>Seconds since the last show.</summary>
    public float Age => Time.Now - _shownAt;

    /// <inheritdoc />
    protected override void Start()
    {
        t ??= Node.Get<WorldText>();
        if (t is not null) t.Order = PopupOrder;
        _body = Node.Get<Body>();
    }

    /// <summary>An amount: "+" before a gain, its colour, thrown up and sideways from p.</summary>
    public void ShowOut(int textShow, Colour c, Node p) => ShowOut(textShow, c, p.Position);

    /// <summary>An amount thrown up and sideways from a point.</summary>
    public void ShowOut(int textShow, Colour c, Vector2 p)
    {
        var text = textShow > 0 ? "+" + textShow.ToString(CultureInfo.InvariantCulture) : textShow.ToString(CultureInfo.InvariantCulture);
        Begin(text, c, p, thrown: true);
        var body = Node.Get<Body>();
        if (body is null) return;
        var x = ((float)World.LooksRandom.NextDouble() * 2 - 1) * SidewaysThrow;
        body.Velocity = Vector2.Zero;
        body.AddForce(Vector2.Normalize(new Vector2(x, 1)) * ThrowForce);
    }

    /// <summary>A word at a point, drifting up; no throw.</summary>
    public void ShowPos(string textShow, Colour c, Vector2 p)
    {
        Begin(textShow, c, p, thrown: false);
        var body = Node.Get<Body>();
        if (body is not null) body.Velocity = Vector2.Zero;
    }

    private void Begin(string text, Colour c, Vector2 at, bool thrown)
    {
        t ??= Node.Get<WorldText>();
        if (t is not null)
        {
            t.Text = text;
            t.Colour = c;
        }
        _colour = c;
        _thrown = thrown;
        Node.Position = at;
        _shownAt = Time.Now;
        Node.Get<Animator>()?.SetTrigger(FxMessages.Show);
        Look();
    }

    /// <inheritdoc />
    protected override void Frame()
    {
        if (Age >= ShowTime)
        {
            Node.SetActive(false);
            return;
        }
        if (!_thrown && _body is null) Node.Position += new Vector2(0, Rise * Time.FrameDelta);
        Look();
    }

    private void Look()
    {
        if (t is null) return;
        var age = MathF.Max(0, Age);
        var pop = PopTime <= 0 ? 1f : MathF.Min(1f, age / PopTime);
        t.Size = TextSize * (PopFrom + (1 - PopFrom) * EaseOutBack(pop));
        var fade = FadeTime <= 0 ? 1f : Math.Clamp((ShowTime - age) / FadeTime, 0f, 1f);
        t.Colour = _colour.WithAlpha(_colour.A / 255f * fade);
    }

    private static float EaseOutBack(float x)
    {
        const float c1 = 1.70158f;
        const float c3 = c1 + 1;
        var u = x - 1;
        return 1 + c3 * u * u * u + c1 * u * u;
    }
}
