using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;
using Strovane.Game.Subscription_Panel_Script;
using Strovane.Game.UiScripts;

namespace Strovane.Content;

/// <summary>
/// "Main Scene" while it is being put together. It holds what the features share: the components that more than one of them
/// fills in, the layers of the interface, and the order of creation. Each feature joins it through one installer.
/// </summary>
public sealed class GameplayScene
{
    private static readonly Action<GameplayScene>[] Installers =
    [
        Pace.Install,
        Rigging.Install,
        HudScreen.Install,
        ClassicUpgradePanel.Install,
        RewardEffects.Install,
        LevelUpScreen.Install,
        WorldMapScreen.Install,
        OrnamentScreen.Install,
        CompletionScreens.Install,
        PrestigeScreens.Install,
        OfflineScreen.Install,
        SettingsScreen.Install,
        ClassicLessons.Install,
        ManagerScreens.Install,
        OffersInstaller.Install,
        UpgradeInterfaces.Install,
        ServiceObjects.Install,
    ];

    /// <summary>
    /// The controllers that are created first, in this order. Each row names what its controller reads of those above it as
    /// it is created or enabled, and so must come after; a test moves every reader ahead of what it reads and sees it fail.
    /// Rows that read nothing here keep the place they have always had. Controllers that are not listed follow them.
    /// </summary>
    public static readonly IReadOnlyList<Creation> CreationOrder =
    [
        new(typeof(GameManager)),
        new(typeof(GamePlayGui), typeof(GameManager)), // its counters show the money from the start
        new(typeof(SmartUiManager), typeof(GameManager)), // retires the ornament button of a finished monument
        new(typeof(DeliveryManager), typeof(SmartUiManager)), // puts its deliveries in the panel's tab
        new(typeof(BoosterManager), typeof(GameManager)), // gives the site back a running booster's speed
        new(typeof(OfflineBonusManager)),
        new(typeof(NewShopScript)),
        new(typeof(PermanentEarningBonus)),
        new(typeof(PushNotificationManager)),
        new(typeof(ProPackManager)),
        new(typeof(EmpireStateManager)),
        new(typeof(booster24hr)),
        new(typeof(SevenDayDelay)),
        new(typeof(PurchasingScript), typeof(GameManager)), // keeps the site's speed before any offer changes it
        new(typeof(SubscriptionManager)),
    ];

    private readonly List<SceneObject> _controllers = [];

    private GameplayScene()
    {
    }

    // Any installer may fill in the fields of these. The feature that owns one is the one to pass it to AddController.
    public GameManager State { get; } = new();

    public GamePlayGui Gui { get; } = new();

    public BoosterManager Boosters { get; } = new();

    public SmartUiManager SmartUi { get; } = new();

    public DeliveryManager Delivery { get; } = new();

    public PurchasingScript Purchasing { get; } = new();

    public SubscriptionManager Subscription { get; } = new();

    /// <summary>The camera, the light, sounds and pools: created before every controller, so they must not need one yet.</summary>
    public SceneObject Rig { get; } = new("Rig");

    /// <summary>Things of the 3D scene that are created after the controllers.</summary>
    public SceneObject World { get; } = new("World");

    // The layers of the interface, bottom to top. Each covers the whole canvas.

    /// <summary>The HUD's buttons, hidden while a pop-up is open.</summary>
    public SceneObject Hud { get; } = Kit.Layer("otherPanel");

    public SceneObject UpgradePanels { get; } = Kit.Layer("UpgradePanels");

    /// <summary>What opens through the pop-up stack.</summary>
    public SceneObject PopUps { get; } = Kit.Layer("PopUps");

    /// <summary>What opens without the stack, perhaps over a pop-up: notices, confirmations and prizes.</summary>
    public SceneObject Notices { get; } = Kit.Layer("Notices");

    /// <summary>The money and the gems, which stay in view over pop-ups.</summary>
    public SceneObject Counters { get; } = Kit.Layer("Counters");

    public SceneObject Lessons { get; } = Kit.Layer("Lessons");

    public SceneObject Effects { get; } = Kit.Layer("Effects");

    /// <summary>Part of <see cref="Hud"/>: stacks whichever of its children are active, from the top down.</summary>
    public SceneObject LeftRail { get; } = Kit.Column(38).Named("leftRail").Docked(Anchor.Top).Placed(Anchor.TopLeft, HudScreen.RailMiddle, -160);

    public SceneObject RightRail { get; } = Kit.Column(50).Named("rightRail").Docked(Anchor.Top).Placed(Anchor.TopRight, -HudScreen.RailMiddle - 16, -270);

    // Parts of the HUD that lessons point at, or that another generation of the upgrade interface hides.
    public SceneObject WorldButton { get; set; } = null!;

    public SceneObject OrnamentButton { get; set; } = null!;

    public SceneObject PrestigeButton { get; set; } = null!;

    /// <summary>Hidden until the interface selector chooses it.</summary>
    public SceneObject ClassicPanel { get; set; } = null!;

    /// <summary>Raised with the whole scene once every installer has run, for wiring that needs another feature's parts.</summary>
    public event Action<SceneObject>? Assembled;

    public static SceneObject Build()
    {
        var scene = new GameplayScene();
        scene.AddController(scene.State);
        foreach (var install in Installers)
            install(scene);
        return scene.Assemble();
    }

    /// <summary>Puts components on an always-active object of their own, which is named after the first.</summary>
    public SceneObject AddController(params Component[] components) =>
        AddController(new SceneObject(components[0].GetType().Name).With(components));

    public SceneObject AddController(SceneObject controller)
    {
        _controllers.Add(controller);
        return controller;
    }

    private static int PlaceInOrder(SceneObject controller)
    {
        for (var place = 0; place < CreationOrder.Count; place++)
        {
            if (controller.Components.Any(CreationOrder[place].Controller.IsInstanceOfType))
                return place;
        }

        return int.MaxValue;
    }

    private SceneObject Assemble()
    {
        var notices = new Canvas { SortOrder = 21 };
        var root = new SceneObject("Gameplay").With(
            Rig,
            new SceneObject("Controllers").With([.. _controllers.OrderBy(PlaceInOrder)]),
            World,
            Kit.Canvas("hudCanvas", 0, Kit.Layer("SafeArea", Hud, UpgradePanels)),
            Kit.Canvas("popUpCanvas", 20, PopUps, Notices.With(notices, new AboveLessons(notices))),
            Kit.Canvas("counterCanvas", 45, Counters),
            Kit.Canvas("lessonCanvas", Kit.LessonOrder, Lessons),
            Kit.Canvas("effectCanvas", 70, Effects));
        Assembled?.Invoke(root);
        return root;
    }
}
