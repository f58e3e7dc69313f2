using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;

namespace Lanternfall.Game.Frontend.Ads;

/// <summary>The consent popup: asks once, keeps the answer in the save, tells the advertising layer, and closes the game when the player declines.</summary>
public sealed class GDPRController : Component
{
    /// <summary>Seconds of game time after the start before the popup is checked.</summary>
    public const float CheckDelay = 1f;

    /// <summary>The popup.</summary>
    public Node? GDPR_Popup;

    /// <summary>The popup is in use in this scene.</summary>
    public bool NeedToCheck = true;

    /// <summary>Its privacy-policy button, hidden while no address is set.</summary>
    public Node? policyButton;

    private OverlayHold? _hold;

    private OverlayHold Hold => _hold ??= new OverlayHold(this, Read);

    private PreferenceStore Store =>
        World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("the consent popup needs the preference store as a world service");

    /// <summary>Checks a second later, when in use.</summary>
    protected override void Start()
    {
        GDPR_Popup?.SetActive(false);
        policyButton?.SetActive(PageLinks.Of(World).PrivacyPolicy is not null);
        if (NeedToCheck) Invoke(nameof(CheckForGDPR), CheckDelay);
    }

    /// <summary>Unanswered: the popup with the game running behind; declined before: the popup with the game stopped; accepted: no popup.</summary>
    public void CheckForGDPR()
    {
        var store = Store;
        if (!store.HasKey(AdCreator.ConsentKey)) Open(stopClock: false);
        else if (store.GetInt(AdCreator.ConsentKey) != 0) Close();
        else Open(stopClock: true);
    }

    /// <summary>Accept: stored, handed to the advertising layer, the popup away and the clock running.</summary>
    public void OnUserClickAccept()
    {
        Answer(1);
        Close();
        Time.Scale = 1f;
    }

    /// <summary>Decline: stored, handed to the advertising layer, and the game closes.</summary>
    public void OnUserClickCancel()
    {
        Answer(0);
        Close();
        PageLinks.Quit(World);
    }

    /// <summary>The privacy policy: the clock runs again and the page opens; the popup stays.</summary>
    public void OnUserClickPrivacyPolicy()
    {
        _hold?.ReleaseClock();
        Time.Scale = 1f;
        PageLinks.Open(World, PageLinks.Of(World).PrivacyPolicy);
    }

    /// <inheritdoc />
    protected override void OnDestroyed() => _hold?.End();

    private void Answer(int value)
    {
        var store = Store;
        store.SetInt(AdCreator.ConsentKey, value);
        store.Save();
        AdCreator.Instance(World)?.PassConsent();
    }

    private void Open(bool stopClock)
    {
        GDPR_Popup?.SetActive(true);
        Hold.Begin(stopClock);
    }

    private void Close()
    {
        Hold.End();
        GDPR_Popup?.SetActive(false);
    }

    // Enter or Space accepts, Escape declines; nothing else reaches the scene behind while the popup is up.
    private void Read(InputState input)
    {
        if (input.WentDown(Key.Enter) || input.WentDown(Key.Space)) OnUserClickAccept();
        else if (input.WentDown(Key.Escape)) OnUserClickCancel();
    }
}
