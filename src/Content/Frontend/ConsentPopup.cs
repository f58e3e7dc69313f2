/*
 * Builds the title's consent popup: a dimmed screen, a paper board with wrapped text, and buttons
 * for yes, no and the privacy policy. The controller sits on the canvas, which stays active, while
 * all that is seen hangs under a popup node that starts switched off. The buttons call the
 * controller by method name through the canvas, and the controller is handed the popup and the
 * policy plate as the last step.
 */
using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend.Ads;
using static Lanternfall.Content.Frontend.FrontendLook;

namespace Lanternfall.Content.Frontend;

/// <summary>The parts of the consent popup that tests press.</summary>
public sealed record ConsentParts(GDPRController Controller, Node Popup, UiButton Accept, UiButton Decline, UiButton Policy);

/// <summary>The consent popup of the title: what the game's cards are and what the answer is used for, said plainly.</summary>
public static class ConsentPopup
{
    private const int Order = 70;
    /// <summary>
    /// Used for drawing and for the wrapping width alike, but the line step of 44 below is fixed
    /// and must be checked if this grows.
    /// </summary>
    private const float BodySize = 34f;
    private static readonly Vector2 Size = new(1300, 980);
    private static readonly Colour Grey = Colour.Hex("#5a4e56");

    /// <summary>
    /// This text makes promises about the cards: the 100 diamonds must match the film's notes, and
    /// the two ways of choosing a tip rest on the two tip lists handed to the advertising layer.
    /// </summary>
    private static readonly string[] Paragraphs =
    [
        "Between stages Lanternfall shows cards of its own: a tip when you leave a stage, and on the map a short film that gives 100 diamonds when watched to the end. The game draws them itself. Nothing is sent over the network and nothing about you is collected.",
        "Your answer is kept in your save on this computer and handed to those cards. With a yes, a card picks its tip from your saved skill levels; until you answer, the tips take turns. Declining closes the game.",
    ];

    /// <summary>Builds the hidden popup and its controller.</summary>
    internal static ConsentParts Build(StageHud.Builder ui)
    {
        var canvas = ui.Canvas("Consent", Order);
        ui.Fill(canvas);
        var controller = canvas.Add<GDPRController>();
        var popup = ui.Fill("Popup", canvas);
        var dim = ui.Fill("Dim", popup);
        ui.Image(dim, "common/solid", Colour.Black.WithAlpha(0.5f));
        // Catches clicks beside the board so they don't reach the title; being under the popup, it
        // goes when the popup is hidden.
        dim.Add<UiButton>();
        var board = ui.Rect("Board", popup, Centre, Centre, Vector2.Zero, Size);
        ui.Image(board, "ui/board_panel");
        ui.Text(ui.Rect("Title", board, TopCentre, Centre, new(0, 150), new(1000, 70)), "Before you set out", 56, Ink, font: 1);
        // Under the paper's ornament.
        var y = 282f;
        // With a letter taken as half the type size, 1060 / 17 is cut down to 62 letters, and the
        // 1080 wide line keeps 20 to spare.
        var letters = (int)(1060 / (0.5f * BodySize));
        foreach (var paragraph in Paragraphs)
        {
            foreach (var line in PromptTemplates.Wrap(paragraph, letters))
            {
                ui.Text(ui.Rect("Line", board, TopCentre, Centre, new(0, y), new(1080, 44)), line, BodySize, Ink);
                y += 44;
            }
            // Extra gap between paragraphs: five lines from 282 would put the next paragraph at
            // 282 + 220 + 20 = 522. The buttons stay at 830 whatever the text's length, so longer
            // wording must still end above them.
            y += 20;
        }

        // Yes lies over the title's Play button and No well left of it, so a click meant for Play never quits; the paper's seal keeps the lower right corner.
        var accept = ui.Rect("Accept", board, TopCentre, Centre, new(40, 830), new(420, 96));
        // At 0.8 the plate is 336 wide instead of 420, which leaves 84 clear between the two
        // answers.
        accept.Get<UiRect>()!.Scale = 0.8f;
        var (acceptButton, _, _) = ui.LacquerButton(accept, canvas, nameof(GDPRController.OnUserClickAccept), "ui/board_button_icon_resume", "Yes");
        // Only a label; no key is bound in this method.
        ui.Text(ui.Rect("Key", accept, TopCentre, BottomCentre, new(0, -6), new(420, 34)), "Enter", 28, Grey);
        var decline = ui.Rect("Decline", board, TopCentre, Centre, new(-380, 830), new(420, 96));
        decline.Get<UiRect>()!.Scale = 0.8f;
        var (declineButton, _, _) = ui.LacquerButton(decline, canvas, nameof(GDPRController.OnUserClickCancel), "ui/board_button_icon_menu", "No, quit");
        ui.Text(ui.Rect("Key", decline, TopCentre, BottomCentre, new(0, -6), new(420, 34)), "Esc", 28, Grey);

        var policy = ui.Rect("Policy", board, TopRight, Centre, new(-200, 150), new(250, 64));
        ui.Image(policy, "ui/hud_plate");
        var policyButton = ui.Button(policy, canvas, nameof(GDPRController.OnUserClickPrivacyPolicy));
        ui.Text(ui.Rect("Label", policy, Centre, Centre, new(0, -2), new(240, 50)), "Privacy policy", 28, Cream, font: 1);

        popup.SetActive(false);
        controller.GDPR_Popup = popup;
        // Takes the plate's node, not the button component returned in the parts.
        controller.policyButton = policy;
        return new ConsentParts(controller, popup, acceptButton, declineButton, policyButton);
    }
}
