using Strovane.Game.SmartUiScript;

namespace Strovane.Game.Managers;

/// <summary>
/// What the three delivery upgrades have alike: a level, a price that follows the earning per brick, and a row of widgets.
/// </summary>
internal sealed class DeliveryUpgrade(ButtonType kind, string priceKey, string indexKey, string levelKey, string factorKey)
{
    public const int MaxLevel = 20;

    public ButtonType Kind => kind;

    public Money Price { get; private set; } = new(500);

    public float PriceFactor { get; set; }

    public int PriceIndex { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>The truck lesson gives each upgrade away once.</summary>
    public bool IsFree { get; set; }

    public bool IsMaxed => Level >= MaxLevel;

    public bool IsAffordable => !IsMaxed && Money.CanMinus(GameManager.Instance.totalMoney, Price);

    public Button Button { get; private set; } = null!;

    public Label PriceLabel { get; private set; } = null!;

    public Label LevelLabel { get; private set; } = null!;

    public Picture Icon { get; private set; } = null!;

    public void Bind(Button button, Label price, Label level, Picture icon) =>
        (Button, PriceLabel, LevelLabel, Icon) = (button, price, level, icon);

    /// <summary>Works out what the next purchase costs.</summary>
    public void Reprice(int indexStep)
    {
        var game = GameManager.Instance;
        double seconds = Preferences.Instance.UpgradeSecondsTr / PriceFactor;
        Price = Money.Multiply(Money.Multiply(game.currentEarningAmount, (double)PriceIndex), seconds);
        if (PriceFactor > game.minimumFactor)
            PriceFactor -= game.decreaseFactor;
        PriceIndex += indexStep;
    }

    /// <summary>Its row for the cheapest-upgrade button.</summary>
    public MyList ToRow() => new()
    {
        buttonType = kind,
        priceAmount = Price,
        button = Button,
        image = Icon,
        levelText = Icon.Object.Children[0].Get<Label>(),
    };

    public void Save()
    {
        Prefs.SetString(priceKey, Price.ToJson());
        Prefs.SetInt(indexKey, PriceIndex);
        Prefs.SetInt(levelKey, Level);
        Prefs.SetFloat(factorKey, PriceFactor);
    }

    public void Load()
    {
        Price = Money.Multiply(Money.FromJson(Prefs.GetString(priceKey)) ?? Price, 1.0);
        PriceIndex = Prefs.GetInt(indexKey);
        Level = Prefs.GetInt(levelKey);
        PriceFactor = Prefs.GetFloat(factorKey);
    }
}
