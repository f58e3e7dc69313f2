using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Enemies.Bombers;
using Lanternfall.Game.Enemies.Skeletons;
using Lanternfall.Game.Level.Explosives;

namespace Lanternfall.Content.Templates;

/// <summary>The bomb soldiers: the carrier who blows himself up (in flesh or in bones), the lit bomb he drops when cut down first, and the thrower at his post.</summary>
public static partial class SoldierTemplates
{
    /// <summary>Fuse of the bomb a carrier drops, in seconds.</summary>
    public const float DroppedBombFuse = 2f;

    /// <summary>The push that tosses a dropped bomb out of a falling carrier's arms: up about seven units a second.</summary>
    private const float DropForce = 360f;

    // The carrier's rays start ahead of the bomb in his arms.
    private static readonly Vector2 StartPointCarrier = new(0.5f, 0.25f);

    /// <summary>The lit bomb a carrier drops: it lies where it falls, blocking no one, and goes off after its fuse.</summary>
    public static Template DroppedBomb { get; } = new("LinhOmBomQuaBom", static world =>
    {
        var root = ExplosiveTemplates.Ball(world, world.GetService<SpriteLibrary>(), "LinhOmBomQuaBom", Layers.Corpse, DroppedBombFuse);
        root.Add<LinhOmBomQuaBom>().timeExplor = DroppedBombFuse;
        // Dropped at the hero's feet, it hisses so that he knows to run.
        root.Get<FuseGlow>()!.Hiss = true;
        return root;
    });

    /// <summary>Places a bomb carrier standing at a point: he runs at the hero and, once close, hoists his bomb and blows up.</summary>
    public static LinhOmBom BombCarrier(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Place<LinhOmBom>(world, "LinhOmBom", feet, ground, SoldierFigure.BuildCarrier, StartPointCarrier);
        s.anim.Node.Add<LinhOmBomAnimation>().linh = s;
        // He starts his wind-up when the hero is within a unit and a half; the blast reaches four.
        s.attackDistance = 2f;
        s.ExplorRadius = 4f;
        s.quaBom = DroppedBomb;
        s.force = DropForce;
        s.quaBomPos = s.anim.Node.Find(SoldierFigure.CarriedBomb);
        return s;
    }

    /// <summary>Places a skeleton bomb carrier standing at a point: the carrier in bones, tagged as a skeleton; it falls apart at once when it dies, and drops its bomb however it dies.</summary>
    public static LinhXuongOmBom SkeletonBombCarrier(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Place<LinhXuongOmBom>(world, "LinhXuongOmBom", feet, ground, SoldierFigure.BuildSkeletonCarrier, StartPointCarrier);
        s.anim.Node.Add<LinhXuongOmBomAnimation>().linh = s;
        s.Node.Tag = SkeletonTags.LinhXuong;
        s.NeedHide = [s.anim.Node.Find(SoldierFigure.FigurePath)!];
        // Its bones play where it stands: it has no body part of its own for them.
        s.Body = null;
        s.speed = 1.6f;
        s.speedFollow = 4f;
        s.hp = 2;
        s.attackDistance = 2f;
        s.ExplorRadius = 4f;
        s.quaBom = DroppedBomb;
        s.force = DropForce;
        return s;
    }

    /// <summary>Least time between two of a thrower's throws unless given.</summary>
    public const float ThrowGap = 2.5f;

    /// <summary>A thrower's throw angle above the horizontal.</summary>
    private const float ThrowAngle = 50f;

    // His throwing hand as the bomb leaves it, forward and high.
    private static readonly Vector2 ThrowingHand = new(0.45f, 0.6f);

    private static readonly Colour BloodDark = Colour.Hex("#8a1420");

    /// <summary>A bomb thrown leftward, which falls at an eleventh of the world's gravity as his aim expects.</summary>
    public static Template ThrownBombLeft { get; } = ExplosiveTemplates.Grenade(null, 1f / 11f);

    /// <summary>A bomb thrown rightward, which falls at a ninth of the world's gravity.</summary>
    public static Template ThrownBombRight { get; } = ExplosiveTemplates.Grenade(null, 1f / 9f);

    /// <summary>Places a bomb thrower at his post, facing one way and watching the ground up to <paramref name="farX"/>.</summary>
    public static LinhNemBom BombThrower(World world, Vector2 feet, bool facesLeft, float farX)
    {
        var sprites = world.GetService<SpriteLibrary>();
        var root = world.CreateNode("LinhNemBom");
        root.Tag = SoldierTags.Enemy;
        root.Layer = Layers.Enemy;
        root.Position = feet + new Vector2(0, 1f);
        var circle = root.Add<CircleCollider>();
        circle.Radius = 0.5f;
        circle.Offset = new Vector2(0, -0.5f);
        var box = root.Add<BoxCollider>();
        box.Size = new Vector2(0.8f, 1.3f);
        box.Offset = new Vector2(0, 0.3f);

        var sprite = world.CreateNode("MySpriteOBJ", root);
        var animator = SoldierFigure.BuildThrower(world, sprite);
        var side = facesLeft ? -1f : 1f;
        sprite.LocalScale = sprite.LocalScale with { X = sprite.LocalScale.X * side };
        var s = root.Add<LinhNemBom>();
        animator.Node.Add<LinhNemBomAnimator>().mainScript = s;
        s.anim = animator;
        s.nhinTrai = facesLeft;
        s.startPoint = Point(world, "startPoint", root, new Vector2(ThrowingHand.X * side, ThrowingHand.Y));
        s.outL = Border(world, "LinhNemBom outL", farX, feet.Y);
        s.BieuCam = Point(world, "BieuCam", root, new Vector2(0, 1.7f));
        s.head = animator.Node.Find(SoldierFigure.HeadPath);
        s.neck = Point(world, "neck", s.head ?? sprite, Vector2.Zero);
        s.maufun = BloodFountain(world, sprites, root, new Vector2(NeckWhenFallen.X * side, NeckWhenFallen.Y));
        s.hp = 1;
        s.nemDelay = ThrowGap;
        s.nemLayer = 1 << Layers.Ground;
        s.gocban = ThrowAngle;
        s.quaBomTrai = ThrownBombLeft;
        s.quaBomPhai = ThrownBombRight;
        return s;
    }

    // Where his neck lies once he has fallen on his back, for a figure facing right.
    private static readonly Vector2 NeckWhenFallen = new(-0.55f, -0.7f);

    // Red ink welling up from the fallen thrower's neck in spurts, off until he dies.
    private static Node BloodFountain(World world, SpriteLibrary? sprites, Node root, Vector2 at)
    {
        var node = Point(world, "maufun", root, at);
        var e = node.Add<Lanternfall.Engine.Particles.ParticleEmitter>();
        e.Sprite = sprites?.TryGet("fx/drop");
        e.Band = DrawBands.Effects;
        e.Rate = 30f;
        e.Life = new Vector2(0.45f, 0.9f);
        e.Speed = new Vector2(2.5f, 4.5f);
        e.Direction = 90f;
        e.Spread = 35f;
        e.Gravity = new Vector2(0, -12f);
        e.StartSize = new Vector2(0.7f, 1.1f);
        e.EndSize = 0.5f;
        e.AlignToVelocity = true;
        e.StartColour = Colour.Hex("#d8202e");
        e.EndColour = BloodDark.WithAlpha(0);
        e.Max = 48;
        node.SetActive(false);
        return node;
    }
}
