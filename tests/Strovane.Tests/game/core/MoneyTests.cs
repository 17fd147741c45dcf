/*
 * Pins down how Money normalises an amount to a suffix, prints it, subtracts, compares and goes
 * through JSON. The operators work on the left operand itself, so code that holds a reference to a
 * purse sees the change.
 */
namespace Strovane.Tests;

public sealed class MoneyTests
{
    /// <summary>
    /// A suffix steps up at 1000 of the unnormalised amount, before rounding: 999.96 prints as 1000
    /// without one, and 999,999 becomes 999.999K, which rounds to 1000.0K. Small amounts step down,
    /// so 0.0004M reads 400.
    /// </summary>
    [Theory]
    [InlineData(999.96, MoneyPrefix.EMPTY, "1000")]
    [InlineData(1000, MoneyPrefix.EMPTY, "1.0K")]
    [InlineData(999_999, MoneyPrefix.EMPTY, "1000.0K")]
    [InlineData(0.0004, MoneyPrefix.M, "400")]
    [InlineData(3000, MoneyPrefix.Q, "3.0aa")]
    [InlineData(3400, MoneyPrefix.zzz, "3.4MAX")]
    [InlineData(2000, MoneyPrefix.MAX, "2.0e177")]
    [InlineData(double.PositiveInfinity, MoneyPrefix.K, "100.0e306")]
    public void An_amount_is_normalised_and_reads_with_its_suffix(double value, MoneyPrefix suffix, string text) =>
        Assert.Equal(text, new Money(value, suffix).ToString());

    [Theory]
    [InlineData(1500, 1200, "300")]
    [InlineData(5e6, 800, "5.0M")]
    [InlineData(2000, 2000, "0.0K")]
    [InlineData(500, 2000, "-1.5K")]
    public void Paying_changes_the_purse_in_place_and_keeps_the_worth_of_the_price(double had, double cost, string left)
    {
        var (purse, price) = (new Money(had), new Money(cost));
        // Subtraction returns the very object on its left, changed.
        Assert.Same(purse, purse - price);
        Assert.Equal(left, purse.ToString());
        Assert.Equal(cost, price.ToDouble(), 1e-6);
    }

    /// <summary>
    /// Amounts are compared by worth across suffixes, and an exact match is enough to pay. NaN on
    /// either side refuses the payment.
    /// </summary>
    [Theory]
    [InlineData(1, MoneyPrefix.K, 999, true)]
    [InlineData(500, MoneyPrefix.EMPTY, 500, true)]
    [InlineData(700, MoneyPrefix.EMPTY, 800, false)]
    [InlineData(0, MoneyPrefix.K, 500, false)]
    [InlineData(-1, MoneyPrefix.M, 0, false)]
    [InlineData(double.NaN, MoneyPrefix.EMPTY, 1, false)]
    [InlineData(5, MoneyPrefix.K, double.NaN, false)]
    public void Only_what_the_purse_holds_can_be_paid(double value, MoneyPrefix suffix, double price, bool canPay) =>
        Assert.Equal(canPay, Money.CanMinus(new Money(value, suffix), new Money(price)));

    [Fact]
    public void The_stored_form_is_read_as_it_stands_and_damage_reads_as_no_amount()
    {
        using var game = Play.Scene(() => new SceneObject("empty"));
        Assert.Equal("""{"value":1.5,"moneyPrefix":1}""", new Money(1500).ToJson());
        // Reading does not normalise: 1500 stored without a suffix stays 1500 and does not become
        // 1.5K.
        Assert.Equal("1500", Money.FromJson("""{"value":1500,"moneyPrefix":0}""")!.ToString());

        string[] damaged = ["", "lots", "null", """{"value":"NaN"}""", """{"value":1,"moneyPrefix":2000000000}"""];
        Assert.All(damaged, text => Assert.Null(Money.FromJson(text)));
        Assert.False(Money.CanMinus(new Money(5), null));
        Assert.Equal(5, (new Money(5) + null!).value);
    }
}
