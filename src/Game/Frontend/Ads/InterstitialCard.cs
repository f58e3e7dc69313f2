using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend.Ads;

/// <summary>The card between stages: a tip on paper over the game, which waits until any key or click closes it.</summary>
public sealed class InterstitialCard : Component
{
    /// <summary>Real seconds the card stands before a press closes it, so the click that left the stage does not close it unseen.</summary>
    public const float Grace = 0.35f;

    /// <summary>Real seconds of the card's pop.</summary>
    public const float PopLength = 0.25f;

    /// <summary>The lines the tip is written on.</summary>
    public UiText[] tipLines = [];

    /// <summary>Letters that fit on one line.</summary>
    public int letters = 48;

    /// <summary>The paper, popped in.</summary>
    public UiRect? face;

    private OverlayHold? _hold;
    private float _shownAt;

    /// <summary>Whether the card is up.</summary>
    public bool Showing => _hold?.Holding ?? false;

    private OverlayHold Hold => _hold ??= new OverlayHold(this, Read);

    /// <summary>Puts the card up with a tip; the game's clock stops behind it.</summary>
    public void Show(string tip)
    {
        Write(tip);
        _shownAt = Time.RealNow;
        Node.SetActive(true);
        Hold.Begin(stopClock: true);
        Pop();
    }

    /// <summary>Takes the card away; the game goes on.</summary>
    public void Close()
    {
        Hold.End();
        Node.SetActive(false);
    }

    /// <summary>The pop of the paper, on real time.</summary>
    protected override void Frame() => Pop();

    /// <inheritdoc />
    protected override void OnDestroyed() => _hold?.End();

    private void Pop()
    {
        if (face is null) return;
        var t = Math.Clamp((Time.RealNow - _shownAt) / PopLength, 0f, 1f);
        var s = 0.9f + 0.1f * (1f - (1f - t) * (1f - t));
        if (face.Scale != s) face.Scale = s;
    }

    // The tip is broken at spaces over the lines; what does not fit is left off rather than run over the paper's edge.
    private void Write(string tip)
    {
        var words = tip.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var w = 0;
        foreach (var line in tipLines)
        {
            var text = "";
            while (w < words.Length && (text.Length == 0 || text.Length + 1 + words[w].Length <= letters))
                text = text.Length == 0 ? words[w++] : text + " " + words[w++];
            line.Text = text;
        }
    }

    private void Read(InputState input)
    {
        if (Time.RealNow - _shownAt < Grace) return;
        if (OverlayHold.AnyPress(input)) Close();
    }
}
