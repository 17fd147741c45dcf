using Strovane.Game.Managers;

namespace Strovane.Tools;

/// <summary>A site at its busiest: nearly finished, with every worker, the fastest deliveries and the strongest booster.</summary>
/// <param name="Monument">What is being built.</param>
/// <param name="Folder">Where its saved game lies.</param>
internal sealed record Workload(Monument Monument, string Folder)
{
    private const int BoosterFactor = 5;
    private const float TopSpeed = 9;
    private const int LargePieces = 2000;

    public static Monument First => Monuments.Numbered(MonumentSetup.Series[0]);

    public static Monument Last => Monuments.Numbered(MonumentSetup.Series[^1]);

    /// <summary>The share that stands. By default it leaves work for the length of a measure, which of a small monument is all.</summary>
    public double? Built { get; init; }

    /// <summary>Large enough to begin nearly built and outlast a measure; a small one begins from the ground.</summary>
    public bool IsLarge => Blueprints.Of(Monument).Pieces.Count > LargePieces;

    /// <summary>By default the world's limit; a monument outside the series, which has none, gets a small crew.</summary>
    public int Workers { get; init; } = MonumentSetup.Series.Contains(Monument.Number) ? 5 + 15 * MonumentSetup.WorldOf(Monument) : 35;

    // The game is given the window's size, or it would draw into a corner of a larger window.
    private GameOptions Options => new() { DataFolder = Folder, Size = BenchWindow.Size };

    /// <summary>Leaves the saved game in the folder.</summary>
    public Workload Save()
    {
        var built = Built ?? (IsLarge ? 0.87 : 0);
        using var game = Play.Site(MonumentSetup.For(Monument, built, Workers, TopSpeed) with { Options = Options, Money = 1e30 });
        for (var level = 0; level < 20 && game.Runtime.Store.GetInt("CurrentWorkingIndex") > 0; level++)
        {
            DeliveryManager.Instance.UpgradePercentageToCallVehicle();
            DeliveryManager.Instance.UpgradeTruckArrivalTime();
            game.Step();
        }

        game.SetMoney(1e6).Quit();
        return this;
    }

    /// <summary>Launches the saved game, and returns when the building has been restored.</summary>
    /// <param name="playFrame">Given, the game is one in a window, and has its sounds made too.</param>
    public Driver Open(Action<Runtime>? playFrame = null)
    {
        var start = new Setup { Options = Options, Settings = MonumentSetup.SettingsFor(Monument) };
        if (playFrame is not null)
            start = start with { PlayFrame = playFrame, Host = host => host with { Audio = new Mixer() } };
        return new Driver(start with { Now = start.Now.AddMinutes(1) }).UntilSite();
    }

    /// <summary>Starts the booster, if wanted, and returns when every worker has come and they are spread along their walks.</summary>
    /// <param name="game">The launched game.</param>
    /// <param name="boosted">False, the workers keep their own pace, and only the vehicles are hastened.</param>
    public Driver GetBusy(Driver game, bool boosted = true)
    {
        game.ClosePopUps();
        if (boosted)
            BoosterManager.Instance.ActivateNewBooster(BoosterFactor, 1800);
        GameManager.Instance.truckSpeedBoosterFactor = BoosterFactor;
        game.Until(() => game.WorkersOnSite > 0);
        for (var before = 0; game.WorkersOnSite > before; game.Wait(2))
            before = game.WorkersOnSite;

        // The first buses bring an even share to each queue, and leave the remainder at home.
        for (var missing = Workers - game.WorkersOnSite; missing > 0; missing--)
            GameManager.Instance.GetEmployee();
        game.Wait(5).ClosePopUps();
        return game.WorkersOnSite == Workers ? game : throw new DriverException($"{game.WorkersOnSite} of {Workers} workers have come.");
    }
}
