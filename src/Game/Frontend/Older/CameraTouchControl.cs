using System.Numerics;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Frontend.Older;

/// <summary>The older touch dispatcher on the camera: what lies under a touch gets "OnPress_IE" when it begins, and what lies under it when it ends gets "OnClick_IE" and "OnRelease_IE"; the mouse stands in as touch 0.</summary>
public sealed class CameraTouchControl : Component
{
    /// <summary>Touches followed at once.</summary>
    public const int Touches = 20;

    /// <summary>Message to what a touch begins on, with the touch's index.</summary>
    public const string OnPress = "OnPress_IE";

    /// <summary>Message to what a touch ends on.</summary>
    public const string OnClick = "OnClick_IE";

    /// <summary>Message to what a touch ends on, with the touch's index, after the click.</summary>
    public const string OnRelease = "OnRelease_IE";

    /// <summary>Where each touch last hit something, by index.</summary>
    public Vector2[] inputHitPos = new Vector2[Touches];

    /// <summary>Where each touch was last dragged over something, by index.</summary>
    public Vector2[] DragPos = new Vector2[Touches];

    /// <summary>The object under the last touch.</summary>
    public Node? lastGo;

    /// <summary>The object last pointed at.</summary>
    public Node? goPointedAt;

    /// <summary>Layers a touch can hit.</summary>
    public int IncludeThisLayer = -1;

    /// <summary>Starts the touch points afresh.</summary>
    protected override void Start()
    {
        inputHitPos = new Vector2[Touches];
        DragPos = new Vector2[Touches];
    }

    /// <summary>The pointer as touch 0: down presses, up releases, held drags.</summary>
    protected override void Frame()
    {
        var input = World.Input;
        if (input.PointerDown) Press(input.Pointer, 0);
        else if (input.PointerUp) Release(input.Pointer, 0);
        else if (input.PointerHeld) RaycastDragPosition(input.Pointer, 0);
    }

    /// <summary>What lies under a screen point, noting the hit for touch i; null when nothing is there.</summary>
    public Node? RaycastObject(Vector2 screen, int i)
    {
        var at = ToWorld(screen);
        var hit = World.Physics.PointInside(at, IncludeThisLayer);
        if (hit is null) return null;
        inputHitPos[i] = at;
        DragPos[i] = at;
        goPointedAt = hit.Node;
        return hit.Node;
    }

    /// <summary>Notes where touch i drags over something.</summary>
    public void RaycastDragPosition(Vector2 screen, int i)
    {
        var at = ToWorld(screen);
        if (World.Physics.PointInside(at, IncludeThisLayer) is not null) DragPos[i] = at;
    }

    /// <summary>A touch begins: what it lies on hears of it.</summary>
    public void Press(Vector2 screen, int i)
    {
        lastGo = RaycastObject(screen, i);
        lastGo?.Send(OnPress, i);
    }

    /// <summary>A touch ends: whatever lies under it now is clicked and released.</summary>
    public void Release(Vector2 screen, int i)
    {
        lastGo = RaycastObject(screen, i);
        if (lastGo is not null)
        {
            lastGo.Send(OnClick);
            lastGo.Send(OnRelease, i);
        }
        lastGo = null;
    }

    private Vector2 ToWorld(Vector2 screen)
    {
        var size = World.Input.ScreenSize;
        var view = World.FindFirst<CameraRig>()?.WorldToScreen(size)
            ?? new Matrix3x2(size.Y / 18f, 0, 0, -size.Y / 18f, size.X / 2, size.Y / 2);
        Matrix3x2.Invert(view, out var back);
        return Vector2.Transform(screen, back);
    }
}
