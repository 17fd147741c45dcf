namespace Strovane.Game.Helpers;

/// <summary>A developer's action that deletes the save file of earlier versions. In play its object removes itself.</summary>
public sealed class DeleteFile : Component
{
    public void Reset()
    {
        var files = App.Service<IDataFiles>();
        var path = Path.Combine(App.DataFolder, "MyData.sav");
        if (files.Exists(path))
            files.Delete(path);
    }

    protected override void OnCreate() => Object.Destroy();
}
