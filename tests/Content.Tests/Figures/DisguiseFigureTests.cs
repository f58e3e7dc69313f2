/*
 * Checks the hero's disguise figure at two levels. One test spawns a whole hero from saved
 * preferences and looks at which disguise is switched on; the other builds the figure alone on a
 * bare body and follows its animator as the body's velocity changes. Each makes its own world and
 * must step it by frames before reading the outcome.
 */
using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Tests.Figures;

public class DisguiseFigureTests
{
    /// <summary>Each saved disguise from "T0" to "T11" dresses the hero's disguise figure in its own look, drawn with its own art, and the others stay hidden.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(11)]
    public void The_saved_disguise_is_the_look_worn(int n)
    {
        var store = new PreferenceStore(new MemoryPreferenceBacking());
        // The choice is saved before the world is created and the hero spawned, so it is already
        // there when he is dressed.
        store.SetString("TransInUse", "T" + n);
        var world = GameSetup.CreateWorld(store);
        world.StrictFaults = true;
        NinjaMovementScript hero;
        using (world.Batch())
        {
            hero = HeroTemplate.Create().Spawn(world, Vector2.Zero).Get<NinjaMovementScript>()!;
            StageHud.Create(world, hero, "1", "2", boss: false);
        }
        world.Frame();

        Assert.Equal(12, hero.TransObj.Length);
        var art = hero.TransObj.Select(t => t.Get<SpriteRenderer>()!.Sprite!.Name).ToList();
        Assert.Equal(12, art.Distinct().Count());
        // ActiveSelf is a look's own switch, so look n counts as on even though the Transformer,
        // checked next, is off until he disguises himself. With n = 5 only TransObj[5] may be on.
        for (var i = 0; i < 12; i++) Assert.Equal(i == n, hero.TransObj[i].ActiveSelf);
        Assert.False(hero.Transformer!.Active);
        Assert.True(hero.ninjaroot!.Active);
    }

    /// <summary>The disguise waddles while the hero moves and stands still while he does.</summary>
    [Fact]
    public void The_disguise_waddles_only_while_he_moves()
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        Body body;
        Node transformer;
        using (world.Batch())
        {
            var hero = world.CreateNode("Hero");
            body = hero.Add<Body>();
            // With no ground in this world, gravity would give the body a speed of its own and
            // spoil the "still" checks.
            body.GravityScale = 0f;
            var sprite = world.CreateNode("sprite", hero);
            (transformer, _) = Lanternfall.Content.Figures.DisguiseFigure.Build(world, sprite, body);
            transformer.SetActive(true);
        }
        var animator = transformer.Get<Engine.Animation.Animator>()!;
        world.Frame();
        Assert.Equal("still", animator.StateName);
        body.Velocity = new Vector2(5f, 0f);
        for (var i = 0; i < 10; i++) world.Frame();
        Assert.Equal("waddle", animator.StateName);
        body.Velocity = Vector2.Zero;
        for (var i = 0; i < 10; i++) world.Frame();
        Assert.Equal("still", animator.StateName);
    }
}
