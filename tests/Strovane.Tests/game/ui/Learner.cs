/*
 * Drives the lessons of the smart and tabbed panels for other tests. Until asks its condition and,
 * while that fails, lets Follow make one move: find the topmost lesson window, note it in Seen and
 * tap what it asks for. The table of steps decides both which window counts as showing and which
 * target is tapped.
 */
namespace Strovane.Tests;

/// <summary>A player who does what each lesson of the smart and the tabbed panel asks, by tapping.</summary>
internal sealed class Learner(Driver game)
{
    // The topmost first, since a step's window may lie over an earlier one.
    private static readonly (string Window, string Tap)[] Steps =
    [
        ("welcomePanel", "continueButton"),
        ("welcomeWindow", "tapToSkip"),
        ("workerTutorialPanel", "employeeCountSmartButton"),
        ("workerTutorial", "employeeCountTapUi"),
        ("tapTapTutorial", "tapTapTutorial"),
        ("levelUpTutorial", "levelUpTutorialButton"),
        ("worldButtonTutorial", "worldButton"),
        ("earningPanel", "earningPanelButton"),
        ("previewPanel", "previewPanelButton"),
        ("frequencyUpgradeTutorial", "frequencyUpgradeTutorialButton"),
        ("speedUpgradeTutorial", "speedUpgradeTutorialButton"),
        ("qualityUpgradeTutorial", "qualityUpgradeTutorialButton"),
        ("truckFrequencyTutorial", "truckFrequencyTutorialButton"),
        ("truckSpeedTutorial", "truckSpeedTutorialButton"),
        ("brickQualityTutorial", "brickQualityTutorialButton"),
        ("truckCallingTutorial", "callVehiclesLesson"),
        ("bg", "callVehiclesLesson"),
    ];

    /// <summary>
    /// Holds each window once, in the order of its first showing, so tests can compare it with an
    /// expected sequence.
    /// </summary>
    public List<string> Seen { get; } = [];

    /// <summary>Follows the lessons until the condition holds.</summary>
    public Learner Until(Func<bool> isDone, double seconds = 400)
    {
        // The condition is tested first, so a window that fulfils it is left untapped.
        game.Until(() => isDone() || Follow(), seconds, "the lessons to lead there");
        return this;
    }

    public Learner UntilWindow(string window) => Until(() => Showing() == window);

    /// <summary>
    /// With no match, Array.Find returns a default pair whose Window is null.
    /// </summary>
    public static string? Showing() => Array.Find(Steps, step => Canvas.Shown.Any(canvas => canvas.Object.Name == step.Window)).Window;

    private bool Follow()
    {
        if (Showing() is not { } window)
            return false;
        if (!Seen.Contains(window))
            Seen.Add(window);
        var tap = Array.Find(Steps, step => step.Window == window).Tap;
        // The bell goes first when it shows, whatever the lesson's own target is.
        if (game.Shows("ringBell"))
            game.Tap("ringBell");
        else if (game.CanTap(tap))
            game.Tap(tap);
        // Always false, so that a move never counts as arrival and the wait goes on.
        return false;
    }
}
