using System.Numerics;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Stage;
using L = Lanternfall.Content.Effects.EffectLooks;

namespace Lanternfall.Content.Effects;

/// <summary>The effect services of a stage: the effect controller with its particle systems and shakes, the scenery's small service, and the hub's floating numbers.</summary>
public static class EffectServices
{
    /// <summary>Where the systems wait before their first use: nothing is in view there.</summary>
    public static readonly Vector2 Parking = new(100, 100);

    /// <summary>The camera shakes by number: a thud, light, strong, medium, then light, strong and medium that last.</summary>
    public static readonly Shake?[] ShakePresets =
    [
        new Shake(new Vector2(0.03f, 0.22f), 0.2f, 6f),
        new Shake(new Vector2(0.1f, 0.12f), 0.3f, 24f),
        new Shake(new Vector2(0.38f, 0.34f), 0.55f, 21f),
        new Shake(new Vector2(0.22f, 0.2f), 0.4f, 23f),
        new Shake(new Vector2(0.08f, 0.09f), 1.3f, 19f),
        new Shake(new Vector2(0.32f, 0.3f), 1.7f, 18f),
        new Shake(new Vector2(0.18f, 0.17f), 1.5f, 21f),
    ];

    /// <summary>Strengths of the constant shakes, in units.</summary>
    public static readonly float[] ConstantShakes = [0.07f];

    private const int CoinPopups = 6;
    private const int CriticalPopups = 4;
    // The amount popups jump: a light body, thrown once and pulled down gently.
    private const float PopupMass = 5f;
    private const float PopupGravity = 0.16f;
    private const float PopupDrag = 0.6f;
    private const float CoinTextSize = 0.8f;
    private const float CriticalTextSize = 0.95f;
    private const float CriticalShowTime = 0.9f;

    private static readonly Colour CoinGold = Colour.Hex("#ffd24a");
    private static readonly Colour DiamondJade = Colour.Hex("#62dde6");
    private static readonly Colour CriticalVermilion = Colour.Hex("#ff4a26");

    private static readonly (string Name, LayerLook[] Looks)[] Systems = BuildSystems();

    /// <summary>The recipe of every particle system, by its name in the effect controller.</summary>
    public static IReadOnlyList<(string Name, LayerLook[] Looks)> All => Systems;

    private static (string, LayerLook[])[] BuildSystems() =>
    [
        ("MauFiteu", L.MauFiteu), ("MauXanh", L.MauXanh), ("DatDa", L.DatDa), ("TienVang", L.TienVang), ("DMparticle", L.DM),
        ("TiaLua", L.TiaLua), ("TiaLuaNhoL", BurstRecipe.Mirror(L.TiaLuaNhoR)), ("TiaLuaNhoR", L.TiaLuaNhoR), ("TiaNuocParticle", L.TiaNuoc),
        ("ManhGo", L.ManhGo), ("ManhSu", L.ManhSu), ("KhoiTuyet", L.KhoiTuyet), ("LightParticle", L.Light), ("HoiSinhParticle", L.HoiSinh),
        ("FiDaoLParticle", BurstRecipe.Mirror(L.FiDaoR)), ("FiDaoRParticle", L.FiDaoR), ("AnMauParticle", L.AnMau), ("ManhThungGo", L.ManhThungGo),
        ("BoomNoParticle", L.BoomNo), ("BoomNoNhoParticle", L.BoomNoNho), ("BulletSmoke", L.BulletSmoke), ("KhoiDen", L.KhoiDen),
        ("BomXanhParticle", L.BomXanh), ("ThitParticle", L.Thit), ("ThitDongParticle", L.ThitDong), ("XuongParticle", L.Xuong),
        ("MauChemPhaiParticle", L.MauChemPhai), ("MauChemTraiParticle", BurstRecipe.Mirror(L.MauChemPhai)), ("MauPhunParticle", L.MauPhun),
        ("XuongXupPhaiParticle", L.XuongXupPhai), ("XuongXupTraiParticle", BurstRecipe.Mirror(L.XuongXupPhai)),
        ("XuongDauXupPhaiParticle", L.XuongDauXupPhai), ("XuongDauXupTraiParticle", BurstRecipe.Mirror(L.XuongDauXupPhai)),
        ("XuongToePhaiParticle", L.XuongToePhai), ("XuongToeTraiParticle", BurstRecipe.Mirror(L.XuongToePhai)),
        ("XuongDauToePhaiParticle", L.XuongDauToePhai), ("XuongDauToeTraiParticle", BurstRecipe.Mirror(L.XuongDauToePhai)),
        ("ManhXuongParticle", L.ManhXuong), ("KiemCamPhaiParticle", L.KiemCamPhai), ("KiemCamTraiParticle", BurstRecipe.Mirror(L.KiemCamPhai)),
        ("KiemToePhaiParticle", L.KiemToePhai), ("KiemToeTraiParticle", BurstRecipe.Mirror(L.KiemToePhai)),
        ("ParRam1", L.Ram1), ("ParRam2", L.Ram2), ("ParRam3", L.Ram3), ("ParRam4", L.Ram4),
        ("ParPhut1", L.Phut1), ("ParPhut2", L.Phut2), ("ParPhut3", L.Phut3), ("ParPhut4", L.Phut4),
    ];

    private static readonly Dictionary<string, Template> Templates = Systems.ToDictionary(s => s.Name, s => BurstRecipe.Template(s.Name, s.Looks));

    /// <summary>The shield ring that follows the hero: its streams run from a play until a stop.</summary>
    public static Template ShieldRing { get; } = BurstRecipe.Template("ShieldRing", L.ShieldRing);

    /// <summary>The template of a particle system by its name.</summary>
    public static Template TemplateOf(string name) => Templates[name];

    /// <summary>Builds the services into the world and gives the hub its floating numbers.</summary>
    public static EffectController Build(World world, MainEventsLog? hub)
    {
        var root = world.CreateNode("EffectController");
        root.Position = Parking;
        root.Add<SoundSource>();
        var fx = root.Add<EffectController>();
        fx.ShakePresets = ShakePresets;
        fx.ConstantShakePresets = ConstantShakes;
        fx.shakeCam = world.FindFirst<CameraRig>();
        fx.audioSRieng = Source(world, root, nameof(fx.audioSRieng));
        fx.AudioSThungGo = Source(world, root, nameof(fx.AudioSThungGo));
        fx.AudioSDM = Source(world, root, nameof(fx.AudioSDM));
        fx.AudioSCP = Source(world, root, nameof(fx.AudioSCP));
        fx.AudioSTrapGau = Source(world, root, nameof(fx.AudioSTrapGau));
        fx.AudioSBanTen = Source(world, root, nameof(fx.AudioSBanTen));
        fx.atoet = Source(world, root, nameof(fx.atoet));
        fx.tienRoiAudioSource = Source(world, root, nameof(fx.tienRoiAudioSource));
        foreach (var field in typeof(EffectController).GetFields())
            if (field.FieldType == typeof(ParticleBurst)) field.SetValue(fx, Place(world, root, field.Name));
        // Each burst's impact sounds are the library's clip or list of the same name.
        var sounds = Lanternfall.Content.Sounds.SoundLibrary.Shared;
        foreach (var field in typeof(EffectController).GetFields())
        {
            if (field.FieldType == typeof(SoundClip[])) field.SetValue(fx, sounds.List(field.Name));
            else if (field.FieldType == typeof(SoundClip)) field.SetValue(fx, sounds.Clip(field.Name));
        }
        // The bow's release plays on a source of its own.
        fx.AudioSBanTen.Clip = sounds.Clip(nameof(fx.AudioSBanTen));

        var plusNode = world.CreateNode("ParticlePlus");
        plusNode.Position = Parking;
        var plus = plusNode.Add<ParticlePlus>();
        foreach (var field in typeof(ParticlePlus).GetFields())
            if (field.FieldType == typeof(ParticleBurst)) field.SetValue(plus, Place(world, plusNode, field.Name));

        if (hub is not null)
        {
            hub.HUDOut = Popups(world, "HUDOut", CoinPopups, thrown: true);
            hub.HUDCrit = Popups(world, "HUDCrit", CriticalPopups, thrown: false);
        }
        return fx;
    }

    private static SoundSource Source(World world, Node parent, string name) => world.CreateNode(name, parent).Add<SoundSource>();

    private static ParticleBurst Place(World world, Node parent, string name)
    {
        var node = Templates[name].Spawn(world, parent.Position, 0f, parent);
        return node.Get<ParticleBurst>()!;
    }

    /// <summary>A pool of floating numbers: amounts thrown up by a body, or words that drift.</summary>
    public static HUDText Popups(World world, string name, int count, bool thrown)
    {
        var root = world.CreateNode(name);
        var pool = root.Add<HUDText>();
        pool.coinColor = CoinGold;
        pool.dmColor = DiamondJade;
        pool.critColor = CriticalVermilion;
        pool.coinHUD = new Node[count];
        for (var i = 0; i < count; i++)
        {
            var n = world.CreateNode($"{name}/{i}", root);
            n.Position = Parking;
            var text = n.Add<WorldText>();
            text.Font = 1;
            text.Band = DrawBands.Effects;
            var child = n.Add<HUDTextChild>();
            child.t = text;
            child.TextSize = thrown ? CoinTextSize : CriticalTextSize;
            if (thrown)
            {
                var body = n.Add<Body>();
                body.Mass = PopupMass;
                body.GravityScale = PopupGravity;
                body.Drag = PopupDrag;
                body.FreezeRotation = true;
                body.CanSleep = false;
            }
            else child.ShowTime = CriticalShowTime;
            n.SetActive(false);
            pool.coinHUD[i] = n;
        }
        return pool;
    }
}
