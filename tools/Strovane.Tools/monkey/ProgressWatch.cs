/*
 * Keeps high-water marks of the player's progress and compares them with the running game after
 * every step. Follow hooks Look to the driver's steps and FallBackToDisk to its kills. Look feeds
 * the marks through Hold twice, once from the preference store and once from the live site, and
 * HoldPurse compares money and gems across a change of site. Where a loss is legitimate, the marks
 * are lowered first: AllowPrestige on the reset scene, FallBackToDisk after a kill.
 */
namespace Strovane.Tools;

/// <summary>
/// Fails a run in the frame in which money or gems become impossible, or in which something the player has gained is gone:
/// from the store, or from a site that has just been restored. A kill may lose what was not on disk, and a prestige what it resets.
/// </summary>
public sealed class ProgressWatch
{
    /// <summary>The site replays its pieces a quarter of a second after the loading panel has gone.</summary>
    private const double RestoreSeconds = 0.5;

    private const string World = "CurrentWorkingIndex";

    /// <summary>
    /// The world must stay first, as Hold reads Gains[0] to tell whether the player has moved on.
    /// An entry without a site reader is checked in the store alone.
    /// </summary>
    private static readonly Gain[] Gains =
    [
        new(World, Until.Prestige, site => site.CurrentWorkingIndex),
        new("IsFirstTimeStart", Until.Prestige),
        new("TotalEmployeesUnlocked", Until.Prestige, site => site._totalEmployeesUnlocked),
        new("MultiplyFactorSpeedIndex", Until.Prestige, site => site.speedIndex),
        new("MultiplyFactorEarningIndex", Until.Prestige, site => site.earningIndex),
        new("CurrentLevel", Until.Prestige, site => site.currentLevel),
        .. Enumerable.Range(0, GameManager.MostWorkerGroups).Select(group =>
            new Gain($"CurrentBrickIndex{group}", Until.NextWorld, site => site.bricks.ElementAtOrDefault(group)?.currentBrickIndex ?? 0)),
        new("CurrentPrestigeBonusPercent", Until.Never),
        new("TotalHiredWorkerManagers", Until.Never),
        new("TotalHiredDeliveryManagers", Until.Never),
    ];

    private readonly Driver _game;
    /// <summary>
    /// Both arrays run parallel to Gains, one mark per entry, and start at zero, so the first look
    /// can only raise them.
    /// </summary>
    private readonly int[] _stored = new int[Gains.Length];
    private readonly int[] _shown = new int[Gains.Length];
    private GameManager? _site;
    /// <summary>
    /// The last time the game was seen off the site; the checks of the site wait until
    /// RestoreSeconds have passed since then.
    /// </summary>
    private double _coveredAt;
    private (double Money, int Gems) _purse;

    private ProgressWatch(Driver game) => _game = game;

    /// <summary>What may take a gain away.</summary>
    private enum Until
    {
        NextWorld,
        Prestige,
        Never,
    }

    /// <summary>
    /// Returns the same driver so that it fits Script's chain of commands; the event subscriptions
    /// keep the watch alive.
    /// </summary>
    public static Driver Follow(Driver game)
    {
        var watch = new ProgressWatch(game);
        game.Stepped += watch.Look;
        game.Killed += watch.FallBackToDisk;
        return game;
    }

    /// <summary>
    /// The negated comparison also catches NaN, for which both &gt;= 0 and &lt; 0 are false.
    /// </summary>
    public static void CheckPurse(GameManager site)
    {
        if (!(site.totalMoney.value >= 0) || double.IsInfinity(site.totalMoney.value) || site.totalDiamonds < 0)
            throw new DriverException($"The player has {site.totalMoney} money and {site.totalDiamonds} gems.");
    }

    /// <summary>
    /// While IsFirstTimeStart is 0, entries that a prestige may reset read as 0, whatever the store
    /// still holds under their keys.
    /// </summary>
    private static int Read(PreferenceStore store, Gain gain) =>
        gain.Lasts == Until.Never || store.GetInt("IsFirstTimeStart") != 0 ? store.GetInt(gain.Key) : 0;

    private static void Hold(int[] marks, Func<Gain, int?> read, string where)
    {
        // Worked out before the loop, which overwrites marks[0]. If the world goes from 2 to 3, a
        // brick index may drop from 40 to 0; with the world still at 2, the same drop fails.
        var hasMovedOn = read(Gains[0]) > marks[0];
        foreach (var (index, gain) in Gains.Index())
        {
            // Null means that this entry cannot be read here, so its mark stays as it was.
            if (read(gain) is not { } now)
                continue;
            if (now < marks[index] && !(hasMovedOn && gain.Lasts == Until.NextWorld))
                throw new DriverException($"{gain.Key} fell from {marks[index]} to {now} {where}.");
            marks[index] = now;
        }
    }

    private void Look()
    {
        // Must come before the first Hold, or the values that a prestige clears would be reported
        // as lost.
        if (Scenes.ActiveName == SceneNames.Reset)
            AllowPrestige();
        var store = _game.Runtime.Store;
        Hold(_stored, gain => Read(store, gain), "in the store");

        if (!_game.IsOnSite)
            _coveredAt = Time.Now;
        if (GameManager.Current is not { } site)
            return;

        CheckPurse(site);
        HoldPurse(site);
        if (Time.Now - _coveredAt > RestoreSeconds)
            Hold(_shown, gain => gain.OnSite?.Invoke(site), "on the site");
    }

    /// <summary>
    /// Spending on one site is free to lower the purse, since amounts are compared only when the
    /// site object changes. The tiny relative margin on money absorbs rounding; gems are whole
    /// numbers and get none.
    /// </summary>
    private void HoldPurse(GameManager site)
    {
        // Nothing can be bought between two sites.
        var (money, gems) = (site.totalMoney.ToDouble(), site.totalDiamonds);
        if (site != _site && (money < _purse.Money * (1 - 1e-9) || gems < _purse.Gems))
            throw new DriverException($"A site was left with {_purse} money and gems, and the next opened with {(money, gems)}.");
        (_site, _purse) = (site, (money, gems));
    }

    /// <summary>
    /// Gems and the entries marked Never keep their marks, so losing those in a prestige still
    /// fails.
    /// </summary>
    private void AllowPrestige()
    {
        _purse.Money = 0;
        foreach (var (index, gain) in Gains.Index())
        {
            if (gain.Lasts != Until.Never)
                _stored[index] = _shown[index] = 0;
        }
    }

    /// <summary>
    /// Takes the saved state as the new baseline for store, site and purse alike, so the next site
    /// is held to what was on disk and not to what was last seen.
    /// </summary>
    private void FallBackToDisk()
    {
        var disk = _game.Saved;
        foreach (var (index, gain) in Gains.Index())
            _stored[index] = _shown[index] = Read(disk, gain);
        var money = disk.GetInt("IsFirstTimeStart") == 0 ? null : Money.FromJson(disk.GetString("TotalMoney"));
        _purse = (money?.ToDouble() ?? 0, disk.GetInt("TotalDiamonds_"));
    }

    private sealed record Gain(string Key, Until Lasts, Func<GameManager, int>? OnSite = null);
}
