namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>The store keys of one hired manager.</summary>
/// <param name="Kind">"Worker" or "Delivery".</param>
/// <param name="Number">His place on that kind's roster, from 1.</param>
public readonly record struct ManagerKeys(string Kind, int Number)
{
    public string Rank => $"{Kind}{Number}Rank";

    public string Type => $"{Kind}{Number}Type";

    public string Power => $"{Kind}{Number}Power";

    public string IsReady => $"{Kind}{Number}IsManagerReadyToUse";

    public string IsAssigned => $"{Kind}{Number}isAssigned";

    public string PowerOn => $"{Kind}IsManagerPowerOn{Number}";

    public string BoostStart => $"{Kind}WorkingTime{Number}";

    public string RestOnSiteStart => $"{Kind}WaitingTime{Number}";

    public string RestInListStart => $"{Kind}CoolDownTimer{Number}";
}
