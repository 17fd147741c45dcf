/*
 * Pays gems for the tiers lost with the last building: one for each, or five times that from
 * GetDoubleTruckResetReward. StartAfresh opens the panel through OfferTruckResetReward, and both
 * rewards end in GrantResetGems, which closes it again. LostTiers is worked out at each use, so
 * the labels and the grant agree only while LastTruckLevel stays unchanged.
 */
using Strovane.Game.TruckScripts;
using Strovane.Game.UiScripts;

namespace Strovane.Game.Managers;

// A new building takes the player's vehicle tiers away; gems make up for it.
public sealed partial class DeliveryManager
{
    private const int VideoRewardFactor = 5;

    public SceneObject truckResetPanel = null!;
    public Picture truckImageForResetPanel = null!;
    public Label singleRewardText = null!;
    public Label doubleRewardText = null!;
    public Label truckLevelText = null!;

    private static int LostTiers => Math.Min(DataManager.Instance.LastTruckLevel, TopTier);

    public void SetTruckResetIcon(int lastLevel)
    {
        truckResetPanel.SetActive(true);
        // Enum.TryParse also accepts bare numbers, so IsDefined keeps an undefined type from
        // SpritesOf, which throws.
        if (Enum.TryParse<VehicleType>(LastVehicleType, out var type) && Enum.IsDefined(type))
            ShowPicture(truckImageForResetPanel, SpritesOf(type)[lastLevel]);
    }

    public void GetTruckResetReward() => GrantResetGems(LostTiers);

    public void GetDoubleTruckResetReward()
    {
        SoundManager.Instance.PlayGemSound();
        GrantResetGems(VideoRewardFactor * LostTiers);
    }

    private void OfferTruckResetReward()
    {
        singleRewardText.Text = $"{LostTiers}";
        doubleRewardText.Text = $"{VideoRewardFactor * LostTiers}";
        truckLevelText.Text = Localization.Get("Truck Level") + LostTiers;
        // The sprite arrays begin at tier 1, so tier 3 has index 2.
        SetTruckResetIcon(LostTiers - 1);
    }

    private void GrantResetGems(int gems)
    {
        truckResetPanel.SetActive(false);
        GameManager.Instance.totalDiamonds += gems;
        GamePlayGui.Instance.ShowSuccessPanelAfterInApp(gems, 0);
    }
}
