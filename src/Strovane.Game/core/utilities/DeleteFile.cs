namespace Strovane.Game.Helpers;

/// <summary>A developer's action that deletes the save file of earlier versions. In play its object removes itself.</summary>
public sealed class DeleteFile : Component
{
    public void Reset()
    {
        var path = Path.Combine(App.DataFolder, "MyData.sav");
        if (File.Exists(path))
            File.Delete(path);
    }

    protected override void OnCreate() => Object.Destroy();
}
