namespace Strovane.Engine;

/// <summary>A request. An address that starts with "/" is a path on the publisher's server; a form makes it a POST.</summary>
public sealed record HttpCall(string Address)
{
    public IReadOnlyDictionary<string, string>? Form { get; init; }

    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>Follows at most one redirect; a second one is the answer.</summary>
    public bool LimitsRedirects { get; init; }
}
