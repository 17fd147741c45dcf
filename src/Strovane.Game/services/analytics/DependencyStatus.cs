/*
 * Outcome of the analytics start-up check; AnalyticsServiceHandler counts a failed check as
 * Unavailable.
 */
namespace Strovane.Game;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
