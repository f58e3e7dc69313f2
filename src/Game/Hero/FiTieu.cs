using System.Numerics;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Game.Hero;

/// <summary>One shuriken of the pool: flies along its side by short rays and strikes the first collider it meets.</summary>
public sealed partial class FiTieu : Component
{
    /// <summary>Which side a shuriken flies to.</summary>
    public enum DirFly
    {
        /// <summary>Toward the left.</summary>
        Left = 0,
        /// <summary>Toward the right.</summary>
        Right = 1,
    }

    /// <summary>A shuriken further than this along x from the camera is put away.</summary>
    public const float CullDistance = 25f;

    /// <summary>The side it flies to.</summary>
    public DirFly dirF;

    /// <summary>Speed in units a second.</summary>
    public float maxSpeed = 10f;

    /// <summary>Centre of the off-screen cull: the hero's camera, taken when it starts.</summary>
    public CameraRig? mainCam;

    /// <summary>Direction of flight, set when it starts.</summary>
    public Vector2 dir;

    /// <summary>What the flight ray hits.</summary>
    public int layer;

    /// <summary>End of life, set each time it is sent out.</summary>
    public float timeToLife;

    /// <summary>Life in seconds.</summary>
    public float maxLifeTime = 3f;

    /// <inheritdoc />
    protected override void Start()
    {
        mainCam = NinjaMovementScript.Instance(World)?.proCam ?? World.FindFirst<CameraRig>();
        dir = dirF == DirFly.Left ? -Vector2.UnitX : Vector2.UnitX;
    }

    /// <inheritdoc />
    protected override void OnEnable() => timeToLife = Time.Now + maxLifeTime;

    /// <inheritdoc />
    protected override void Step()
    {
        var reach = maxSpeed * GameClock.StepLength;
        if (World.Physics.Raycast(Node.Position, dir, reach, layer) is { } hit)
        {
            Strike(hit);
            Node.SetActive(false);
            return;
        }
        Node.Position += dir * reach;
        if (OutOfPlay(Node, mainCam, timeToLife, Time.Now)) Node.SetActive(false);
    }

    /// <summary>Applies the impact table's row for the struck collider's tag.</summary>
    public void Strike(RayHit hit)
    {
        var (effect, sendsHit, atObject) = ShurikenImpacts.For(hit.Node.Tag);
        if (sendsHit) hit.Node.Send(HeroMessages.Hit, hit.Point);
        ShowImpact(effect, atObject ? hit.Node.Position : hit.Point);
    }

    /// <summary>Whether a projectile has left the play: too far from the camera along x, or past its life.</summary>
    internal static bool OutOfPlay(Node projectile, CameraRig? camera, float endOfLife, float now) =>
        camera is not null && MathF.Abs(projectile.Position.X - camera.Centre.X) > CullDistance || now > endOfLife;

    /// <summary>An impact effect of the effect service at a point.</summary>
    partial void ShowImpact(string effect, Vector2 at);
}
