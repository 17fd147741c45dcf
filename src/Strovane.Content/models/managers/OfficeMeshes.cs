/*
 * Builds the meshes of the managers' offices. Each public method starts a new MeshBuilder, chains
 * painted shapes and returns the built mesh; nothing is cached, and ManagerTable passes the calls
 * to MeshRenderer as functions. Paint holds for the shapes that follow it, so the order within a
 * chain matters. Shared measures come from OfficeLayout, which also defines the managers' paths,
 * so fences, gate and podium stay where they walk. Rank colours come from ManagerDress.
 */
using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>The managers' furniture, and the cabins, terraces and gates that grow grander with the rank.</summary>
public static class OfficeMeshes
{
    private const string Glass = "#A9DDF7";
    private const string Cream = "#FFF6E5";
    private const string Gold = "#FFC928";
    private const string Ink = "#394B70";
    private const string Timber = "#C8894A";

    /// <summary>Square, with a window on every side, since some worlds turn it.</summary>
    public static Mesh Cabin(Rank rank)
    {
        var colour = ManagerDress.ColourOf(rank);
        // An Ordinary cabin has coloured walls with cream trim; higher ranks swap the two. The
        // layers on each side step outwards so that none is buried: the wall ends at z -0.925, the
        // trim at -0.96, the glass at -0.98 and the door knob at -1.01.
        var cabin = new MeshBuilder()
            .Paint("#B9B4A8").Block(default, new(2, 0.12f, 2))
            .Paint(rank == Rank.Ordinary ? colour : Color.Hex(Cream)).Block(default, new(1.85f, 1.45f, 1.85f))
            .Around(4, side => side
                .Paint(rank == Rank.Ordinary ? Color.Hex(Cream) : colour).Box(new(0.38f, 0.88f, -0.93f), new(0.72f, 0.62f, 0.06f))
                .Block(new(-0.42f, 0.12f, -0.93f), new(0.52f, 1.08f, 0.06f))
                .Paint(Glass).Box(new(0.38f, 0.88f, -0.95f), new(0.56f, 0.46f, 0.06f))
                .Paint(Gold).Box(new(-0.27f, 0.62f, -0.97f), new(0.08f)));
        // Equal to the height of the walls, 1.45, on which each roof rests. Change both together.
        var eaves = new Vector3(0, 1.45f, 0);
        switch (rank)
        {
            case Rank.Ordinary:
                cabin.Paint("#E6EAF0").BevelBox(eaves, new(2.1f, 0.2f, 2.1f), 0.06f)
                    .Paint("#AEB7C8").Block(eaves + new Vector3(0.4f, 0.1f, 0.3f), new(0.6f, 0.28f, 0.5f))
                    .Paint(colour)
                        .Row(3, new(0, 0, 0.5f), rib => rib.Block(eaves + new Vector3(-0.45f, 0.1f, -0.5f), new(0.8f, 0.05f, 0.2f)));
                break;
            case Rank.Rare:
                cabin.Paint(colour).Gable(eaves, new(2.3f, 0.8f, 2.3f), ridgeAlongX: true)
                    .Paint("#C9644A").Block(eaves + new Vector3(0.6f, 0.3f, 0.3f), new(0.3f, 0.7f, 0.3f));
                break;
            case Rank.Epic:
                // The tiers are stacked by hand: the taper rises 0.6 from 1.45 to 2.05, the glass
                // 0.25 to 2.3, and the pyramid 0.4 to 2.7, where the ball sits. A new height for
                // one moves all those above it.
                cabin.Paint(colour).Taper(eaves, new(2.3f), new(1.3f), 0.6f)
                    .Paint(Glass).Block(eaves with { Y = 2.05f }, new(0.8f, 0.25f, 0.8f))
                    .Paint(colour).Pyramid(eaves with { Y = 2.3f }, new(1.15f, 0.4f, 1.15f))
                    .Paint(Gold).Sphere(eaves with { Y = 2.72f }, 0.1f);
                break;
            default:
                // The slab tops out at 1.45 + 0.2 = 1.65, where the dome begins. The cone starts
                // at 2.5, slightly inside the dome's top at 2.55, so no gap shows.
                cabin.Paint("#FFFFFF").Around(4, corner => corner.Cylinder(new(0.98f, 0.1f, 0.98f), 0.13f, 1.35f, 8))
                    .Block(eaves, new(2.3f, 0.2f, 2.3f))
                    .Paint(Gold).Dome(eaves with { Y = 1.65f }, new(0.9f, 0.9f, 0.9f), 14).Cone(eaves with { Y = 2.5f }, 0.1f, 0.45f, 6)
                    .Around(4, corner => corner.Sphere(new(0.98f, 1.76f, 0.98f), 0.15f));
                break;
        }

        return cabin.Build();
    }

    /// <summary>
    /// The floor, rug, fence and plants of one rank. The gate is a separate mesh, so that it can
    /// swing.
    /// </summary>
    public static Mesh Terrace(Rank rank)
    {
        var (floor, rug) = rank switch
        {
            Rank.Ordinary => ("#D9B582", "#CBA46E"),
            Rank.Rare => ("#E4EDF5", "#9CC8F2"),
            Rank.Epic => ("#B9825A", "#9A55D4"),
            _ => ("#FAF3E0", "#D93B35"),
        };
        const float half = OfficeLayout.Width / 2 - 0.1f;
        const float z = OfficeLayout.FenceZ;
        // The rug is as thick as the floor but raised by 0.02, so only that much shows above it.
        // The fence colour comes last because Fence paints nothing itself.
        var terrace = new MeshBuilder()
            .Paint(floor).Block(new(0, 0, -0.5f), new(OfficeLayout.Width, OfficeLayout.FloorHeight, 2.9f))
            .Paint(rug).Block(new(0.75f, 0.02f, -0.6f), new(2.5f, OfficeLayout.FloorHeight, 2))
            .Paint(FenceColour(rank));
        // The front fence leaves the gate's opening free: with the gate at x 2.3 and 1 wide, it
        // runs from -3.05 to 1.8 and again from 2.8 to 3.05. The third stretch closes the side at
        // +x.
        Fence(terrace, new(-half, 0, z), new(OfficeLayout.Gate.X - OfficeLayout.GateWidth / 2, 0, z));
        Fence(terrace, new(OfficeLayout.Gate.X + OfficeLayout.GateWidth / 2, 0, z), new(half, 0, z));
        Fence(terrace, new(half, 0, z), new(half, 0, -1.85f));
        // One more plant than the rank's index, set leftwards from x 2.6: an index of 2 gives
        // plants at 2.6, 1.55 and 0.5.
        for (var i = 0; i < rank.Index() + 1; i++)
            terrace.At(new(2.6f - i * 1.05f, OfficeLayout.FloorHeight, -1.72f), PotPlant);
        return terrace.Build();
    }

    /// <summary>Hinged at its origin.</summary>
    public static Mesh Gate(Rank rank) => new MeshBuilder()
        .Paint(ManagerDress.ColourOf(rank)).Row(2, new(0, 0.26f, 0), rail => rail.Box(new(0.5f, 0.16f, 0), new(0.9f, 0.09f, 0.06f)))
        .Row(4, new(0.23f, 0, 0), slat => slat.Block(new(0.15f, 0.04f, 0), new(0.12f, 0.52f, 0.08f)))
        .Build();

    /// <summary>What stays whatever the rank: the pavement, the podium, the chair and the desk.</summary>
    public static Mesh Furniture(Manager kind)
    {
        var layout = OfficeLayout.Of(kind);
        // Podium marks the spot where the manager stands, on top. The block starts at the ground
        // and takes that Y, 0.6, as its height.
        var podium = OfficeLayout.Podium with { Y = 0 };
        // The pavement is 0.01 lower than the terrace floor and meets its front edge at z 0.95.
        // The desk is nested in the seat, so it follows the chair's place, yaw and scale.
        return new MeshBuilder()
            .Paint("#D8D4C8").Block(new(0, 0, 1.48f), new(OfficeLayout.Width, OfficeLayout.FloorHeight - 0.01f, 1.06f))
            .Paint("#FF9F1C").Block(podium, new(0.9f, OfficeLayout.Podium.Y, 0.85f))
            .Paint("#FFC928").Block(podium + new Vector3(0.62f, 0, 0), new(0.36f, 0.36f, 0.85f))
            .At(layout.Chair, new(0, layout.ChairYaw, 0), new(ManagerFigures.Stature), seat => seat
                .Paint(Ink).Frustum(default, 0.24f, 0.05f, 0.16f, 6)
                .Paint("#F0483E").BevelBox(new(0, 0.22f, 0), new(0.58f, 0.14f, 0.52f), 0.05f)
                .BevelBox(new(0, 0.42f, -0.28f), new(0.56f, 0.42f, 0.1f), 0.04f)
                .At(new(0, 0, 0.8f), desk => Desk(desk, kind)))
            .Build();
    }

    /// <summary>The arrow over the table in the first lesson; its tip is at the origin.</summary>
    public static Mesh Arrow() => new MeshBuilder()
        .Paint("#F0483E").Frustum(default, 0, 0.6f, 0.8f, 12).Cylinder(new(0, 0.8f, 0), 0.26f, 0.7f, 12).Build();

    /// <summary>
    /// The top of the desk is at 0.52 + 0.05 = 0.57, and what lies on it is placed from that
    /// height.
    /// </summary>
    private static void Desk(MeshBuilder desk, Manager kind)
    {
        desk.Paint("#9A6234").MirrorX(leg => leg.Block(new(0.58f, 0, 0), new(0.28f, 0.48f, 0.6f)))
            .Paint(Timber).BevelBox(new(0, 0.52f, 0), new(1.6f, 0.1f, 0.75f), 0.03f)
            .Paint(Cream).Cylinder(new(0.6f, 0.57f, -0.12f), 0.08f, 0.14f, 6);
        if (kind == Manager.WorkerManager)
        {
            desk.Paint("#2F6FC8").Box(new(-0.12f, 0.58f, 0), new(0.95f, 0.02f, 0.55f))
                .Paint(Cream).Pyramid(new(-0.35f, 0.59f, 0.05f), new(0.3f, 0.3f, 0.3f));
        }
        else
        {
            desk.Paint("#E3B778").Block(new(-0.5f, 0.57f, 0.05f), new(0.36f, 0.26f, 0.36f))
                .Paint(Ink).Box(new(0.1f, 0.58f, -0.08f), new(0.46f, 0.03f, 0.3f)).Box(new(0.1f, 0.73f, 0.1f), new(0.46f, 0.32f, 0.04f));
        }
    }

    private static string FenceColour(Rank rank) => rank switch
    {
        Rank.Ordinary => Timber,
        Rank.Legendary => Gold,
        _ => "#FFFFFF",
    };

    /// <summary>
    /// Posts and two rails between two points, in whatever colour the builder has at the time.
    /// </summary>
    private static void Fence(MeshBuilder fence, Vector3 start, Vector3 end)
    {
        // Rounds to the number of gaps nearest to 0.7 wide: 4.85 gives 7 gaps of about 0.69 and 8
        // posts. The 0.25 stretch beside the gate would round to 0, which is also the divisor
        // below, so at least 1 is kept.
        var gaps = Math.Max(1, (int)MathF.Round(Vector3.Distance(start, end) / 0.7f));
        fence.Row(gaps + 1, (end - start) / gaps, post => post.Block(start, new(0.12f, 0.68f, 0.12f)))
            .Row(2, new(0, 0.24f, 0), rail => rail.Beam(start with { Y = 0.32f }, end with { Y = 0.32f }, 0.07f));
    }

    /// <summary>
    /// Sets its own colours, so whatever is drawn after it must paint again.
    /// </summary>
    private static void PotPlant(MeshBuilder plant) =>
        plant.Paint("#D9774E").Frustum(default, 0.12f, 0.17f, 0.2f, 7).Paint("#58B548").Sphere(new(0, 0.34f, 0), 0.21f, 7);
}
