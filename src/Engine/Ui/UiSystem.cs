using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Ui;

/// <summary>Lays out the interface and turns the pointer into button presses, releases and clicks.</summary>
public sealed class UiSystem
{
    private readonly World _world;
    private readonly List<UiCanvas> _canvases = new();
    private readonly List<UiButton> _buttons = new();
    private UiButton? _pressed;

    internal UiSystem(World world) => _world = world;

    /// <summary>Screen pixels per reference pixel at the current screen size.</summary>
    public float Scale => _world.Input.ScreenSize.Y / UiCanvas.ReferenceHeight;

    /// <summary>Canvases in draw order, as found at the last layout.</summary>
    public ListView<UiCanvas> Canvases => new(_canvases);

    /// <summary>Lays out every canvas for the current screen size.</summary>
    public void Layout()
    {
        _canvases.Clear();
        foreach (var n in _world.Nodes)
        {
            if (n.Parent is not null || !n.Active || n.IsDestroyed) continue;
            var c = n.Get<UiCanvas>();
            if (c is not null && c.Live) _canvases.Add(c);
        }
        _canvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Node.Id.CompareTo(b.Node.Id));
        var screen = _world.Input.ScreenSize;
        var box = new Vector4(0, 0, screen.X, screen.Y);
        foreach (var c in _canvases) Place(c.Node, box, Scale);
    }

    private static void Place(Node node, Vector4 parent, float scale)
    {
        var box = parent;
        var r = node.Get<UiRect>();
        if (r is not null)
        {
            if (r.Stretch) box = parent;
            else
            {
                var size = r.Size * scale * r.Scale;
                var anchor = new Vector2(parent.X + parent.Z * r.Anchor.X, parent.Y + parent.W * r.Anchor.Y);
                var at = anchor + r.Offset * scale - r.Pivot * size;
                box = new Vector4(at.X, at.Y, size.X, size.Y);
            }
            r.ScreenBox = box;
            // A rect's own scale zooms what it holds as well, so a popped or pressed face keeps its labels in proportion.
            if (!r.Stretch) scale *= r.Scale;
        }
        foreach (var child in node.Children)
            if (child.ActiveSelf) Place(child, box, scale);
    }

    /// <summary>Handles the pointer for this frame; called before components' frame calls.</summary>
    internal void Process()
    {
        Layout();
        var input = _world.Input;
        _buttons.Clear();
        foreach (var c in _canvases) Collect(c.Node);
        UiButton? top = null;
        for (var i = _buttons.Count - 1; i >= 0; i--)
        {
            var b = _buttons[i];
            var rect = b.Node.Get<UiRect>();
            if (rect is not null && rect.Contains(input.Pointer)) { top = b; break; }
        }
        foreach (var b in _buttons) b.IsHovered = b == top;
        if (input.PointerDown && top is not null)
        {
            _pressed = top;
            top.IsPressed = true;
            top.Fire(top.OnPress);
        }
        if (input.PointerUp && _pressed is not null)
        {
            var b = _pressed;
            _pressed = null;
            b.IsPressed = false;
            if (b.Exists) b.Fire(b.OnRelease);
            if (b.Exists && b == top && b.Live)
            {
                b.Fire(b.OnClick);
                b.RaiseClicked();
            }
        }
        foreach (var b in _buttons)
        {
            var img = b.Node.Get<UiImage>();
            if (img is null) continue;
            var pic = b.IsPressed ? b.Pressed ?? b.Hover ?? b.Normal : b.IsHovered ? b.Hover ?? b.Normal : b.Normal;
            if (pic is not null) img.Sprite = pic;
        }
    }

    private void Collect(Node n)
    {
        if (!n.Active) return;
        var b = n.Get<UiButton>();
        if (b is not null && b.Live && b.Interactable) _buttons.Add(b);
        foreach (var child in n.Children) Collect(child);
    }
}
