using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game.Helpers;

/// <summary>Announces gems that the feature which opened it has already added.</summary>
public sealed class DiamondRewardPanel : Component
{
    public Label amountText = null!;
    public Sprite[] gemSprites = [];
    public Picture gemImage = null!;

    public void ShowPanel(int amount, int index)
    {
        gemImage.Sprite = gemSprites[index];
        gemImage.SetNativeSize();
        amountText.Text = amount + Localization.Get("gems");
    }

    public void OnCollectButtonClick()
    {
        GamePlayGui.Instance.ShowMoveAbleGems();
        GamePlayGui.Instance.UpdateDiamonds();
        HidePanel();
    }

    public void HidePanel()
    {
        SoundManager.Instance.PlayGemSound();
        Object.SetActive(false);
    }
}
