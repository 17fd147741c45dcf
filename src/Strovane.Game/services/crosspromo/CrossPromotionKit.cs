namespace Strovane.Game;

/// <summary>The facade of the publisher's cross-promotion kit. The hub connects it; the game never starts it.</summary>
public sealed partial class CrossPromotionKit
{
    public SceneObject? Kit { get; private set; }

    public void SetConfigManagers(SceneObject? cpKit) => Kit = cpKit ?? Kit;

    /// <summary>There is nothing to save until a campaign has been loaded.</summary>
    public void SaveCrosspromotion()
    {
    }
}
