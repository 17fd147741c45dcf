/*
 * Works out the pay for each placed brick and carries out the purchases of earning, speed and
 * workers. Each upgrade keeps two prices: the undiscounted one, which is saved, and the charged
 * one, which Charged derives from it and which is taken from totalMoney. A purchase pays the
 * charged price first, then sets the next pair through PriceOf and Charged. Since PriceOf builds
 * on currentEarningAmount, a better earning also makes later purchases of the other two upgrades
 * dearer.
 */
using Strovane.Game.Managers;

namespace Strovane.Game;

// What a brick earns, and the three worker upgrades. The interface tests that the charged price can be paid before it buys.
public sealed partial class GameManager
{
    // Past these levels of the worker-count upgrade the queues release their workers faster.
    private const int CrowdLevel = 24;
    private const int ThrongLevel = 34;
    private const float CrowdQueueSeconds = 0.2f;
    private const float ThrongQueueSeconds = 0.12f;

    /// <summary>A price factor falls by this with each purchase, while it is above <see cref="minimumFactor"/>.</summary>
    public float decreaseFactor = 0.1f;
    public float minimumFactor = 2;

    /// <summary>The earning per brick before any bonus.</summary>
    public Money currentEarningAmount = new(500);
    public Money additionAmountOnUpgrade = new(20);
    public int earningIndex = 1;
    /// <summary>
    /// Divides the upgrade time in PriceOf, so the lower it falls, the dearer the next level. It is
    /// saved, and a stored value of 0 leaves this default in place.
    /// </summary>
    public float timeToUpdateEarningFactor = 11.4f;
    public Money startingEarningUpgradePrice = new(500);
    public Money currentEarningUpgradePrice = new(500);
    /// <summary>
    /// Not saved, so RefreshChargedPrices has to run after the undiscounted prices are loaded.
    /// </summary>
    public Money discountedEmployeeEarningUpgradePrice = new(500);

    /// <summary>The speed that was bought, without any power or booster.</summary>
    public float employeeSpeed = 2;
    public float employeeSpeedUpgradeValue = 0.1f;
    /// <summary>
    /// Tested before a step is added, so the bought speed can pass it by less than one step: 5.95
    /// becomes 6.05.
    /// </summary>
    public float employeeMaxSpeed = 6;
    public int speedIndex = 1;
    public float timeToUpdateSpeedFactor = 11.4f;
    public Money startingSpeedUpgradePrice = new(500);
    public Money currentSpeedUpgradePrice = new(500);
    public Money discountedEmployeeSpeedUpgradePrice = new(500);
    public bool IsSpeedMax;

    public int _totalEmployeesUnlocked = 1;
    public int countIndex = 1;
    public float timeToUpdateCountFactor = 11.4f;
    public Money startingEmployeeCountUpgradePrice = new(500);
    public Money currentEmployeeCountPrice = new(500);
    public Money discountedEmployeeCountUpgradePrice = new(500);
    public bool IsEmployeeCountMax;

    /// <summary>The earning per brick with the prestige bonus.</summary>
    public Money updatedRewardAmount = new();

    /// <summary>What the last placed brick earned.</summary>
    public Money OneTimeEarning = new();

    /// <summary>What doubled money and golden bricks add to the earning factor.</summary>
    private int EarningBonus => PurchasingScript.Current switch
    {
        { isDoubleAndGolden: true } => 6,
        { _isDoubleMoney: true } => 1,
        _ => UseGoldenBrick ? 4 : 0,
    };

    /// <summary>Pays for one placed brick.</summary>
    public void UpdateMoney()
    {
        // The bonus is added to the factor before multiplying: a reward of 500, a factor of 1 and
        // golden bricks' 4 give 500 * 5 = 2500, then times the quality multiplier.
        OneTimeEarning =
            updatedRewardAmount * (permanentEarningFactor + EarningBonus) * Managers.DeliveryManager.Instance.brickQualityMultiplier;
        UpdateMoney(OneTimeEarning);
    }

    /// <summary>
    /// Has to run again whenever currentEarningAmount or the prestige percentage changes, because
    /// UpdateMoney pays from the stored result. An amount of 500 with 20 percent gives 100 + 500 =
    /// 600.
    /// </summary>
    public void CalculateUpdatedRewardAmount()
    {
        var percent = DataManager.Instance.CurrentPrestigeBonusPercent;
        // A percentage alone is not enough: one of the two preferences must be on as well.
        var hasBonus = percent != 0 && (Preferences.Instance.Global_prestige != 0 || Preferences.Instance.Idle_production != 0);
        updatedRewardAmount = hasBonus ? currentEarningAmount * (percent / 100f) + currentEarningAmount : currentEarningAmount;
    }

    public void UpdateEmployeeEarning()
    {
        // Alone of the three, this upgrade lowers its factor before it prices the next level.
        LowerPriceFactor(ref timeToUpdateEarningFactor);
        totalMoney -= discountedEmployeeEarningUpgradePrice;
        // Uses the level and earning from before this purchase, as both are raised below. The
        // first purchase prices with level 1, 500 and a factor of 11.3.
        currentEarningUpgradePrice = PriceOf(earningIndex, timeToUpdateEarningFactor);
        discountedEmployeeEarningUpgradePrice = Charged(currentEarningUpgradePrice);
        currentEarningAmount += additionAmountOnUpgrade;
        earningIndex++;
        // Comes after the raise, or the next bricks would still pay the old amount.
        CalculateUpdatedRewardAmount();

        EmployeeSpawner.Instance.ShowCoinParticles();
        EventManagerScript.MoneyUpdateCalled();
        SoundManager.Instance.PlayButtonCloseSound();
    }

    public void UpdateEmployeeSpeed()
    {
        if (employeeSpeed < employeeMaxSpeed)
        {
            totalMoney -= discountedEmployeeSpeedUpgradePrice;
            employeeSpeed += employeeSpeedUpgradeValue;
            CurrentSpeed = BoostedSpeed;
            // The level is passed before it goes up and the factor is lowered afterwards, so the
            // first purchase prices with level 1 and 11.4.
            currentSpeedUpgradePrice = PriceOf(speedIndex++, timeToUpdateSpeedFactor);
            discountedEmployeeSpeedUpgradePrice = Charged(currentSpeedUpgradePrice);
            LowerPriceFactor(ref timeToUpdateSpeedFactor);
            EventManagerScript.MoneyUpdateCalled();
            // Stored only while the pack's speed offer is off, so its 1.5 factor is not part of
            // the kept speed.
            if (PurchasingScript.Current is { _isSpeedActive: false } offers)
                offers.tempCurrentSpeed = CurrentSpeed;
        }
        else
        {
            // Reached by a call made at the limit, which charges nothing.
            IsSpeedMax = true;
        }

        SoundManager.Instance.PlayButtonCloseSound();
    }

    public void UpdateEmployeeCount()
    {
        var mostWorkers = EmployeeSpawner.Instance.MaxEmployeesSpawn;
        // A full crew returns before anything is paid or spawned.
        if (_totalEmployeesUnlocked >= mostWorkers)
        {
            IsEmployeeCountMax = true;
            return;
        }

        totalMoney -= discountedEmployeeCountUpgradePrice;
        GetEmployee();
        currentEmployeeCountPrice = PriceOf(countIndex++, timeToUpdateCountFactor);
        discountedEmployeeCountUpgradePrice = Charged(currentEmployeeCountPrice);
        LowerPriceFactor(ref timeToUpdateCountFactor);
        // The new worker is counted first, so the purchase that fills the last place reports the
        // maximum at once: 9 of 10 becomes 10.
        IsEmployeeCountMax = ++_totalEmployeesUnlocked >= mostWorkers;
        EventManagerScript.MoneyUpdateCalled();

        // A running timed booster's interval takes precedence over the crowd's. Otherwise the
        // shorter wait starts with the 24th purchase, which takes countIndex from 24 to 25.
        if (IsBoostEnable)
            BuildingManagerScript.Instance.UpdateWaitInQueueTime(waitTimeInQueue);
        else if (countIndex > CrowdLevel)
            BuildingManagerScript.Instance.UpdateWaitInQueueTime(CrowdQueueSeconds);
        SoundManager.Instance.PlayButtonCloseSound();
    }

    /// <summary>
    /// Spawns one worker without changing the unlocked count, which the caller raises.
    /// </summary>
    public void GetEmployee() => EmployeeSpawner.Instance.SpawnEmployeeBuss(1);

    /// <summary>
    /// Earning times level times upgrade time over factor: 500, level 1, a time of 114 and a factor
    /// of 11.4 give 500 * 10 = 5000.
    /// </summary>
    private Money PriceOf(int level, float priceFactor) =>
        Money.Multiply(Money.Multiply(currentEarningAmount, level), Preferences.Instance.Upgrade_time_seconds / priceFactor);

    private void LowerPriceFactor(ref float priceFactor)
    {
        // Tested before subtracting, so the factor may end just under the minimum: 2.05 becomes
        // 1.95 and then stays.
        if (priceFactor > minimumFactor)
            priceFactor -= decreaseFactor;
    }

    /// <summary>Always a new amount, since paying it rewrites it.</summary>
    private Money Charged(Money price)
    {
        var charged = new Money(price.Purge());
        if (!_isUpgradeCostManagerOn)
            return charged;
        var discount = ReturnDecrementAmount(charged);
        // With a share of 0.2, a price of 500 has a discount of 101 and costs 399. The extra 1 can
        // make the discount exceed a tiny price, and when CanMinus refuses, a fresh empty amount
        // is charged.
        return Money.CanMinus(charged, discount) ? charged - discount : new Money();
    }

    /// <summary>
    /// Run after loading and whenever the cost power switches. It leaves the undiscounted prices as
    /// they are, so repeating it does not compound the discount.
    /// </summary>
    private void RefreshChargedPrices()
    {
        discountedEmployeeCountUpgradePrice = Charged(currentEmployeeCountPrice);
        discountedEmployeeEarningUpgradePrice = Charged(currentEarningUpgradePrice);
        discountedEmployeeSpeedUpgradePrice = Charged(currentSpeedUpgradePrice);
    }
}
