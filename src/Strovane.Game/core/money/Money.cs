using System.Globalization;

namespace Strovane.Game;

/// <summary>
/// An amount of money: a mantissa and a thousands suffix, shown as 950, 12.5K or 3.0aa. Amounts are shared objects.
/// Subtraction changes its operands in place; every other operation makes a new, normalised amount.
/// </summary>
public sealed partial class Money
{
    private const double Step = 1000;

    /// <summary>What an infinite amount is held at, so that it can still be shown, stored and spent.</summary>
    private const double Largest = 1e308;

    public double value;
    public MoneyPrefix moneyPrefix;

    public Money()
    {
    }

    public Money(double value, MoneyPrefix prefix = MoneyPrefix.EMPTY)
    {
        this.value = value;
        moneyPrefix = prefix;
        UpdateToConvention(this);
    }

    /// <summary>Normalises in place: the mantissa ends below 1000, and at 1 or more unless there is no suffix to give up.</summary>
    public static void UpdateToConvention(Money? m)
    {
        if (m is null)
        {
            LogMissing("Exception occur at update to convention ");
            return;
        }

        if (double.IsInfinity(m.value))
            (m.value, m.moneyPrefix) = (Math.CopySign(Largest, m.value), MoneyPrefix.EMPTY);
        for (; m.value >= Step; m.moneyPrefix++)
            m.value /= Step;
        for (; m.value is > 0 and < 1 && m.moneyPrefix > MoneyPrefix.EMPTY; m.moneyPrefix--)
            m.value *= Step;
    }

    /// <summary>The amount written out; 0 for a missing one.</summary>
    public static double Purge(Money? m)
    {
        if (m is not null)
            return m.Purge();
        LogMissing("Exception occur at purge m 227 line  ");
        return 0;
    }

    public double Purge()
    {
        var expanded = value;
        for (var suffix = MoneyPrefix.EMPTY; suffix < moneyPrefix; suffix++)
            expanded *= Step;
        return expanded;
    }

    public double ToDouble() => Purge();

    public int ToInt() => (int)Math.Clamp(Purge(), int.MinValue, int.MaxValue);

    public void ResetMoney() => (value, moneyPrefix) = (0, MoneyPrefix.EMPTY);

    public override string ToString() => moneyPrefix switch
    {
        MoneyPrefix.EMPTY => value.ToString("0", CultureInfo.CurrentCulture),
        <= MoneyPrefix.MAX => $"{value:0.0}{moneyPrefix}",
        _ => $"{value:0.0}e{3 * (int)moneyPrefix}",
    };

    private static void LogMissing(string place) => Log.Debug(place + "An amount is missing.");
}
