using Strovane.Game.Managers;
using Strovane.Game.SecondSmartUi;
using static Strovane.Game.SmartUiScript.ButtonType;

namespace Strovane.Content;

/// <summary>
/// The tabbed panel, which stays along the lower edge, in its right-hand corner in a wide window: three tiles on each of two pages.
/// </summary>
public sealed class TabbedPanelScreen(SmartTabUiManager ui, DeliveryManager deliveries)
{
    /// <summary>What stands beside the two tabs: the money on one page, the tier bar on the other.</summary>
    public const float BesideWidth = 236;

    // With its tabs, the panel keeps within the band that the HUD leaves it along the lower edge.
    private const float Height = HudScreen.TrayBand - TabHeight + 2;
    private const float TabHeight = 90;
    private const float BesideRight = 14;
    private const float TabWidth = (UpgradeWidgets.PanelWidth - TabStrip.Left - TabStrip.Gap - 10 - BesideWidth - BesideRight) / 2;

    /// <summary>
    /// <paramref name="tierStrip"/>, <see cref="BesideWidth"/> across, stands beside the delivery page's tabs, unless the other
    /// panel has it.
    /// </summary>
    public SceneObject Build(SceneObject? tierStrip) => Kit.Slot(UpgradeWidgets.PanelWidth, Height,
        Kit.Panel(0, 0).Stretched(new Insets(0, 0, 0, -120)),
        WorkerPage().As(out ui.workerPanel),
        TruckPage(tierStrip).As(out ui.truckPanel).Hidden())
        .With(new WidensWithCanvas()).Docked(Anchor.Bottom).DockedWhenWide(Anchor.BottomRight, -HudScreen.Margin);

    private static SceneObject Tab(ButtonOption option, bool chosen = false)
    {
        var behaviour = new SecondSmartBtn { button = option };
        var (title, icon) = option == ButtonOption.WorkerButton ? ("Workers", Art.HardHat) : ("Delivery", Art.Delivery);
        return TabStrip.Tab(title, icon, behaviour.MyOptions, chosen, TabWidth, TabHeight).With(behaviour);
    }

    private static SceneObject Page(string name, SceneObject tabs, SceneObject? beside, UpgradeWidgets[] tiles) => Kit.Layer(name,
        tabs,
        (beside ?? Kit.Space(0)).Docked(Anchor.TopRight, -BesideRight, TabHeight - 4),
        Kit.Row(UpgradeWidgets.TileGap, [.. tiles.Select(tile => tile.Card)]).Docked(Anchor.Top, 0, -14));

    private SceneObject WorkerPage()
    {
        UpgradeWidgets[] tiles =
        [
            UpgradeWidgets.Tile(EmployeeCountButton, ui.UpdateEmployeeCount).HandTo(out ui.employeeCountTapUi,
                out ui.employeeCountPriceTextTapUi, out ui.employeeCountLevelTextTapUi, out ui.moreWorkerTextTapUi),
            UpgradeWidgets.Tile(EmployeeSpeedButton, ui.UpdateEmployeeSpeed).HandTo(out ui.employeeSpeedTapUi,
                out ui.employeeSpeedPriceTextTapUi, out ui.employeeSpeedLevelTextTapUi, out ui.moreSpeedTextTapUi),
            UpgradeWidgets.Tile(EmployeeEarningButton, ui.UpdateEmployeeEarning).HandTo(out ui.employeeEarningTapUi,
                out ui.employeeEarningPriceTextTapUi, out ui.employeeEarningLevelTextTapUi, out ui.moreEarningTextTapUi),
        ];
        ui.upgradePanelObjects = [.. tiles.Select(tile => tile.Card.AddChild(DiscountBanner()))];
        ui.upgradePanelText = [.. ui.upgradePanelObjects.Select(banner => banner.Children[0].Get<Label>())];
        ui.truckTopBtn = Tab(ButtonOption.TruckButton).As(out ui.truckUpgradeButton);
        var money = Kit.Pill(out ui.totalMoney, Art.Coin, BesideWidth, 76);
        return Page("workerPanel", TabStrip.Of(Tab(ButtonOption.WorkerButton, chosen: true), ui.truckTopBtn), money, tiles);
    }

    private SceneObject TruckPage(SceneObject? tierStrip) => Page("truckPanel",
        TabStrip.Of(Tab(ButtonOption.WorkerButton).Named("workerTabButton"), Tab(ButtonOption.TruckButton, chosen: true)),
        tierStrip,
        [
            UpgradeWidgets.Tile(TruckFrequencyButton, deliveries.UpgradePercentageToCallVehicle).HandTo(
                out deliveries.truckFrequencyButtonSmartTab, out deliveries.truckFreqTextSmartTab,
                out deliveries.truckFreqLevelTextSmartTab, out deliveries.moreFrequencyTextSmartTab),
            UpgradeWidgets.Tile(TruckSpeedButton, deliveries.UpgradeTruckArrivalTime).HandTo(
                out deliveries.truckSpeedButtonSmartTab, out deliveries.truckSpeedTextSmartTab,
                out deliveries.truckSpeedLevelTextSmartTab, out deliveries.moreSpeedTextSmartTab),
            UpgradeWidgets.Tile(BrickQualityButton, deliveries.UpgradeBrickQualityFactor).HandTo(
                out deliveries.brickQualityButtonSmartTab, out deliveries.brickQualityTextSmartTab,
                out deliveries.brickQualityLevelTextSmartTab, out deliveries.moreQualityTextSmartTab),
        ]);

    // A sticker beside the picture, under the level, clear of the price, the gain and the card's border.
    private static SceneObject DiscountBanner() =>
        Kit.Tag(Kit.Text("", TextStyle.Caption with { Size = 30 }), Palette.Close, UpgradeWidgets.TileColumn, 40)
            .Placed(UpgradeWidgets.StickerPlace.X, UpgradeWidgets.StickerPlace.Y).Hidden();
}
