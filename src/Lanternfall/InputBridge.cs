using Lanternfall.Engine.Services;
using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>Reads the window's keys and mouse and hands them to the world's input; the left button is the touch.</summary>
internal sealed class InputBridge
{
    private const int KeyCount = (int)Key.Space + 1;
    private const int HighestKeyCode = 512;

    private static readonly (KeyboardKey Window, Key Game)[] Bindings =
    [
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.F, Key.F),
        (KeyboardKey.T, Key.T),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space),
    ];

    private readonly int[] _gameKeyOfCode = new int[HighestKeyCode];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _wentDown = new bool[KeyCount];
    private readonly KeyFeed _feed = new();
    private bool _attentive = true;

    /// <summary>Creates the bridge with the game's key bindings.</summary>
    public InputBridge()
    {
        Array.Fill(_gameKeyOfCode, -1);
        foreach (var (window, game) in Bindings) _gameKeyOfCode[(int)window] = (int)game;
    }

    /// <summary>Reads keys and pointer into the world's input before the first world frame of a batch; while the window is unfocused or minimised everything is let go.</summary>
    public void BeforeFrames(InputState input, bool focused, bool minimised)
    {
        var attentive = focused && !minimised;
        if (!attentive)
        {
            // Keys let go while the window was away would otherwise stay held.
            if (_attentive) _feed.ReleaseAll(input);
            _attentive = false;
            while (Raylib.GetKeyPressed() != 0) { }
            return;
        }
        _attentive = true;

        Array.Clear(_down);
        Array.Clear(_wentDown);
        foreach (var (window, game) in Bindings)
            if (Raylib.IsKeyDown(window)) _down[(int)game] = true;
        int code;
        while ((code = Raylib.GetKeyPressed()) != 0)
        {
            if (code < 0 || code >= HighestKeyCode) continue;
            var game = _gameKeyOfCode[code];
            if (game >= 0) _wentDown[game] = true;
        }
        _feed.BeforeFrames(input, _down, _wentDown);

        var at = Raylib.GetMousePosition();
        input.Pointer = at;
        if (Raylib.IsMouseButtonDown(MouseButton.Left)) input.PressPointer(at);
        else input.ReleasePointer();
    }

    /// <summary>Call after each world frame: taps are let go once a frame has seen them.</summary>
    public void AfterWorldFrame(InputState input) => _feed.AfterWorldFrame(input);
}
