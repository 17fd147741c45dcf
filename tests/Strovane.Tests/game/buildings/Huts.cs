using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Tests;

/// <summary>A small building for each way of running a yard: one hut for each worker group, the first with a door and panes.</summary>
internal sealed class Huts(int units = 1, int groups = 1, VehicleType vehicle = VehicleType.Truck, float height = 4) : Monument
{
    /// <summary>The game time that each frame lasts; longer than the target's when frames run long.</summary>
    public float FrameSeconds { get; init; } = 1f / Driver.FramesPerSecond;

    public override int Number => 1;

    public override string Name => "Huts";

    public override VehicleType Vehicle => vehicle;

    public override Registrars[] Groups =>
    [
        Registrars.Of<BuildingBricksScript, BuildingRamps, BuildingPathScript>(),
        .. Enumerable.Repeat(Registrars.Of<Building3BricksScript, Building3Ramps, Building3PathScript>(), groups - 1),
    ];

    public override int Units => units;

    public override Bond Bond => Bond.Of(0.8f);

    /// <summary>The second site of the series, built as these huts. With the smart settings its deliveries can be upgraded.</summary>
    public Driver Play(int workers, string settings = "classic", params (string Key, object Value)[] stored) => Tools.Play.Site(new Setup
    {
        World = 2,
        Money = 1e15,
        Settings = settings,
        PlayFrame = runtime => runtime.Step(FrameSeconds),
        Stored = [("TotalEmployeesUnlocked", workers), .. stored],
        Game = () =>
        {
            var game = GameContent.Create();
            foreach (var monument in Monuments.All)
                game.Assets[monument.AssetKey] = Asset;
            return game;
        },
    });

    public override void Describe(Masonry m)
    {
        Opening[] fittings = [new Opening(1.2f, 0, 1.6f, Fill: Stone.Wood("#885522")).On(0), new(1, 2.2f, 1, Fill: Stone.Glass("#88CCFF"))];
        for (var group = 0; group < groups; group++)
        {
            var openings = group == 0 ? fittings : [];
            m.In(new Section(null, group == 0 ? 70 : 290, group), () =>
                m.At((groups - 1) * 5 - group * 10, 0, () => m.Walls(Plan.Rect(5, 5), 0, height, Stone.Of("#CC7755"), openings)));
        }
    }

    public override void DescribeSetting(Scenery s) => s.Ground("#88AA66", "#80A060");

    protected override Ornament[] DescribeOrnaments() => new SantoriniChapel().Ornaments;
}
