using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Frontend.Older;

/// <summary>What the older touch-kit buttons share: lit while pressed, a click, and their action when the touch that pressed them lifts on them.</summary>
public abstract class TouchKitButton : Component
{
    /// <summary>Tint while pressed.</summary>
    public Colour ColorON = Colour.Hex("#ffd27a");

    /// <summary>Tint when released.</summary>
    public Colour ColorOFF = Colour.White;

    /// <summary>The button's picture.</summary>
    public SpriteRenderer? ButtonEnabledSprite;

    /// <summary>The click.</summary>
    public SoundSource? click;

    /// <summary>Pressed and not yet acted.</summary>
    public bool tg;

    /// <summary>Keeps <see cref="tg"/> after acting (the play button does).</summary>
    protected virtual bool KeepsPress => false;

    /// <summary>A touch begins on the button.</summary>
    public void OnPress_IE(int touch)
    {
        if (ButtonEnabledSprite is not null) ButtonEnabledSprite.Tint = ColorON;
        click?.Play();
        tg = true;
        Pressed(touch);
    }

    /// <summary>A touch ends on the button: it acts when it was pressed.</summary>
    public void OnRelease_IE(int touch)
    {
        if (ButtonEnabledSprite is not null) ButtonEnabledSprite.Tint = ColorOFF;
        if (!tg) return;
        if (!KeepsPress) tg = false;
        Act();
    }

    /// <summary>What the press itself does, beyond the look; most do nothing.</summary>
    protected virtual void Pressed(int touch) { }

    /// <summary>The button's action.</summary>
    protected abstract void Act();
}
