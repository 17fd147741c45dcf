/*
 * Keeps the handler and returns a fixed identifier; the prompt and the ad-network registration do
 * nothing here.
 */
namespace Strovane.Game;

/// <summary>Stands where another platform has its tracking prompt.</summary>
public static class IDFATrackerFramework
{
    public static IIDFAInternal? handler;

    public static void ShowIDFAPopup()
    {
    }

    public static void RegisterAppForAdNetworkAttribution()
    {
    }

    public static void SetDelegate(IIDFAInternal target) => handler = target;

    public static string GetIDFA() => "no-idfa";
}
