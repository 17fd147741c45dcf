using Strovane.Game.Helpers;

namespace Strovane.Game;

/// <summary>Shows a marker while the shop's free gems wait to be collected.</summary>
public sealed class EnableObject2 : Component
{
    public SceneObject obj = null!;

    protected override void OnEnable()
    {
        if (NewShopScript.Current is { } shop && GameManager.Instance.currentLevel >= NewShopScript.FirstLevelWithBadge)
            obj.SetActive(shop.NotCollect);
    }

    protected override void OnDisable() => obj.SetActive(false);
}
