using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend;

/// <summary>Gives texts and pictures the opacity of an image that an animation fades, so words and icons fade with their paper.</summary>
public sealed class TextFade : Component
{
    /// <summary>The image whose opacity is followed.</summary>
    public UiImage? Source;

    /// <summary>The texts that follow it.</summary>
    public UiText[] Texts = [];

    /// <summary>The pictures that follow it.</summary>
    public UiImage[] Images = [];

    /// <summary>Copies the opacity.</summary>
    protected override void Frame()
    {
        if (Source is null) return;
        var a = Source.Tint.A;
        foreach (var text in Texts)
            if (text.Colour.A != a) text.Colour = text.Colour with { A = a };
        foreach (var image in Images)
            if (image.Tint.A != a) image.Tint = image.Tint with { A = a };
    }
}
