/*
 * Builds the sliding panel with its worker, delivery and ornament pages, and stores the parts in
 * the managers and panels given to the constructor. Build stacks the pages in one layer with only
 * the worker page showing, and lays the money and the close button over them. Clicks on tabs and
 * on the close button go through PanelButton to a SmartButton. Building also collects things on
 * the way: List appends upgrades to ui.listData, and OrnamentPage fills the tab list that Build
 * reads afterwards, so a second Build on the same instance would add them all again.
 */
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;
using static Strovane.Game.SmartUiScript.ButtonType;

namespace Strovane.Content;

/// <summary>The sliding panel. Each of its three pages has its own strip of tabs, with its own tab drawn as the chosen one.</summary>
public sealed class SmartPanelScreen(SmartUiManager ui, SmartWorkerPanel workers, SmartOrnamentPanel ornaments, DeliveryManager deliveries)
{
    public const float Height = 730;

    public const float Width = UpgradeWidgets.PanelWidth;

    /// <summary>
    /// A page's heading, or the tier bar, beside the money in the panel's upper part, clear of the coin that stands out of its pill.
    /// </summary>
    public const float HeadingWidth = Width - 2 * Side - PillWidth - 40;

    /// <summary>The three tabs share the upper edge with the round button that closes the panel.</summary>
    private const float TabWidth = (Width - TabStrip.Left - BackButtonRoom - 2 * TabStrip.Gap) / 3;
    /// <summary>
    /// The close button is 116 wide with its centre 78 from the right edge, so it covers 20 to 136
    /// from there; 8 more keep the last tab clear of it.
    /// </summary>
    private const float BackButtonRoom = 20 + 116 + 8;
    private const float HeaderY = -76;
    /// <summary>
    /// The margin that centres a row in the panel; the headings and the money keep to it as well.
    /// </summary>
    private const float Side = (Width - UpgradeWidgets.RowWidth) / 2;
    private const float PillWidth = 250;
    /// <summary>
    /// Three upgrade rows with the two gaps between them. The ornament page takes its view's height
    /// from this too, so a change to the upgrade rows reaches both kinds of list.
    /// </summary>
    private const float ListHeight = 3 * UpgradeWidgets.RowHeight + 2 * RowGap;
    private const float RowGap = 14;
    /// <summary>
    /// Sizes the arrays in OrnamentPage as well as the number of rows, so that each row has its own
    /// element to write to.
    /// </summary>
    private const int OrnamentCount = 4;
    /// <summary>
    /// Four rows with three gaps take 4 * 136 + 3 * 6 = 562, and the padding below makes 574. The
    /// view is ListHeight + 24 high, so they fit without scrolling only while
    /// UpgradeWidgets.RowHeight is at least 174.
    /// </summary>
    private const float OrnamentRowHeight = 136;
    private const float OrnamentGap = 6;

    /// <summary>
    /// The ornament page's tabs that lead to other pages. Its own tab is left out, so that it stays
    /// when these are hidden.
    /// </summary>
    private readonly List<SceneObject> _tabsOutOfOrnaments = [];

    /// <summary>
    /// <paramref name="tierStrip"/>, <see cref="HeadingWidth"/> across, heads the delivery page, unless the other panel has it.
    /// </summary>
    public SceneObject Build(SceneObject? tierStrip)
    {
        // The negative inset carries the panel's background 120 below the slot. The pages are
        // built in the order written here, which also settles the order of ui.listData.
        var content = Kit.Layer("smartUiParent",
            Kit.Panel(0, 0).Stretched(new Insets(0, 0, 0, -120)),
            WorkerPage().As(out ui.smartWorkerPanel),
            TruckPage(tierStrip).As(out ui.smartTruckPanel).Hidden(),
            OrnamentPage().As(out ui.smartOrnamentPanel).Hidden(),
            Kit.Pill(out workers.totalMoney, Art.Coin, PillWidth, 76).Placed(Anchor.TopRight, -Side - PillWidth / 2, HeaderY),
            PanelButton(ButtonOptions.SmartBackBtn, click => Kit.RoundButton(Art.ChevronDown, click, 116, Palette.Close))
                .With(Kit.Icon(Art.Lock, 64).Placed(0, 4).Hidden().As(out ornaments.backButtonLock))
                .Placed(Anchor.TopRight, -78, 40).As(out ornaments.backButton));
        // This has to follow the content above: OrnamentPage fills the list while the content is
        // being built, and an earlier copy would be empty.
        ornaments.buttonsToHide = [.. _tabsOutOfOrnaments];
        // In a wide window it rises at the right-hand side, beside the monument rather than under it.
        return Kit.Slot(Width, Height, content.As(out ui.smartUiParent).Hidden()).With(new WidensWithCanvas())
            .Docked(Anchor.Bottom, 0, SmartUiManager.ClosedY).DockedWhenWide(Anchor.BottomRight, -HudScreen.Margin, SmartUiManager.ClosedY)
            .As(out ui.powerUpShop);
    }

    /// <summary>Builds a button round the action that the option stands for.</summary>
    public static SceneObject PanelButton(ButtonOptions option, Func<Action, SceneObject> build)
    {
        // The behaviour comes first because the click handler is its own method; it is then
        // attached to whatever object the caller's function returns. The HUD's button that opens
        // the panel is made this way too.
        var behaviour = new SmartButton { button = option };
        return build(behaviour.MyOptions).With(behaviour);
    }

    // Three tabs and the close button leave no room for a picture beside each title.
    private static SceneObject Tab(ButtonOptions option, bool chosen = false)
    {
        // Any option besides the first two is called "Decor"; the pages here pass only
        // OrnamentButton that way.
        var title = option switch
        {
            ButtonOptions.WorkerButton => "Workers",
            ButtonOptions.TruckButton => "Delivery",
            _ => "Decor",
        };
        return PanelButton(option, click => TabStrip.Tab(title, null, click, chosen, TabWidth));
    }

    /// <summary>
    /// A tab for a page other than the open one, with a hidden badge. Both out values come from the
    /// same badge: the object, to show or hide it, and its label, to write the count.
    /// </summary>
    private static SceneObject Tab(ButtonOptions option, out SceneObject badge, out Label count) =>
        Tab(option).With(Kit.Badge("1", 56).Hidden().Named("badge").As(out badge).As(out count));

    /// <summary>
    /// The header is docked at -76 + 45 = -31 and is 90 high, so its middle lies at -76, level with
    /// the money, and it ends at -121, 13 above the list. Without a header an empty space stands
    /// in, and the list stays where it is.
    /// </summary>
    private static SceneObject Page(string name, SceneObject tabs, SceneObject? header, SceneObject list) =>
        Kit.Layer(name, tabs, (header ?? Kit.Space(0)).Docked(Anchor.TopLeft, Side, HeaderY + 45), list.Docked(Anchor.Top, 0, -134));

    /// <summary>
    /// As high as the tier strip, so that either can head a page without moving anything.
    /// </summary>
    private static SceneObject Heading(string phrase) =>
        Kit.Slot(HeadingWidth, 90, Kit.Label(phrase, TextStyle.Heading.Left, HeadingWidth - 10));

    /// <summary>
    /// Besides laying out the cards, this enters each row as a candidate in ui.listData. It appends
    /// because two pages use it: the three worker upgrades come first, then the three for
    /// deliveries. Ornament rows do not pass through here.
    /// </summary>
    private SceneObject List(params UpgradeWidgets[] rows)
    {
        ui.listData.AddRange(rows.Select(row => row.AsCandidate()));
        return Kit.Column(RowGap, [.. rows.Select(row => row.Card)]);
    }

    /// <summary>
    /// The page's own tab has no badge and is not handed out. The badges on the other two are this
    /// page's own copies, with separate fields from those on the other pages, so a count has to be
    /// written to each copy.
    /// </summary>
    private SceneObject WorkerPage() => Page("smartWorkerPanel",
        TabStrip.Of(
            Tab(ButtonOptions.WorkerButton, chosen: true),
            Tab(ButtonOptions.TruckButton, out deliveries.truckNotifyInWorkerPanel, out deliveries.truckNotifyTextInWorker)
                .As(out ui.truckButtonInWorkerPanel),
            Tab(ButtonOptions.OrnamentButton, out ornaments.ornamentNotifyInWorkerPanel, out ornaments.ornamentNotifyTextInWorker)
                .As(out ui.ornamentButtonInWorkerPanel)),
        Heading("Your crew"),
        List(
            UpgradeWidgets.Row(EmployeeCountButton, workers.UpdateEmployeeCount).HandTo(out workers.employeeCountSmartButton,
                out workers.employeeCountPriceText1, out workers.employeeCountLevelText1, out workers.moreWorkerText),
            UpgradeWidgets.Row(EmployeeSpeedButton, workers.UpdateEmployeeSpeed).HandTo(out workers.employeeSpeedSmartButton,
                out workers.employeeSpeedPriceText1, out workers.employeeSpeedLevelText1, out workers.moreSpeedText),
            UpgradeWidgets.Row(EmployeeEarningButton, workers.UpdateEmployeeEarning).HandTo(out workers.employeeEarningSmartButton,
                out workers.employeeEarningPriceText1, out workers.employeeEarningLevelText1, out workers.moreEarningText)));

    /// <summary>
    /// The rows also hand their icons to the delivery manager, which the worker rows do not do. A
    /// null tier strip only leaves the header empty.
    /// </summary>
    private SceneObject TruckPage(SceneObject? tierStrip) => Page("smartTruckPanel",
        TabStrip.Of(
            Tab(ButtonOptions.WorkerButton, out workers.workerNotifyInTruckPanel, out workers.workerNotifyTextInTruck)
                .Named("workerButtonInTruckPanel"),
            Tab(ButtonOptions.TruckButton, chosen: true),
            Tab(ButtonOptions.OrnamentButton, out ornaments.ornamentNotifyInTruckPanel, out ornaments.ornamentNotifyTextInTruck)
                .As(out ui.ornamentButtonInTruckPanel)),
        tierStrip,
        List(
            UpgradeWidgets.Row(TruckFrequencyButton, deliveries.UpgradePercentageToCallVehicle).HandIconTo(out deliveries.frequencyImage)
                .HandTo(out deliveries.truckFrequencyButton,
                    out deliveries.truckFreqText, out deliveries.truckFreqLevelText, out deliveries.moreFrequencyText),
            UpgradeWidgets.Row(TruckSpeedButton, deliveries.UpgradeTruckArrivalTime).HandIconTo(out deliveries.speedImage)
                .HandTo(out deliveries.truckSpeedButton,
                    out deliveries.truckSpeedText, out deliveries.truckSpeedLevelText, out deliveries.moreSpeedText),
            UpgradeWidgets.Row(BrickQualityButton, deliveries.UpgradeBrickQualityFactor).HandIconTo(out deliveries.qualityImage)
                .HandTo(out deliveries.brickQualityButton,
                    out deliveries.brickQualityText, out deliveries.brickQualityLevelText, out deliveries.moreQualityText)));

    private SceneObject OrnamentPage()
    {
        // The arrays must exist before the rows are made, because OrnamentRow writes straight into
        // their elements through out arguments.
        ornaments.ornamentBuyButtons = new Button[OrnamentCount];
        ornaments.ornamentPriceText = new Label[OrnamentCount];
        ornaments.notifyText = new Label[OrnamentCount];
        ornaments.ornamentNameText = new Label[OrnamentCount];
        ornaments.ornamentIconImage = new Picture[OrnamentCount];
        // These tabs are kept in the field first and then spread into the strip below, so the
        // objects that Build hands over for hiding are the very ones on show.
        _tabsOutOfOrnaments.AddRange(
            Tab(ButtonOptions.WorkerButton, out workers.workerNotifyInOrnamentPanel, out workers.workerNotifyTextInOrnament)
                .Named("workerButtonInOrnamentPanel"),
            Tab(ButtonOptions.TruckButton, out deliveries.truckNotifyInOrnamentPanel, out deliveries.truckNotifyTextInOrnament)
                .As(out ui.truckButtonInOrnamentPanel));

        // The rows are low enough for all four to show, wherever the list has been scrolled to.
        var list = Kit.Scroll(
            UpgradeWidgets.RowWidth, ListHeight + 24, out var rows, [.. Enumerable.Range(0, OrnamentCount).Select(OrnamentRow)])
            .With(new WidensWithCanvas());
        rows.Object.Get<ColumnLayout>().Spacing = OrnamentGap;
        rows.Object.Get<ColumnLayout>().Padding = new Insets(0, 0, 0, 12);
        // Made after the list, since it needs the list's ScrollView. It begins hidden and is
        // handed to the ornament panel.
        var bar = Kit.ScrollBar(list.Get<ScrollView>(), ListHeight).Placed(Anchor.Right, 0, 12).As(out ornaments.scrollbar).Hidden();
        return Page("smartOrnamentPanel",
            TabStrip.Of([.. _tabsOutOfOrnaments, Tab(ButtonOptions.OrnamentButton, chosen: true)]),
            Heading("Finishing touches"),
            Kit.Slot(UpgradeWidgets.RowWidth, ListHeight + 24, list, bar).With(new WidensWithCanvas()));
    }

    // The name and what the ornament waits for stand under each other, past its picture; its button keeps to the right end.
    private SceneObject OrnamentRow(int index) => Kit.Card(UpgradeWidgets.RowWidth, OrnamentRowHeight,
        Kit.Well(128, 104, Palette.Sky).Placed(Anchor.Left, 76, 4),
        Kit.Icon(Art.OrnamentTab, 96).Placed(Anchor.Left, 76, 4).As(out ornaments.ornamentIconImage[index]),
        Kit.Column(0,
            Kit.Text("", TextStyle.Heading.Left with { Size = 40 }, 302).Sized(302, 48).With(new WidensWithCanvas())
                .As(out ornaments.ornamentNameText[index]),
            Kit.Paragraph(null, lines: 2, TextStyle.Small.Left, 302).With(new WidensWithCanvas()).As(out ornaments.notifyText[index]))
            .Docked(Anchor.Left, 154, 2),
        Kit.TextButton("", () => ornaments.UnlockNewOrnament(index), width: 190, height: 96).Named($"addOrnament{index}")
            .Placed(Anchor.Right, -12 - 95, 4).As(out ornaments.ornamentBuyButtons[index]).As(out ornaments.ornamentPriceText[index]))
        .With(new WidensWithCanvas());
}
