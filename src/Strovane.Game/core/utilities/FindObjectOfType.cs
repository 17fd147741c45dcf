namespace Strovane.Game.Helpers;

/// <summary>A hint for the second building alone, shown once an object tagged "Pre" is in the scene.</summary>
public sealed class FindObjectOfType : Component
{
    public SceneObject obj = null!;

    private bool _found;

    protected override void OnFrame()
    {
        if (_found)
            return;
        if (DataManager.Instance.CurrentWorkingIndex != 1)
        {
            Object.SetActive(false);
        }
        else if (Preferences.Instance.Idle_production == 1 && Scenes.FindTagged("Pre") is not null)
        {
            obj.SetActive(true);
            _found = true;
        }
    }
}
