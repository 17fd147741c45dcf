/*
 * Hands each line to the current host's debug log.
 */
namespace Strovane.Engine;

public static class Log
{
    public static void Debug(string line) => Runtime.Current.Host.Log.Debug(line);
}
