namespace Strovane.Game.SmartUiScript;

/// <summary>The red count on a tab that says how many things wait on it.</summary>
public static class CountBadge
{
    public const float RefreshSeconds = 0.5f;

    public static void Show(SceneObject badge, Label text, int count)
    {
        badge.SetActive(count > 0);
        if (count > 0)
            text.Text = count.ToString();
    }
}
