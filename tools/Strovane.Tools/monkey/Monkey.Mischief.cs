using System.Text.RegularExpressions;

namespace Strovane.Tools;

public sealed partial class Monkey
{
    private static readonly (double Weight, Action<Monkey> Act)[] Mischief =
    [
        (500, monkey => monkey.TapTarget()),
        (60, monkey => monkey.Do($"tap {monkey.Anywhere()}")),
        (30, monkey => monkey.Do($"drag {monkey.Anywhere()} {monkey.Anywhere()} {monkey.Pick(0.04, 0.2, 1)}")),
        (20, monkey => monkey.Do($"key {monkey.Pick("escape", "escape", "left", "right")} {monkey.Pick(0, 0, 1)}")),
        (20, monkey => monkey.Do("blur")),
        (8, monkey => monkey.Do($"away {monkey.SomeTime()}")),
        (6, monkey => monkey.Do($"clock {monkey.Pick(-1, 1) * monkey.SomeTime()}")),
        (2, monkey => monkey.Do("quit")),
        (2, monkey => monkey.Do("kill")),

        // Left to itself the monkey hardly builds, and would meet little of what progress brings.
        (4, monkey => monkey.Do($"bot {monkey.Pick(2, 10, 40)}")),

        // A lock-up that the next relaunch would clear must not go unnoticed.
        (8, monkey => monkey.Do("bot resume")),
    ];

    private void Misbehave()
    {
        LaunchIfEnded();

        // A video's only button closes it, and then it pays nothing.
        if (Game.Runtime.Foreground is not null && OneIn(2))
            Do("wait 5");
        Draw(Mischief, mischief => mischief.Weight).Act(this);

        // Most faults hide in the moment in which a panel is on its way, so most pauses are short.
        if (Game.IsRunning && Pick(0, 0, 0.1, 0.3, 0.3, 0.6, 1, 1.5, 3, 6) is var seconds and > 0)
            Do($"wait {seconds}");
    }

    private void LaunchIfEnded()
    {
        if (!Game.IsRunning)
            Do($"relaunch {SomeTime()}");
    }

    private void TapTarget()
    {
        if (Draw([.. Game.Targets], Appeal) is not { } target || Game.PointOn(target) is not { } point)
            return;

        Taps[target.Name] = Taps.GetValueOrDefault(target.Name) + 1;
        for (var left = Pick(1, 1, 1, 1, 1, 2, 2, 5); left > 0 && Game.IsRunning; left--)
            Do($"tap {point.X:0} {Screen.Height - point.Y:0}");
    }

    /// <summary>What has seldom been tapped comes first.</summary>
    private double Appeal(SceneObject target) => Shuns(target.Name) ? 0 : 1.0 / (1 + Taps.GetValueOrDefault(target.Name));

    /// <summary>A prestige leads back to the first world, and whoever takes packs never runs out of gems or sees another video.</summary>
    private bool Shuns(string name) => (name == "resetButton" && seed % 7 != 0) || (seed % 2 == 0 && Pack().IsMatch(name));

    private string Anywhere() => $"{_dice.Next((int)Screen.Width)} {_dice.Next((int)Screen.Height)}";

    private int SomeTime() => Pick(0, 2, 30, 400, 4000, 30_000, 100_000, OneIn(8) ? 40_000_000 : 700_000);

    [GeneratedRegex("^(gemPack|take|subActive|BeforeClaim)|Take$")]
    private static partial Regex Pack();
}
