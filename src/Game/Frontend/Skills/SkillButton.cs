using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend.Skills;

/// <summary>One level of a skill tree: its icon in colour once owned and grey before, its selection frame, and the click that shows it.</summary>
public sealed class SkillButton : Component
{
    /// <summary>Its level, 1 to 10.</summary>
    public int Level;

    /// <summary>The colour icon.</summary>
    public UiImage? smallImg;

    /// <summary>The grey icon.</summary>
    public UiImage? smallImgXam;

    /// <summary>The large picture that copies the icon shown.</summary>
    public UiImage? bigImg;

    /// <summary>The selection frame.</summary>
    public Node? selectImg;

    /// <summary>Its tree.</summary>
    public SkillTree? skillTree;

    /// <inheritdoc />
    protected override void Start() => Refresh();

    /// <summary>Colour when the level is owned, grey before; the large picture follows.</summary>
    public void Refresh()
    {
        if (skillTree is null) return;
        var owned = skillTree.levelSkill >= Level;
        smallImgXam?.Node.SetActive(!owned);
        smallImg?.Node.SetActive(owned);
        var shown = owned ? smallImg : smallImgXam;
        if (bigImg is null || shown is null) return;
        bigImg.Sprite = shown.Sprite;
        bigImg.Tint = shown.Tint;
    }

    /// <summary>The click: this level selected, with the sound, and shown.</summary>
    public void Select()
    {
        skillTree?.mainCanvas?.Play_Au_Select();
        SelectNoS();
    }

    /// <summary>This level selected and shown, quietly.</summary>
    public void SelectNoS()
    {
        if (skillTree is null) return;
        skillTree.DeselectAll();
        selectImg?.SetActive(true);
        skillTree.SelectBtn(Level);
    }

    /// <summary>The selection frame away.</summary>
    public void Deselect() => selectImg?.SetActive(false);
}
