/*
 * Passes requests on to the debug console; opening is a toggle, so a second OpenDebugConsole call
 * hides it again.
 */
namespace Strovane.Game;

public sealed class DebugConsoleManager(IDebugConsole console)
{
    public void OpenDebugConsole() => console.IsVisible = !console.IsVisible;

    public void ShowBugReport() => console.ShowIssueReport();
}
