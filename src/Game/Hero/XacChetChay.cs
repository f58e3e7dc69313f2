using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's corpse: one object of the stage, shown at each death with the pose and particles of its cause, and put away at the rebirth.</summary>
public sealed partial class XacChetChay : Component
{
    /// <summary>Animator triggers and the pose variant of the corpse.</summary>
    public static class Params
    {
        /// <summary>Poisoned.</summary>
        public const string Doc = "Doc";
        /// <summary>Stabbed or shot, with the variant in <see cref="R"/>.</summary>
        public const string Die = "Die";
        /// <summary>Burning run.</summary>
        public const string Chay = "Chay";
        /// <summary>Electrocuted.</summary>
        public const string Giat = "Giat";
        /// <summary>Frozen.</summary>
        public const string Bang = "Bang";
        /// <summary>Drowned, with the variant in <see cref="R"/>.</summary>
        public const string Boi = "Boi";
        /// <summary>Pose variant.</summary>
        public const string R = "R";
    }

    /// <summary>A frozen corpse shatters this long after it is shown.</summary>
    public const float ShatterDelay = 1f;

    /// <summary>The corpse's figure; its animator plays the deaths and its x scale mirrors it.</summary>
    public Node MySpriteOBJ = null!;

    /// <summary>Green blood.</summary>
    public ParticleEmitter? MauXanh;

    /// <summary>Red blood.</summary>
    public ParticleEmitter? MauDo;

    /// <summary>Electric sparks.</summary>
    public ParticleEmitter? SetGiat;

    /// <summary>Fire.</summary>
    public ParticleEmitter? Lua;

    /// <summary>Ice.</summary>
    public ParticleEmitter? Bang;

    /// <summary>How fast the burning run slows down.</summary>
    public float timeToMove = 1f;

    /// <summary>Strength of the burning run; decays while running.</summary>
    public float ForceMove = 100f;

    /// <summary>The authored strength, restored at each burning death.</summary>
    public float forc;

    /// <summary>The burning run is on.</summary>
    public bool startRun;

    /// <summary>The hero, whose facing mirrors the corpse.</summary>
    public NinjaMovementScript? playerScript;

    /// <summary>The figure's animator.</summary>
    public Animator? anim;

    /// <summary>Where the corpse waits while hidden.</summary>
    public Vector2 startPos;

    /// <summary>The default headgear.</summary>
    public Node[] defauldHat = [];

    /// <summary>Anchor of the mask copy.</summary>
    public Node? MaskOfMorqen;

    /// <summary>The equipped mask template.</summary>
    public Template? theMask;

    /// <summary>Particles sent at once when an emitter starts.</summary>
    public int burst = 24;

    private readonly float[] _rates = new float[5];
    private Body? _body;

    private ParticleEmitter? Emitter(int i) => i switch
    {
        0 => MauXanh,
        1 => MauDo,
        2 => SetGiat,
        3 => Lua,
        _ => Bang,
    };

    /// <inheritdoc />
    protected override void Start()
    {
        startPos = Node.Position;
        anim = MySpriteOBJ.Get<Animator>();
        _body = Node.Get<Body>();
        for (var i = 0; i < _rates.Length; i++)
        {
            if (Emitter(i) is not { } e) continue;
            _rates[i] = e.Rate;
            e.Rate = 0f;
        }
        forc = ForceMove;
        theMask = playerScript?.theMask;
        MaskDressing.Dress(World, defauldHat, MaskOfMorqen, theMask);
        Node.SetActive(false);
    }

    /// <summary>The burning run, every frame: pushed the way the hero faced, ever weaker; otherwise it only falls.</summary>
    protected override void Frame()
    {
        if (_body is null) return;
        if (!startRun)
        {
            _body.Velocity = new Vector2(0f, _body.Velocity.Y);
            return;
        }
        var dt = Time.FrameDelta;
        var right = playerScript?.PlayerLooksRight ?? true;
        _body.AddForce(new Vector2((right ? ForceMove : -ForceMove) * dt, 0f));
        ForceMove += (0f - ForceMove) * MathF.Min(1f, timeToMove * dt);
    }

    /// <summary>Poisoned.</summary>
    public void DocAction(Vector2 p)
    {
        Show(p, mirrored: false);
        anim?.SetTrigger(Params.Doc);
        Play(MauXanh, 0);
    }

    /// <summary>Stabbed: one of eight poses.</summary>
    public void XienAction(Vector2 p)
    {
        Show(p, mirrored: false);
        anim?.SetInt(Params.R, World.Random.Next(0, 80) / 10 + 1);
        anim?.SetTrigger(Params.Die);
        Play(MauDo, 1);
    }

    /// <summary>Shot: poses 1, 3, 4 or 6.</summary>
    public void BanAction(Vector2 p)
    {
        Show(p, mirrored: false);
        anim?.SetInt(Params.R, ShotPoses[World.Random.Next(0, 40) / 10]);
        anim?.SetTrigger(Params.Die);
        Play(MauDo, 1);
    }

    private static readonly int[] ShotPoses = [1, 3, 4, 6];

    /// <summary>Burning: he runs on in flames, ever slower; his figure is mirrored the other way round.</summary>
    public void ChayAction(Vector2 p)
    {
        Show(p, mirrored: true);
        anim?.SetTrigger(Params.Chay);
        Play(Lua, 3);
        startRun = true;
        ForceMove = forc;
    }

    /// <summary>Electrocuted.</summary>
    public void GiatAction(Vector2 p)
    {
        Show(p, mirrored: false);
        anim?.SetTrigger(Params.Giat);
        Play(SetGiat, 2);
    }

    /// <summary>Frozen: shatters a moment later.</summary>
    public void BangAction(Vector2 p)
    {
        Show(p, mirrored: false);
        anim?.SetTrigger(Params.Bang);
        Play(Bang, 4);
        Invoke(nameof(NoBang), ShatterDelay);
    }

    /// <summary>Drowned: one of two poses.</summary>
    public void BoiAction(Vector2 p)
    {
        Show(p, mirrored: false);
        anim?.SetInt(Params.R, World.Random.Next(0, 100) >= 50 ? 1 : 0);
        anim?.SetTrigger(Params.Boi);
    }

    /// <summary>The frozen corpse shatters into frozen flesh and goes.</summary>
    public void NoBang()
    {
        ShatterFrozenFlesh(Node.Position);
        HideNow();
    }

    /// <summary>Puts the corpse away at its waiting place, its particles stopped.</summary>
    public void HideNow()
    {
        startRun = false;
        CancelInvoke(nameof(NoBang));
        Node.Position = startPos;
        if (_body is not null) _body.Velocity = Vector2.Zero;
        for (var i = 0; i < _rates.Length; i++)
            if (Emitter(i) is { } e) e.Rate = 0f;
        Node.SetActive(false);
    }

    /// <summary>A blast: the corpse bursts into a blown-apart ragdoll.</summary>
    public void Exp(Vector3 noP)
    {
        playerScript?.NoBanhRagdoll(new Vector3(Node.Position, 0f));
        HideNow();
    }

    private void Show(Vector2 p, bool mirrored)
    {
        startRun = false;
        CancelInvoke(nameof(NoBang));
        Node.Position = p;
        Node.Rotation = 0f;
        Node.SetActive(true);
        if (_body is not null) _body.Velocity = Vector2.Zero;
        var right = playerScript?.PlayerLooksRight ?? true;
        var s = right != mirrored ? 1f : -1f;
        MySpriteOBJ.LocalScale = new Vector2(s, 1f);
    }

    private void Play(ParticleEmitter? e, int i)
    {
        if (e is null) return;
        e.Rate = _rates[i];
        e.Emit(burst);
    }

    /// <summary>The effect service's burst of frozen flesh at a point.</summary>
    partial void ShatterFrozenFlesh(Vector2 at);
}
