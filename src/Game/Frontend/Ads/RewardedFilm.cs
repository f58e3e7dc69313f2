using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend.Ads;

/// <summary>One moving picture of the gift film: it comes in at the start of its share of the film and goes from one offset to another over it.</summary>
public readonly record struct FilmMove(UiRect Rect, Vector2 From, Vector2 To, float Start, float End);

/// <summary>The gift film: a few seconds of the game's own animation over the game, which waits; closed early it gives nothing, watched to the end it reports so.</summary>
public sealed class RewardedFilm : Component
{
    /// <summary>Real seconds the film runs.</summary>
    public float Length = 6f;

    /// <summary>The bar of the film's progress.</summary>
    public UiImage? progress;

    /// <summary>Shown while the film runs: how to close it and what that costs.</summary>
    public Node? playingNote;

    /// <summary>Shown once the film has run to its end: the gift and how to close.</summary>
    public Node? doneNote;

    /// <summary>The pictures that move, each over its share of the film.</summary>
    public FilmMove[] moves = [];

    /// <summary>Pictures that light up one after another across the film.</summary>
    public UiImage[] lights = [];

    private OverlayHold? _hold;
    private Action<bool>? _done;
    private float _startedAt;

    /// <summary>Whether the film is up.</summary>
    public bool Showing => _hold?.Holding ?? false;

    /// <summary>Whether the film has run to its end.</summary>
    public bool Finished { get; private set; }

    private OverlayHold Hold => _hold ??= new OverlayHold(this, Read);

    /// <summary>Starts the film; the report comes when it is closed.</summary>
    public void Show(Action<bool> done)
    {
        _done = done;
        Finished = false;
        _startedAt = Time.RealNow;
        Node.SetActive(true);
        Hold.Begin(stopClock: true);
        Animate();
    }

    /// <summary>The close button: takes the film away and reports whether it had run to its end.</summary>
    public void Close()
    {
        if (!Showing) return;
        Hold.End();
        Node.SetActive(false);
        var done = _done;
        _done = null;
        done?.Invoke(Finished);
    }

    /// <summary>Runs the film on real time.</summary>
    protected override void Frame() => Animate();

    /// <inheritdoc />
    protected override void OnDestroyed() => _hold?.End();

    private void Animate()
    {
        var t = Math.Clamp((Time.RealNow - _startedAt) / MathF.Max(0.01f, Length), 0f, 1f);
        if (t >= 1f) Finished = true;
        if (progress is not null) progress.FillAmount = t;
        playingNote?.SetActive(!Finished);
        doneNote?.SetActive(Finished);
        foreach (var m in moves)
        {
            // A picture comes into the film when its move starts.
            m.Rect.Node.SetActive(t >= m.Start);
            var k = Math.Clamp((t - m.Start) / MathF.Max(1e-3f, m.End - m.Start), 0f, 1f);
            k = k * k * (3f - 2f * k);
            m.Rect.Offset = Vector2.Lerp(m.From, m.To, k);
        }
        for (var i = 0; i < lights.Length; i++)
        {
            var at = (i + 1f) / (lights.Length + 1f);
            var a = Math.Clamp((t - at) * 8f, 0f, 1f);
            lights[i].Tint = lights[i].Tint with { A = (byte)(a * 255) };
        }
    }

    // Escape closes at any time; once the film has ended any key or click does.
    private void Read(InputState input)
    {
        if (input.WentDown(Key.Escape) || Finished && OverlayHold.AnyPress(input)) Close();
    }
}
