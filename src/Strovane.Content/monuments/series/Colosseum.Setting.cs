namespace Strovane.Content;

// The valley of the Forum: ruins and umbrella pines, an aqueduct, and the living city beyond.
public sealed partial class Colosseum
{
    private const string OldMarble = "#E9E0CD";

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#9DBE68", "#93B660");
        s.Street(new(-70, 42), new(0, 14), width: 3, "#B9B2A6", "#D8CFBC", marking: null);
        s.Street(new(4, 10), new(22, 110), width: 3, "#B9B2A6", "#D8CFBC", marking: null);
        s.Area(Plan.Ellipse(Long + 5.6f, Short + 5.6f), "#DDD2B9");
        s.Paving(Plan.Ellipse(Long + 5, Short + 5), "#C4BDB0", 1.2f);

        // Ancient Rome lies just behind, and the living city beyond it.
        s.Put(Antiquities.TriumphalArch(OldMarble), 7.4f, 27, yaw: 10, radius: 4);
        s.Put(Antiquities.TempleRuin(OldMarble), -4.5f, 29, yaw: -18, radius: 4);
        s.Put(Antiquities.TempleRuin(OldMarble), -24, 8, yaw: 30, radius: 4);
        for (var span = -18; span <= 18; span++)
            s.Put(Antiquities.AqueductSpan("#D3AE8A"), 9.2f + span * 2.6f, 39, radius: 1.6f);
        s.Scatter(90, new Rect(-70, 43, 150, 40), 2.7f,
            () => Neighbours.House(s.OneOf("#EBC99A", "#E6B692", "#F0DDB8"), "#C98664", s.OneOf(2, 2, 3), roofHeight: 0.9f),
            isAligned: true);
        s.Scatter(46, new Rect(-55, -6, 110, 43), 2, () => m => m.At(default, default, new(1.25f), Flora.UmbrellaPine()));
        s.Scatter(50, new Rect(-50, -10, 100, 60), 0.8f, () => Flora.Cypress());
        s.Scatter(70, new Rect(-40, -48, 80, 36), 1.1f,
            () => s.OneOf(Flora.Bush(), Flora.Bush("#86AE5E"), Flora.Olive(), Antiquities.Stump(OldMarble),
                Antiquities.FallenDrums(OldMarble)));
        s.StrewForeground(2.2f, 14, 2.7f, () => s.OneOf(
            Flora.Bush(), Flora.Bush("#86AE5E"), Flora.Bush("#DE9AAE"), Antiquities.Stump(OldMarble), Antiquities.FallenDrums(OldMarble)));
    }
}
