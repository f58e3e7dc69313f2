using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend.Artifacts;

/// <summary>The mask's wear button: puts the mask on the hero, or takes it off.</summary>
public sealed class ArtifactPanelEquipBtn : Component
{
    /// <summary>The value saved while the mask is worn.</summary>
    public string MaskName = "";

    /// <summary>The button's picture.</summary>
    public UiImage? BtnImg;

    /// <summary>The picture that offers to wear it.</summary>
    public Sprite? equipSprite;

    /// <summary>The picture that offers to take it off.</summary>
    public Sprite? unequipSprite;

    /// <summary>The mask is worn.</summary>
    public bool equiping;

    /// <summary>Raised when the button has changed, for its label.</summary>
    public event Action<bool>? Changed;

    private PreferenceStore? Store => World.GetService<PreferenceStore>();

    /// <inheritdoc />
    protected override void OnEnable() => UpdateInfoBtn();

    /// <summary>Shows wear or take off, as the save says.</summary>
    public void UpdateInfoBtn()
    {
        equiping = Store?.GetString(SaveKeys.MaskInUse) == MaskName;
        if (BtnImg is not null) BtnImg.Sprite = equiping ? unequipSprite : equipSprite;
        Changed?.Invoke(equiping);
    }

    /// <summary>The click: off when worn, on when not; saved.</summary>
    public void ClickThisBtn()
    {
        var store = Store;
        if (store is null) return;
        store.SetString(SaveKeys.MaskInUse, equiping ? SaveKeys.NoMask : MaskName);
        store.Save();
        MainCanvas.Instance(World)?.Play_Au_Select();
        UpdateInfoBtn();
    }
}
