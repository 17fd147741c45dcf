/*
 * Assembles the GameDefinition: Create lists the scene builders, fills the asset and phrase
 * tables, then passes the definition to ServiceObjects.Register before returning it. Scenes are
 * handed over as methods, not as built trees, and the ones here make a new tree on each call. Such
 * a method names its root after the scene and uses Holding to give a lone component an object of
 * its own.
 */
using Strovane.Game.Helpers;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>The whole game: its five scenes, the assets that they load by key, and its texts.</summary>
public static class GameContent
{
    public static GameDefinition Create()
    {
        var game = new GameDefinition
        {
            Rules = typeof(GameManager).Assembly,

            // The gameplay scene is also opened by its position, 1.
            Scenes =
            {
                new(SceneNames.Consent, ConsentScene),
                new(SceneNames.Main, GameplayScene.Build),
                new(SceneNames.Singleton, SingletonScene),
                new(SceneNames.World, ViewerScene),
                new(SceneNames.Reset, ResetScene),
            },
        };

        foreach (var monument in Monuments.All)
            game.Assets[monument.AssetKey] = monument.Asset;
        foreach (var (key, vehicle) in DeliveryVehicles.Assets)
            game.Assets[key] = vehicle;
        // TryAdd keeps the first phrase when two entries share a name, whereas in the asset loops
        // above a later entry replaces an earlier one.
        foreach (var (_, name, phrase) in PhraseBook.Entries)
            game.Phrases.TryAdd(name, phrase);
        ServiceObjects.Register(game);
        return game;
    }

    private static SceneObject ConsentScene() =>
        new SceneObject(SceneNames.Consent).With(
            Holding(new LanguageComponent()), Kit.Canvas("titleCanvas", 0, LoadingScreen.Title()), ServiceObjects.ForLaunchScene());

    private static SceneObject SingletonScene()
    {
        var order = new BuildingOrderManager();
        foreach (var monument in Monuments.All)
            order.houseFillSprites[monument.Number] = new ItemData(monument.Name, monument.Picture, monument.Info);
        return new SceneObject(SceneNames.Singleton).With(
            Holding(new DataManager()),
            Holding(order),
            LoadingScreen.Build(),
            SaveNoticeScreen.Build(),
            Holding(new ABTesting()),
            ServiceObjects.ForSingletonScene(),
            Holding(new BlueprintHeadStart()),
            Holding(new LoadScene()));
    }

    private static SceneObject ViewerScene()
    {
        // Made first because two parts need it: ViewerCamera fills worldCameraController through
        // its out argument, and ViewerScreen.Build, evaluated later in the same list, receives the
        // viewer with that field set.
        var viewer = new WorldScene();
        return new SceneObject(SceneNames.World).With(
            Holding(viewer),
            SoundRig.Build(musicVolume: 0.8f),
            Rigging.Sun(),
            Rigging.ViewerCamera(out viewer.worldCameraController),
            ViewerScreen.Build(viewer));
    }

    private static SceneObject ResetScene() => new SceneObject(SceneNames.Reset).With(Holding(new ResetData()), Holding(new LoadScene()));

    /// <summary>
    /// The object is named after the component's runtime type, so a DataManager sits under
    /// "DataManager".
    /// </summary>
    private static SceneObject Holding(Component component) => new SceneObject(component.GetType().Name).With(component);
}
