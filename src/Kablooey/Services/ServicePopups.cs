/*
 * Lays out two popups on a canvas and ties their buttons to the components that run them. Each
 * component is given its popup when it is made, and the buttons are added afterwards because their
 * handlers are its methods. Neither popup has a close button, so the player leaves by the buttons
 * built here.
 */
using static Kablooey.UI.PopupTemplates;

namespace Kablooey.Services;

/// <summary>Builds the rate prompt and the share status popup.</summary>
public static class ServicePopups
{
    private const int StarCount = 5;

    public static void Rate(SceneObject canvas)
    {
        Vec2 buttonSize = (236, 88);
        var popup = canvas.Popup("Having fun?", (840, 500), hasCloseButton: false);
        var rate = canvas.Add(new RatePopup { Popup = popup });
        var panel = popup.Object;

        panel.Diorama((-262, -90), 0.92f).Add(new Actor(Cast.Wrenna, "swoon"));
        for (var i = 0; i < StarCount; i++)
        {
            // Runs from -2 to 2, with 0 for the middle star, and drives the position and tilt.
            var fromMiddle = i - StarCount / 2;
            // The squared term bends the row into an arch: the middle star is at (120, 124), the
            // first at (-72, 96) and the last at (312, 96).
            var star = panel.Icon(Icons.Star, (120 + fromMiddle * 96, 124 - 7 * fromMiddle * fromMiddle), 96).Object;
            // Stars appear from left to right, with delays from 0.15 to 0.51, and tilt from 18 at
            // the first to -18 at the last.
            star.PopsIn(delay: 0.15 + 0.09 * i).LocalAngle = -9 * fromMiddle;
        }
        panel.Paragraph("Our beans have been through a lot. A few stars would really cheer them up!", (120, -24), 32, box: (440, 140));

        panel.Button("No thanks", Palette.Orange, At.Bottom(44, x: -254), buttonSize, WithSound(rate.HandleNeverClick));
        panel.Button("Later", Palette.Sky, At.Bottom(44), buttonSize, WithSound(rate.HandleAskLaterClick));
        panel.Button("Rate it!", Palette.Green, At.Bottom(44, x: 254), buttonSize, WithSound(rate.HandleRateClick));
    }

    public static void ShareStatus(SceneObject canvas)
    {
        var popup = canvas.Popup(size: (680, 380), hasCloseButton: false);
        // The header and body start blank and are handed to the component, which holds them for
        // the text.
        var status = canvas.Add(new ShareStatusPopup
        {
            Popup = popup,
            HeaderText = popup.Object.Ribbon("", Palette.Blue),
            BodyText = popup.Object.Paragraph("", At.Top(72), 34, box: (560, 150)),
        });
        popup.Object.Button("Okay", at: At.Bottom(44), onClick: WithSound(status.Close));
    }
}
