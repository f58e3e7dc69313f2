using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Figures;

/// <summary>The hero's figure: for now only his animator's parameters and one empty state; nothing is drawn.</summary>
public static class HeroFigure
{
    private static readonly string[] Bools =
    [
        "NewControl", "Jumping", "DJ", "Grounded", "Walled", "Hurt", "Checking", "Pushing", "Ngoi", "Swim", "Flying", "Praying", "Duing",
        "Chemming", "NgaNgua", "Dashing", "Killing", "Fing", "Stun",
    ];

    private static readonly string[] Floats = ["HorizontalSpeed", "VerticalSpeed"];

    private static readonly string[] Ints = ["TalkStyle", "NumAtt"];

    private static readonly string[] Triggers =
    [
        "NgoiXuong", "GoSwim", "GoFly", "GoPray", "DuDay", "Du", "TiepDat", "PhiMoc",
        "Chem", "Block", "DapCua", "Dash", "Fi", "NgaRaSau", "NgaRaTruoc",
    ];

    /// <summary>Adds the hero's animator to the sprite node and returns it.</summary>
    public static Animator Build(World world, Node sprite)
    {
        var controller = new Controller("Hero");
        foreach (var name in Bools) controller.Param(name, ParameterKind.Bool);
        foreach (var name in Floats) controller.Param(name, ParameterKind.Float);
        foreach (var name in Ints) controller.Param(name, ParameterKind.Int);
        foreach (var name in Triggers) controller.Param(name, ParameterKind.Trigger);
        controller.Add(new Clip("Idle", 1f, loop: true));
        var animator = sprite.Add<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
