using System.Runtime.CompilerServices;
using Strovane.Game.SmartUiScript;

namespace Strovane.Content;

/// <summary>The widgets of one upgrade, in either of the two panels' shapes.</summary>
public sealed class UpgradeWidgets
{
    /// <summary>Either panel, with a margin on each side in the narrowest window.</summary>
    public const float PanelWidth = Canvas.NarrowestWidth - 20;

    public const float RowWidth = PanelWidth - 60;
    public const float RowHeight = 176;

    /// <summary>Three tiles side by side, with their gaps, fit a panel of <see cref="PanelWidth"/> and its margins.</summary>
    public const float TileWidth = (PanelWidth - 2 * 14 - 2 * TileGap) / 3;

    public const float TileHeight = 316;
    public const float TileGap = 10;

    /// <summary>A tile's level, and under it the room for a sticker, stand in a column right of its picture.</summary>
    public const float TileColumn = 117;

    /// <summary>Where a tile leaves room for a sticker, <see cref="TileColumn"/> across, from its middle.</summary>
    public static readonly Vector2 StickerPlace = new(TileColumnX, -3);

    // From a row's left end: its picture, with the level's tag across the foot of its well, and past it its texts.
    private const float RowIconX = 12 + 64;
    private const float RowTextX = RowIconX + 64 + 14;
    private const float RowLevelY = -56;

    private const float TileInside = TileWidth - 20;
    private const float TileColumnX = TileInside / 2 - TileColumn / 2;
    private const float TileIconX = -TileInside / 2 + (TileInside - TileColumn - 6) / 2;

    private UpgradeWidgets(ButtonType kind, Action onBuy, Vector2 buttonSize, float iconSize)
    {
        Kind = kind;
        Buy = Kit.BuyButton(out var price, onBuy, width: buttonSize.X, height: buttonSize.Y, priceName: "").Get<Button>();
        Buy.Object.Add(new PriceCoin(price));
        Price = price;
        Level = Kit.Text("", TextStyle.Caption with { Size = 30 }, 130).Get<Label>();

        // The cheapest-upgrade button looks for the level on the icon's first child.
        Icon = Kit.Icon(UpgradeLook.Of(kind).Picture, iconSize).With(Level.Object).Get<Picture>();
        Gain = Kit.Paragraph(null, lines: 2, TextStyle.Small.Left, 510).Get<Label>();
    }

    public ButtonType Kind { get; }

    public SceneObject Card { get; private set; } = null!;

    private Button Buy { get; }

    private Label Price { get; }

    private Label Level { get; }

    private Label Gain { get; }

    private Picture Icon { get; }

    /// <summary>
    /// A row of the smart panel: its picture with the level on its foot, its title above, and what the next level gives beside
    /// the buy button below. The picture and texts keep to its left end and the button to its right one as it widens.
    /// </summary>
    public static UpgradeWidgets Row(ButtonType kind, Action onBuy)
    {
        var look = UpgradeLook.Of(kind);
        var row = new UpgradeWidgets(kind, onBuy, new Vector2(212, 96), 108);
        row.Level.Object.Placed(0, RowLevelY - 16).Sized(108, 39);
        row.Card = Kit.Card(RowWidth, RowHeight,
            Kit.Well(128, 124, look.Ground).Placed(Anchor.Left, RowIconX, 14),
            Kit.Label(look.Title, TextStyle.Heading.Left with { Size = 42 }, 372).Placed(Anchor.Left, RowTextX + 186, 47),
            LevelTag(118, 42).Placed(Anchor.Left, RowIconX, RowLevelY),
            row.Icon.Object.Placed(Anchor.Left, RowIconX, 16),
            row.Gain.Object.Sized(280, 2 * 1.25f * TextStyle.Small.Size).Docked(Anchor.Left, RowTextX, -34).With(new WidensWithCanvas()),
            row.Buy.Object.Placed(Anchor.Right, -12 - 106, -34))
            .With(new WidensWithCanvas());
        return row;
    }

    /// <summary>
    /// One of the three tiles of a tab in the tabbed panel: its title, its picture with its level beside it, what it gives, its
    /// price. A sticker may stand under the level (<see cref="StickerPlace"/>).
    /// </summary>
    public static UpgradeWidgets Tile(ButtonType kind, Action onBuy)
    {
        var look = UpgradeLook.Of(kind);
        var tile = new UpgradeWidgets(kind, onBuy, new Vector2(TileInside, 76), 78);
        tile.Level.Object.Placed(TileColumnX - TileIconX, 25).Sized(TileColumn - 8, 39);
        tile.Gain.Alignment = Anchor.Centre;
        (tile.Gain.Color, tile.Gain.Weight, tile.Gain.FontSize) = (Palette.Shade(Palette.Buy, 0.3f), FontWeight.ExtraBold, 36);
        var title = Kit.Paragraph(look.Title, lines: 2, TextStyle.Heading with { Size = 34 }, TileInside);
        title.Get<Label>().Alignment = Anchor.Centre;
        tile.Card = Kit.Card(TileWidth, TileHeight,
            title.Placed(0, 110).With(new WidensWithCanvas(share: 1 / 3f)),
            Kit.Well(TileInside - TileColumn - 6, 92, look.Ground).Placed(TileIconX, 20),
            LevelTag(TileColumn, 42).Placed(TileColumnX, 44),
            tile.Icon.Object.Placed(TileIconX, 19),
            tile.Gain.Object.Sized(TileInside, 46).Placed(0, -49),
            tile.Buy.Object.Placed(0, -112).With(new WidensWithCanvas(share: 1 / 3f)))
            .With(new WidensWithCanvas(share: 1 / 3f));
        return tile;
    }

    /// <summary>Hands the widgets to a rule's fields, after which they are named.</summary>
    public UpgradeWidgets HandTo(
        out Button button, out Label price, out Label level, out Label gain,
        [CallerArgumentExpression(nameof(button))] string buttonName = "",
        [CallerArgumentExpression(nameof(price))] string priceName = "",
        [CallerArgumentExpression(nameof(level))] string levelName = "",
        [CallerArgumentExpression(nameof(gain))] string gainName = "")
    {
        Buy.Object.As(out button, buttonName);
        Price.Object.As(out price, priceName);
        Level.Object.As(out level, levelName);
        Gain.Object.As(out gain, gainName);
        return this;
    }

    public UpgradeWidgets HandIconTo(out Picture icon, [CallerArgumentExpression(nameof(icon))] string iconName = "")
    {
        Icon.Object.As(out icon, iconName);
        return this;
    }

    public MyList AsCandidate() => new() { buttonType = Kind, button = Buy, image = Icon, levelText = Level };

    private static SceneObject LevelTag(float width, float height) => Kit.Picture(Art.Outlined(Palette.Ribbon, height / 2), width, height);
}
