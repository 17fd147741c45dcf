/*
 * Sets the content's height from the offer panels that are active at the moment this component is
 * enabled; one switched later counts only at the next enabling.
 */
namespace Strovane.Game.Helpers;

/// <summary>Makes the shop's scrolling content tall enough for the offers on show.</summary>
public sealed class ContentScript : Component
{
    public SceneObject limitedOfferTimePanel = null!;
    public SceneObject limitedOfferPanel = null!;
    public SceneObject rareManagerPanel = null!;
    public SceneObject proPackPanel = null!;
    public Box contentTransform = null!;

    private float Height
    {
        get
        {
            // Tested first, so these two outrank the time panel: with limitedOfferPanel,
            // limitedOfferTimePanel and rareManagerPanel active, the height is 5250, not 4650.
            if (limitedOfferPanel.ActiveSelf || proPackPanel.ActiveSelf)
                return rareManagerPanel.ActiveSelf ? 5250 : 4600;
            if (limitedOfferTimePanel.ActiveSelf)
                return rareManagerPanel.ActiveSelf ? 4650 : 3850;
            return 3600;
        }
    }

    protected override void OnEnable() => contentTransform.Size = new Vector2(0, Height);
}
