/*
 * Builds the surroundings of the opera house: harbour, quay, bridge, yachts, far skyline and the
 * garden in front. DescribeSetting lays the ground and water first and then puts models on them,
 * taking its varied colours from the Scenery it is given. Dress separately adds the water current
 * and the flyover to the Site. Much is measured from s.Front or the site's office, so it follows
 * when those move.
 */
namespace Strovane.Content;

// Bennelong Point, with the Harbour Bridge and the north shore behind it and the Botanic Garden in front.
public sealed partial class SydneyOperaHouse
{
    private const string Harbour = "#2F9BDB";
    private const float NorthShore = 100;

    private static readonly (float X, float Z, float Yaw)[] Yachts =
        [(7, 30, -70), (-15, 30, 60), (-25, 36, -100), (-3, 44, 80), (30, 8, -60), (-36, 6, 100), (38, 30, -80)];

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#8FC66E", "#88BF67", patchCount: 0);
        s.CanalColour = Harbour;
        s.YardColour = "#E9D3B6";
        // The rectangle is centred on the point given to At, so the midpoint makes the water run
        // from s.Front to NorthShore. Were the front at 20, it would be 80 deep around z = 60.
        s.Water(Plan.Rect(2 * Scenery.Reach, NorthShore - s.Front).At(0, (NorthShore + s.Front) / 2), Harbour);
        Waterside.Quay(s, s.Site.Blueprint.Footprint.Ring(4.4f), "#D9BBA0");
        // The extra unit of depth carries the paving half a unit past s.Front, over the water's
        // edge, so that no strip of ground shows between them.
        s.Area(Plan.Rect(300, Bay.Depth + 1).At(0, s.Front - Bay.Depth / 2), "#D9BBA0");

        // The bridge stands well off across the water on the side of the greater shells, in the haze, not over their shoulder.
        s.Put(HarbourBridge, 16, 84, yaw: -6, scale: 1.15f);
        foreach (var (x, z, yaw) in Yachts)
            s.Put(Waterside.Yacht(s.OneOf("#F0796E", "#F5D36A", "#FFFFFF")), x, z, yaw);
        s.Scatter(34, new Rect(-70, NorthShore + 3, 190, 10), 2.4f, () => Skyscraper(s), isAligned: true);
        BotanicGarden(s);
    }

    public override void Dress(Site site)
    {
        Dressing.Current(site, new Vector3(8, -0.1f, 30), new Vector2(96, 30));
        // These waypoints lie at heights of 21 to 24, well above the highest shell tip at about
        // 11.4.
        Dressing.Flyover(site, new(-70, 22, 20), new(-20, 22, 26), new(20, 21, 22), new(80, 24, 40));
    }

    private static Action<MeshBuilder> Skyscraper(Scenery s)
    {
        // Drawn here and not inside the returned lambda, so a tower keeps its colour and height
        // however often its mesh is built. Next excludes its upper bound, which gives 2 to 5
        // storeys.
        var (colour, storeys) = (s.OneOf("#B4C6D8", "#D8D5CC", "#9DB7CF"), s.Random.Next(2, 6));
        return m => m
            .Paint(colour).Block(default, new(3.4f, storeys * 1.8f + 0.6f, 3.4f))
            .Paint("#86A3C2").Row(storeys, new(0, 1.8f, 0), band => band.Block(new(0, 0.8f, 0), new(3.5f, 0.7f, 3.5f)));
    }

    private static void BotanicGarden(Scenery s)
    {
        // The garden is symmetrical about x - 2, so the fountain walk, beds and trees must shift
        // together.
        var (x, z) = (s.Site.Office.X, s.Site.Office.Z);
        s.Promenade("#E6D8BB");
        s.FountainWalk(new(x - 2, z - 9), "#E6D8BB", "#EFE4D0");
        foreach (var side in new[] { -1, 1 })
        {
            s.Put(Parterres.Bed(4.6f, 1.6f, "#F08A6C", "#F5D36A"), x - 2 + side * 5, z - 4.6f);
            for (var tree = 0; tree < 6; tree++)
            {
                var model = tree % 2 == 0 ? Flora.RoundTree("#A993E0") : Flora.Palm();
                // Trees step outward from 8 to 25 and one unit back each time, with the odd ones,
                // the palms, a further 2.5 back: the z offsets run -11, -7.5, -9, -5.5, -7, -3.5.
                s.Put(model, x - 2 + side * (8 + tree * 3.4f), z - 11 + tree % 2 * 2.5f + tree, s.Between(0, 360), 0.9f);
            }
        }
    }

    // The steel arch between its pairs of granite pylons.
    private static void HarbourBridge(MeshBuilder m)
    {
        const int panels = 7;
        const float halfSpan = 17;
        const float deck = 3.6f;
        // A parabola from the crown at panel 0 to the foot at the last panel. The cast keeps the
        // division from being done in integers, which would flatten the curve. For the lower
        // chord, panel 3 gives 10 - 9.6 * 9 / 49, about 8.2.
        static Vector3 Chord(int panel, float foot, float crown) =>
            new(halfSpan * panel / panels, Maths.Lerp(crown, foot, (float)panel * panel / (panels * panels)), -1.3f);

        // Only a quarter of the bridge is drawn inside the two mirrors; the deck crosses both axes
        // and stays outside them.
        m.Paint("#7D8A99").Box(new(0, deck, 0), new(190, 0.5f, 2.6f)).MirrorX(half => half.MirrorZ(truss =>
        {
            for (var panel = 0; panel < panels; panel++)
            {
                var (low, high) = (Chord(panel, 0.4f, 10), Chord(panel, 6, 12));
                // The upright hangs from the top chord to the deck, except at panel 6, where the
                // lower chord has dropped to about 2.9 and the upright reaches down to it.
                truss.Beam(low, Chord(panel + 1, 0.4f, 10), 0.42f).Beam(high, Chord(panel + 1, 6, 12), 0.36f)
                    .Beam(high with { Y = MathF.Min(deck, low.Y) }, high, 0.16f).Beam(low, Chord(panel + 1, 6, 12), 0.16f);
            }

            truss.Paint("#D6C8B0").Taper(new(halfSpan + 1.1f, 0, -1.6f), new(2.8f, 1.9f), new(2, 1.3f), 7.6f)
                .Block(new(halfSpan + 1.1f, 7.6f, -1.6f), new(1.5f, 0.6f, 1))
                .Row(8, new(8, 0, 0), pier => pier.Block(new(halfSpan + 9, 0, -0.8f), new(0.8f, deck, 0.6f)));
        }));
    }
}
