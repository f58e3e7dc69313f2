using Lanternfall.Engine.Services;

namespace Lanternfall.Workbench.Playtester;

/// <summary>The playtester's hands on the keyboard: which keys are held, pressed and let go through the game's input.</summary>
internal sealed class Pad
{
    private static readonly Key[] Used = [Key.Left, Key.Right, Key.A, Key.S, Key.D, Key.W, Key.Enter, Key.Space];
    private readonly InputState _input;
    private readonly HashSet<Key> _down = new();

    /// <summary>Hands on a world's input.</summary>
    public Pad(InputState input) => _input = input;

    /// <summary>Whether a key is held.</summary>
    public bool IsDown(Key k) => _down.Contains(k);

    /// <summary>Holds a key (a press when it was up).</summary>
    public void Hold(Key k)
    {
        if (_down.Add(k)) _input.PressKey(k);
    }

    /// <summary>Lets a key go.</summary>
    public void Release(Key k)
    {
        if (_down.Remove(k)) _input.ReleaseKey(k);
    }

    /// <summary>Holds one way of running and lets the other go; zero lets both go.</summary>
    public void Steer(int side)
    {
        if (side > 0) Release(Key.Left);
        else Release(Key.Right);
        if (side < 0) Hold(Key.Left);
        else if (side > 0) Hold(Key.Right);
        else Release(Key.Left);
    }

    /// <summary>Presses a key that is let go at the next decision (a key held already is let go first).</summary>
    public void Tap(Key k)
    {
        if (_down.Contains(k))
        {
            Release(k);
            return;
        }
        Hold(k);
        _tapped.Add(k);
    }

    private readonly List<Key> _tapped = new();

    /// <summary>Lets go what was tapped at the last decision.</summary>
    public void EndTaps()
    {
        foreach (var k in _tapped) Release(k);
        _tapped.Clear();
    }

    /// <summary>Lets every key go.</summary>
    public void ReleaseAll()
    {
        foreach (var k in Used) Release(k);
        _tapped.Clear();
    }

    /// <summary>The keys held, for the trace.</summary>
    public override string ToString() => _down.Count == 0 ? "-" : string.Join('+', _down);
}
