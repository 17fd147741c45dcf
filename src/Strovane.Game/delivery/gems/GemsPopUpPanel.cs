using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game.Helpers;

/// <summary>Gives a few gems when they are collected.</summary>
public sealed class GemsPopUpPanel : Component
{
    public Label amountText = null!;
    public Picture gemImage = null!;
    public int gemsValue = 5;

    public void ShowPanel()
    {
        gemImage.SetNativeSize();
        amountText.Text = gemsValue + Localization.Get("gems");
    }

    public void OnCollectButtonClick()
    {
        SoundManager.Instance.PlayGemSound();
        GamePlayGui.Instance.ShowMoveAbleGems();
        GameManager.Instance.UpdateDiamonds(gemsValue);
        GamePlayGui.Instance.UpdateDiamonds();
        HidePanel();
    }

    public void HidePanel() => Object.SetActive(false);
}
