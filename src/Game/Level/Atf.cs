using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>An artifact's pickup: it stays only in the stage the artifact was hidden in, waits there glowing until the hero touches it, and once taken shows it is taken on every visit.</summary>
public sealed class Atf : Component
{
    /// <summary>The artifact's key, "A1" to "A8".</summary>
    public string AtfName = "";

    /// <summary>The artifact's picture.</summary>
    public SpriteRenderer? AtfImg;

    /// <summary>A second picture, shown only once it is taken.</summary>
    public SpriteRenderer? ThoiImg;

    /// <summary>Tint of the artifact's picture once taken.</summary>
    public Colour FadeImgColor = Colour.White;

    /// <summary>Tint of the second picture once taken.</summary>
    public Colour FadeThoiColor = Colour.White;

    /// <summary>The glow shown while it waits.</summary>
    public Node? Par;

    /// <summary>The label of a taken artifact.</summary>
    public Node? ColText;

    private PreferenceStore? Store => World.GetService<PreferenceStore>();

    /// <inheritdoc />
    protected override void Start()
    {
        var hub = MainEventsLog.Instance(World);
        if (Store?.GetString(AtfName) != hub?.currentLevel)
        {
            Destroy(Node);
            return;
        }
        CheckCollect();
    }

    /// <summary>Taken: no longer touchable, faded, labelled; waiting: its glow. Either way the stage's warning may come up.</summary>
    public void CheckCollect()
    {
        var hub = MainEventsLog.Instance(World);
        if ((Store?.GetInt(AtfName + "C") ?? 0) != 0)
        {
            if (Node.Get<Collider>() is { } c) c.Enabled = false;
            ThoiImg?.Node.SetActive(true);
            ColText?.SetActive(true);
            Par?.SetActive(false);
            if (AtfImg is not null) AtfImg.Tint = FadeImgColor;
            if (ThoiImg is not null) ThoiImg.Tint = FadeThoiColor;
            if (hub is { ReoWhenCollected: true }) hub.HienAtfWarning();
            return;
        }
        ThoiImg?.Node.SetActive(false);
        ColText?.SetActive(false);
        Par?.SetActive(true);
        hub?.HienAtfWarning();
    }

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        // The hero's two colliders can both report in one step; the artifact is taken once.
        if (other.Node.Tag != "Player" || (Store?.GetInt(AtfName + "C") ?? 0) != 0) return;
        Collect();
        EffectController.Instance(World)?.AnAtf(Node.Position);
    }

    /// <summary>Taken for good: saved, and shown as taken.</summary>
    public void Collect()
    {
        if (Node.Get<Collider>() is { } c) c.Enabled = false;
        if (Store is { } store)
        {
            store.SetInt(AtfName + "C", 1);
            store.Save();
        }
        CheckCollect();
    }
}
