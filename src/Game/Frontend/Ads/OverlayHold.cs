using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;

namespace Lanternfall.Game.Frontend.Ads;

/// <summary>What a card over the game shares: the game's clock held behind it and given back after, and each frame's presses read by the card alone.</summary>
public sealed class OverlayHold(Component owner, Action<InputState> read)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private float _scaleBefore = 1f;
    private bool _clockHeld;
    private bool _reading;

    /// <summary>Whether the card is up.</summary>
    public bool Holding => _reading;

    /// <summary>The card comes up: it takes the presses, and with <paramref name="stopClock"/> the game waits.</summary>
    public void Begin(bool stopClock)
    {
        if (!_reading)
        {
            _reading = true;
            owner.World.BeforeFrameCalls += Read;
        }
        if (stopClock && !_clockHeld)
        {
            _clockHeld = true;
            _scaleBefore = owner.Time.Scale;
            owner.Time.Scale = 0f;
        }
    }

    /// <summary>The card goes: the presses are the game's again and a held clock runs as before.</summary>
    public void End()
    {
        if (_reading)
        {
            _reading = false;
            owner.World.BeforeFrameCalls -= Read;
        }
        if (!_clockHeld) return;
        _clockHeld = false;
        owner.Time.Scale = _scaleBefore;
    }

    /// <summary>Gives the clock back at once, the card staying up.</summary>
    public void ReleaseClock()
    {
        if (!_clockHeld) return;
        _clockHeld = false;
        owner.Time.Scale = 1f;
    }

    /// <summary>Whether any key or the pointer went down in this frame.</summary>
    public static bool AnyPress(InputState input)
    {
        if (input.PointerDown) return true;
        foreach (var k in AllKeys)
            if (input.WentDown(k)) return true;
        return false;
    }

    private void Read()
    {
        if (!owner.Exists)
        {
            End();
            return;
        }
        read(owner.World.Input);
        owner.World.Input.SwallowPresses();
    }
}
