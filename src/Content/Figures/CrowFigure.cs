using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;

namespace Lanternfall.Content.Figures;

/// <summary>A crow: a body with its head and tail and two wings; it sits, looks about and pecks, and flaps when it flies.</summary>
public static class CrowFigure
{
    /// <summary>The bool its flock sets while it flies.</summary>
    public const string Flying = "Flying";

    private const string Body = "body";
    private const string WingNear = "body/wing_near";
    private const string WingFar = "body/wing_far";
    private const string Legs = "body/legs";
    private static readonly Vector2 Shoulder = new(0.1f, 0.34f);

    /// <summary>Builds a crow under a node, its feet at the node, facing right, and adds its animator there.</summary>
    [FigureSheet("crow", 1020)]
    public static Animator Build(World world, Node sprite)
    {
        Rig.Build(sprite, world.GetService<SpriteLibrary>(), DrawBands.Props + 4,
        [
            new(Body, "passage/crow_body", 0, 0, 2),
            new(Legs, "passage/crow_legs", 0, 0, 0),
            new(WingFar, "passage/crow_wing", Shoulder.X - 0.03f, Shoulder.Y + 0.02f, 1, Far: true),
            new(WingNear, "passage/crow_wing", Shoulder.X, Shoulder.Y, 3),
        ]);
        var animator = sprite.Add<Animator>();
        animator.Controller = CreateController();
        return animator;
    }

    /// <summary>Sitting and flying, swapped by the flock's bool.</summary>
    public static Controller CreateController() => new Controller("Crow")
        .Param(Flying, ParameterKind.Bool)
        .Add(Sit())
        .Add(Fly())
        .Go("sit", "fly", 0.08f, -1, new Condition(Flying, Test.IsTrue))
        .Go("fly", "sit", 0.15f, -1, new Condition(Flying, Test.IsFalse));

    // Wings folded along the back; it looks round, bobs, pecks at the ground twice and settles.
    private static Clip Sit()
    {
        var clip = new Clip("sit", 3.4f, true);
        void Pose(float t, float turn, float y, float wing) =>
            clip.At(t, p => p.Turn(Body, turn).Move(Body, 0, y).Turn(WingNear, wing).Turn(WingFar, wing + 4).Show(Legs, true));
        Pose(0f, 0, 0, -8);
        Pose(0.6f, 4, 0.01f, -8);
        Pose(1.1f, 4, 0.01f, -6);
        Pose(1.3f, -28, -0.05f, -12);
        Pose(1.45f, -8, -0.01f, -9);
        Pose(1.6f, -30, -0.05f, -12);
        Pose(1.8f, 0, 0, -8);
        Pose(2.6f, 2, 0.015f, -10);
        Pose(3.4f, 0, 0, -8);
        return clip;
    }

    // Deep strokes, the legs tucked away: the wings thrown high, driven down past the body, the body rising a little on each down stroke.
    private static Clip Fly()
    {
        var clip = new Clip("fly", 0.32f, true);
        void Pose(float t, float wing, float y, Ease ease) =>
            clip.At(t, p => p.Turn(WingNear, wing).Turn(WingFar, wing - 12).Move(Body, 0, y).Turn(Body, 6).Show(Legs, false), ease);
        Pose(0f, -95, 0, Ease.In);
        Pose(0.14f, 40, 0.05f, Ease.Out);
        Pose(0.2f, 45, 0.04f, Ease.Smooth);
        Pose(0.32f, -95, 0, Ease.In);
        return clip;
    }
}
