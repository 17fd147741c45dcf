/*
 * Records what a notification would say, where and when.
 */
namespace Strovane.Desktop;

public readonly record struct ScheduledNotification(string Channel, string Text, DateTime FireTime);
