/*
 * Builds the Christmas event's rail button and its pop-ups, and ties them to a ChristmasModeUi,
 * which handles the clicks and receives the widgets in its fields. Button has to run before Panels
 * on the same script, because Panels adds to the button that Button stored. Panels returns two
 * pop-ups, the event's panel and the one for a completed building; the welcome travels inside the
 * first.
 */
using Strovane.Game.UiScripts;
using static Strovane.Content.OfferKit;

namespace Strovane.Content;

public static class ChristmasScreens
{
    /// <summary>Two buttons side by side, which fill a pop-up's width between them.</summary>
    private const float PairedButton = (Kit.ContentWidth - 28) / 2;

    public static SceneObject Button(ChristmasModeUi christmas)
    {
        // The script is attached to the very label that it holds in eventText, so the two live and
        // hide together.
        var days = new EventTimeScript();
        // The days left show on a pill across the lower edge, as the other rail buttons' times do.
        return Kit.BlankButton(christmas.ShowChristmasPanel, Palette.Close, 140, 140,
                Kit.Icon(Art.ChristmasTree, 108).Placed(0, 18),
                Kit.Tag(Kit.Text("", TextStyle.OnPill).As(out days.eventText).With(days), Palette.Slate, 198, 50).Placed(Anchor.Bottom, 0, 2))
            .As(out christmas.christmasButton);
    }

    public static SceneObject[] Panels(ChristmasModeUi christmas)
    {
        var panel = Kit.PopUp(nameof(christmas.christmasPanel), "Christmas", Palette.Close, christmas.HidePopUp,
            Kit.Prize(Art.ChristmasStocking, 300),
            Kit.Text("", TextStyle.Heading).As(out christmas.christmasPanelBuildingText),
            Kit.Text("", TextStyle.Small).As(out christmas.endInDaysText),
            Perk(Art.Gems, "Finish the building to claim its gems."),
            Kit.Row(
                Kit.GemButton(ChristmasModeUi.RewardGems, christmas.GetReward, width: PairedButton).As(out Button eventReward),
                Kit.TextButton($"{2 * ChristmasModeUi.RewardGems}", null, Palette.Video, PairedButton, icon: Art.Video)
                    .AsVideoButton(RewardType.x2ChristmasReward).As(out Button doubledEventReward)),
            Kit.LinkButton("Back to work", christmas.BackToWork).As(out christmas.homeButton));
        // The plain reward comes first and the doubled one second. The doubled button has no click
        // action of its own here: its reward goes by the RewardType.
        christmas.buttons = [eventReward, doubledEventReward];
        christmas.christmasButton.Get<Button>().OnClick.Author(christmas.CalculateRemainingDays);

        // No closing action is passed, so the welcome is dismissed through its one button, by
        // WellComePanelClick.
        var welcome = Kit.PopUp(nameof(christmas.welcomePanel), "Merry Christmas!", Palette.Close, null,
            Kit.Prize(Art.ChristmasTree, 460),
            Kit.Paragraph("Seven festive challenges, and gems for each one that you finish before the year ends.", 4),
            Kit.Button("Ho ho ho!", christmas.WellComePanelClick, width: WideButton).Named("welcomeButton"));

        // FindChild is evaluated before the welcome joins the panel, so it finds the frame of the
        // event's own pop-up and not the one inside the welcome. That frame is what
        // HidesWhileShown receives. As a child of the panel, the welcome needs no entry of its own
        // in this array.
        return
        [
            // The welcome is taller than the panel it opens over, whose close button would stand out above its corner.
            panel.With(welcome.With(new HidesWhileShown(panel.FindChild("panel")!)).As(out christmas.welcomePanel)).As(out christmas.christmasPanel),
            Kit.PopUp(nameof(christmas.christmasBuildingCompletePanel), "Merry Christmas!", Palette.Close, null,
                Kit.Prize(Art.ChristmasTree),
                Kit.Paragraph(null).As(out christmas.christmasCompletePanelBuildingText),
                Kit.Row(
                    Kit.Button("Back to work", christmas.BackToWork, Palette.Ribbon, PairedButton).Named("backToWorkButton"),
                    Kit.Button("Next challenge", christmas.NextChallenge, width: PairedButton).As(out christmas.nextChallengeButton)))
                .As(out christmas.christmasBuildingCompletePanel),
        ];
    }
}
