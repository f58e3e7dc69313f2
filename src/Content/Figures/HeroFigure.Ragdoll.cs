using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level.Breakables;
using static Lanternfall.Content.Figures.RigPaths;

namespace Lanternfall.Content.Figures;

/// <summary>The hero's ragdolls: his figure cut into bodies at its joints, hinged with limits to fall, or loose to fly apart.</summary>
public static partial class HeroFigure
{
    /// <summary>Name of the head's mask anchor on a ragdoll.</summary>
    public const string RagdollMaskAnchor = "mask";

    // A jointed piece: the part it is cut at, the part it hangs from, its box (size and centre in its own frame), its mass,
    // and how far it may turn on its parent, for a figure facing right (counter-clockwise positive).
    private readonly record struct Piece(string Path, string? Parent, Vector2 Size, Vector2 Centre, float Mass, float Least, float Most);

    private static readonly Piece[] Pieces =
    [
        new(Pelvis, null, new(0.34f, 0.24f), new(0, -0.02f), 0.22f, 0, 0),
        new(Torso, Pelvis, new(0.36f, 0.46f), new(0, 0.22f), 0.3f, -30, 45),
        new(Head, Torso, new(0.34f, 0.34f), new(0.02f, 0.14f), 0.12f, -45, 40),
        new(LegFar, Pelvis, new(0.16f, 0.4f), new(0, -0.2f), 0.1f, -70, 120),
        new(ShinFar, LegFar, new(0.14f, 0.42f), new(0.02f, -0.21f), 0.08f, -95, 0),
        new(LegNear, Pelvis, new(0.16f, 0.4f), new(0, -0.2f), 0.1f, -70, 120),
        new(ShinNear, LegNear, new(0.14f, 0.42f), new(0.02f, -0.21f), 0.08f, -95, 0),
        new(ArmFar, Torso, new(0.12f, 0.24f), new(0, -0.12f), 0.05f, -170, 170),
        new(ForearmFar, ArmFar, new(0.11f, 0.26f), new(0, -0.13f), 0.04f, 0, 150),
        new(ArmNear, Torso, new(0.12f, 0.24f), new(0, -0.12f), 0.05f, -170, 170),
        new(ForearmNear, ArmNear, new(0.11f, 0.26f), new(0, -0.13f), 0.04f, 0, 150),
    ];

    /// <summary>Extra turn of each piece as the ragdoll starts, so it folds as it goes down rather than standing stiff.</summary>
    private static readonly Dictionary<string, float> SlumpTurns = new()
    {
        [Pelvis] = 14f,
        [Torso] = 20f,
        [Head] = -10f,
        [ShinNear] = -30f,
        [ShinFar] = -20f,
        [LegNear] = 20f,
        [ArmNear] = 30f,
        [ArmFar] = -25f,
        [ForearmNear] = 40f,
        [ForearmFar] = 30f,
    };

    /// <summary>A limb acts on a hard fling once the ragdoll's middle is farther than this.</summary>
    private const float TearStop = 0.05f;

    /// <summary>The spurt at a torn hinge.</summary>
    private static readonly Template TornLimbBlood = Effects.BurstRecipe.Template("Particle/TornLimb", Effects.EffectLooks.MauPhun);

    /// <summary>A plain ragdoll facing right (or left, mirrored): hinged pieces that fold to the ground.</summary>
    public static Template FallingRagdoll(bool facingLeft) =>
        new(facingLeft ? "ragdoll2" : "ragdoll1", world => BuildRagdoll(world, facingLeft, jointed: true));

    /// <summary>The blown-apart ragdoll: loose pieces that a blast throws about, with a splash of blood.</summary>
    public static Template BlownRagdoll() => new("ragdollExp", world => BuildRagdoll(world, facingLeft: false, jointed: false));

    private static Node BuildRagdoll(World world, bool facingLeft, bool jointed)
    {
        var sprites = world.GetService<SpriteLibrary>();
        var root = world.CreateNode(jointed ? "Ragdoll" : "RagdollExp");
        var mirror = facingLeft ? -1f : 1f;

        // The whole figure at rest, to read where each part stands; then each part is placed under the piece that carries it.
        var rest = world.CreateNode("rest");
        Rig.Build(rest, null, 0, Parts);
        var frames = new Dictionary<string, Matrix3x2>();
        foreach (var part in Parts) frames[part.Path] = rest.Find(part.Path)!.WorldMatrix;
        world.Destroy(rest);

        if (jointed) root.Tag = BreakJoint.RagdollTag;
        var pieces = new Dictionary<string, Node>();
        var bodies = new List<Body>();
        var tears = new List<BreakJoint>();
        foreach (var piece in Pieces)
        {
            var at = frames[piece.Path];
            var node = world.CreateNode(Last(piece.Path), root);
            node.Layer = Layers.Corpse;
            node.LocalPosition = new Vector2(mirror * at.Translation.X, at.Translation.Y);
            var turn = MathF.Atan2(at.M12, at.M11) * 180f / MathF.PI + (jointed ? SlumpTurns.GetValueOrDefault(piece.Path) : 0f);
            node.LocalRotation = mirror * turn;
            var body = node.Add<Body>();
            body.Mass = piece.Mass;
            body.Inertia = piece.Mass * (piece.Size.X * piece.Size.X + piece.Size.Y * piece.Size.Y) / 12f;
            body.CentreOfMass = new Vector2(mirror * piece.Centre.X, piece.Centre.Y);
            body.Drag = 0.3f;
            body.AngularDrag = jointed ? 2f : 0.5f;
            var box = node.Add<BoxCollider>();
            box.Size = piece.Size;
            box.Offset = new Vector2(mirror * piece.Centre.X, piece.Centre.Y);
            box.Friction = 0.8f;
            pieces[piece.Path] = node;
            bodies.Add(body);

            node.Add<Ragdoll2>().main = root;
            var hurt = node.Add<HurtSound>();
            hurt.obstacleTag = Stages.GroundDressing.GroundTag;
            var pin = node.Add<HingeJoint>();
            pin.Enabled = false;
            node.Add<RagdollBody>().hiJoin = pin;

            if (!jointed) continue;
            var tear = node.Add<BreakJoint>();
            tear.body = piece.Path is Pelvis or Torso;
            tear.stop = TearStop;
            tear.blood = TornLimbBlood;
            tear.separationGroup = (short)-(1 + root.Id % short.MaxValue);
            tears.Add(tear);
            if (piece.Parent is null) continue;
            var hinge = node.Add<HingeJoint>();
            tear.joint = hinge;
            hinge.ConnectedBody = pieces[piece.Parent].Get<Body>();
            hinge.UseLimits = true;
            // The limit is of the parent's turn relative to this piece: the piece's own range, turned about, and mirrored with the figure.
            // The joint measures from how the pieces stood when joined, slump included.
            var slump = SlumpTurns.GetValueOrDefault(piece.Path) - SlumpTurns.GetValueOrDefault(piece.Parent);
            var (least, most) = (piece.Least - slump, piece.Most - slump);
            (least, most) = facingLeft ? (least, most) : (-most, -least);
            hinge.LowerLimit = least;
            hinge.UpperLimit = most;
        }

        foreach (var tear in tears)
        {
            tear.legToCollided = pieces[LegNear];
            tear.trunkToCollided = pieces[Torso];
            tear.leftarmToCollided = pieces[ArmFar];
            tear.rightarmToCollided = pieces[ArmNear];
            tear.HelmetToCollided = pieces[Head];
            tear.PoliToCollided = pieces[Pelvis];
            tear.BodyToCollided = pieces[LegFar];
            tear.ObjectToCollided = pieces[ShinNear];
            tear.ObjectToCollided2 = pieces[ShinFar];
        }

        // The art: every part drawn in the frame of the piece that carries it, mirrored within the piece for a figure facing left.
        var looks = new Dictionary<string, Node>();
        foreach (var (path, node) in pieces)
        {
            var look = world.CreateNode("look", node);
            look.LocalScale = new Vector2(mirror, 1f);
            looks[path] = look;
        }
        foreach (var part in Parts)
        {
            var owner = OwnerPiece(part.Path);
            Matrix3x2.Invert(frames[owner], out var inverse);
            var local = frames[part.Path] * inverse;
            var n = world.CreateNode(Last(part.Path), looks[owner]);
            n.LocalPosition = local.Translation;
            n.LocalRotation = MathF.Atan2(local.M12, local.M11) * 180f / MathF.PI;
            var sr = n.Add<SpriteRenderer>();
            sr.Sprite = sprites?[part.Sprite];
            sr.Band = DrawBands.Hero - 1;
            sr.Order = part.Order;
            if (part.Far) sr.Tint = Rig.FarShade;
            if (part.Hidden) n.SetActive(false);
        }
        var anchor = world.CreateNode(RagdollMaskAnchor, looks[Head]);
        anchor.LocalPosition = Templates.HeroMask.Face;

        if (jointed)
        {
            var dress = root.Add<Ragdoll3>();
            dress.MaskOfMorqen = anchor;
            dress.ivent = facingLeft;
        }
        else
        {
            var blast = root.Add<Ragdoll1>();
            blast.objAddForce = [.. bodies];
            blast.forceExp = BlastPush;
            blast.MaskOfMorqen = anchor;
            AddBloodSplash(world, sprites, pieces[Torso]);
        }
        return root;
    }

    /// <summary>Push of a blast on each loose piece: enough to throw the lighter ones a few units.</summary>
    private const float BlastPush = 130f;

    // The piece that carries a part: the part itself if it is cut there, else the nearest such part above it.
    private static string OwnerPiece(string path)
    {
        for (var p = path; ; p = p[..p.LastIndexOf('/')])
        {
            foreach (var piece in Pieces)
                if (piece.Path == p) return p;
            if (!p.Contains('/')) return Pelvis;
        }
    }

    private static string Last(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static void AddBloodSplash(World world, SpriteLibrary? sprites, Node torso)
    {
        var n = world.CreateNode("blood", torso);
        n.LocalPosition = new Vector2(0, 0.2f);
        var e = n.Add<Engine.Particles.ParticleEmitter>();
        e.Sprite = sprites?["corpse/blood"];
        e.Band = DrawBands.Effects;
        e.Life = new Vector2(0.5f, 1.1f);
        e.Speed = new Vector2(3f, 9f);
        e.Direction = 90f;
        e.Spread = 300f;
        e.Gravity = new Vector2(0, -30f);
        e.StartSize = new Vector2(0.18f, 0.42f);
        e.EndSize = 0.5f;
        e.StartColour = Colour.White;
        e.EndColour = Colour.White.WithAlpha(0.2f);
        e.Rate = 30f;
        e.Max = 80;
    }
}
