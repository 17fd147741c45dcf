/*
 * Builds the scene objects that carry the consent, promotion, advertising and reminder components,
 * and registers the templates and pictures that go with them. Register fills the game's built-ins
 * by path. The launch and singleton builders return a finished tree for their caller to place,
 * while Install adds its controllers to a gameplay scene still being put together.
 */
using Strovane.Game.Norvex;
using Strovane.Game.PushNotifications;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>The components through which the game reaches outside services, by the scene that creates them.</summary>
public static class ServiceObjects
{
    public static void Register(GameDefinition game)
    {
        // Templates get the builder method itself, not an object built here; the pictures go in as
        // they are.
        game.BuiltIns[NorvexManager.ConsentPopUpPath] = new Template(ConsentScreen.PopUp);
        game.BuiltIns[GDPRController.ButtonPicture] = ConsentScreen.AcceptFace;
        game.BuiltIns[GDPRController.GreyButtonPicture] = ConsentScreen.GreyAcceptFace;
        game.BuiltIns[NorvexManager.KitPath] = new Template(CrossPromotion);
        game.BuiltIns[CrossPromotionKit.InterstitialPath] = new Template<InterDisplayer>(PromoScreens.Interstitial);
        game.BuiltIns[SquareController.MaskPath + "A"] = Art.SquareMaskUnderTitle;
        game.BuiltIns[SquareController.MaskPath + "B"] = Art.SquareMaskAlone;
    }

    /// <summary>In this order: the events need the hub, and the consent step reads the count of launches.</summary>
    public static SceneObject ForLaunchScene()
    {
        // Held in a local because the component on "Velko" and the one given to the reminders
        // canvas must be the same instance.
        var consent = new GDPRIntegration();
        return new SceneObject("Services").With(
            Hub(),
            new SceneObject("AnalyticEvents").With(new AnalyticEvents()),
            new SceneObject("LaunchCounter").With(new PushNotificationSessionCheck()),
            new SceneObject("Velko").With(new VelkoIntegration(), consent),
            Kit.Canvas("remindersCanvas", 95, ConsentScreen.Reminders(consent)));
    }

    public static SceneObject Hub() => new SceneObject("Norvex").With(new NorvexManager { useCPKit = true }).With(CrossPromotion());

    /// <summary>To be created after the data facade and the building order, which the reminders read.</summary>
    public static SceneObject ForSingletonScene() => new SceneObject("Services").With(
        new SceneObject("AdsIntegration").With(new AdsIntegration()),
        new SceneObject("MemoryManager").With(new MemoryManager()),
        new SceneObject("ChannelReminders").With(new AndroidPushNotificationManager()));

    public static void Install(GameplayScene scene)
    {
        var videoButtons = new RVListManager();
        scene.AddController(ReminderGate());
        scene.AddController(videoButtons);
        // The whole tree exists only once Assemble has joined the layers, so collecting waits for
        // that event.
        scene.Assembled += videoButtons.CollectFrom;
    }

    private static SceneObject CrossPromotion() =>
        new SceneObject(NorvexManager.KitName).With(new CPFileManager(), new CPAdsManager(), new CPConfigManager(), new CPJSONManager());

    /// <summary>
    /// PlaceInOrder looks at a controller's own components and not at its children's, so the gate
    /// must sit on the outer object to keep its place in CreationOrder.
    /// </summary>
    private static SceneObject ReminderGate()
    {
        var scheduler = new SceneObject("LocalReminders").Hidden();
        var gate = new PushNotificationManager { notificationScript = scheduler.Add(new NotificationScript()) };
        return new SceneObject("PushNotificationManager").With(gate).With(scheduler);
    }
}
