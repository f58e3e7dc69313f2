using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Figures;

/// <summary>The older soldiers' figures: the one-sword soldier with his topknot and long blade, the hooded dash soldier with his knife, and their lean machine of walk, chase, attack and death.</summary>
public static partial class SoldierFigure
{
    /// <summary>The one-sword soldier: bare head with a topknot and a red headband whose tails stream behind, and one long blade gripped in both fists.</summary>
    public static readonly SoldierLook OneSword = new("LinhCamKiem", "soldiers/head_topknot",
    [
        new(NearWeapon, "soldiers/nodachi", 0.01f, -0.07f, 39, Grip),
    ], 1f, Chop);

    /// <summary>The dash soldier: a slight scout in a drab hood and a cloth mask, with a short knife.</summary>
    public static readonly SoldierLook Scout = new("LinhDash", "soldiers/head_hood",
    [
        new(NearWeapon, "soldiers/knife", 0.01f, -0.06f, 39, Grip),
    ], 0.92f, Lunge);

    /// <summary>Builds the one-sword soldier's figure under a sprite node.</summary>
    [FigureSheet("onesword", 30)]
    public static Animator BuildOneSword(World world, Node sprite) => BuildOlder(world, sprite, OneSword);

    /// <summary>Builds the dash soldier's figure under a sprite node.</summary>
    [FigureSheet("dasher", 31)]
    public static Animator BuildScout(World world, Node sprite) => BuildOlder(world, sprite, Scout);

    private static Animator BuildOlder(World world, Node sprite, SoldierLook look) => Build(world, sprite, look, OlderController);

    /// <summary>The older soldiers' machine: they walk, chase, attack and die, and know nothing of idling, stuns or knock-backs.</summary>
    public static Controller OlderController(SoldierLook look)
    {
        var c = new Controller(look.Name);
        c.Param(SoldierParams.Follow, ParameterKind.Bool);
        c.Param(SoldierParams.Attack, ParameterKind.Trigger);
        c.Param(SoldierParams.Die, ParameterKind.Trigger);
        c.Add(Walk()).Add(Chase()).Add(look.Attack()).Add(Die());
        c.Go(null, States.Die, 0.06f, -1, Is(SoldierParams.Die));
        c.Go(new Transition { To = States.Attack, When = [Is(SoldierParams.Attack)], Fade = 0.08f, ToSelf = true });
        c.Go(States.Attack, States.Chase, 0.15f, 1f, Is(SoldierParams.Follow));
        c.Go(States.Attack, States.Walk, 0.15f, 1f);
        c.Go(States.Walk, States.Chase, 0.1f, -1, Is(SoldierParams.Follow));
        c.Go(States.Chase, States.Walk, 0.15f, -1, Not(SoldierParams.Follow));
        return c;
    }

    // Both fists on the long hilt: the far fist a little below the near one along the blade.
    private static RigPose Hilt(this RigPose p, float x, float y, float weapon)
    {
        var a = (weapon - 180f) * MathF.PI / 180f;
        return p.Near(x, y, weapon).Far(x + 0.07f * MathF.Sin(a), y - 0.07f * MathF.Cos(a), weapon);
    }

    private static Clip Chop()
    {
        // The long blade hauled up behind the head in both fists, a held breath, then one falling cut to the ground ahead.
        var clip = new Clip(States.Attack, AttackLength, false);
        Ready().Key(clip, 0, Ease.In);
        Stand(-0.08f, -0.06f, 10).Turns(14, -4).Feet(0.24f, -0.24f).Hilt(0.02f, 0.6f, 205).Key(clip, 0.24f, Ease.Smooth);
        Stand(-0.1f, -0.07f, 12).Turns(16, -6).Feet(0.24f, -0.24f).Hilt(-0.02f, 0.64f, 215).Key(clip, 0.42f, Ease.In);
        Stand(0.14f, -0.18f, -12).Turns(-16, 10).Feet(0.5f, -0.32f, -20).Hilt(0.46f, 0.1f, 95).Key(clip, BlowLands, Ease.Out);
        Stand(0.17f, -0.22f, -16).Turns(-18, 12).Feet(0.52f, -0.34f, -20).Hilt(0.4f, -0.3f, 40).Key(clip, 0.7f, Ease.Smooth);
        Stand(0.14f, -0.2f, -12).Turns(-14, 10).Feet(0.52f, -0.34f, -15).Hilt(0.38f, -0.26f, 45).Key(clip, 0.95f, Ease.Smooth);
        Ready().Key(clip, BackOnGuard);
        Ready(-0.01f).Key(clip, AttackLength);
        clip.Event(BlowLands, SoldierParams.ChemEvent);
        return clip;
    }

    private static Clip Lunge()
    {
        // Coiled low with the knife drawn back at the hip, then a long leap of a lunge, the knife driven straight out.
        var clip = new Clip(States.Attack, AttackLength, false);
        Ready().Key(clip, 0, Ease.In);
        Stand(-0.14f, -0.2f, 4).Turns(8, -2).Feet(0.22f, -0.3f).Near(-0.22f, 0.02f, 100).Far(0.24f, 0.16f, 80).Key(clip, 0.26f, Ease.Smooth);
        Stand(-0.16f, -0.22f, 6).Turns(10, -4).Feet(0.22f, -0.3f).Near(-0.26f, 0.02f, 100).Far(0.26f, 0.18f, 80).Key(clip, 0.42f, Ease.In);
        Stand(0.2f, -0.2f, -16).Turns(-12, 12).Feet(0.6f, -0.4f, -25).Near(0.6f, 0.12f, 92).Far(-0.2f, 0.1f, 240).Key(clip, BlowLands, Ease.Out);
        Stand(0.22f, -0.22f, -16).Turns(-12, 12).Feet(0.6f, -0.4f, -25).Near(0.62f, 0.1f, 92).Far(-0.22f, 0.08f, 240).Key(clip, 0.72f, Ease.Smooth);
        Ready().Key(clip, BackOnGuard);
        Ready(-0.01f).Key(clip, AttackLength);
        clip.Event(BlowLands, SoldierParams.ChemEvent);
        return clip;
    }
}
