namespace Strovane.Game;

/// <summary>What a build is told about its accounts and pages. A class, not a record, so that printing it cannot leak the key.</summary>
public sealed class ServiceSettings
{
    public string MediationKey { get; init; } = "";

    public string InterstitialUnit { get; init; } = "";

    public string RewardedUnit { get; init; } = "";

    /// <summary>Scheme and host of the geolocation endpoint; empty for the publisher's server.</summary>
    public string GeolocationServer { get; init; } = "";

    /// <summary>Scheme and host of the cross-promotion campaigns; empty for the publisher's server.</summary>
    public string CampaignServer { get; init; } = "";

    /// <summary>Likewise, for campaigns before they go live.</summary>
    public string CampaignTestServer { get; init; } = "";

    /// <summary>Scheme and host of the publisher's web pages; while it is empty no page opens.</summary>
    public string WebSite { get; init; } = "";

    public string TermsAddress => Page("/en/terms_QV");

    public string PrivacyPolicyAddress => Page("/en/privacy_policy");

    private string Page(string path) => WebSite.Length == 0 ? "" : WebSite.TrimEnd('/') + path;
}
