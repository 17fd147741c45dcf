/*
 * Hands an event to the social manager unchanged and to the service handler with converted values;
 * either receiver may be null and is then skipped.
 */
using System.Globalization;

namespace Strovane.Game.Norvex;

/// <summary>Sends one event to both the social network and the analytics service.</summary>
public sealed class AnalyticsManager(SocialEventsManager? socialEventsManager, AnalyticsServiceHandler? analyticsServiceHandler)
{
    /// <summary>
    /// A null table stays null, which AnalyticsServiceHandler replaces with an empty array when it
    /// sends.
    /// </summary>
    public static ServiceParameter[]? GetServiceParameters(IReadOnlyDictionary<string, object>? table) =>
        table?.Select(entry => new ServiceParameter(entry.Key, ServiceValue(entry.Value))).ToArray();

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object>? eventParam)
    {
        socialEventsManager?.TrackEvent(eventName, eventParam);
        analyticsServiceHandler?.LogEvent(eventName, GetServiceParameters(eventParam));
    }

    /// <summary>
    /// An int 7 becomes the text 7, while a long 7 stays a number; null becomes an empty text.
    /// </summary>
    private static object ServiceValue(object value) =>
        value is double or long ? value : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
