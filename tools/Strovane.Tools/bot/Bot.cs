using Strovane.Game.Managers;
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tools;

/// <summary>
/// A player who uses nothing but taps: he follows the lessons, buys what is cheapest, takes no pack and watches no video he can
/// refuse. He decides from what is on the screen at each look and remembers nothing, so he can take over a game in any state.
/// </summary>
public sealed partial class Bot(Driver game)
{
    /// <summary>Three looks, and so at most three taps, a second.</summary>
    private const int FramesPerLook = 10;

    private const int StallSeconds = 240;

    private static GameManager Site => GameManager.Instance;

    private static GamePlayGui Gui => GamePlayGui.Instance;

    /// <summary>Grows with every piece that is handed out, and stands still outside a site.</summary>
    private static int PiecesTaken => GameManager.Current?.bricks.Sum(group => group.currentBrickIndex) ?? 0;

    private bool IsOfferedTheWayOn =>
        game.IsOnSite && Gui.HasCompletedBuilding && (Gui.tapToContinuePanel.ActiveSelf || Gui.prestigePanel.ActiveSelf);

    /// <summary>Plays until the building in hand stands whole, and goes on from it: to the next one, or through the prestige.</summary>
    public BuildingReport FinishBuilding()
    {
        var start = game.Frames;
        Until(() => IsOfferedTheWayOn);

        var place = Site.CanResetData ? Site.CurrentWorkingIndex : Site.CurrentWorkingIndex - 1;
        var name = Monuments.Numbered(BuildingOrderManager.Instance.GetMyBuildingNumber(place)).Name;
        var (pieces, shown) = (game.PiecesTotal, game.PiecesShown);
        if (shown < pieces)
            throw new DriverException($"{name} is complete with {pieces - shown} of its {pieces} pieces hidden.");

        var report = new BuildingReport(place + 1, name, 0, pieces, Site._totalEmployeesUnlocked, Site.employeeSpeed, $"{Site.totalMoney}");
        var finished = Site;
        Until(() => GameManager.Current != finished);
        return report with { Minutes = (game.Frames - start) / (60.0 * Driver.FramesPerSecond) };
    }

    /// <summary>Plays until the condition holds at a look. It fails when the building stops rising.</summary>
    public Bot Until(Func<bool> isDone)
    {
        if (!game.IsRunning)
            game.Relaunch();
        game.Release();

        var (taken, takenAt) = (PiecesTaken, game.Frames);
        while (!isDone())
        {
            var next = game.Frames + FramesPerLook;
            Look();
            game.Step((int)(next - game.Frames));

            if (PiecesTaken is var now && now > 0 && now != taken)
                (taken, takenAt) = (now, game.Frames);
            else if (game.Frames - takenAt > StallSeconds * Driver.FramesPerSecond)
                throw new DriverException($"Nothing was built for {StallSeconds} s, under {Cover()?.Name ?? "no window"}. {game.Dump()}");
        }

        return this;
    }

    public Bot PlayFor(double seconds)
    {
        var end = game.Frames + seconds * Driver.FramesPerSecond;
        return Until(() => game.Frames >= end);
    }

    /// <summary>Plays until the site is in the player's hands again: nothing over it, its buttons back, and the building rising.</summary>
    public Bot ResumeWork()
    {
        var (deadline, taken) = (game.Frames + 2 * StallSeconds * Driver.FramesPerSecond, 0);
        return Until(() =>
        {
            if (game.Frames > deadline)
                throw new DriverException($"The site did not come back, under {Cover()?.Name ?? "no window"}. {game.Dump()}");
            var isClear = game.IsOnSite && Cover() is null && Gui is { IsStackEmpty: true, otherPanel.ActiveSelf: true };
            var before = taken;
            taken = PiecesTaken;
            return isClear && before > 0 && taken > before;
        });
    }

    private void Look()
    {
        if (Cover() is { } cover)
            Answer(cover);
        else if (game.IsOnSite)
            Work();
        else if (Scenes.ActiveName == SceneNames.World)
            TapNamed(game.Get<WorldUiScript>().Object, "closeWorldButton");
    }

    private bool TryTap(Component target) => TryTap(target.Object);

    private bool TryTap(SceneObject? target)
    {
        if (target is not { ActiveInHierarchy: true } || target.Find<Control>() is { IsUsable: false })
            return false;
        if (game.PointOn(target) is not { } point)
            return false;
        game.Tap(point);
        return true;
    }

    private bool TapNamed(SceneObject root, string startOfName) =>
        TapNamed(root, name => name.StartsWith(startOfName, StringComparison.Ordinal));

    private bool TapNamed(SceneObject root, Func<string, bool> isWanted) =>
        root.SelfAndDescendants().Where(widget => isWanted(widget.Name)).ToList().Exists(TryTap);
}
