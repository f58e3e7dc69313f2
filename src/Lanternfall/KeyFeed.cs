using Lanternfall.Engine.Services;

namespace Lanternfall.Desktop;

/// <summary>Turns what the keyboard showed between two display frames into key events of world frames, so that a tap shorter than a frame still counts.</summary>
/// <remarks>
/// The keyboard is read once a display frame: which keys are down now, and which went down since the last look
/// (a queue that also holds taps already released). A tap seen only in that queue becomes a press in the next world
/// frame and a release in the one after it.
/// </remarks>
internal sealed class KeyFeed
{
    private const int KeyCount = (int)Key.Space + 1;
    private readonly bool[] _releaseAfterFrame = new bool[KeyCount];

    /// <summary>Applies one look at the keyboard before the first world frame of a batch.</summary>
    /// <param name="input">The world's input.</param>
    /// <param name="down">For each key, whether it is held now.</param>
    /// <param name="wentDown">For each key, whether it went down since the last look, even if already let go.</param>
    public void BeforeFrames(InputState input, ReadOnlySpan<bool> down, ReadOnlySpan<bool> wentDown)
    {
        for (var i = 0; i < KeyCount; i++)
        {
            var key = (Key)i;
            var pending = _releaseAfterFrame[i];
            if (down[i])
            {
                // Held again after an unseen release: the world sees it go up and down in one frame.
                if (wentDown[i] && input.Held(key) && !pending) input.ReleaseKey(key);
                input.PressKey(key);
                _releaseAfterFrame[i] = false;
            }
            else if (wentDown[i])
            {
                if (input.Held(key) && !pending) input.ReleaseKey(key);
                input.PressKey(key);
                _releaseAfterFrame[i] = true;
            }
            else if (!pending)
            {
                input.ReleaseKey(key);
            }
        }
    }

    /// <summary>Lets go of taps once a world frame has seen them pressed.</summary>
    public void AfterWorldFrame(InputState input)
    {
        for (var i = 0; i < KeyCount; i++)
        {
            if (!_releaseAfterFrame[i]) continue;
            _releaseAfterFrame[i] = false;
            input.ReleaseKey((Key)i);
        }
    }

    /// <summary>Forgets pending taps and lets go of everything (focus lost, window minimised).</summary>
    public void ReleaseAll(InputState input)
    {
        Array.Clear(_releaseAfterFrame);
        input.ReleaseAll();
    }
}
