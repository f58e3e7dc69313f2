using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>A pool of floating numbers used in turn: coins and diamonds gained or paid, and the word "Critical".</summary>
public sealed class HUDText : Component
{
    /// <summary>The word shown over a critical hit.</summary>
    public const string CriticalWord = "Critical";

    /// <summary>Colour of coin amounts.</summary>
    public Colour coinColor = Colour.White;

    /// <summary>Colour of diamond amounts.</summary>
    public Colour dmColor = Colour.White;

    /// <summary>Colour of the critical word.</summary>
    public Colour critColor = Colour.White;

    /// <summary>The pool: each member carries a popup.</summary>
    public Node[] coinHUD = [];

    /// <summary>Index of the next member.</summary>
    public int c;

    /// <inheritdoc />
    protected override void Start() => c = 0;

    /// <summary>Coins gained (or paid, when negative) jumping up from p.</summary>
    public void ShowCoinHudOut(int coin, Node p) => ShowCoinHudOut(coin, p.Position);

    /// <summary>Coins gained (or paid, when negative) jumping up from a point.</summary>
    public void ShowCoinHudOut(int coin, Vector2 p) => Next()?.ShowOut(coin, coinColor, p);

    /// <summary>Diamonds gained jumping up from p.</summary>
    public void ShowDMHudOut(int dm, Node p) => ShowDMHudOut(dm, p.Position);

    /// <summary>Diamonds gained jumping up from a point.</summary>
    public void ShowDMHudOut(int dm, Vector2 p) => Next()?.ShowOut(dm, dmColor, p);

    /// <summary>The critical word at p.</summary>
    public void ShowHudPos(Vector2 p) => Next()?.ShowPos(CriticalWord, critColor, p);

    private HUDTextChild? Next()
    {
        if (coinHUD.Length == 0) return null;
        var i = c < coinHUD.Length ? c : 0;
        c = i + 1;
        var member = coinHUD[i];
        member.SetActive(true);
        return member.Get<HUDTextChild>();
    }
}
