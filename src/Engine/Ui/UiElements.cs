using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Ui;

/// <summary>The root of an interface layer drawn over the world, laid out on a 1920 by 1080 reference screen scaled to fit the height.</summary>
public sealed class UiCanvas : Component
{
    /// <summary>Reference height in interface pixels.</summary>
    public const float ReferenceHeight = 1080f;

    /// <summary>Order among canvases; larger draws on top and takes clicks first.</summary>
    public int SortOrder { get; set; }
}

/// <summary>Where an interface node sits: an anchor point in its parent's box, a pivot in its own, an offset and a size, in reference pixels (y down).</summary>
public sealed class UiRect : Component
{
    /// <summary>Point of the parent's box (0..1, y down) that the offset starts from.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>Point of this box (0..1, y down) placed at the anchor plus offset.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset from the anchor in reference pixels.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Size in reference pixels.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>Fills the parent's box (anchor, pivot and size are ignored).</summary>
    public bool Stretch { get; set; }

    /// <summary>Uniform scale about the pivot, for pop and press animations; what the rect holds is zoomed with it.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>The box worked out at the last layout, in screen pixels (x, y, width, height).</summary>
    public Vector4 ScreenBox { get; internal set; }

    /// <summary>Whether a screen point lies in the last laid-out box.</summary>
    public bool Contains(Vector2 p) => p.X >= ScreenBox.X && p.Y >= ScreenBox.Y && p.X <= ScreenBox.X + ScreenBox.Z && p.Y <= ScreenBox.Y + ScreenBox.W;
}

/// <summary>How an image is cropped by its fill amount.</summary>
public enum Fill
{
    /// <summary>Not cropped.</summary>
    None,
    /// <summary>From the left.</summary>
    Horizontal,
    /// <summary>From the bottom.</summary>
    Vertical,
}

/// <summary>A picture in the interface.</summary>
public sealed class UiImage : Component
{
    /// <summary>The picture.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint and opacity.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Crop mode.</summary>
    public Fill Fill { get; set; }

    /// <summary>Shown fraction, 0 to 1, when cropped.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Order among siblings' pictures; larger is on top.</summary>
    public int Order { get; set; }
}

/// <summary>Text in the interface.</summary>
public sealed class UiText : Component
{
    /// <summary>What it says.</summary>
    public string Text { get; set; } = "";

    /// <summary>Letter height in reference pixels.</summary>
    public float Size { get; set; } = 40f;

    /// <summary>Colour.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>0 left, 0.5 centre, 1 right, within its box.</summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>0 body font, 1 title font.</summary>
    public int Font { get; set; }

    /// <summary>Order among siblings; larger is on top.</summary>
    public int Order { get; set; } = 10;
}

/// <summary>A button bound to methods by name: pressing, releasing and clicking each send a message to the target node.</summary>
public sealed class UiButton : Component
{
    /// <summary>Node whose components receive the messages.</summary>
    public Node? Target { get; set; }

    /// <summary>Sent when the pointer goes down on the button.</summary>
    public string? OnPress { get; set; }

    /// <summary>Sent when the pointer that pressed it goes up, wherever.</summary>
    public string? OnRelease { get; set; }

    /// <summary>Sent when the pointer goes up on the button it pressed.</summary>
    public string? OnClick { get; set; }

    /// <summary>Picture when idle, hovered and pressed (any may be null to keep the image's own).</summary>
    public Sprite? Normal { get; set; }

    /// <summary>Picture when hovered.</summary>
    public Sprite? Hover { get; set; }

    /// <summary>Picture while held.</summary>
    public Sprite? Pressed { get; set; }

    /// <summary>Takes no clicks while false.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The pointer is over it.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>It is held down.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Raised on a click, for code-side listeners.</summary>
    public event Action? Clicked;

    internal void Fire(string? message)
    {
        if (message is null || Target is null) return;
        Target.Send(message, requireReceiver: true);
    }

    internal void RaiseClicked() => Clicked?.Invoke();

    /// <summary>Presses and releases the button as a click would, for keys that stand for it.</summary>
    public void Click()
    {
        Fire(OnPress);
        Fire(OnRelease);
        Fire(OnClick);
        RaiseClicked();
    }
}
