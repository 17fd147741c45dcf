/*
 * Carries one entry of ReminderWeek to the schedulers; Delay counts from the moment of scheduling.
 */
namespace Strovane.Game.PushNotifications;

public readonly record struct Reminder(int Id, string Text, TimeSpan Delay);
