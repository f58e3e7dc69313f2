using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's hook chain: thrown out to a point with a wave that dies down, held while he flies, drawn back when he lands.</summary>
public sealed class NinjaDayXich : Component
{
    private const float ThrowAmplitude = 0.7f;
    private const float ThrowTravel = 70f;
    private const float AmplitudeFade = 0.01f;
    private const float TravelFade = 1f;
    private const float PullBackAmplitude = 0.5f;
    private const float PullBackTravel = 50f;

    /// <summary>Distance the tip moves each frame while it is drawn back.</summary>
    private const float PullBackSpeed = 0.3f;

    private const float HomeDistance = 0.1f;

    /// <summary>The tip aims this far below the target, where the hook's eye hangs.</summary>
    private static readonly Vector2 BelowTarget = new(0f, 1f);

    /// <summary>The chain is out.</summary>
    public bool actived;

    /// <summary>The chain's root, a point on the hero.</summary>
    public Node startPos = null!;

    /// <summary>The chain's tip, shown only while the chain is out.</summary>
    public Node endPos = null!;

    /// <summary>The drawn chain between root and tip; its object is shown only while the chain is out.</summary>
    public WaveLine? soiDayXich;

    /// <summary>Where the tip flies to.</summary>
    public Vector3 endTarTG;

    /// <summary>Distance the tip moves each frame while it flies out.</summary>
    public float speedMoc = 0.4f;

    /// <summary>The tip flies out (false while it is drawn back).</summary>
    public bool bayDi = true;

    /// <summary>Throws the chain at a target unless it is out already.</summary>
    public void Active(Node endTar)
    {
        if (actived) return;
        actived = true;
        bayDi = true;
        soiDayXich?.Node.SetActive(true);
        endPos.Position = startPos.Position;
        endPos.SetActive(true);
        if (soiDayXich is not null)
        {
            soiDayXich.Amplitude = ThrowAmplitude;
            soiDayXich.Travel = ThrowTravel;
        }
        endTarTG = new Vector3(endTar.Position - BelowTarget, 0f);
    }

    /// <summary>Hides the chain at once.</summary>
    public void Inactive()
    {
        if (!actived) return;
        actived = false;
        soiDayXich?.Node.SetActive(false);
        endPos.Position = startPos.Position;
        endPos.SetActive(false);
    }

    /// <summary>Draws the chain back.</summary>
    public void ThuDay() => bayDi = false;

    /// <inheritdoc />
    protected override void Frame()
    {
        if (!actived) return;
        var root = startPos.Position;
        if (soiDayXich is not null) soiDayXich.Node.Position = root;
        LookAt(endPos, root);
        var line = soiDayXich;
        if (bayDi)
        {
            endPos.Position = MoveToward(endPos.Position, new Vector2(endTarTG.X, endTarTG.Y), speedMoc);
            if (line is null) return;
            if (line.Amplitude > 0f) line.Amplitude -= AmplitudeFade;
            if (line.Travel > 0f) line.Travel -= TravelFade;
            return;
        }
        endPos.Position = MoveToward(endPos.Position, root, PullBackSpeed);
        if (line is not null)
        {
            line.Travel = PullBackTravel;
            line.Amplitude = PullBackAmplitude;
        }
        if (Vector2.Distance(endPos.Position, root) < HomeDistance) Inactive();
    }

    /// <summary>A point moved toward a goal by at most a distance.</summary>
    public static Vector2 MoveToward(Vector2 from, Vector2 to, float most)
    {
        var d = to - from;
        var length = d.Length();
        return length <= most || length < 1e-6f ? to : from + d / length * most;
    }

    // The tip's right axis points away from the root, so its hook faces where it flies.
    private static void LookAt(Node tip, Vector2 root)
    {
        var d = tip.Position - root;
        if (d.LengthSquared() < 1e-8f) return;
        tip.Rotation = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
    }
}
