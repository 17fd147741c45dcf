using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Tools;

/// <summary>What tests and shots of the hired managers have in common.</summary>
public static class ManagerPlay
{
    /// <summary>The second world after a prestige, the first in which both tables stand from the start, with these rosters.</summary>
    public static Setup Staffed(RosterEntry[] workers, RosterEntry[] deliveries) => new()
    {
        World = 2,
        Stored =
        [
            ("IsFirstTimePrestigeUsed", 1),
            .. Records(WorkerManagerUi.ManagerKind, workers),
            .. Records(DeliveryManagerUi.ManagerKind, deliveries),
        ],
    };

    /// <summary>The six lessons of a kind: each one's window, and what it asks to be tapped.</summary>
    public static (string Window, string Target)[] LessonTaps(Manager kind)
    {
        var own = kind == Manager.WorkerManager ? "Manager" : "Delivery";
        return
        [
            ($"{own}LessonTable", $"table{kind}"),
            ($"{own}LessonHire", $"hire{kind}"),
            ("ManagerLessonFree", "freeManagerButton"),
            ("ManagerLessonOk", "oKButton"),
            ("ManagerLessonAssign", "assignButton"),
            ($"{own}LessonStart", $"power{kind}"),
        ];
    }

    private static IEnumerable<(string, object)> Records(string kind, RosterEntry[] roster)
    {
        yield return ($"TotalHired{kind}Managers", roster.Length);
        foreach (var (index, entry) in roster.Index())
        {
            var keys = new ManagerKeys(kind, index + 1);
            yield return (keys.Rank, entry.Rank.ToString());
            yield return (keys.Type, entry.Type.ToString());
            yield return (keys.Power, entry.Power);
            yield return (keys.IsAssigned, entry.IsAssigned ? 1 : 0);
        }
    }
}
