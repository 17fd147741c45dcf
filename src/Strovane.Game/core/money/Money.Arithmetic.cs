/*
 * Calculates with amounts and compares them, mostly by expanding them to plain doubles with Purge
 * and letting the constructor normalise the result. Subtraction instead brings both operands to
 * one suffix and works on the mantissas. Where a missing operand is caught, Survive logs it and
 * hands back the first operand itself, not a copy.
 */
namespace Strovane.Game;

public sealed partial class Money
{
    public static Money operator +(Money a, Money b) =>
        a is null || b is null ? Survive(a, "Exception occur at Money operator+ 140 line  ") : new Money(a.Purge() + b.Purge());

    /// <summary>Changes and returns <paramref name="a"/>. The operand with the lower suffix is first rewritten in the other's.</summary>
    public static Money operator -(Money a, Money b)
    {
        if (a is null || b is null)
            return Survive(a, "exception occur at money operator-  255 line ");

        // At most one of these two calls changes anything. For 2K - 500, b becomes 0.5K and a ends
        // as 1.5K; b keeps its worth but stays at 0.5K.
        b.RaiseSuffixTo(a.moneyPrefix);
        a.RaiseSuffixTo(b.moneyPrefix);
        a.value -= b.value;
        UpdateToConvention(a);
        return a;
    }

    /// <summary>
    /// Scales only the mantissa; the constructor carries any overflow, so 600K times 2 gives 1.2M.
    /// </summary>
    public static Money operator *(Money a, float factor) => new(a.value * factor, a.moneyPrefix);

    public static bool operator >(Money a, Money b) => a.Purge() > b.Purge();

    public static bool operator <(Money a, Money b) => a.Purge() < b.Purge();

    public static Money Add(Money a, Money b) =>
        a is null || b is null ? Survive(a, "Exception occur at Money add 153 line ") : new Money(a.Purge() + b.Purge());

    /// <summary>Adds the mantissas, whatever the suffixes.</summary>
    public static Money Simple_Add(Money a, Money b) =>
        a is null || b is null ? Survive(a, "Exception occur at Money Simple_Add 208 line") : new Money(a.value + b.value);

    public static Money Multiply(Money a, double value) =>
        a is null ? Survive(a, "Exception occur at Money multiply 179 line ") : new Money(a.Purge() * value);

    public static Money Multiply(Money a, Money b) =>
        a is null || b is null ? Survive(a, "Exception occur at Money multiply 166 line ") : new Money(a.Purge() * b.Purge());

    /// <summary>
    /// A positive amount divided by zero is infinite, which the constructor caps at Largest.
    /// </summary>
    public static Money Division(Money a, double value) =>
        a is null ? Survive(a, "Exception occur at Money division 193 line ") : new Money(a.Purge() / value);

    public static float Division(Money a, Money b) => (float)(a.Purge() / b.Purge());

    public static bool Greater(Money a, Money b) => a > b;

    public static bool GreaterOrEqual(Money a, Money b) => a.Purge() >= b.Purge();

    public static bool Less(Money a, Money b) => a < b;

    /// <summary>
    /// Whether <paramref name="m1"/> can pay <paramref name="m2"/>. An emptied purse keeps its suffix, so that proves nothing.
    /// </summary>
    public static bool CanMinus(Money? m1, Money? m2)
    {
        if (m1 is null || m2 is null)
        {
            LogMissing("Exception occur at CanMinus line 296 ");
            return false;
        }

        // Different suffixes need the full expansion: 1.2M covers 900K although its mantissa is
        // smaller.
        return m1.value >= 0 && (m1.moneyPrefix == m2.moneyPrefix ? m1.value >= m2.value : GreaterOrEqual(m1, m2));
    }

    /// <summary>
    /// The result is null when the first operand is the missing one.
    /// </summary>
    private static Money Survive(Money? firstOperand, string place)
    {
        LogMissing(place);
        UpdateToConvention(firstOperand);
        return firstOperand!;
    }

    /// <summary>
    /// Keeps the worth while raising the suffix, so 500 becomes 0.5K; a suffix already as high is
    /// left alone.
    /// </summary>
    private void RaiseSuffixTo(MoneyPrefix suffix)
    {
        for (; moneyPrefix < suffix; moneyPrefix++)
            value /= Step;
    }
}
