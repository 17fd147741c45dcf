namespace Strovane.Content;

/// <summary>
/// Shows a lesson's window only while its target can be tapped. The window blocks all else, so over a screen that something
/// has closed, or together with another lesson, it would leave the player nothing to press.
/// </summary>
public sealed class ManagerLessonWindow(PointerHole window, Func<SceneObject?> findTarget) : Component
{
    protected override void OnFrame()
    {
        window.Target = findTarget();
        window.Object.SetActive(window.Target is { ActiveInHierarchy: true } && !IsAnotherLessonShown());
    }

    protected override void OnDisable() => window.Object.SetActive(false);

    private bool IsAnotherLessonShown()
    {
        var canvases = Canvas.Shown;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].Object.Find<PointerHole>() is { } hole && hole != window)
                return true;
        }

        return false;
    }
}
