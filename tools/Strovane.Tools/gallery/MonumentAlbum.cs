/*
 * Gives each monument three shots that differ in how they start. The half-built one is a real game
 * on the site, while the finished one and the page of pictures are bare scenes with no game
 * running. Of names the shots and marks them as having no text and not being checked, so each is
 * taken once unless a language is asked for.
 */
using Strovane.Game.Other;

namespace Strovane.Tools;

/// <summary>Every monument half built among its workers, finished with no label, and as its five small pictures.</summary>
internal sealed class MonumentAlbum : IAlbum
{
    public IEnumerable<Shot> Shots => Monuments.All.SelectMany(monument => new[]
    {
        Of(monument, "half", game => game.Wait(30).ClosePopUps(), setup => HalfBuilt(monument, setup)),
        Of(monument, "finished", game => game.Wait(6), setup => Play.Scene(() => Finished(monument), setup)),
        Of(monument, "pictures", game => game.Step(), setup => Play.Scene(() => Pictures(monument), setup)),
    });

    /// <summary>
    /// The number is padded to two digits, so monument 3 gives "monument-03-half" and the files
    /// sort in building order.
    /// </summary>
    private static Shot Of(Monument monument, string state, Action<Driver> steps, Func<Setup, Driver> start) =>
        new($"monument-{monument.Number:00}-{state}", steps) { HasText = false, IsChecked = false, Start = start };

    /// <summary>
    /// The setup made for the monument leads, and the shot's own options, crash handler and stored
    /// keys are carried over into it. Without that the window size, language and crash tally of the
    /// gallery run would be lost.
    /// </summary>
    private static Driver HalfBuilt(Monument monument, Setup shot)
    {
        var site = MonumentSetup.For(monument, built: 0.5);
        return Play.Site(site with { Options = shot.Options, OnCrash = shot.OnCrash, Stored = [.. site.Stored, .. shot.Stored] });
    }

    // Nothing of the game's state is there, so whatever would work on the site is taken off.
    private static SceneObject Finished(Monument monument)
    {
        // The order matters here: the scripts are asked to hide the temporary objects and managers
        // and to show the ornaments while they still exist, then they are destroyed, and only
        // after that is the building activated.
        var building = monument.Asset.Build();
        var manager = building.Get<BuildingManagerScript>();
        var ornaments = manager.ornamentScript;
        manager.temporaryObjects.SetActive(false);
        manager.managers?.SetActive(false);
        ornaments.ShowOrnamentsInWorldScene();
        // The list is complete before the first component is destroyed, so the search does not run
        // over a tree that is changing.
        foreach (var component in building.InChildren<Component>(includeInactive: true).Where(NeedsTheGame).ToList())
            component.DestroyNow();
        building.SetActive(true);
        return new SceneObject("view").With(
            new SceneObject("camera").With(new Camera()), new SceneObject("Directional light").With(new DirectionalLight()), building);
    }

    /// <summary>
    /// Picks the components that come from the game's own assembly, except the named ones, which
    /// stay because they work without a game. The engine's components, such as meshes, are in
    /// another assembly and stay too. A new script that the finished view needs has to be added to
    /// the exceptions.
    /// </summary>
    private static bool NeedsTheGame(Component component) =>
        component.GetType().Assembly == typeof(GameManager).Assembly
        && component is not (CameraPosition or Field_Of_View or heliCaptor or FloranceTowerScaleUp or WateroBJECTdELAY or ScaleEnvironment
            or Vehicle or RandomVehicleSpawner or WheelMover or LondonTowerDirectionalLightsSettings);

    /// <summary>
    /// Shows the monument's main picture, name and description above a grid with a picture and name
    /// for each ornament.
    /// </summary>
    private static SceneObject Pictures(Monument monument) => Kit.Canvas("pictures", 0,
        Kit.Backdrop("paper", Palette.Panel),
        Kit.Column(
            Kit.Icon(monument.Picture, 700),
            Kit.Label(monument.Name),
            Kit.Paragraph(monument.Info, lines: 3),
            Kit.Grid(2, 20, [.. monument.Ornaments.Select(ornament =>
                Kit.Column(0, Kit.Icon(ornament.Picture, 320), Kit.Label(ornament.Name, width: 460)))])).With(new FitsWhole()));
}
