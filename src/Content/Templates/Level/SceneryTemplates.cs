using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Flocks;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Tweens;
using Lanternfall.Game;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Templates.Level;

/// <summary>What the guide says, how long and in what manner, and where he leads.</summary>
/// <param name="Says">His line.</param>
/// <param name="TalkTime">Seconds the talk lasts.</param>
/// <param name="Wounded">He sits wounded instead of standing.</param>
/// <param name="Turns">He turns round before he leads the way.</param>
/// <param name="Stands">Where he stands, from the shrine.</param>
/// <param name="Leads">The points of his walk, each from where he stands.</param>
public sealed record GuideWords(string Says, float TalkTime, bool Wounded, bool Turns, Vector2 Stands, Vector2[] Leads);

/// <summary>The scenery that reacts to the hero: the shrine and its guide, the crows, the rope line, the cover, the barrel, the scarecrow and the weather.</summary>
public static class SceneryTemplates
{
    /// <summary>Seconds after the last scare at which the crows come back down to their spots.</summary>
    public const float CrowsSettle = 5f;

    /// <summary>The guide's walking speed along his path, in units a second.</summary>
    public const float GuideWalk = 1.6f;

    /// <summary>Letter height of the guide's words.</summary>
    private const float WordsSize = 0.42f;

    /// <summary>Width of one letter of the guide's words, near enough to size his paper to them.</summary>
    private const float LetterWidth = 0.21f;

    /// <summary>Where the tail of the guide's paper sits along it, as a share of its width.</summary>
    private const float PaperTail = 0.1875f;

    /// <summary>Width of the talk zone at the shrine's foot.</summary>
    private const float TalkZoneWidth = 0.8f;

    /// <summary>
    /// The shrine on the root (its floor): the shrine itself, the prayer zone of the given size around it (which the hero remembers and which goes when the talk is over),
    /// the talk zone at its foot, and the guide beside it.
    /// </summary>
    public static Template Shrine(SpriteLibrary? sprites, string land, Vector2 zoneSize, GuideWords words) => new("MieuTho", world =>
    {
        var root = world.CreateNode("Shrine");
        LevelArt.Picture(world, sprites, root, "Art", $"{land}/prop_shrine", DrawBands.BackProps);
        var light = LevelArt.Picture(world, sprites, root, "Light", "common/light_pool", DrawBands.Haze, new Vector2(7, 7));
        light.Node.LocalPosition = new Vector2(0, 1.2f);
        light.Blend = Blend.Add;
        light.Tint = new Colour(255, 210, 150, 170);

        var guide = Guide(world, sprites, root, words);

        var prayer = world.CreateNode("PrayerZone", root);
        prayer.Tag = NinjaMovementScript.ZoneTags.Shrine;
        prayer.Layer = Layers.Trigger;
        LevelArt.Zone(prayer, zoneSize, new Vector2(0, zoneSize.Y / 2));
        prayer.Add<MieuTho>().NPC = guide;

        var talk = world.CreateNode("TalkZone", root);
        talk.Tag = NinjaMovementScript.ZoneTags.GuideTalk;
        talk.Layer = Layers.Trigger;
        LevelArt.Zone(talk, new Vector2(TalkZoneWidth, zoneSize.Y), new Vector2(0, zoneSize.Y / 2));
        return root;
    });

    // The old man on his feet (or on the ground, wounded) beside the shrine, facing it, with his words ready and his walk laid out.
    private static NPCScript Guide(World world, SpriteLibrary? sprites, Node parent, GuideWords words)
    {
        var node = world.CreateNode("Guide", parent);
        node.LocalPosition = words.Stands + new Vector2(0, 1f);
        var sprite = world.CreateNode("Sprite", node);
        var facesLeft = words.Stands.X > 0;
        sprite.LocalScale = new Vector2(facesLeft ? -1f : 1f, 1f);
        var anim = GuideFigure.Build(world, sprite, words.Wounded);

        var speech = world.CreateNode("Words", node);
        speech.LocalPosition = new Vector2(-0.2f, 1.3f);
        var width = MathF.Max(2.4f, words.Says.Length * LetterWidth + 0.8f);
        LevelArt.Picture(world, sprites, speech, "Paper", "passage/speech", DrawBands.Effects, new Vector2(width, 1.2f));
        var text = world.CreateNode("Line", speech).Add<WorldText>();
        // The paper's tail is its pivot, a fifth of the way along; the words sit in the middle of its body.
        text.Node.LocalPosition = new Vector2(width * (0.5f - PaperTail), 0.6f);
        text.Text = words.Says;
        text.Size = WordsSize;
        text.Colour = Colour.Hex("#2a1c2c");
        text.Band = DrawBands.Effects;
        text.Order = 2;
        var fade = speech.Add<TweenAnimation>();
        fade.Change = TweenChange.Fade;
        fade.Amount = Vector2.Zero;
        fade.Duration = 0.6f;
        fade.Delay = words.TalkTime + 1.5f;
        fade.PlayOnStart = true;
        speech.SetActive(false);

        var length = 0f;
        var prev = Vector2.Zero;
        foreach (var p in words.Leads)
        {
            length += Vector2.Distance(prev, p);
            prev = p;
        }
        var path = node.Add<PathAnimation>();
        path.Points = words.Leads;
        path.Duration = MathF.Max(0.5f, length / GuideWalk);
        path.Easing = Easing.Linear;
        path.Curved = false;
        // At the end of his walk he stands and waits.
        path.OnComplete = nameof(NPCScript.DungLai);

        var npc = node.Add<NPCScript>();
        npc.MySpriteOBJ = sprite;
        npc.anim = anim;
        npc.TalkTime = words.TalkTime;
        npc.TalkStyle = words.Wounded ? NPCScript.Kieu.BiThuong : NPCScript.Kieu.DiBo;
        npc.FirstTalk = speech;
        npc.QuayLaiKhong = words.Turns;
        npc.dPath = path;
        return npc;
    }

    /// <summary>
    /// Crows sitting on the spots (local to the root) with their flock roaming an area of the given size whose middle is <paramref name="roamAt"/>;
    /// the hero coming within the scare zone sends them up. The root carries the landing spots.
    /// </summary>
    public static Template Crows(SpriteLibrary? sprites, Vector2[] spots, int count, Vector2 roamAt, Vector2 roam, Vector2 scare) => new("QuaBay", world =>
    {
        var root = world.CreateNode("Crows");
        var flockNode = world.CreateNode("Flock", root);
        flockNode.LocalPosition = roamAt;
        var flock = flockNode.Add<Flock>();
        flock.Bird = Crow(sprites);
        flock.BirdCount = count;
        flock.RoamWidth = roam.X;
        flock.RoamHeight = roam.Y;
        var landing = root.Add<LandingSpots>();
        landing.Flock = flock;
        landing.LandAfter = CrowsSettle;
        for (var i = 0; i < spots.Length; i++)
        {
            var spot = world.CreateNode($"Spot{i}", root);
            spot.LocalPosition = spots[i];
            spot.Add<LandingSpot>();
        }
        var zone = world.CreateNode("ScareZone", root);
        zone.Layer = Layers.Trigger;
        LevelArt.Zone(zone, scare, new Vector2(0, scare.Y / 2));
        zone.Add<QuaBay>()._landingSpotController = landing;
        return root;
    });

    private static Template Crow(SpriteLibrary? sprites) => new("Crow", world =>
    {
        var node = world.CreateNode("Crow");
        var scale = 0.9f + (float)world.LooksRandom.NextDouble() * 0.25f;
        node.LocalScale = new Vector2(scale, scale);
        CrowFigure.Build(world, node);
        var bird = node.Add<FlockBird>();
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        var voice = node.Add<CrowVoice>();
        voice.bird = bird;
        voice.voice = node.Add<SoundSource>();
        voice.caws = sounds.List(PassageRecipes.Caw);
        voice.wings = sounds.Clip(PassageRecipes.WingBeats);
        return node;
    });

    /// <summary>A zone of the given size on the root that calls every crow of a flock down onto its spots.</summary>
    public static Node CrowCall(World world, LandingSpots spots, Vector2 size)
    {
        var zone = TriggerTemplates.Zone(world, "QuaDau", size);
        zone.Add<QuaDau>()._landingSpotController = spots;
        return zone;
    }

    /// <summary>A zone of the given size on the root that moves a flock on to <paramref name="to"/> (world), optionally with a new count and roaming area.</summary>
    public static Node CrowMove(World world, LandingSpots spots, Vector2 size, Vector2 to, int? count, Vector2? roam)
    {
        var zone = TriggerTemplates.Zone(world, "QuaControler", size);
        var here = world.CreateNode("MoveHere", zone);
        var mover = zone.Add<QuaControler>();
        mover._landingSpotController = spots;
        mover._flockController = spots.Flock;
        mover.MoveHere = here;
        mover.ThayDoiSoLuong = count is not null;
        mover.SoQua = count ?? 0;
        mover.ThayDoiSize = roam is not null;
        mover.Rong = roam?.X ?? 0;
        mover.Cao = roam?.Y ?? 0;
        here.Position = to;
        return zone;
    }

    /// <summary>A straw rope strung from the root to <paramref name="to"/> (local), with paper streamers hanging from it.</summary>
    public static Template Line(SpriteLibrary? sprites, Vector2 to) => new("DayNoi", world =>
    {
        var root = world.CreateNode("Line");
        var end = world.CreateNode("End", root);
        end.LocalPosition = to;
        var line = root.Add<StraightLine>();
        line.Sprite = sprites?.TryGet("passage/rope");
        line.Width = 0.16f;
        line.Band = DrawBands.BackProps + 3;
        var rope = root.Add<DayNoi>();
        rope.startPoint = root;
        rope.endPoint = end;
        rope.line = line;
        var count = (int)(to.Length() / 1.3f);
        for (var i = 1; i <= count; i++)
        {
            var charm = LevelArt.Picture(world, sprites, root, $"Streamer{i}", "passage/shide", DrawBands.BackProps + 4).Node;
            charm.LocalPosition = to * (i / (float)(count + 1));
            var sway = charm.Add<Sway>();
            sway.Reach = new Vector2(0.04f, 0.02f);
            sway.Rate = 0.5f;
            sway.Phase = i * 0.31f;
        }
        return root;
    });

    /// <summary>Thick leaves over an area of the given size on the root, in front of the hero: they thin to show him while he is inside; a one-use cover goes for good.</summary>
    public static Template Cover(SpriteLibrary? sprites, Vector2 size, bool once) => new("Faded", world =>
    {
        var root = world.CreateNode("Cover");
        root.Layer = Layers.Trigger;
        LevelArt.Zone(root, size, Vector2.Zero);
        var leaves = LevelArt.Picture(world, sprites, root, "Leaves", "passage/cover_leaves", DrawBands.Front - 1, size + new Vector2(1.2f, 1.2f));
        leaves.Node.LocalPosition = new Vector2(0, 0.3f);
        var anim = root.Add<Animator>();
        anim.Controller = new Controller("Cover")
            .Param(Faded.OpenTrigger, ParameterKind.Trigger)
            .Param(Faded.CloseTrigger, ParameterKind.Trigger)
            .Add(new Clip("closed", 0.5f, loop: false).At(0, p => p.Fade("Leaves", 1).Scale("Leaves", 1, 1)))
            .Add(new Clip("open", 0.4f, loop: false)
                .At(0, p => p.Fade("Leaves", 1).Scale("Leaves", 1, 1), Ease.Out)
                .At(0.12f, p => p.Scale("Leaves", 1.04f, 0.98f))
                .At(0.4f, p => p.Fade("Leaves", 0.22f).Scale("Leaves", 1, 1)))
            .Add(new Clip("closing", 0.5f, loop: false)
                .At(0, p => p.Fade("Leaves", 0.22f))
                .At(0.5f, p => p.Fade("Leaves", 1)))
            .Go(null, "open", 0.05f, -1, new Condition(Faded.OpenTrigger, Test.IsTrue))
            .Go(null, "closing", 0.05f, -1, new Condition(Faded.CloseTrigger, Test.IsTrue))
            .Go("closing", "closed", 0f, 1f);
        root.Add<Faded>().Dung1Lan = once;
        return root;
    });

    /// <summary>A wooden barrel standing on the root, solid; it rocks while the hero leans on it.</summary>
    public static Template Barrel(SpriteLibrary? sprites) => new("Thung", world =>
    {
        var root = world.CreateNode("Barrel");
        root.Layer = Layers.Ground;
        var box = root.Add<BoxCollider>();
        box.Size = new Vector2(1f, 1.45f);
        box.Offset = new Vector2(0, 0.725f);
        box.Friction = 0f;
        LevelArt.Picture(world, sprites, root, "Art", "passage/barrel", DrawBands.Props);
        var anim = root.Add<Animator>();
        anim.Controller = new Controller("Barrel")
            .Param(Thung.HitBool, ParameterKind.Bool)
            .Add(new Clip("still", 0.5f, loop: false).At(0, p => p.Turn("Art", 0)))
            .Add(new Clip("rock", 0.6f, loop: true)
                .At(0, p => p.Turn("Art", 0))
                .At(0.15f, p => p.Turn("Art", -3))
                .At(0.45f, p => p.Turn("Art", 2))
                .At(0.6f, p => p.Turn("Art", 0)))
            .Go("still", "rock", 0.05f, -1, new Condition(Thung.HitBool, Test.IsTrue))
            .Go("rock", "still", 0.2f, -1, new Condition(Thung.HitBool, Test.IsFalse));
        root.Add<Thung>().anim = anim;
        return root;
    });

    /// <summary>A scarecrow standing on the root, whose head is a pumpkin when the hero wears the pumpkin disguise.</summary>
    public static Template Scarecrow(SpriteLibrary? sprites) => new("DauBiNgo", world =>
    {
        var root = world.CreateNode("Scarecrow");
        LevelArt.Picture(world, sprites, root, "Art", "passage/scarecrow", DrawBands.BackProps + 2);
        var plain = LevelArt.Picture(world, sprites, root, "Head", "passage/scarecrow_head", DrawBands.BackProps + 2, order: 1).Node;
        plain.LocalPosition = new Vector2(0, 1.58f);
        var pumpkin = LevelArt.Picture(world, sprites, root, "Pumpkin", "passage/pumpkin_head", DrawBands.BackProps + 2, order: 1).Node;
        pumpkin.LocalPosition = new Vector2(0, 1.58f);
        var head = root.Add<DauBiNgo>();
        head.dauThuong = plain;
        head.dauBiNgo = pumpkin;
        return root;
    });

    /// <summary>Petals drifting down across a width of the weather layer over the root, which keeps up with the hero.</summary>
    public static Template Weather(SpriteLibrary? sprites, string art, Colour tint) => new("WeatherLoop", world =>
    {
        var root = world.CreateNode("Weather");
        var e = root.Add<ParticleEmitter>();
        e.Sprite = sprites?.TryGet(art);
        e.Band = DrawBands.Effects + 2;
        e.Area = new Vector2(WeatherLoop.Width / 2, 0.5f);
        e.Rate = 18f;
        e.Direction = -80f;
        e.Spread = 30f;
        e.Speed = new Vector2(1.2f, 2.4f);
        e.Life = new Vector2(8f, 11f);
        e.SpinRange = new Vector2(-200f, 200f);
        e.StartSize = new Vector2(0.35f, 0.6f);
        e.EndSize = 0.9f;
        e.StartColour = tint;
        e.EndColour = tint.WithAlpha(0f);
        e.Max = 260;
        root.Add<WeatherLoop>();
        return root;
    });
}
