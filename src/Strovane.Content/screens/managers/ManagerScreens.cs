/*
 * Wires the manager feature into a gameplay scene through a single call to Install. It creates the
 * scripts first, links them to one another, then passes them to the builders, which fill further
 * fields through out parameters and return the objects to attach. The worker and delivery kinds go
 * through the same steps side by side and share one selection, one reveal and one lesson script.
 * What needs the finished scene waits for its Assembled event.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Managers;
using Strovane.Game.Other;

namespace Strovane.Content;

/// <summary>Puts the hired managers into the gameplay scene: hub, characters, tables, panels, lessons and the legendary offer.</summary>
public static class ManagerScreens
{
    public static void Install(GameplayScene scene)
    {
        var selection = new ManagerSelection();
        var reveal = new NewHiring();
        var lessons = new ManagerTutorial();
        var hub = new ManagersHandler
        {
            workerManager = new WorkerManager { currentManager = Manager.WorkerManager },
            deliveryManager = new Game.ConstructionSiteManagers.DeliveryManager(),
            workerUi = new WorkerManagerUi { managerSelection = selection, newHiring = reveal },
            deliveryUi = new DeliveryManagerUi { managerSelection = selection, newHiring = reveal },
        };
        // The two interfaces were made with the selection and the reveal, which now get them in
        // return. This can only follow the initializer above, where both interfaces come into
        // being.
        selection.workerManger = reveal.workerManagerUi = hub.workerUi;
        selection.deliveryManger = reveal.deliveryManagerUi = hub.deliveryUi;

        scene.PopUps.With(
            ManagerPanel.Build(hub.workerUi, Manager.WorkerManager, out var workerHire),
            ManagerPanel.Build(hub.deliveryUi, Manager.DeliveryManager, out var deliveryHire),
            ManagerSelectionPanel.Build(selection, scene.Subscription));
        scene.Notices.With(ManagerReveal.Build(reveal), LegendaryOffer.Welcome(out hub.workerUi.legendaryManagerPanel));

        // The method group binds to the object that assignedManger holds at this moment, so the
        // field must be filled by now, and replacing it later would not redirect the table.
        hub.workerManagerCabins = ManagerTable.Build(hub.workerManager, hub.workerUi.assignedManger.StartManagerWorking);
        hub.deliveryManagerCabins = ManagerTable.Build(hub.deliveryManager, hub.deliveryUi.assignedManger.StartManagerWorking);
        scene.World.With(
            hub.workerManagerCabins,
            hub.deliveryManagerCabins,
            ManagerTable.Character(hub.workerManager, hub.workerManagerCabins),
            ManagerTable.Character(hub.deliveryManager, hub.deliveryManagerCabins));
        scene.Lessons.With(ManagerLessons.Build(lessons, hub, workerHire, deliveryHire, scene.Notices));
        scene.AddController(hub);
        scene.AddController(lessons);

        // The shop's installer, which comes later, finds the card in its field and gives it a row.
        LegendaryOffer.Card(scene.Purchasing, () => Scenes.FindAll<PackGrantScript>().First().GetLegendaryManagerPack());

        scene.Assembled += root =>
        {
            selection.crystalStorage = scene.Gui.pnNoGems;
            lessons.rotateAroundCamera = root.FindInChildren<RotateAround>(includeInactive: true)!;
        };
    }
}
