using System.Runtime.CompilerServices;
using Strovane.Game.SmartUiScript;

namespace Strovane.Content;

/// <summary>The widgets of one upgrade, in either of the two panels' shapes.</summary>
public sealed class UpgradeWidgets
{
    // The panel that holds the rows fits the narrowest window, 960 units across.
    public const float RowWidth = 880;
    public const float RowHeight = 176;

    /// <summary>Three tiles side by side, with their gaps, fit a panel of <see cref="RowWidth"/> and its margins.</summary>
    public const float TileWidth = 300;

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

    /// <summary>A wide row of the smart panel.</summary>
    public static UpgradeWidgets Row(ButtonType kind, Action onBuy)
    {
        var look = UpgradeLook.Of(kind);
        var row = new UpgradeWidgets(kind, onBuy, new Vector2(270, 128), 124);
        row.Level.Object.Placed(438, 41);
        row.Card = Kit.Card(RowWidth, RowHeight,
            Kit.Well(140, 136, look.Ground).Placed(-352, 5),
            Kit.Label(look.Title, TextStyle.Heading.Left with { Size = 42 }, 262).Placed(-131, 47),
            LevelTag().Placed(86, 45),
            row.Icon.Object.Placed(-352, 4),
            row.Gain.Object.Sized(410, 2 * 1.25f * TextStyle.Small.Size).Placed(-57, -22),
            row.Buy.Object.Placed(288, 4));
        return row;
    }

    /// <summary>One of the three tiles of a tab in the tabbed panel.</summary>
    public static UpgradeWidgets Tile(ButtonType kind, Action onBuy)
    {
        var look = UpgradeLook.Of(kind);
        var tile = new UpgradeWidgets(kind, onBuy, new Vector2(270, 96), 104);
        tile.Level.Object.Placed(140, 25);
        tile.Gain.Alignment = Anchor.Centre;
        (tile.Gain.Color, tile.Gain.Weight, tile.Gain.FontSize) = (Palette.Shade(Palette.Buy, 0.3f), FontWeight.ExtraBold, 36);
        tile.Card = Kit.Card(TileWidth, 284,
            Kit.Label(look.Title, TextStyle.Heading with { Size = 34 }, 280).Placed(0, 108),
            Kit.Well(116, 110, look.Ground).Placed(-80, 28),
            LevelTag().Placed(60, 52),
            tile.Icon.Object.Placed(-80, 27),
            tile.Gain.Object.Sized(170, 50).Placed(60, 4),
            tile.Buy.Object.Placed(0, -78));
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

    private static SceneObject LevelTag() => Kit.Picture(Art.Outlined(Palette.Ribbon, 25), 150, 50);
}
