using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>
/// A kind's table with its four cabins, and the character who works there. Both belong to the scene; the office places them.
/// </summary>
public static class ManagerTable
{
    /// <summary>Inactive, until the office shows it. It also gives the character his doors and his power button.</summary>
    public static SceneObject Build(ConstructionManager manager, Action startWorking)
    {
        var kind = manager.currentManager;
        var table = new SceneObject(kind == Manager.WorkerManager ? "workerManagerCabins" : "deliveryManagerCabins").Hidden();
        manager.openAngle = 100;
        manager.cabinDoors = [.. Ranks.All.Select(rank => AddCabin(table, rank))];
        table.AddChild("furniture").Add(new MeshRenderer(() => OfficeMeshes.Furniture(kind)));
        table.AddChild($"table{kind}", new Vector3(0, 1.1f, 0)).With(
            new Collider { Size = new Vector3(OfficeLayout.Width, 2.2f, 4) },
            new TableClickManager { currentManager = kind });
        return table.With(PowerButton(manager, startWorking));
    }

    /// <summary>
    /// His models stand under his table, so that he is not seen sitting on air where that is still locked, as after a prestige.
    /// </summary>
    public static SceneObject Character(ConstructionManager manager, SceneObject table)
    {
        var kind = manager.currentManager;
        manager.managerModel = [.. Ranks.All.Select(rank => ManagerFigures.Build(kind, rank).With(Bubble(manager)))];
        table.With(manager.managerModel);
        return new SceneObject(kind == Manager.WorkerManager ? "workerManager" : "deliveryManager").With(manager);
    }

    /// <summary>Returns the cabin's door, which is the gate of its terrace.</summary>
    private static SceneObject AddCabin(SceneObject table, Rank rank)
    {
        var cabin = table.AddChild($"{rank}Cabin");
        cabin.SetActive(rank == Rank.Ordinary);
        cabin.Add(new MeshRenderer(() => OfficeMeshes.Terrace(rank)));
        cabin.AddChild("hut", OfficeLayout.Cabin).With(new MeshRenderer(() => OfficeMeshes.Cabin(rank)), new RotateManagerCabin());
        return cabin.AddChild("gate", OfficeLayout.Gate - new Vector3(OfficeLayout.GateWidth / 2, 0, 0))
            .With(new MeshRenderer(() => OfficeMeshes.Gate(rank)));
    }

    private static SceneObject PowerButton(ConstructionManager manager, Action startWorking)
    {
        var button = Kit.PictureButton(Art.RoundFace(Palette.Buy), startWorking, 116, 116).Named($"power{manager.currentManager}")
            .With(Kit.Icon(null, 78).Placed(0, 5).As(out manager.powerImage));
        var countdown = Kit.Paragraph(null, 2, TextStyle.Caption with { Size = 30, Alignment = Anchor.Top }, 170)
            .As(out manager.gameTimerText);
        var sign = Kit.Slot(190, 116, button.Placed(0, 72).As(out manager.powerButton), countdown.Placed(0, -42));
        return new SceneObject("powerButtonCanvas") { LocalPosition = OfficeLayout.Cabin with { Y = 1.4f } }.Hidden()
            .With(new Canvas { InWorld = true }, new OfficeSign(sign.Get<Box>())).With(sign).As(out manager.powerButtonCanvas);
    }

    private static SceneObject Bubble(ConstructionManager manager)
    {
        var bubble = new SceneObject("talkingBubble") { LocalPosition = new Vector3(0, 1.5f, 0) }.Hidden()
            .With(new Canvas { InWorld = true, UnitSize = 0.016f })
            .With(Kit.Icon(Art.PepTalk, 84).Placed(44, 40).With(new Bob { Reach = new Vector2(0, 8), Seconds = 0.6f }));
        return new SceneObject("talk").With(bubble.With(new ManagerTalkingBubble { targetObject = bubble }))
            .With(new PepTalk(manager, bubble));
    }
}
