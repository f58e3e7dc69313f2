using System.Numerics;

namespace Lanternfall.Engine.Services;

/// <summary>Keys the game knows, independent of any window library.</summary>
public enum Key
{
    /// <summary>Left arrow.</summary>
    Left,
    /// <summary>Right arrow.</summary>
    Right,
    /// <summary>Up arrow.</summary>
    Up,
    /// <summary>Down arrow.</summary>
    Down,
    /// <summary>Letter A.</summary>
    A,
    /// <summary>Letter S.</summary>
    S,
    /// <summary>Letter D.</summary>
    D,
    /// <summary>Letter W.</summary>
    W,
    /// <summary>Letter F.</summary>
    F,
    /// <summary>Letter T.</summary>
    T,
    /// <summary>Escape, and a phone's back key.</summary>
    Escape,
    /// <summary>Enter.</summary>
    Enter,
    /// <summary>Space bar.</summary>
    Space,
}

/// <summary>The input of one frame: keys that went down or up, keys held, and the pointer (mouse or touch).</summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.Space + 1;
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];

    /// <summary>Pointer position in screen pixels.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>The pointer's button is held.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>The pointer's button went down in this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The pointer's button went up in this frame.</summary>
    public bool PointerUp { get; private set; }

    /// <summary>Size of the screen in pixels, for mapping the pointer onto the interface.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Whether the key is held.</summary>
    public bool Held(Key k) => _held[(int)k];

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WentDown(Key k) => _down[(int)k];

    /// <summary>Whether the key went up in this frame.</summary>
    public bool WentUp(Key k) => _up[(int)k];

    /// <summary>Records a key going down; a press and release within one frame both count.</summary>
    public void PressKey(Key k)
    {
        if (_held[(int)k]) return;
        _held[(int)k] = true;
        _down[(int)k] = true;
    }

    /// <summary>Records a key going up.</summary>
    public void ReleaseKey(Key k)
    {
        if (!_held[(int)k]) return;
        _held[(int)k] = false;
        _up[(int)k] = true;
    }

    /// <summary>Releases every held key (the window lost focus).</summary>
    public void ReleaseAll()
    {
        for (var i = 0; i < KeyCount; i++) ReleaseKey((Key)i);
        if (PointerHeld) ReleasePointer();
    }

    /// <summary>Records the pointer's button going down at a screen point.</summary>
    public void PressPointer(Vector2 at)
    {
        Pointer = at;
        if (PointerHeld) return;
        PointerHeld = true;
        PointerDown = true;
    }

    /// <summary>Records the pointer's button going up.</summary>
    public void ReleasePointer()
    {
        if (!PointerHeld) return;
        PointerHeld = false;
        PointerUp = true;
    }

    /// <summary>Hides this frame's presses (keys going down, the pointer going down) from whatever reads the input after this call; releases still count, so nothing is left held.</summary>
    public void SwallowPresses()
    {
        Array.Clear(_down);
        PointerDown = false;
    }

    internal void EndFrame()
    {
        Array.Clear(_down);
        Array.Clear(_up);
        PointerDown = false;
        PointerUp = false;
    }
}
