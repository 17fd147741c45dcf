/*
 * Sets the arena among streets, ruins, an aqueduct, houses and trees. DescribeSetting lays the
 * ground first, then the landmarks at fixed places, and last scatters houses and plants over wide
 * rectangles. OldMarble is shared with the ornaments.
 */
namespace Strovane.Content;

// The valley of the Forum: ruins and umbrella pines, an aqueduct, and the living city beyond.
public sealed partial class Colosseum
{
    private const string OldMarble = "#E9E0CD";

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#9DBE68", "#93B660");
        s.Street(new(-120, 72), new(0, 24), width: 3, "#B9B2A6", "#D8CFBC", marking: null);
        s.Street(new(7, 17), new(38, 150), width: 3, "#B9B2A6", "#D8CFBC", marking: null);
        // The paving laid next is 0.6 smaller all round, which leaves this as a border.
        s.Area(Plan.Ellipse(Long + 6.6f, Short + 6.6f), "#DDD2B9");
        s.Paving(Plan.Ellipse(Long + 6, Short + 6), "#C4BDB0", 1.2f);

        // Ancient Rome lies just behind, and the living city beyond it.
        s.Put(Antiquities.TriumphalArch(OldMarble), 12.7f, 46, yaw: 10, scale: 1.3f, radius: 4);
        s.Put(Antiquities.TempleRuin(OldMarble), -7.7f, 50, yaw: -18, scale: 1.3f, radius: 4);
        s.Put(Antiquities.TempleRuin(OldMarble), -38, 10, yaw: 30, scale: 1.3f, radius: 4);
        // Spans are 2.6 long before scaling, so the step carries the same 1.3 as the scale; change
        // one alone and the 49 spans gap or overlap.
        for (var span = -24; span <= 24; span++)
            s.Put(Antiquities.AqueductSpan("#D3AE8A"), 15.8f + span * 2.6f * 1.3f, 66, scale: 1.3f, radius: 1.6f);
        // Starts at z = 73, behind the aqueduct at 66. The repeated 2 makes two storeys likelier
        // than three.
        s.Scatter(170, new Rect(-120, 73, 255, 68), 2.7f,
            () => Neighbours.House(s.OneOf("#EBC99A", "#E6B692", "#F0DDB8"), "#C98664", s.OneOf(2, 2, 3), roofHeight: 0.9f),
            isAligned: true);
        // The tree is wrapped in another At to enlarge it.
        s.Scatter(80, new Rect(-94, -10, 188, 74), 2.6f, () => m => m.At(default, default, new(1.7f), Flora.UmbrellaPine()));
        s.Scatter(80, new Rect(-85, -17, 170, 100), 1, () => m => m.At(default, default, new(1.3f), Flora.Cypress()));
        s.Scatter(110, new Rect(-68, -82, 136, 60), 1.1f,
            () => s.OneOf(Flora.Bush(), Flora.Bush("#86AE5E"), Flora.Olive(), Antiquities.Stump(OldMarble),
                Antiquities.FallenDrums(OldMarble)));
        s.StrewForeground(2.2f, 14, 2.7f, () => s.OneOf(
            Flora.Bush(), Flora.Bush("#86AE5E"), Flora.Bush("#DE9AAE"), Antiquities.Stump(OldMarble), Antiquities.FallenDrums(OldMarble)));
    }
}
