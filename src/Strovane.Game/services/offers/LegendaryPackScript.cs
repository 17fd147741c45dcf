namespace Strovane.Game;

/// <summary>The panel that presents the manager of the legendary pack.</summary>
public sealed class LegendaryPackScript : Component
{
    public Label boostValue = null!;

    public void SetNewHiringValue(string mBoostValue, string mBoostName)
    {
        boostValue.Text = $"{Localization.Get("Power:")} {mBoostValue} {Localization.Get(mBoostName)}";
        Object.SetActive(true);
    }
}
