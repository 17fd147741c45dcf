using Strovane.Game.UiScripts;

namespace Strovane.Content;

/// <summary>
/// Shows a lesson's window only while its target can be tapped. The window blocks all else, so over a screen that something
/// has closed, over a notice, or together with another lesson, it would leave the player nothing to press.
/// </summary>
public sealed class ManagerLessonWindow(PointerHole window, Func<SceneObject?> findTarget, SceneObject notices) : Component
{
    protected override void OnFrame()
    {
        window.Target = findTarget();
        var canBeTapped = window.Target is { ActiveInHierarchy: true } target && !IsUnderNotice(target);
        window.Object.SetActive(canBeTapped && !GamePlayGui.IsLessonShowingOutside(Object));
    }

    protected override void OnDisable() => window.Object.SetActive(false);

    private bool IsUnderNotice(SceneObject target)
    {
        for (var i = notices.Children.Count - 1; i >= 0; i--)
        {
            if (notices.Children[i].ActiveSelf)
                return !target.IsWithin(notices.Children[i]);
        }

        return false;
    }
}
