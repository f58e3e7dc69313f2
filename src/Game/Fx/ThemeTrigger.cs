using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Fx;

/// <summary>What a music trigger asks for.</summary>
public enum ThemeStyle
{
    /// <summary>One of the trigger's own clips.</summary>
    Clip = 0,
    /// <summary>The next stored theme.</summary>
    DoanDauJapan = 1,
}

/// <summary>A one-shot zone that changes the music when the hero enters it.</summary>
public sealed class ThemeTrigger : Component
{
    /// <summary>What the trigger asks for.</summary>
    public ThemeStyle themeStyle;

    /// <summary>The trigger's own clips, one picked at random.</summary>
    public SoundClip[] AudioClipR = [];

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != "Player") return;
        foreach (var c in Node.Components)
            if (c is Collider own) own.Enabled = false;
        var music = ThemeController.Instance(World);
        if (themeStyle == ThemeStyle.Clip) music?.ThemeChangeClipRieng(SoundPick.Plain(World.LooksRandom, AudioClipR));
        else music?.ThemeChange();
        Destroy(Node);
    }
}
