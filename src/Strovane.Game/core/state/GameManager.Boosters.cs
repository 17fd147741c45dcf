using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game;

public sealed partial class GameManager
{
    /// <summary>How fast the workers walk now. It is always worked out from the bought speed, never from itself.</summary>
    public float CurrentSpeed = 2;

    /// <summary>The factor of the tap boost or of the timed boosters.</summary>
    public float boostFactor = 1;

    /// <summary>A timed speed booster runs.</summary>
    public bool IsBoostEnable;

    /// <summary>The doubled-earning booster runs.</summary>
    public bool IsEarningBoostEnable;

    /// <summary>The tap boost is on.</summary>
    public bool IsTap;

    /// <summary>The queue interval while a timed booster runs.</summary>
    public float waitTimeInQueue = 0.3f;

    /// <summary>The boosters' factor on the vehicles' speed; see <see cref="VehicleSpeedFactor"/>.</summary>
    public float truckSpeedBoosterFactor = 1;

    /// <summary>The share of <see cref="permanentEarningFactor"/> that belongs to the doubled-earning booster and the membership.</summary>
    public float EarningBoosterFactor { get; set; } = 1;

    /// <summary>The rewarded doubling of the speed runs.</summary>
    public bool TempBooster { get; set; }

    public bool UseGoldenBrick { get; set; }

    public bool IsSuperEmployeeEnable { get; set; }

    /// <summary>The packs' timed speed boosts, which count whenever no tap or booster has set a factor.</summary>
    private static float OfferFactor =>
        (PurchasingScript.Current is { _isSpeedActive: true } ? 1.5f : 1) * (ProPackManager.Current is { GetProPackOffer: 1 } ? 2 : 1);

    private float BoostedSpeed => (employeeSpeed + _speedIncremented) * (boostFactor == 1 ? OfferFactor : boostFactor);

    /// <summary>The tap boost's factor, which a timed booster overrules.</summary>
    public void SetBooster(float bf)
    {
        if (!IsBoostEnable)
            SetBoostFactor(bf);
    }

    public void UpdateBooster(int newBooster)
    {
        IsBoostEnable = true;
        SetBoostFactor(newBooster);
        GamePlayGui.Instance.ShowBooster();
    }

    public void HideBooster()
    {
        IsBoostEnable = false;
        SetBoostFactor(1);
        GamePlayGui.Instance.HideBooster();
    }

    /// <summary>A pack's timed speed boost has begun or ended.</summary>
    public void RefreshOfferSpeed() => SetBoostFactor(IsBoostEnable ? boostFactor : 1);

    public void SetManagerSpeedBooster(float bf)
    {
        SetBoostFactor(boostFactor + bf);
        Log.Debug("Boost Factor is : " + boostFactor);
        Log.Debug("Current Speed is : " + CurrentSpeed);
    }

    public void RemoveManagerSpeedBoost(float bf)
    {
        SetBoostFactor(boostFactor - bf);
        Log.Debug("Boost Factor : off" + boostFactor);
        Log.Debug("Current Speed Off : " + CurrentSpeed);
    }

    public void GiveSpeedBoosterReward() => StartRoutine(DoubleSpeed());

    public void GiveGoldenBrickReward() => StartRoutine(GildBricks());

    public void GiveSuperWorkerBoosterReward() => StartRoutine(CallSuperBuilders());

    private void SetBoostFactor(float factor)
    {
        boostFactor = factor;
        RefreshSpeed();
    }

    private void RefreshSpeed() => CurrentSpeed = BoostedSpeed * (TempBooster ? 2 : 1);

    private IEnumerable<Wait> DoubleSpeed()
    {
        TempBooster = true;
        RefreshSpeed();
        yield return Wait.Seconds(30);
        TempBooster = false;
        RefreshSpeed();
    }

    private IEnumerable<Wait> GildBricks()
    {
        if (PurchasingScript.Current is { _isDoubleMoney: true } offers)
            offers.isDoubleAndGolden = true;
        UseGoldenBrick = true;
        EmployeeSpawner.Instance.UseGoldenBrick();
        EventManagerScript.BrickMaterialUpdated();
        yield return Wait.Seconds(30);
        PurchasingScript.Current?.isDoubleAndGolden = false;
        UseGoldenBrick = false;
        ShowCurrentBricks();
    }

    private IEnumerable<Wait> CallSuperBuilders()
    {
        BoosterManager.Instance.ShowSuperEmployee();
        IsSuperEmployeeEnable = true;
        yield return Wait.Seconds(15);
        IsSuperEmployeeEnable = false;
        if (Preferences.Instance.NewSound == 1)
        {
            SoundManager.Instance.StopSupperBuilderSound();
            SoundManager.Instance.PlaySuperBuilderComingSound();
        }

        BoosterManager.Instance.HideSuperEmployee();
    }
}
