namespace Strovane.Tools;

/// <summary>How one building went for the bot, and what he had at its end.</summary>
/// <param name="Place">In the series, from 1.</param>
/// <param name="Name">The monument.</param>
/// <param name="Minutes">On the player's clock, loading panels and videos included.</param>
/// <param name="Pieces">All of which are standing.</param>
/// <param name="Workers">How many he has bought.</param>
/// <param name="Speed">Their bought speed.</param>
/// <param name="Money">As the HUD writes it.</param>
public sealed record BuildingReport(int Place, string Name, double Minutes, int Pieces, int Workers, float Speed, string Money)
{
    public const string Heading = "    monument                      minutes  pieces  workers  speed    money";

    public string Row => $"{Place,2}  {Name,-29} {Minutes,7:0.0} {Pieces,7} {Workers,8} {Speed,6:0.0} {Money,8}";
}
