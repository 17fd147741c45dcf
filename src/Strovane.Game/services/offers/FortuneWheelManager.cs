/*
 * Runs one spin at a time, from the button press to the prize. TurnWheel draws the final angle at
 * the start, so the result is fixed before the wheel moves. OnFrame then eases the wheel towards
 * that angle, and on landing turns it into a WheelPrize for GivePrize. The flag _isStarted links
 * these steps and locks the buttons during a spin.
 */
using System.Globalization;
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game;

/// <summary>Turns the prize wheel and hands out what stops under its pointer.</summary>
public sealed class FortuneWheelManager : Component
{
    public const int SectorDegrees = 60;
    public const int FewGems = 10;
    public const int ManyGems = 15;
    public const int WarpMinutes = 10;

    private const float SpinSeconds = 5.6f;
    private const int FullTurns = 6;

    public Button turnButton = null!;
    public Button vipButton = null!;
    public Button closeButton = null!;
    public SceneObject adButton = null!;
    public SceneObject Circle = null!;
    public Label bonusText1 = null!;
    public Label bonusText2 = null!;

    private bool _isStarted;
    /// <summary>
    /// The angle the wheel rests at, above -360 and at most 0; the next spin starts from it.
    /// </summary>
    private float _startAngle;
    private float _finalAngle;
    private float _currentLerpRotationTime;

    /// <summary>
    /// Worked out again at each use from the current upgrade price, so labels and payout share one
    /// formula.
    /// </summary>
    private static Money SmallPrize => PercentOfEarningPrice(200);

    private static Money BigPrize => PercentOfEarningPrice(300);

    public void CalculateBonus()
    {
        bonusText1.Text = PrizeText(SmallPrize);
        bonusText2.Text = PrizeText(BigPrize);
    }

    public void TurnWheel()
    {
        _currentLerpRotationTime = 0;
        SoundManager.Instance.PlaySpinWheelSound();

        // Both 0 and 360 degrees are in the draw, so the booster comes twice as often as any other prize.
        _finalAngle = -(Rng.Range(0, 7) * SectorDegrees + FullTurns * 360);
        _isStarted = true;
        GamePlayGui.Instance.IsRewardedVideoWatchedForSpinWheel = false;
    }

    /// <summary>
    /// Prices may have changed since the wheel was last shown, so the labels are refilled. Members
    /// get the VIP button in place of the turn and ad buttons.
    /// </summary>
    protected override void OnEnable()
    {
        CalculateBonus();
        var isMember = DataManager.Instance.IsSubscriptionOfferPurchased == 1;
        turnButton.Object.SetActive(!isMember);
        vipButton.Object.SetActive(isMember);
        adButton.SetActive(!isMember);
    }

    protected override void OnFrame()
    {
        // Set before the early return, so that the buttons are released on the frame after
        // landing.
        turnButton.Interactable = vipButton.Interactable = closeButton.Interactable = !_isStarted;
        if (!_isStarted)
            return;

        _currentLerpRotationTime += Time.Delta;
        // Clamped so that the frame which passes 5.6 seconds puts the wheel exactly on the final
        // angle.
        var x = Maths.Clamp01(_currentLerpRotationTime / SpinSeconds);
        // The polynomial 6x^5 - 15x^4 + 10x^3 starts and ends with no speed: a quarter of the time
        // covers about 10% of the way, half of it 50%.
        Circle.LocalEulerAngles = new Vector3(0, 0, Maths.Lerp(_startAngle, _finalAngle, x * x * x * (x * (6 * x - 15) + 10)));
        if (_currentLerpRotationTime <= SpinSeconds)
            return;

        _isStarted = false;
        // The remainder keeps the sign of the dividend: -2280 % 360 is -120, and 120 / 60 selects
        // prize 2. Draws of 0 and 6 both leave 0. The order of WheelPrize must therefore match the
        // sectors on the picture.
        _startAngle = _finalAngle % 360;
        GivePrize((WheelPrize)(int)(-_startAngle / SectorDegrees));
    }

    /// <summary>
    /// The prize is given before the wheel panel is hidden; the booster case returns early and
    /// skips the hiding.
    /// </summary>
    private static void GivePrize(WheelPrize prize)
    {
        switch (prize)
        {
            case WheelPrize.Booster:
                // It closes the wheel itself; closing again could take away a pop-up that was waiting its turn.
                GamePlayGui.Instance.BoostButtonClick();
                return;
            case WheelPrize.BigMoney: BoosterManager.Instance.ShowTimePanel(true, BigPrize); break;
            case WheelPrize.FewGems: GiveGems(FewGems); break;
            case WheelPrize.TimeWarp: BoosterManager.Instance.ShowTimePanel(true, WarpMinutes); break;
            case WheelPrize.SmallMoney: BoosterManager.Instance.ShowTimePanel(true, SmallPrize); break;
            case WheelPrize.ManyGems: GiveGems(ManyGems); break;
        }

        GamePlayGui.Instance.OnHideSpinWheelPanel();
    }

    private static void GiveGems(int gems)
    {
        GameManager.Instance.UpdateDiamonds(gems);
        PackGrantScript.Instance.ShowPanel(gems, 0);
    }

    /// <summary>
    /// Divides by 100 and then multiplies, so 200 percent of a price of 5000 is 50 * 200 = 10000.
    /// </summary>
    private static Money PercentOfEarningPrice(double percent) =>
        Money.Multiply(Money.Division(GameManager.Instance.currentEarningUpgradePrice, 100), percent);

    /// <summary>
    /// The invariant culture keeps a decimal point in every language. An EMPTY prefix is left out,
    /// so 12.5 shows as "12.5" without the enum's name behind it.
    /// </summary>
    private static string PrizeText(Money prize) =>
        prize.value.ToString("F1", CultureInfo.InvariantCulture)
            + (prize.moneyPrefix == MoneyPrefix.EMPTY ? "" : prize.moneyPrefix.ToString());
}
