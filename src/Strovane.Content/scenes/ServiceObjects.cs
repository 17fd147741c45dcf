using Strovane.Game.PushNotifications;

namespace Strovane.Content;

/// <summary>The components through which the game reaches outside services, by the scene that creates them.</summary>
public static class ServiceObjects
{
    public static void Register(GameDefinition game)
    {
        game.BuiltIns[NorvexManager.ConsentPopUpPath] = new Template(ConsentScreen.PopUp);
        game.BuiltIns[GDPRController.ButtonPicture] = ConsentScreen.AcceptFace;
        game.BuiltIns[GDPRController.GreyButtonPicture] = ConsentScreen.GreyAcceptFace;
    }

    /// <summary>In this order: the events need the hub, and the consent step reads the count of launches.</summary>
    public static SceneObject ForLaunchScene()
    {
        var consent = new GDPRIntegration();
        return new SceneObject("Services").With(
            new SceneObject("Norvex").With(new NorvexManager()),
            new SceneObject("AnalyticEvents").With(new AnalyticEvents()),
            new SceneObject("LaunchCounter").With(new PushNotificationSessionCheck()),
            new SceneObject("Velko").With(new VelkoIntegration(), consent),
            Kit.Canvas("remindersCanvas", 95, ConsentScreen.Reminders(consent)));
    }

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
        scene.Assembled += videoButtons.CollectFrom;
    }

    private static SceneObject ReminderGate()
    {
        var scheduler = new SceneObject("LocalReminders").Hidden();
        var gate = new PushNotificationManager { notificationScript = scheduler.Add(new NotificationScript()) };
        return new SceneObject("PushNotificationManager").With(gate).With(scheduler);
    }
}
