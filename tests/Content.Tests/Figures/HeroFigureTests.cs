/*
 * Tests the hero's figure and its animation machine without the hero's own script. A shared helper
 * builds the figure in a fresh world beside a receiver that counts footfalls and dust kicks; the
 * tests then set animator parameters by hand, step frames and read the state reached. Nothing else
 * writes the parameters here, so a bool or float holds its value until the test changes it. Others
 * check the build itself: its parts, art, parameters and clip events.
 */
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Figures;

/// <summary>Stands in for the game's relay of the hero's animation events.</summary>
public sealed class HeroEventReceiver : Component
{
    /// <summary>Footfalls heard.</summary>
    public int Steps { get; private set; }

    /// <summary>Dust kicks heard.</summary>
    public int Dust { get; private set; }

    /// <summary>A footfall.</summary>
    public new void Step() => Steps++;

    /// <summary>A dust kick.</summary>
    public void ToeDatCat() => Dust++;

    /// <summary>A slash lands.</summary>
    public void CheckShield() { }

    /// <summary>A kick lands.</summary>
    public void DapCuaAnimation() { }

    /// <summary>A dash after-image.</summary>
    public void ShowGhost(int i) { }
    /// <summary>The hook chain is drawn back.</summary>
    public void ThuDay() { }

    /// <summary>The landing after a hook flight is heard.</summary>
    public void tiengTiepDat() { }
}

public class HeroFigureTests
{
    /// <summary>
    /// The receiver goes on the sprite node before the figure is built there, and one frame runs
    /// before the return, so each test starts from a machine that has already been stepped.
    /// </summary>
    private static (World World, Animator Animator, HeroEventReceiver Receiver) Hero(bool withArt = false)
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        // Sprites are registered before the build, and only on request: the tests of states and
        // events need no art.
        if (withArt) world.SetService(Assets.CreateSprites());
        Animator animator;
        HeroEventReceiver receiver;
        using (world.Batch())
        {
            var sprite = world.CreateNode("sprite");
            receiver = sprite.Add<HeroEventReceiver>();
            animator = HeroFigure.Build(world, sprite);
        }
        world.Frame();
        return (world, animator, receiver);
    }

    [Fact]
    public void BuildsEveryPartWithItsArtAndAMachineWithoutProblems()
    {
        var (world, animator, _) = Hero(withArt: true);

        Assert.Empty(animator.MissingParts());
        Assert.Empty(animator.Controller!.Problems());
        // Inactive parts are included so that a hidden one without art fails too. The minimum
        // count matters because Assert.All passes on an empty list.
        var parts = world.FindAll<SpriteRenderer>(includeInactive: true);
        Assert.True(parts.Count >= 20, $"only {parts.Count} parts");
        Assert.All(parts, p => Assert.NotNull(p.Sprite));
        // Locomotion's nine, the eight blows, the seven of the zones and the hook, and the four of harm.
        Assert.Equal(28, animator.Controller.States.Count);
    }

    [Fact]
    public void DeclaresEveryParameterTheHeroSets()
    {
        var (_, animator, _) = Hero();
        string[] bools = ["NewControl", "Jumping", "DJ", "Grounded", "Walled", "Hurt", "Checking", "Pushing", "Ngoi", "Swim", "Flying", "Praying", "Duing", "Stun", "NgaNgua"];
        string[] triggers = ["NgoiXuong", "GoSwim", "GoFly", "GoPray", "DuDay", "Du", "TiepDat", "PhiMoc", "NgaRaSau", "NgaRaTruoc"];
        var p = animator.Controller!.Parameters;

        // Parameters are matched by name and kind, so renaming one or changing its kind in the
        // controller fails here. A parameter missing from these lists goes unnoticed.
        Assert.All(bools, b => Assert.Equal(ParameterKind.Bool, p[b].Kind));
        Assert.All(triggers, t => Assert.Equal(ParameterKind.Trigger, p[t].Kind));
        Assert.Equal(ParameterKind.Float, p["HorizontalSpeed"].Kind);
        Assert.Equal(ParameterKind.Float, p["VerticalSpeed"].Kind);
        Assert.Equal(ParameterKind.Int, p["TalkStyle"].Kind);
    }

    [Fact]
    public void EveryClipEventReachesTheRelayWhenPlayed()
    {
        var (world, animator, receiver) = Hero();
        // This loop plays nothing: it looks up each event's method on the receiver's type, which
        // covers states the run below never enters. A clip event with a new method name needs a
        // method of that name on HeroEventReceiver.
        foreach (var state in animator.Controller!.States.Values)
        {
            Assert.All(state.Clip.Events, e => Assert.True(Messages.Answers(typeof(HeroEventReceiver), e.Method), $"{state.Name}: {e.Method}"));
        }

        // A grounded runner at full speed: two seconds is eight footfalls and four dust kicks.
        animator.SetBool("Grounded", true);
        // The value is 4 × 9.4 × 9.4 = 353.44, which the other tests round to 353.
        animator.SetFloat("HorizontalSpeed", 4 * 9.4f * 9.4f);
        for (var i = 0; i < 240; i++) world.Frame();

        // The ranges leave room for a beat falling just outside the 240 frames: eight footfalls
        // may count as seven or nine, four dust kicks as three.
        Assert.InRange(receiver.Steps, 7, 9);
        Assert.InRange(receiver.Dust, 3, 4);
    }

    /// <summary>
    /// Marks a parameter to be fired as a trigger, since a trigger has no value of its own to list.
    /// </summary>
    private const string Fired = "fired";

    /// <summary>
    /// Each row pairs the expected state with the parameters to set; those not listed keep their
    /// defaults. Some rows settle a contest: in the Rise row "Grounded" is still true, yet
    /// "Jumping" with upward speed must win.
    /// </summary>
    public static TheoryData<string, (string Name, object Value)[]> Situations => new()
    {
        { HeroFigure.States.Idle, [("Grounded", true)] },
        { HeroFigure.States.Run, [("Grounded", true), ("HorizontalSpeed", 353f)] },
        { HeroFigure.States.Rise, [("Grounded", true), ("Jumping", true), ("VerticalSpeed", 15f)] },
        { HeroFigure.States.Fall, [("VerticalSpeed", -8f)] },
        { HeroFigure.States.Flip, [("Jumping", true), ("VerticalSpeed", 15f), ("DJ", true)] },
        { HeroFigure.States.Wall, [("Walled", true), ("VerticalSpeed", -1.2f)] },
        { HeroFigure.States.Push, [("Grounded", true), ("Pushing", true), ("HorizontalSpeed", 2f)] },
        { HeroFigure.States.Seated, [("Grounded", true), ("Ngoi", true), ("NgoiXuong", Fired)] },
    };

    [Theory]
    [MemberData(nameof(Situations))]
    public void TheHeroesParametersBringTheirState(string expected, (string Name, object Value)[] set)
    {
        var (world, animator, _) = Hero();
        foreach (var (name, value) in set)
        {
            // The value's runtime type picks the setter, so floats need their f suffix: a plain
            // 353 is an int, matches no case and is skipped silently.
            switch (value)
            {
                case Fired: animator.SetTrigger(name); break;
                case bool b: animator.SetBool(name, b); break;
                case float f: animator.SetFloat(name, f); break;
            }
        }
        // A full second lets passing states finish, so the row's state must be one that lasts
        // under these parameters.
        for (var i = 0; i < 120; i++) world.Frame();

        Assert.Equal(expected, animator.StateName);
        // Catches a misspelt name in a row, which might otherwise leave the expected state reached
        // by luck.
        Assert.Empty(animator.UnknownParameters);
    }

    [Fact]
    public void TheFlipPlaysOncePerDoubleJumpThoughTheHeroKeepsRising()
    {
        var (world, animator, _) = Hero();
        animator.SetFloat("VerticalSpeed", 15);
        world.Frame();
        animator.SetBool("DJ", true);
        world.Frame();
        Assert.Equal(HeroFigure.States.Flip, animator.StateName);

        // An updraft lifts him slower than the launch; "DJ" stays set until he touches something.
        animator.SetFloat("VerticalSpeed", 6);
        // The drop from 15 to 6 matters: the Flip row above holds 15 for as many frames and still
        // expects the flip. Here "DJ" is still set, so ending in Rise shows that it does not hold
        // him in the flip.
        for (var i = 0; i < 120; i++) world.Frame();
        Assert.Equal(HeroFigure.States.Rise, animator.StateName);
    }

    [Fact]
    public void AJumpFromARunRisesAtOnceAndLandsBackInTheRun()
    {
        var (world, animator, _) = Hero();
        animator.SetBool("Grounded", true);
        animator.SetFloat("HorizontalSpeed", 353f);
        // A quarter of a second to settle into the run before the jump.
        for (var i = 0; i < 30; i++) world.Frame();

        // The jump press: still grounded for a step, horizontal speed reads zero, the rise is up.
        animator.SetBool("Jumping", true);
        animator.SetFloat("HorizontalSpeed", 0);
        animator.SetFloat("VerticalSpeed", 15);
        // Only one frame is allowed, so the rise must start at once, neither waiting for
        // "Grounded" to clear nor passing for idle because the horizontal speed is zero.
        world.Frame();
        Assert.Equal(HeroFigure.States.Rise, animator.StateName);

        animator.SetBool("Grounded", false);
        animator.SetFloat("HorizontalSpeed", 353f);
        animator.SetFloat("VerticalSpeed", -10);
        // The fall gets twelve frames, a tenth of a second, where the rise and the landing get
        // one.
        for (var i = 0; i < 12; i++) world.Frame();
        Assert.Equal(HeroFigure.States.Fall, animator.StateName);

        animator.SetBool("Jumping", false);
        animator.SetBool("Grounded", true);
        // Horizontal speed is still 353 at touchdown, so the landing must lead straight to Run.
        world.Frame();
        Assert.Equal(HeroFigure.States.Run, animator.StateName);
    }
}
