/*
 * Contract of the debug console, which NorvexManager initialises at start and DebugConsoleManager
 * shows, hides and asks for the issue report.
 */
namespace Strovane.Game;

public interface IDebugConsole
{
    bool IsVisible { get; set; }

    void Initialize();

    void ShowIssueReport();
}
