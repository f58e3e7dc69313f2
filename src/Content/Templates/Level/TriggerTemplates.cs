using System.Numerics;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Tweens;
using Lanternfall.Game;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Templates.Level;

/// <summary>The unseen zones that script a stage, and the carved stone that their tweens move.</summary>
public static class TriggerTemplates
{
    /// <summary>An unseen zone of the given size on the root, for a trigger component the caller adds.</summary>
    public static Node Zone(World world, string name, Vector2 size)
    {
        var root = world.CreateNode(name);
        root.Layer = Layers.Trigger;
        LevelArt.Zone(root, size, Vector2.Zero);
        return root;
    }

    /// <summary>The burst trigger: a zone that throws up leaves with a rush of air as the hero walks in.</summary>
    public static Template Burst(SpriteLibrary? sprites, Vector2 size) => new("TriggerBat", world =>
    {
        var root = Zone(world, "TriggerBat", size);
        var node = world.CreateNode("Leaves", root);
        node.LocalPosition = new Vector2(0, -size.Y / 2 + 0.3f);
        var e = node.Add<ParticleEmitter>();
        e.Sprite = sprites?.TryGet("fx/leaf1");
        e.Band = DrawBands.Effects;
        e.Area = new Vector2(size.X / 2, 0.2f);
        e.Direction = 90f;
        e.Spread = 50f;
        e.Speed = new Vector2(4f, 9f);
        e.Gravity = new Vector2(0, -4f);
        e.Drag = 1.5f;
        e.Life = new Vector2(1.8f, 3f);
        e.SpinRange = new Vector2(-540f, 540f);
        e.StartSize = new Vector2(0.7f, 1.2f);
        e.StartColour = Colour.White;
        e.EndColour = Colour.White.WithAlpha(0f);
        var bat = root.Add<TriggerBat>();
        bat.batParticle = e;
        bat.batAudio = ExitTemplates.Sound(world, root, PassageRecipes.Burst);
        return root;
    });

    /// <summary>The animator trigger that shakes a stone.</summary>
    public const string Shake = TriggerAction.ActionTrigger;

    /// <summary>
    /// A carved stone of the given size, solid, that triggers and tween levers move: its path runs through <paramref name="path"/> (offsets from where it stands),
    /// its tween moves it by <paramref name="move"/>, each in <paramref name="time"/> seconds; "Action" on its animator makes it shudder.
    /// </summary>
    public static Template Stone(SpriteLibrary? sprites, Vector2 size, Vector2[] path, Vector2 move, float time, Easing easing) => new("Stone", world =>
    {
        var root = world.CreateNode("Stone");
        root.Layer = Layers.Ground;
        root.Add<Body>().Kind = BodyKind.Kinematic;
        var box = root.Add<BoxCollider>();
        box.Size = size;
        box.Friction = 0f;
        LevelArt.Picture(world, sprites, root, "Art", "passage/stone_block", DrawBands.Props, size);
        var anim = root.Add<Animator>();
        anim.Controller = new Controller("Stone")
            .Param(Shake, ParameterKind.Trigger)
            .Add(new Clip("still", 0.5f, loop: false).At(0, p => p.Move("Art", 0, 0)))
            .Add(new Clip("shudder", 0.5f, loop: false)
                .At(0, p => p.Move("Art", 0, 0), Ease.Out)
                .At(0.06f, p => p.Move("Art", 0.06f, 0.02f))
                .At(0.14f, p => p.Move("Art", -0.06f, 0))
                .At(0.24f, p => p.Move("Art", 0.04f, 0.02f))
                .At(0.34f, p => p.Move("Art", -0.02f, 0))
                .At(0.5f, p => p.Move("Art", 0, 0)))
            .Go(new Transition { To = "shudder", When = [new(Shake, Test.IsTrue)], Fade = 0f, ToSelf = true })
            .Go("shudder", "still", 0f, 1f);
        if (path.Length > 0)
        {
            var p = root.Add<PathAnimation>();
            p.Points = path;
            p.Duration = time;
            p.Easing = easing;
            p.Curved = false;
        }
        if (move != Vector2.Zero)
        {
            var t = root.Add<TweenAnimation>();
            t.Change = TweenChange.Move;
            t.Amount = move;
            t.Duration = time;
            t.Easing = easing;
        }
        return root;
    });

    /// <summary>The tween lever: a lever like the gates' own whose kick plays the tweens of what it plays; it can be kicked again. Its list is set by the caller.</summary>
    public static Template TweenLever(SpriteLibrary? sprites) => new("DapActionTween", world =>
    {
        var root = world.CreateNode("TweenLever");
        root.Layer = Layers.Trigger;
        LevelArt.Zone(root, new Vector2(2 * KickTemplates.KickReach, 2f), new Vector2(0, 1f));
        var handle = world.CreateNode("Handle", root);
        handle.LocalPosition = new Vector2(0, 0.5f);
        LevelArt.Picture(world, sprites, handle, "Art", "bamboo/lever_handle", DrawBands.Props);
        LevelArt.Picture(world, sprites, root, "Base", "bamboo/lever_base", DrawBands.Props, order: 1);
        var anim = root.Add<Animator>();
        anim.Controller = KickTemplates.LeverController();
        root.Add<DapActionTween>().animCanGat = anim;
        return root;
    });
}
