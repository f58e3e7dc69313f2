using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Enemies.Skeletons;

namespace Lanternfall.Content.Templates;

/// <summary>The leaping skeletons: bone jumpers of a man's size that pounce and burst into bone shards.</summary>
public static partial class SoldierTemplates
{
    // A man's body: a circle under a box, standing a unit above its feet.
    private const float ManHeight = 1f;
    private const float ManRadius = 0.5f;
    private static readonly (Vector2 Size, float Y) ManBox = (new Vector2(0.8f, 1.3f), 0.3f);

    /// <summary>Places a leaping skeleton soldier standing at a point: it chatters, shrieks as it leaps and is fooled by a disguise.</summary>
    public static LinhXuongNhay BoneLeaper(World world, Vector2 feet, SoldierGround ground)
    {
        var s = BoneJumper<LinhXuongNhay>(world, "LinhXuongNhay", feet, ground, SoldierFigure.BuildBoneLeaper);
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        s.audioS = world.CreateNode("Voice", s.Node).Add<SoundSource>();
        s.nhaiClip = sounds.List("ClipXuongNhai");
        s.nhayClip = sounds.List("ClipXuongNhay");
        return s;
    }

    /// <summary>Places a jumping skeleton standing at a point: silent, with a horned skull.</summary>
    public static XuongNhay HornedLeaper(World world, Vector2 feet, SoldierGround ground) =>
        BoneJumper<XuongNhay>(world, "XuongNhay", feet, ground, SoldierFigure.BuildHornedLeaper);

    private static T BoneJumper<T>(World world, string name, Vector2 feet, SoldierGround ground, Func<World, Node, Animator> figure) where T : Jumper, new()
    {
        var s = BuildJumper<T>(world, name, feet, ground, figure, ManHeight, StartPointSkeleton, ManRadius, ManBox);
        s.Node.Tag = SkeletonTags.LinhXuong;
        s.speed = 1.8f;
        s.speedFollow = 4f;
        s.watchDistance = 9f;
        s.attackDistance = 5.5f;
        s.gocBan = 40f;
        s.force = 14f;
        return s;
    }
}
