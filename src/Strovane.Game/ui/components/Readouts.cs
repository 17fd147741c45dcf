namespace Strovane.Game;

/// <summary>What the HUD and the upgrade panels show alike.</summary>
public static class Readouts
{
    /// <summary>Writes the money too: a total below zero is set to zero here, without another money event, and then shown.</summary>
    public static void SettleAndShowMoney(Label counter)
    {
        var site = GameManager.Instance;
        if (site.totalMoney.value < 0)
            site.totalMoney = new Money(0);
        counter.Text = site.totalMoney.ToString();
    }

    public static void ShowDiscount(SceneObject[] banners, Label[] texts, float percent)
    {
        for (var i = 0; i < banners.Length; i++)
        {
            banners[i].SetActive(true);
            texts[i].Text = $"-{percent:G6}%";
        }
    }

    public static void HideDiscount(SceneObject[] banners) => Array.ForEach(banners, banner => banner.SetActive(false));
}
