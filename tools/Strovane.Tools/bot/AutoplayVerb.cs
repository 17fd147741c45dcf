/*
 * Defines the autoplay command, which starts a game and lets the bot finish one building after
 * another, printing a table row for each. Create declares the options and the action; the action
 * launches the game and hands it to Run, which plays on until a site is reached before it asks how
 * many buildings there are. The game is disposed when Run returns or throws.
 */
using System.CommandLine;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tools;

internal static class AutoplayVerb
{
    public static Command Create()
    {
        var buildings = new Option<int?>("--buildings")
        {
            HelpName = "N",
            Description = "How many to build; by default the whole series, and after the prestige the first again",
        };
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The seed of all randomness", DefaultValueFactory = _ => 1 };
        var failOver = new Option<bool>("--fail-over") { Description = "Play by the values that apply when no settings can be fetched" };
        var command = new Command("autoplay", "A bot plays by tapping, and tells how long each building took.")
        {
            buildings, seed, failOver,
        };
        var options = new GameCommandLine(command);
        command.SetAction(parsed =>
        {
            using var game = Play.Launch(new Setup
            {
                Options = options.Read(parsed),
                Seed = parsed.GetValue(seed),
                Settings = parsed.GetValue(failOver) ? Setup.FailOver : null,
            });
            Run(game, parsed.GetValue(buildings));
        });
        return command;
    }

    private static void Run(Driver game, int? buildings)
    {
        var bot = new Bot(game).Until(() => game.IsOnSite);
        // The one added is the first building after the prestige, so a series of 12 gives 13
        // rounds. With zero or less, no round is played and just the heading and the total are
        // printed.
        buildings ??= BuildingOrderManager.Instance.GetTotalBuildingsCount() + 1;
        Console.WriteLine(BuildingReport.Heading);
        for (var built = 0; built < buildings; built++)
            Console.WriteLine(bot.FinishBuilding().Row);
        Console.WriteLine($"{buildings} buildings in {game.Frames / (3600.0 * Driver.FramesPerSecond):0.00} hours");
    }
}
