namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>Writes the title of the legendary manager offer.</summary>
public sealed class LegendaryManagerTitleScript : Component
{
    public Label titleText = null!;

    protected override void OnEnable() => titleText.Text = "+200% " + Localization.Get("Worker Speed");
}
