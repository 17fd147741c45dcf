/*
 * Defines shots of the loading panel, the world viewer, the tap boost and the confetti. The viewer
 * shots play from the site into the world scene through Visit, which takes the steps to do once
 * there. Celebrate finishes the building by hand to set off its effects.
 */
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tools;

/// <summary>The loading panel, the world viewer and the site's own effects.</summary>
public sealed class ViewerAlbum : IAlbum
{
    /// <summary>
    /// Shared by the plain viewer shot and the lesson pupils, so all of them start with 640 of rent
    /// on building 0.
    /// </summary>
    private static readonly (string, object) Rent = ("PassiveRentOfBuilding0", new Money(640).ToJson());

    public IEnumerable<Shot> Shots =>
    [
        new("loading", game => game.Until("pnLoading").Wait(1.2)) { Start = Play.Launch },
        new("viewer", Visit) { Setup = new() { World = 2, Money = 48_300, Gems = 35, Stored = [Rent] } },
        new("viewer-gems-collected", game => Visit(game, then => then.Tap("collectGemsButton").Wait(1.15))) { Setup = new() { World = 2 } },
        new("viewer-lesson-classic", Visit) { Setup = Pupil("classic") },
        new("viewer-lesson-smart", game => Visit(game, then => then.Tap("collectGemsButton").Wait(5))) { Setup = Pupil("smart") },
        new("tap-boost", game => game.Wait(14).Tap(Screen.Size * new Vector2(0.62f, 0.36f)).Wait(0.15)) { HasText = false },
        new("confetti", Celebrate) { HasText = false },
    ];

    private static Setup Pupil(string settings) =>
        new() { World = 2, Settings = settings, Stored = [Rent, ("IsWorldSceneTutorialComplete", 0)] };

    /// <summary>
    /// The loop ends when no current piece is left, so it relies on each activation moving
    /// GetCurrentBrick(0) on to another piece. The completion event is raised by hand after the
    /// last one.
    /// </summary>
    private static void Celebrate(Driver game)
    {
        game.Wait(1);
        while (GameManager.Instance.GetCurrentBrick(0) is { } piece)
            piece.SetActive(true);
        GamePlayGui.Instance.BuildingCompleteEvent();
        game.Wait(2.5);
    }

    private static void Visit(Driver game) => Visit(game, then => then.Wait(1));

    /// <summary>
    /// Unloads the building and sets the clicked world before loading the scene. The pattern also
    /// fails while there is no current WorldScene, so the given steps run only once the scene
    /// exists and its flag is downloaded, two steps later.
    /// </summary>
    private static void Visit(Driver game, Action<Driver> then)
    {
        GameManager.Instance.UnloadResourceBuilding();
        DataManager.Instance.WorldClickIndex = 0;
        Scenes.Load(SceneNames.World);
        then(game.Until(() => WorldScene.Current is { flagDownloaded: true }).Step(2));
    }
}
