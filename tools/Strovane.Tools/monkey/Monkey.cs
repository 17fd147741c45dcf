using System.Text;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tools;

/// <summary>
/// Misuses the game at random, and has the bot finish the monument afterwards. It acts through script lines alone, so that
/// <see cref="Transcript"/> repeats its run exactly.
/// </summary>
public sealed partial class Monkey(int seed) : IDisposable
{
    private static readonly string[] SettingsNames = ["smart", "tabbed", "classic"];

    private readonly Random _dice = new(seed);
    private readonly StringBuilder _transcript = new($"seed {seed}\nsettings {SettingsOf(seed)}\n");

    public Driver Game { get; } = new(new Setup { Seed = seed, Settings = SettingsOf(seed) });

    public string Transcript => _transcript.ToString();

    /// <summary>Where the run began, in words.</summary>
    public string Start { get; private set; } = "";

    /// <summary>How often each thing was tapped, by name.</summary>
    public Dictionary<string, int> Taps { get; } = [];

    /// <summary>Fails with whatever went wrong; the transcript then ends with the line that did it.</summary>
    public Monkey Misuse(double minutes)
    {
        Begin();
        Do("watch");
        for (var end = Game.Frames + minutes * 60 * Driver.FramesPerSecond; Game.Frames < end;)
            Misbehave();
        LaunchIfEnded();
        return this;
    }

    public void HandOverToBot()
    {
        Do("bot finish");
        Do("quit");
    }

    public void Dispose() => Game.Dispose();

    private static string SettingsOf(int seed) => SettingsNames[seed % SettingsNames.Length];

    /// <summary>One seed in five goes to the first two worlds as a new player meets them, for that is where the lessons are.</summary>
    private void Begin()
    {
        Start = $"{SettingsOf(seed)}, new player in world {(seed % 10 == 5 ? 2 : 1)}";
        if (seed % 10 == 5)
            Do("bot finish");
        else if (seed % 10 != 0)
            BeginUnderWay();
    }

    /// <summary>The seeds go round the worlds, of which the last gets a triple share.</summary>
    private void BeginUnderWay()
    {
        Do("until site");
        var order = BuildingOrderManager.Instance;
        var worlds = order.GetTotalBuildingsCount();
        var place = Math.Min((seed - seed / 5 - 1) * 9 % (worlds + 2), worlds - 1);
        var monument = Monuments.Numbered(order.GetMyBuildingNumber(place));
        var built = Pick(0, 0.3, 0.7, 0.9, 0.97, 0.995);
        var workers = order.GetMyMaxWorkerNumber(place) * _dice.Next(4, 11) / 10;
        var lessonsDone = !OneIn(4);
        Start = $"{SettingsOf(seed)}, world {place + 1} at {built:0.#%}, lessons {(lessonsDone ? "done" : "to come")}";

        Do("quit");
        Do($"store CurrentWorkingIndex {place}");
        foreach (var (key, value) in MonumentSetup.For(monument, built, workers).Stored)
            Do($"store {key} {value}");
        foreach (var key in lessonsDone ? Play.LessonKeys : [])
            Do($"store {key} 1");
        Do($"store TotalDiamonds_ {Pick(0, 40, 500, 5000)}");
        Do("relaunch");
        if (OneIn(2))
        {
            Do("until site");
            Do($"money {Pick(1e5, 1e8, 1e15)}");
        }
    }

    private void Do(string line)
    {
        _transcript.Append(line).Append('\n');
        Script.Perform(Game, line);
    }

    private bool OneIn(int cases) => _dice.Next(cases) == 0;

    private T Pick<T>(params T[] choices) => choices[_dice.Next(choices.Length)];

    private T? Draw<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var left = _dice.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0);
    }
}
