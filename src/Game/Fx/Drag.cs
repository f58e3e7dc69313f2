using System.Numerics;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>Lets the player drag physics bodies with the pointer through a spring held by another object.</summary>
public sealed class Drag : Component
{
    /// <summary>The object that holds the spring.</summary>
    public Node? dragger;

    /// <summary>Drag by touch rather than by the mouse; both come to the same pointer here.</summary>
    public bool forTouchScreen;

    private DragSpring? _spring;
    private bool _dragging;

    /// <inheritdoc />
    protected override void Start() => _spring = dragger?.Get<DragSpring>();

    /// <inheritdoc />
    protected override void Frame()
    {
        if (!World.Input.PointerHeld)
        {
            if (_spring is not null) _spring.ConnectedBody = null;
            _dragging = false;
            return;
        }
        var cam = Node.Get<CameraRig>();
        if (cam is null || _spring is null) return;
        Matrix3x2.Invert(cam.WorldToScreen(World.Input.ScreenSize, Time.StepFraction), out var toWorld);
        var point = Vector2.Transform(World.Input.Pointer, toWorld);
        _spring.Node.Position = point;
        if (_dragging) return;
        var under = World.Physics.PointInside(point, ~0);
        var body = under?.AttachedBody;
        if (body is null) return;
        Matrix3x2.Invert(_spring.Node.WorldMatrix, out var toSpring);
        Matrix3x2.Invert(body.Node.WorldMatrix, out var toBody);
        _spring.Anchor = Vector2.Transform(point, toSpring);
        _spring.ConnectedAnchor = Vector2.Transform(point, toBody);
        _spring.ConnectedBody = body;
        _dragging = true;
    }
}
