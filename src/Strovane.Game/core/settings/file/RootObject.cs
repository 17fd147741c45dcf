using System.Text.Json;

namespace Strovane.Game;

/// <summary>The remote settings file. Field names here and in its parts are the keys, matched exactly; others are ignored.</summary>
public sealed class RootObject
{
    private static readonly JsonSerializerOptions JsonForm = new() { IncludeFields = true };

    public CustomAdsUnits? custom_ads_units;
    public DefaultValues? DefaultValues;
    public ABTests? ABTests;

    /// <exception cref="JsonException">The text is no JSON object, or a key has the wrong type.</exception>
    public static RootObject Parse(string text) =>
        JsonSerializer.Deserialize<RootObject>(text, JsonForm) ?? throw new JsonException("The document is null.");
}
