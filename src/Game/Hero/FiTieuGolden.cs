using System.Numerics;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Game.Hero;

/// <summary>The golden knife: flies to the point its enemy offered and kills it in one of three styles; without a target it flies like a shuriken.</summary>
public sealed partial class FiTieuGolden : Component
{
    /// <summary>Which side a knife flies to.</summary>
    public enum DirFly
    {
        /// <summary>Toward the left.</summary>
        Left = 0,
        /// <summary>Toward the right.</summary>
        Right = 1,
    }

    /// <summary>The side it flies to.</summary>
    public DirFly dirF;

    /// <summary>Speed in units a second.</summary>
    public float maxSpeed = 10f;

    /// <summary>Centre of the off-screen cull: the hero's camera, taken when it starts.</summary>
    public CameraRig? mainCam;

    /// <summary>Direction of the flight ray, the launch direction even while homing.</summary>
    public Vector2 dir;

    /// <summary>What the flight ray hits.</summary>
    public int layer;

    /// <summary>End of life, set each time it is sent out.</summary>
    public float timeToLife;

    /// <summary>Life in seconds.</summary>
    public float maxLifeTime = 3f;

    /// <summary>The aim point.</summary>
    public Node? target;

    /// <summary>The chosen enemy.</summary>
    public Node? targetEnemyObj;

    /// <summary>Kill style, 1 to 3.</summary>
    public int killStyle;

    /// <inheritdoc />
    protected override void Start()
    {
        mainCam = NinjaMovementScript.Instance(World)?.proCam ?? World.FindFirst<CameraRig>();
        dir = dirF == DirFly.Left ? -Vector2.UnitX : Vector2.UnitX;
    }

    /// <inheritdoc />
    protected override void OnEnable() => timeToLife = Time.Now + maxLifeTime;

    /// <summary>Takes an enemy, the point to fly to and the kill style.</summary>
    public void SetTarget(Node ene, Node target1, int kStyle)
    {
        target = target1;
        targetEnemyObj = ene;
        killStyle = kStyle;
    }

    /// <summary>Clears both of the hero's knives' targets and puts this knife away.</summary>
    public void An()
    {
        if (NinjaMovementScript.Instance(World) is { } hero)
        {
            if (hero.FiGL is not null) hero.FiGL.target = null;
            if (hero.FiGR is not null) hero.FiGR.target = null;
        }
        target = null;
        Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Step()
    {
        var reach = maxSpeed * GameClock.StepLength;
        if (World.Physics.Raycast(Node.Position, dir, reach, layer) is { } hit && Strike(hit)) return;
        var aim = target is { Exists: true } ? target : null;
        Node.Position = aim is null ? Node.Position + dir * reach : MoveToward(Node.Position, aim.Position, reach);
        if (FiTieu.OutOfPlay(Node, mainCam, timeToLife, Time.Now)) An();
    }

    // True when the knife has ended; an enemy on the way is struck and the knife flies on.
    private bool Strike(RayHit hit)
    {
        var struck = hit.Node;
        switch (struck.Tag)
        {
            case "Enemy" when target is not null:
                if (struck != targetEnemyObj)
                {
                    struck.Send(HeroMessages.HitFiDao, struck);
                    ShowImpact(HeroEffects.ToeMau, hit.Point);
                    return false;
                }
                if (killStyle == 1)
                {
                    struck.Send(HeroMessages.DashOver);
                    ShowImpact(HeroEffects.ToeMau, hit.Point);
                    ShowMark(HeroEffects.KiemToe, target);
                }
                else
                {
                    struck.Send(HeroMessages.HitFiDao, target);
                    ShowImpact(HeroEffects.ToeMau, hit.Point);
                    ShowMark(HeroEffects.KiemCam, target);
                }
                break;
            case "Enemy":
                struck.Send(HeroMessages.DashOver);
                ShowImpact(HeroEffects.ToeMau, hit.Point);
                break;
            case "Thit":
                struck.Send(HeroMessages.HitFiDao, target);
                ShowImpact(HeroEffects.ToeMau, hit.Point);
                if (target is not null) ShowMark(HeroEffects.KiemCam, target);
                break;
            default:
                var (effect, sendsHit, atObject) = ShurikenImpacts.For(struck.Tag);
                if (sendsHit) struck.Send(HeroMessages.Hit, hit.Point);
                ShowImpact(effect, atObject ? struck.Position : hit.Point);
                break;
        }
        An();
        return true;
    }

    private static Vector2 MoveToward(Vector2 from, Vector2 to, float distance)
    {
        var d = to - from;
        var length = d.Length();
        return length <= distance || length < 1e-6f ? to : from + d / length * distance;
    }

    /// <summary>An impact effect of the effect service at a point.</summary>
    partial void ShowImpact(string effect, Vector2 at);

    /// <summary>The knife's mark left on the part it struck.</summary>
    partial void ShowMark(string effect, Node on);
}
