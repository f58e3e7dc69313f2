using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Enemies.Bombers;
using Lanternfall.Game.Level.Explosives;

namespace Lanternfall.Content.Figures;

/// <summary>The bomb soldiers on the soldiers' rig: the carrier, shaven under a red headband (or in bare bones), hugging a great lit bomb to his belly; and the thrower, hooded in sooty cloth, a straw satchel of bombs on his back and one in his fist.</summary>
public static partial class SoldierFigure
{
    /// <summary>The carried bomb, riding on the torso between the arms.</summary>
    public const string CarriedBomb = Torso + "/bomb";

    /// <summary>The flare at the carried bomb's fuse that swells as he is about to blow.</summary>
    private const string BombFlare = CarriedBomb + "/flare";

    /// <summary>The self-detonation's event.</summary>
    public const string TuNoEvent = "TuNo";

    /// <summary>When the carrier blows up in his attack: after the bomb has been hoisted and held high for more than a third of a second.</summary>
    public const float CarrierBlows = 0.8f;

    // Where the carried bomb sits on the torso at rest, and held high over the head.
    private static readonly Vector2 BombAtBelly = new(0.3f, 0.11f);
    private static readonly Vector2 BombOverhead = new(0.0f, 0.9f);
    private static readonly Vector2 FuseOnBomb = new(0.28f, 0.5f);

    /// <summary>The bomb carrier: a shaven head in a red headband and a great iron bomb in both arms; a shade bulkier.</summary>
    public static readonly SoldierLook Carrier = new("LinhOmBom", "soldiers/head_bomber",
    [
        new(CarriedBomb, "explosives/bomb", BombAtBelly.X, BombAtBelly.Y, 27),
        new(BombFlare, "explosives/fuse_spark", FuseOnBomb.X, FuseOnBomb.Y, 29, Faded: true),
    ], 1.06f, SelfBlast);

    /// <summary>The skeleton bomb carrier: a bare skull and the rag at its hips, the same great bomb in its arms. Made when asked, since it borrows the bones of another part of this class.</summary>
    public static SoldierLook SkeletonCarrier => new("LinhXuongOmBom", "skeletons/skull",
    [
        Rag,
        new(CarriedBomb, "explosives/bomb", BombAtBelly.X, BombAtBelly.Y, 27),
        new(BombFlare, "explosives/fuse_spark", FuseOnBomb.X, FuseOnBomb.Y, 29, Faded: true),
    ], 1f, SelfBlast, Bones);

    /// <summary>Builds the bomb carrier's figure under a sprite node, with the sparks off his fuse.</summary>
    [FigureSheet("bomb-carrier", 80)]
    public static Animator BuildCarrier(World world, Node sprite) => BuildHugging(world, sprite, Carrier);

    /// <summary>Builds the skeleton bomb carrier's figure under a sprite node.</summary>
    [FigureSheet("skeleton-bomb-carrier", 81)]
    public static Animator BuildSkeletonCarrier(World world, Node sprite) => BuildHugging(world, sprite, SkeletonCarrier);

    // A carrier's figure: the rig in its art, the bomb in its arms with the fuse lit, and the carriers' machine.
    private static Animator BuildHugging(World world, Node sprite, SoldierLook look)
    {
        var sprites = world.GetService<SpriteLibrary>();
        sprite.LocalScale = new Vector2(look.Bulk, look.Bulk);
        sprite.LocalPosition = new Vector2(0, Body.Ground * (1 - look.Bulk));
        Rig.Build(sprite, sprites, DrawBands.Actors, Parts(look.Head, look.Art ?? SoldierArt.Human));
        Rig.Build(sprite, sprites, DrawBands.Actors, look.Kit);
        FuseSparks(world, sprites, sprite.Find(CarriedBomb)!, FuseOnBomb, 1f);
        var animator = sprite.Add<Animator>();
        animator.Controller = CarrierController(look.Name);
        return animator;
    }

    // The lit fuse of a carried bomb: a steady spit of sparks and a slow throb at its tip.
    private static void FuseSparks(World world, SpriteLibrary? sprites, Node bomb, Vector2 at, float size)
    {
        var tip = world.CreateNode("fuse", bomb);
        tip.LocalPosition = at;
        tip.LocalScale = new Vector2(size, size);
        var e = tip.Add<ParticleEmitter>();
        e.Sprite = sprites?.TryGet("fx/spark");
        e.Band = DrawBands.Effects;
        e.Blend = Blend.Add;
        e.Rate = 30f;
        e.Life = new Vector2(0.12f, 0.28f);
        e.Speed = new Vector2(1f, 2.6f);
        e.Gravity = new Vector2(0, -8f);
        e.StartSize = new Vector2(0.12f, 0.2f);
        e.EndSize = 0.4f;
        e.AlignToVelocity = true;
        e.StartColour = Colour.Hex("#fff3c4");
        e.EndColour = Colour.Hex("#ff7a20").WithAlpha(0);
        e.Max = 20;
        var glow = world.CreateNode("glow", tip);
        var sr = glow.Add<SpriteRenderer>();
        sr.Sprite = sprites?.TryGet("explosives/fuse_spark");
        sr.Band = DrawBands.Effects;
        sr.Blend = Blend.Add;
        sr.Size = new Vector2(0.45f, 0.45f);
        var beat = tip.Add<FuseGlow>();
        beat.Glow = sr;
        beat.Fuse = 0f;
    }

    // Both arms round the bomb wherever the torso carries it: the near hand under it, the far one over its back.
    private static RigPose Hug(this RigPose p, Vector2 bomb)
    {
        var joint = new Vector2(p.X, p.Y) + RigMotion.Turned(Body.BodyJoint, p.Lean);
        var at = joint + RigMotion.Turned(bomb, p.Lean + p.Body);
        return p.Reach(Limb.NearArm, at.X + 0.05f, at.Y - 0.14f, 40).Reach(Limb.FarArm, at.X - 0.1f, at.Y + 0.12f, -20);
    }

    private static RigPose Carry(this RigPose p, Clip clip, float time, Vector2 bomb, Ease ease = Ease.Smooth)
    {
        p.Hug(bomb).Key(clip, time, ease);
        clip.At(time, k => k.Move(CarriedBomb, bomb.X, bomb.Y), ease);
        return p;
    }

    private static Clip CarrierIdle()
    {
        var clip = new Clip(States.Idle, 2.4f, true);
        RigPose Breathe(float b) => Stand(0, -0.08f + b, -2).Turns(-2, 4 - 40 * b).Feet(0.2f, -0.2f).Hug(BombAtBelly + new Vector2(0, b));
        RigPose.Cycle(clip, [Breathe(0), Breathe(-0.01f), Breathe(-0.014f), Breathe(-0.005f)]);
        clip.At(0, k => k.Move(CarriedBomb, BombAtBelly.X, BombAtBelly.Y).Fade(BombFlare, 0).Scale(BombFlare, 1, 1));
        return clip;
    }

    // The carrier's gait: the legs of the shared gait, the arms always round the bomb.
    private static Clip CarrierGait(string name, float length, float stride, float lift, float lean, float bob)
    {
        var clip = new Clip(name, length, true);
        var feet = new (float X, float Y)[] { (stride, 0), (0.02f, 0), (-stride, 0), (0.02f, lift) };
        var poses = new RigPose[4];
        for (var i = 0; i < 4; i++)
        {
            var f = (i + 2) % 4;
            var p = Stand(0, -0.08f + (i % 2 == 1 ? bob : 0), lean).Turns(lean * 0.5f, -lean * 0.8f);
            p.Reach(Limb.NearLeg, feet[i].X, Body.Ground + Body.AnkleHeight + feet[i].Y, i == 2 ? -25 : 0);
            p.Reach(Limb.FarLeg, feet[f].X - 0.03f, Body.Ground + Body.AnkleHeight + feet[f].Y, f == 2 ? -25 : 0);
            poses[i] = p.Hug(BombAtBelly);
        }
        RigPose.Cycle(clip, poses);
        clip.At(0, k => k.Move(CarriedBomb, BombAtBelly.X, BombAtBelly.Y).Fade(BombFlare, 0).Scale(BombFlare, 1, 1));
        return clip;
    }

    private static Clip SelfBlast()
    {
        // He hoists the bomb high over his head, the fuse flaring brighter as he trembles there, then throws his weight forward and it goes.
        var clip = new Clip(States.Attack, 1.2f, false);
        Stand(0, -0.08f, -2).Turns(-2, 4).Feet(0.22f, -0.2f).Carry(clip, 0, BombAtBelly, Ease.In);
        Stand(-0.06f, -0.14f, 6).Turns(8, 14).Feet(0.24f, -0.24f).Carry(clip, 0.28f, BombOverhead, Ease.Smooth);
        for (var i = 0; i < 6; i++)
        {
            var j = (i % 2 == 0 ? 1 : -1) * 0.015f;
            Stand(-0.07f + j, -0.15f, 7).Turns(9, 16).Feet(0.24f, -0.24f).Carry(clip, 0.36f + i * 0.07f, BombOverhead + new Vector2(j, 0), Ease.Smooth);
        }
        Stand(0.12f, -0.2f, -12).Turns(-14, -6).Feet(0.36f, -0.3f, -15).Carry(clip, CarrierBlows, BombOverhead + new Vector2(0.22f, -0.12f), Ease.Out);
        clip.At(0, k => k.Fade(BombFlare, 0).Scale(BombFlare, 1, 1), Ease.In);
        clip.At(0.3f, k => k.Fade(BombFlare, 0.6f).Scale(BombFlare, 1.4f, 1.4f));
        clip.At(CarrierBlows, k => k.Fade(BombFlare, 1).Scale(BombFlare, 3f, 3f));
        clip.Event(CarrierBlows, TuNoEvent);
        return clip;
    }

    private static Clip CarrierStun()
    {
        var clip = new Clip(States.Stun, 1.2f, true);
        RigPose Daze(float a, float b) => Stand(0.02f * a, -0.2f, 6 * a).Turns(-10 + 4 * b, -20 + 12 * a).Feet(0.2f, -0.2f).Hug(BombAtBelly + new Vector2(0, -0.06f));
        RigPose.Cycle(clip, [Daze(0, 1), Daze(1, 0), Daze(0, -1), Daze(-1, 0)]);
        clip.At(0, k => k.Move(CarriedBomb, BombAtBelly.X, BombAtBelly.Y - 0.06f));
        return clip;
    }

    private static Clip CarrierKnockBack()
    {
        // The bounce rocks him back on his heels, the bomb clutched tight.
        var clip = new Clip(States.KnockBack, 0.55f, false);
        Stand(0, -0.08f, -2).Turns(-2, 4).Feet(0.2f, -0.2f).Carry(clip, 0, BombAtBelly, Ease.Out);
        Stand(-0.16f, -0.12f, 18).Turns(14, -16).Feet(0.14f, -0.4f).Carry(clip, 0.1f, BombAtBelly + new Vector2(0, 0.06f));
        Stand(-0.1f, -0.18f, 8).Turns(6, -6).Feet(0.1f, -0.34f).Carry(clip, 0.55f, BombAtBelly);
        return clip;
    }

    private static Clip CarrierRise()
    {
        var clip = new Clip(States.Rise, 0.4f, false);
        Stand(0, -0.2f, 8).Turns(-6, -10).Feet(0.2f, -0.24f).Carry(clip, 0, BombAtBelly, Ease.Smooth);
        Stand(0, -0.08f, -2).Turns(-2, 4).Feet(0.2f, -0.2f).Carry(clip, 0.4f, BombAtBelly);
        return clip;
    }

    private static Clip CarrierDie()
    {
        // The bomb is gone from his arms (it was tossed out as he fell); he is thrown back and lies still.
        var clip = Die();
        clip.At(0, k => k.Show(CarriedBomb, false));
        return clip;
    }

    /// <summary>The carrier's machine: the soldiers' states, his own clips, and no confusion (a dash never confuses him).</summary>
    private static Controller CarrierController(string name)
    {
        var c = new Controller(name);
        foreach (var b in new[] { SoldierParams.Idle, SoldierParams.Follow, SoldierParams.Stunning, SoldierParams.Matting, SoldierParams.Vanging })
            c.Param(b, ParameterKind.Bool);
        foreach (var t in new[] { SoldierParams.Attack, SoldierParams.Die, SoldierParams.Stun, SoldierParams.Mat, SoldierParams.BatRa })
            c.Param(t, ParameterKind.Trigger);
        c.Add(CarrierGait(States.Walk, 1.05f, 0.2f, 0.1f, -3, 0.02f)).Add(CarrierIdle()).Add(CarrierGait(States.Chase, 0.5f, 0.32f, 0.18f, -10, 0.04f))
            .Add(SelfBlast()).Add(CarrierStun()).Add(CarrierKnockBack()).Add(CarrierRise()).Add(CarrierDie());

        c.Go(null, States.Die, 0.06f, -1, Is(SoldierParams.Die));
        c.Go(new Transition { To = States.Attack, When = [Is(SoldierParams.Attack)], Fade = 0.08f, ToSelf = true });
        c.Go(null, States.Stun, 0.08f, -1, Is(SoldierParams.Stun));
        c.Go(null, States.KnockBack, 0.04f, -1, Is(SoldierParams.BatRa));

        c.Go(States.Stun, States.Rise, 0.15f, -1, Not(SoldierParams.Stunning));
        c.Go(States.KnockBack, States.Rise, 0.12f, -1, Not(SoldierParams.Vanging));
        c.Go(States.Rise, States.Walk, 0.12f, 1f);
        c.Go(States.Attack, States.Chase, 0.15f, 1f, Is(SoldierParams.Follow));
        c.Go(States.Attack, States.Walk, 0.15f, 1f);

        foreach (var calm in new[] { States.Walk, States.Idle })
            c.Go(calm, States.Chase, 0.1f, -1, Is(SoldierParams.Follow));
        c.Go(States.Chase, States.Walk, 0.15f, -1, Not(SoldierParams.Follow));
        c.Go(States.Walk, States.Idle, 0.2f, -1, Is(SoldierParams.Idle));
        c.Go(States.Idle, States.Walk, 0.2f, -1, Not(SoldierParams.Idle));
        return c;
    }

    /// <summary>The bomb in the thrower's fist.</summary>
    private const string FistBomb = HandNear + "/bomb";

    /// <summary>The fuse of the bomb in his fist, lit as he winds up.</summary>
    private const string FistFuse = FistBomb + "/fuse";

    // The fist bomb is drawn at six tenths of the great bomb.
    private const float FistBombSize = 0.6f;

    /// <summary>States of the thrower's machine.</summary>
    public static class ThrowerStates
    {
        /// <summary>Standing at his post.</summary>
        public const string Idle = "idle";
        /// <summary>Crouched at his post, the second stance.</summary>
        public const string Crouch = "crouch";
        /// <summary>The wind-up and the throw.</summary>
        public const string Throw = "throw";
        /// <summary>Falling dead.</summary>
        public const string Die = "die";
    }

    /// <summary>When the bomb leaves the thrower's hand: after a wind-up that shows itself for half a second.</summary>
    public const float ThrowReleases = 0.5f;

    /// <summary>The bomb thrower: a sooty hood, a satchel of bombs on his back, a bomb in his fist.</summary>
    public static readonly SoldierLook Thrower = new("LinhNemBom", "soldiers/head_thrower",
    [
        new(Torso + "/bag", "explosives/bomb_bag", -0.08f, 0.36f, 8, 12f, Far: true),
        new(FistBomb, "explosives/bomb_hand", 0.02f, -0.06f, 43),
    ], 1f, ThrowerThrow);

    /// <summary>Builds the bomb thrower's figure under a sprite node.</summary>
    [FigureSheet("bomb-thrower", 82)]
    public static Animator BuildThrower(World world, Node sprite)
    {
        var sprites = world.GetService<SpriteLibrary>();
        sprite.LocalScale = new Vector2(Thrower.Bulk, Thrower.Bulk);
        Rig.Build(sprite, sprites, DrawBands.Actors, Parts(Thrower.Head, SoldierArt.Human));
        Rig.Build(sprite, sprites, DrawBands.Actors, Thrower.Kit);
        FuseSparks(world, sprites, sprite.Find(FistBomb)!, FuseOnBomb * FistBombSize, FistBombSize);
        var animator = sprite.Add<Animator>();
        animator.Controller = ThrowerController();
        return animator;
    }

    // At his post: weight back, the bomb hefted low in the near fist, the far hand on the satchel's strap.
    private static RigPose Post(float b = 0) => Stand(0, -0.08f + b, 2).Turns(2, 2 - 30 * b).Feet(0.22f, -0.22f)
        .Reach(Limb.NearArm, 0.26f, -0.06f + b * 2f, -20).Reach(Limb.FarArm, 0.02f, 0.3f + b, 80);

    private static RigPose Crouched(float b = 0) => Stand(0.02f, -0.32f + b, -10).Turns(-6, 8 - 30 * b).Feet(0.3f, -0.26f, -30)
        .Reach(Limb.NearArm, 0.3f, 0.1f + b * 2f, 10).Reach(Limb.FarArm, 0.2f, -0.1f, 40);

    private static Clip ThrowerIdle(string name, Func<float, RigPose> pose)
    {
        var clip = new Clip(name, 2.4f, true);
        RigPose.Cycle(clip, [pose(0), pose(-0.01f), pose(-0.014f), pose(-0.005f)]);
        clip.At(0, k => k.Show(FistBomb, true).Show(FistFuse, false));
        return clip;
    }

    private static Clip ThrowerThrow()
    {
        // The arm swings far back and up behind the hood, holds there, then whips over and forward; the far hand digs a fresh bomb from the satchel.
        var clip = new Clip(ThrowerStates.Throw, 1.3f, false);
        Post().Key(clip, 0, Ease.In);
        Stand(-0.1f, -0.12f, 12).Turns(14, 6).Feet(0.26f, -0.28f).Reach(Limb.NearArm, -0.34f, 0.42f, 150).Reach(Limb.FarArm, 0.34f, 0.34f, 90).Key(clip, 0.28f, Ease.Smooth);
        Stand(-0.12f, -0.13f, 14).Turns(16, 8).Feet(0.26f, -0.28f).Reach(Limb.NearArm, -0.36f, 0.46f, 160).Reach(Limb.FarArm, 0.36f, 0.36f, 90).Key(clip, 0.42f, Ease.In);
        Stand(0.14f, -0.16f, -14).Turns(-16, -8).Feet(0.42f, -0.3f, -20).Reach(Limb.NearArm, 0.4f, 0.5f, 60).Reach(Limb.FarArm, -0.1f, 0.1f, 200).Key(clip, ThrowReleases, Ease.Out);
        Stand(0.16f, -0.2f, -18).Turns(-20, -6).Feet(0.44f, -0.32f, -20).Reach(Limb.NearArm, 0.42f, -0.1f, 0).Reach(Limb.FarArm, -0.16f, 0.06f, 220).Key(clip, 0.75f, Ease.Smooth);
        Stand(0, -0.1f, 4).Turns(4, 2).Feet(0.22f, -0.22f).Reach(Limb.NearArm, -0.06f, 0.28f, 90).Reach(Limb.FarArm, -0.04f, 0.3f, 80).Key(clip, 1.0f, Ease.Smooth);
        Post().Key(clip, 1.3f);
        // He lights the fuse as he draws back: the sparks are the throw's tell.
        clip.At(0, k => k.Show(FistBomb, true).Show(FistFuse, false), Ease.In);
        clip.At(0.08f, k => k.Show(FistFuse, true));
        clip.At(ThrowReleases, k => k.Show(FistBomb, false).Show(FistFuse, false));
        clip.At(1.0f, k => k.Show(FistBomb, true));
        clip.Event(ThrowReleases, LinhNemBom.NemEvent);
        return clip;
    }

    private static Clip ThrowerDie()
    {
        var clip = Die();
        clip.At(0, k => k.Show(FistBomb, false));
        return clip;
    }

    /// <summary>The thrower's machine: two stances at his post, the throw, and death.</summary>
    private static Controller ThrowerController()
    {
        var c = new Controller(Thrower.Name)
            .Param(LinhNemBom.NemParam, ParameterKind.Trigger)
            .Param(LinhNemBom.DieParam, ParameterKind.Trigger)
            .Param(LinhNemBom.Loai2Param, ParameterKind.Bool);
        c.Add(ThrowerIdle(ThrowerStates.Idle, b => Post(b))).Add(ThrowerIdle(ThrowerStates.Crouch, b => Crouched(b))).Add(ThrowerThrow()).Add(ThrowerDie());
        c.Go(null, ThrowerStates.Die, 0.06f, -1, Is(LinhNemBom.DieParam));
        c.Go(new Transition { To = ThrowerStates.Throw, When = [Is(LinhNemBom.NemParam)], Fade = 0.08f, ToSelf = true });
        c.Go(ThrowerStates.Throw, ThrowerStates.Crouch, 0.2f, 1f, Is(LinhNemBom.Loai2Param));
        c.Go(ThrowerStates.Throw, ThrowerStates.Idle, 0.2f, 1f);
        c.Go(ThrowerStates.Idle, ThrowerStates.Crouch, 0.2f, -1, Is(LinhNemBom.Loai2Param));
        c.Go(ThrowerStates.Crouch, ThrowerStates.Idle, 0.2f, -1, Not(LinhNemBom.Loai2Param));
        return c;
    }
}
