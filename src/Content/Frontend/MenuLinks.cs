using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using static Lanternfall.Content.Frontend.FrontendLook;

namespace Lanternfall.Content.Frontend;

/// <summary>The parts of the menu's gift and page buttons that tests press.</summary>
public sealed record MenuLinkParts(UiButton Gift, UiButton Rate, UiButton Policy);

/// <summary>The menu's gift button, shown while a gift film is ready, and its buttons to the game's web pages, hidden while their addresses are unset.</summary>
internal static class MenuLinks
{
    /// <summary>Builds them on the menu's bar and hands the gift button to the hub.</summary>
    public static MenuLinkParts Build(StageHud.Builder ui, Node bar, MainCanvas hub)
    {
        // Beside the balances, so the diamonds it gives are seen to arrive.
        var gift = ui.Rect("Gift", bar, TopLeft, TopLeft, new(812, 28), new(112, 112));
        ui.Image(gift, "ui/plate_plain");
        ui.Image(ui.Rect("Icon", gift, Centre, Centre, new(0, -8), new(76, 76)), "ui/icon_gift");
        ui.Text(ui.Rect("Key", gift, BottomCentre, Centre, new(0, -16), new(60, 30)), "F", 24, Gold, font: 1);
        var giftButton = ui.Button(gift, bar, nameof(MainCanvas.ShowFullAd));
        var keys = gift.Add<KeyButton>();
        keys.Button = giftButton;
        keys.Keys = [Key.F];
        hub.GiftAdsImg = gift;
        gift.SetActive(false);

        var rate = PageLink(ui, bar, "Rate", new(-36, -96), "Rate the game", nameof(MainCanvas.RateUs), Page.StorePage);
        var policy = PageLink(ui, bar, "Policy", new(-36, -166), "Privacy", nameof(MainCanvas.policyClick), Page.PrivacyPolicy);
        return new MenuLinkParts(giftButton, rate, policy);
    }

    private static UiButton PageLink(StageHud.Builder ui, Node bar, string name, Vector2 offset, string label, string message, Page page)
    {
        var n = ui.Rect(name, bar, BottomRight, BottomRight, offset, new(240, 60));
        ui.Image(n, "ui/hud_plate");
        ui.Text(ui.Rect("Label", n, Centre, Centre, new(0, -2), new(230, 48)), label, 28, Cream, font: 1);
        n.Add<PageButton>().page = page;
        return ui.Button(n, bar, message);
    }
}
