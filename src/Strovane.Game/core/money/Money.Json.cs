using System.Text.Json;
using System.Text.Json.Serialization;

namespace Strovane.Game;

public sealed partial class Money
{
    /// <summary>A double ends before any higher suffix.</summary>
    private const MoneyPrefix HighestSuffix = (MoneyPrefix)102;

    private static readonly JsonSerializerOptions JsonForm = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>The two fields as they were stored, not normalised; none when the text is no amount.</summary>
    public static Money? FromJson(string text)
    {
        if (text.Length == 0)
            return null;
        try
        {
            var read = JsonSerializer.Deserialize<Money>(text, JsonForm);
            return read is { value: >= 0, moneyPrefix: >= MoneyPrefix.EMPTY and <= HighestSuffix } && double.IsFinite(read.value)
                ? read
                : null;
        }
        catch (JsonException failure)
        {
            Log.Debug($"A stored amount cannot be read: {failure.Message}");
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, JsonForm);
}
