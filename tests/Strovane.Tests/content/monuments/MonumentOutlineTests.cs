namespace Strovane.Tests;

/// <summary>Outlines that a player would find wrong, measured on the bricks themselves.</summary>
public sealed class MonumentOutlineTests
{
    /// <summary>
    /// The real Colosseum is 48 m high and 189 m across, the Opera House's shells rise 65 m over a podium 183 m long, and the
    /// Temple of Heaven is broader than it is tall. Any taller for their width across the view, the first reads as a drum and
    /// the others as towers.
    /// </summary>
    [Theory]
    [InlineData(3, 0.27f)]
    [InlineData(9, 1)]
    [InlineData(25, 0.45f)]
    public void A_monument_is_no_taller_for_its_width_than_the_real_one(int number, float mostHeightPerWidth)
    {
        var blueprint = new Blueprint(Monuments.Numbered(number));
        var width = blueprint.Footprint.Max.X - blueprint.Footprint.Min.X;
        Assert.InRange(blueprint.Height / width, 0, mostHeightPerWidth);
    }

    /// <summary>
    /// The tower leans 3.97 degrees to the south; seen from the east, as it stands in its setting, the belfry overhangs to the
    /// left. Seven degrees, or the other way, and those who know it see another tower.
    /// </summary>
    [Fact]
    public void Pisa_leans_four_degrees_to_the_left()
    {
        var pieces = new Blueprint(new PisaTower()).Pieces;
        var top = pieces.Max(piece => piece.Top);

        // The level step that the tower stands in, and the belfry's crown, each by the middle of its widest ring.
        var (step, crown) = (Of(pieces.Where(piece => piece.Bottom < 0.01f)), Of(pieces.Where(piece => piece.Bottom > top - 3.5f)));
        var lean = MathF.Atan2(step.Middle.X - crown.Middle.X, top - 0.3f) * 180 / MathF.PI;
        Assert.InRange(lean, 3.5f, 4.5f);
        Assert.InRange(crown.Middle.Y - step.Middle.Y, -0.3f, 0.3f);
    }

    /// <summary>
    /// The real tower stands 56.7 m high on a foot 15.5 m across. As stout as three to one, it reads as a round keep.
    /// </summary>
    [Fact]
    public void Pisa_is_over_three_and_a_half_times_as_high_as_it_is_broad()
    {
        var blueprint = new Blueprint(new PisaTower());
        // Across the blind arcade of the ground storey, above the steps it stands in.
        var across = blueprint.Pieces.Where(piece => piece.Bottom <= 2 && piece.Top > 2)
            .SelectMany(piece => piece.Corners).Select(corner => corner.X).ToList();
        Assert.InRange(blueprint.Height / (across.Max() - across.Min()), 3.5f, 4);
    }

    /// <summary>
    /// The gate's columns are 15 m high, and the entablature and attic over them less than half as high: the quadriga on top
    /// brings the whole to 26 m. Of the five passages the middle one is 5.65 m wide and the others 3.8 m, so that between the
    /// columns in front the middle gap is plainly the widest.
    /// </summary>
    [Fact]
    public void Brandenburg_Gate_stands_on_tall_columns_about_a_wide_middle_passage()
    {
        var pieces = new Blueprint(new BrandenburgGate()).Pieces;

        // Over a side passage, between its walls: the step, nothing up to the architrave, then the entablature and attic.
        var overPassage = pieces.Where(piece => piece.Centre.X is > 5.3f and < 6.3f).ToList();
        var step = overPassage.Where(piece => piece.Bottom < 0.01f).Max(piece => piece.Top);
        var architrave = overPassage.Where(piece => piece.Bottom > step).Min(piece => piece.Bottom);
        var attic = overPassage.Max(piece => piece.Top);
        Assert.InRange((attic - architrave) / (architrave - step), 0.3f, 0.5f);

        // The clear gaps between the front row of columns, halfway up their shafts, from left to right.
        var shafts = SpansAcross(pieces.Where(piece => piece.Bottom <= 3 && piece.Top > 3 && piece.Centre.Z < -1.8f));
        Assert.Equal(6, shafts.Count);
        var gaps = shafts.Zip(shafts.Skip(1), (left, right) => right.From - left.To).ToList();
        var sides = gaps.Where((_, i) => i != 2).Min();
        Assert.InRange(gaps[2] / sides, 1.5f, 2);

        // Behind the columns, between the walls themselves, the middle passage is nearly twice as wide as the others.
        var walls = SpansAcross(pieces.Where(piece =>
            piece.Bottom <= 3 && piece.Top > 3 && MathF.Abs(piece.Centre.Z) < 1 && MathF.Abs(piece.Centre.X) < 8));
        Assert.Equal(6, walls.Count);
        var passages = walls.Zip(walls.Skip(1), (left, right) => right.From - left.To).ToList();
        Assert.InRange(passages[2] / passages.Where((_, i) => i != 2).Max(), 1.85f, 2.4f);
    }

    /// <summary>
    /// Of the tower's 330 m the first floor stands at 57 m and the second at 115 m, galleries and all. Drawn a fifth and two
    /// fifths of the way up, they look too high, for the tip is farther from the eye than the feet.
    /// </summary>
    [Fact]
    public void Eiffel_Tower_platforms_stand_low_on_the_tower()
    {
        var blueprint = new Blueprint(new EiffelTower());

        // Each platform's gallery is the highest thing that reaches so far out from the axis.
        float Gallery(float reach) => blueprint.Pieces
            .Where(piece => piece.Corners.Max(corner => MathF.Max(MathF.Abs(corner.X), MathF.Abs(corner.Z))) > reach)
            .Max(piece => piece.Top) / blueprint.Height;
        Assert.InRange(Gallery(5.2f), 0.15f, 0.19f);
        Assert.InRange(Gallery(3), 0.33f, 0.37f);
    }

    /// <summary>
    /// The first stage of the real ziggurat is some 11 m high, and the two over it much lower: drawn alike, the three read as
    /// one even stair of terraces. Yet it is low for its 64 m length, about a sixth; at a quarter the mound reads as a tall box.
    /// </summary>
    [Fact]
    public void Ziggurat_first_stage_is_far_taller_than_the_second()
    {
        var pieces = new Blueprint(new ZigguratOfUr()).Pieces;
        float TopBeyond(float x) => pieces.Where(piece => MathF.Abs(piece.Centre.X) > x).Max(piece => piece.Top);
        var (first, second) = (TopBeyond(8.5f), TopBeyond(5.5f));
        Assert.InRange(first / (second - first), 2.5f, 3.5f);
        var length = 2 * pieces.Where(piece => piece.Bottom < 0.5f).Max(piece => MathF.Abs(piece.Centre.X));
        Assert.InRange(first / length, 0.14f, 0.2f);
    }

    /// <summary>
    /// The temple on the pyramid carries nothing on its roof: the serpents of the real one are the heads at the foot of the
    /// stair, and what a player adds stands on the plaza.
    /// </summary>
    [Fact]
    public void Chichen_Itza_ornaments_stand_on_the_ground()
    {
        var places = new ChichenItza().Ornaments.SelectMany(ornament => ornament.Places);
        Assert.All(places, place => Assert.InRange(place.Y, -0.1f, 0.1f));
    }

    /// <summary>
    /// The great gate stands on the garden's axis at its far end, and faces the tomb across the water: the channel and its walks
    /// run from behind the gate to the plinth, and nothing of the garden lies in front of the gate. The real garden is three
    /// times as long as the plinth is broad; any shorter than the plinth and a half, and the gate seen down the axis stands
    /// against the plinth. The real gate is 41 m wide to the plinth's 95 m; much narrower, and it reads as a kiosk.
    /// </summary>
    [Fact]
    public void Taj_Mahal_gate_faces_the_tomb_down_the_axis()
    {
        var pieces = new Blueprint(new TajMahal()).Pieces;
        var second = pieces.Where(piece => piece.Section.Group == 1).ToList();
        var tallest = second.Max(piece => piece.Top);

        var gate = Of(second.Where(piece => piece.Top > 0.7f * tallest));
        var garden = Of(second.Where(piece => piece.Top < 0.5f && gate.DistanceTo(new Vector2(piece.Centre.X, piece.Centre.Z)) > 0.3f));
        var tomb = Of(pieces.Where(piece => piece.Section.Group == 0));
        Assert.Equal(tomb.Middle.X, gate.Middle.X, tolerance: 0.3f);
        var plinth = tomb.Max.X - tomb.Min.X;
        Assert.InRange((gate.Max.X - gate.Min.X) / plinth, 0.38f, 0.55f);
        Assert.True(tomb.Min.Y - gate.Max.Y > 1.5f * plinth,
            $"The gate stands only {tomb.Min.Y - gate.Max.Y:0.0} in front of a plinth {plinth:0.0} broad.");
        Assert.True(garden.Min.Y > gate.Min.Y, $"The garden reaches {gate.Min.Y - garden.Min.Y:0.0} in front of the gate.");
        Assert.True(garden.Max.Y > tomb.Min.Y - 1, "The garden stops short of the plinth.");
    }

    /// <summary>
    /// The real tomb is 57 m across, its portals and all, and its finial stands 73 m over the plinth. Drawn nearly twice as high
    /// as it is wide, it reads as a domed tower; the minarets at the plinth's corners, 40 m high, stay below the great dome.
    /// </summary>
    [Fact]
    public void Taj_Mahal_tomb_is_a_quarter_higher_than_it_is_wide()
    {
        var pieces = new Blueprint(new TajMahal()).Pieces.Where(piece => piece.Section.Group == 0).ToList();
        var middle = Of(pieces).Middle;
        float Away(Piece piece) => Vector2.Distance(new(piece.Centre.X, piece.Centre.Z), middle);

        // The plinth's rim is what lies farthest out in the middle of its sides; the minarets stand out on its diagonals.
        var rim = pieces.Where(piece => MathF.Max(MathF.Abs(piece.Centre.X - middle.X), MathF.Abs(piece.Centre.Z - middle.Y)) > 9.7f);
        var plinth = rim.Where(piece => Away(piece) < 11).Max(piece => piece.Top);
        var onPlinth = pieces.Where(piece => piece.Bottom > plinth - 0.01f).ToList();
        var tomb = onPlinth.Where(piece => Away(piece) < 10).ToList();
        var minarets = onPlinth.Except(tomb).ToList();

        var across = tomb.SelectMany(piece => piece.Corners).Select(corner => corner.X).ToList();
        var width = across.Max() - across.Min();
        var height = tomb.Max(piece => piece.Top) - plinth;
        Assert.InRange(height / width, 1.15f, 1.4f);
        Assert.InRange((minarets.Max(piece => piece.Top) - plinth) / height, 0.45f, 0.65f);
    }

    /// <summary>
    /// Where a tower steps in, as a share of its height from the ground to the tip. The Empire State Building's wings stop at
    /// the 21st and 30th floors, some 85 and 120 m up its 443 m; the lighthouse's square stage ends well over half its height
    /// and the eight-sided one, half as tall as the square one, at four fifths.
    /// </summary>
    [Theory]
    [InlineData(4, 0.19f)]
    [InlineData(4, 0.27f)]
    [InlineData(6, 0.59f)]
    [InlineData(6, 0.81f)]
    public void A_tower_steps_in_where_the_real_one_does(int number, float share)
    {
        var blueprint = new Blueprint(Monuments.Numbered(number));
        var setbacks = Setbacks(blueprint);
        Assert.Contains(setbacks, setback => MathF.Abs(setback - share) < 0.015f);
    }

    /// <summary>
    /// The Empire State Building's shaft, from the 30th floor to the crown, is more than three times as high as it is broad, and
    /// the top tenth of the whole is the thin aerial over the mast. At under three the tower reads as squat.
    /// </summary>
    [Fact]
    public void Empire_State_shaft_is_slim_under_a_thin_aerial()
    {
        var blueprint = new Blueprint(new EmpireStateBuilding());
        var setbacks = Setbacks(blueprint);
        var foot = setbacks.First(setback => setback > 0.25f) * blueprint.Height;
        var crown = setbacks.First(setback => setback * blueprint.Height > foot + 5) * blueprint.Height;
        var width = 2 * HalfWidthAt(blueprint, (foot + crown) / 2, _ => true);
        Assert.InRange((crown - foot) / width, 3.05f, 3.6f);
        Assert.InRange(HalfWidthAt(blueprint, 0.9f * blueprint.Height, _ => true), 0.01f, 0.1f);
    }

    /// <summary>
    /// In the old accounts the square stage is 56 m high, the eight-sided one 27 m and the round one 7 m. Over the fort's
    /// towers, which hide the square stage's foot, the square stage must still show as half the tower and the eight-sided one
    /// as more than a quarter; less, and the tower reads as a stack of like storeys.
    /// </summary>
    [Fact]
    public void The_lighthouse_square_stage_is_half_the_tower_over_the_fort()
    {
        var setbacks = Setbacks(new Blueprint(new LighthouseOfAlexandria())).Where(setback => setback > 0.1f).ToList();
        var (fort, square, eightSided) = (setbacks[0], setbacks[1], setbacks[2]);
        Assert.True(fort < 0.2f, $"The fort stands {fort:0.00} of the height.");
        Assert.InRange((square - fort) / (1 - fort), 0.48f, 0.6f);
        Assert.InRange((eightSided - square) / (1 - fort), 0.25f, 0.34f);
    }

    /// <summary>
    /// The lighthouse's square stage leans in as it rises, and the eight-sided stage over it stands clearly narrower than the
    /// square one's head: with upright walls and an octagon nearly as broad, the two read as one square tower.
    /// </summary>
    [Fact]
    public void The_lighthouse_tapers_and_its_octagon_stands_narrow()
    {
        var blueprint = new Blueprint(new LighthouseOfAlexandria());
        bool IsTower(Piece piece) => MathF.Abs(piece.Centre.X) < 5 && MathF.Abs(piece.Centre.Z) < 5;
        float Across(float share) => HalfWidthAt(blueprint, share * blueprint.Height, IsTower);
        var (foot, head, octagon) = (Across(0.15f), Across(0.52f), Across(0.7f));
        Assert.InRange(head / foot, 0.6f, 0.71f);
        Assert.InRange(octagon / head, 0.6f, 0.8f);
    }

    /// <summary>
    /// The Mercury City Tower is a slim shaft, some six times as tall as it is broad across the view; at four and a half it
    /// reads as a stout block.
    /// </summary>
    [Fact]
    public void Mercury_tower_is_six_times_as_tall_as_it_is_broad()
    {
        var blueprint = new Blueprint(new MercuryCityTower());
        var across = blueprint.Pieces.Where(piece => piece.Bottom > 3 && piece.Bottom <= 10 && piece.Top > 10)
            .SelectMany(piece => piece.Corners).Select(corner => corner.X).ToList();
        Assert.InRange(blueprint.Height / (across.Max() - across.Min()), 5.6f, 7);
    }

    /// <summary>
    /// The clock stands at two thirds of the height, over a long shaft; over it the tower runs on as a tall crown that narrows
    /// by steps to the spire, with no belfry or roof standing out from it. With the clock at half the height the tower reads as
    /// stubby; with a crown under a tenth of the height, as a clock under a short cap.
    /// </summary>
    [Fact]
    public void Abraj_clock_tower_ends_in_one_narrowing_crown()
    {
        var blueprint = new Blueprint(new AbrajAlBait());
        bool IsTower(Piece piece) => MathF.Abs(piece.Centre.X) < 3.5f && MathF.Abs(piece.Centre.Z) < 3.5f;
        // The clock's case has a cornice at its foot and one at its head: the widest courses of the upper half.
        var heights = Heights(blueprint).Where(y => y > blueprint.Height / 2).ToList();
        var widest = heights.Max(y => HalfWidthAt(blueprint, y, IsTower));
        var clockTop = heights.Last(y => HalfWidthAt(blueprint, y, IsTower) > widest - 0.01f);
        Assert.InRange(clockTop / blueprint.Height, 0.64f, 0.76f);

        var above = heights.Where(y => y > clockTop && y < 0.85f * blueprint.Height).Select(y => HalfWidthAt(blueprint, y, IsTower)).ToList();
        const float Knop = 0.12f;
        var overhead = float.NegativeInfinity;
        foreach (var width in Enumerable.Reverse(above))
        {
            // From the spire down, nothing is narrower than what stands over it, but for a knop.
            Assert.True(width > overhead - Knop, $"The crown narrows to {width:0.00} under a course {overhead:0.00} wide.");
            overhead = MathF.Max(overhead, width);
        }

        var crown = heights.Where(y => y > clockTop && HalfWidthAt(blueprint, y, IsTower) > 1).Max() - clockTop;
        Assert.True(crown > 0.1f * blueprint.Height, $"The crown over the clock is only {crown:0.00} high.");
    }

    /// <summary>The towers stand on one massive block of many storeys; a low podium reads as a plinth under separate towers.</summary>
    [Fact]
    public void Abraj_towers_share_a_massive_podium()
    {
        var blueprint = new Blueprint(new AbrajAlBait());
        var podium = blueprint.Pieces.Where(piece => MathF.Abs(piece.Centre.X) > 10).Max(piece => piece.Top);
        Assert.InRange(podium / blueprint.Height, 0.12f, 0.2f);
    }

    /// <summary>The real prayer hall is about 53 m square, and the top of its great dome 43 m above the ground.</summary>
    [Fact]
    public void Blue_Mosque_great_dome_rises_to_four_fifths_of_the_hall_width()
    {
        var blueprint = new Blueprint(new BlueMosque());
        var top = blueprint.Pieces.Where(piece => MathF.Abs(piece.Centre.X) < 1 && piece.Stone.Material.Finish != Finish.Metal)
            .MaxBy(piece => piece.Top)!;
        var hall = blueprint.Pieces.Where(piece => MathF.Abs(piece.Centre.Z - top.Centre.Z) < 1 && piece.Top < 1.5f)
            .SelectMany(piece => piece.Corners).ToList();
        var width = hall.Max(corner => corner.X) - hall.Min(corner => corner.X);
        Assert.InRange(top.Top / width, 0.7f, 0.9f);
    }

    /// <summary>
    /// The Opera House's two halls each keep a row of shells, with a lane of podium between them; the camera looks along the
    /// lane, so that the rows stand side by side in the picture and never one behind the other as one cluster.
    /// </summary>
    [Fact]
    public void Opera_House_shows_two_rows_of_shells_either_side_of_a_lane()
    {
        var monument = new SydneyOperaHouse();
        var blueprint = new Blueprint(monument);
        var shells = blueprint.Pieces.Where(piece => piece.Bottom > blueprint.Height / 2)
            .Select(piece => new Vector2(piece.Centre.X, piece.Centre.Z)).ToList();
        var (across, lane) = Enumerable.Range(0, 180).Select(degrees =>
        {
            var across = Plan.Bearing(degrees);
            var along = shells.Select(shell => Vector2.Dot(shell, across)).Order().ToList();
            return (across, lane: along.Zip(along.Skip(1), (a, b) => b - a).Max());
        }).MaxBy(split => split.lane);
        Assert.True(lane > 0.2f * blueprint.Height, $"The lane between the rows is only {lane:0.0} wide.");

        var yaw = monument.Viewpoint.Yaw * Maths.Deg2Rad;
        var look = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var offLane = MathF.Asin(MathF.Abs(Vector2.Dot(across, look))) * Maths.Rad2Deg;
        Assert.InRange(offLane, 0, 50);
    }

    /// <summary>
    /// The great stair climbs the land end of the podium across nearly its whole width, and that end is turned to the camera:
    /// across the view the stair runs over most of the podium, not over the half of it beside a long side.
    /// </summary>
    [Fact]
    public void Opera_House_great_stair_runs_across_most_of_the_podium_in_view()
    {
        var monument = new SydneyOperaHouse();
        var podium = new Blueprint(monument).Pieces.Where(piece => piece.Top < 2).ToList();
        // The stair is laid in the stone that paves the podium's top, which lies over its walls.
        var top = podium.Max(piece => piece.Top);
        var paving = podium.Where(piece => piece.Top > top - 0.3f).GroupBy(piece => piece.Stone).MaxBy(stone => stone.Count())!.Key;
        var stair = podium.Where(piece => piece.Stone == paving && piece.Top < top - 0.3f).ToList();

        var yaw = monument.Viewpoint.Yaw * Maths.Deg2Rad;
        var across = new Vector2(MathF.Cos(yaw), -MathF.Sin(yaw));
        float Span(IEnumerable<Piece> part)
        {
            var along = part.SelectMany(piece => piece.Corners).Select(corner => Vector2.Dot(new(corner.X, corner.Z), across)).ToList();
            return along.Max() - along.Min();
        }

        Assert.InRange(Span(stair) / Span(podium), 0.6f, 1);
    }

    /// <summary>
    /// The Capitol's front is not one flat wall: the links lie back from the old building, and the chambers' wings, deeper
    /// than it, stand forward of it with their own porticoes.
    /// </summary>
    [Fact]
    public void Capitol_wings_stand_forward_of_the_centre_and_the_links_lie_back()
    {
        var pieces = new Blueprint(new Capitol()).Pieces;
        float Front(float x) => pieces.Where(piece => MathF.Abs(MathF.Abs(piece.Centre.X) - x) < 0.4f && piece.Top > 0.5f)
            .SelectMany(piece => piece.Corners).Min(corner => corner.Z);

        // Each taken clear of the porticoes: the centre beside its own, a link, and a wing's outer end.
        var (centre, link, wing) = (Front(4.8f), Front(7.4f), Front(19));
        Assert.True(centre - wing > 0.8f, $"The wings stand only {centre - wing:0.00} forward of the centre.");
        Assert.True(link - centre > 0.8f, $"The links lie only {link - centre:0.00} back from the centre.");
    }

    /// <summary>
    /// The real nave runs some 90 m from the front to the crossing, nearly twice the breadth of the dome's drum. Half as long,
    /// and the cathedral reads as a domed chapel.
    /// </summary>
    [Fact]
    public void Florence_nave_runs_from_the_drum_nearly_twice_its_breadth()
    {
        var blueprint = new Blueprint(new FlorenceCathedral());
        var church = blueprint.Pieces.Where(piece => piece.Section.FirstStage is null).ToList();
        var lantern = church.Where(piece => piece.Stone.Material.Finish != Finish.Metal).MaxBy(piece => piece.Top)!;
        var axis = new Vector2(lantern.Centre.X, lantern.Centre.Z);
        float Away(Vector3 corner) => Vector2.Distance(new(corner.X, corner.Z), axis);

        // The drum is what stands over the front's gable and under the dome's foot; the front is what lies farthest from it.
        var drum = church.Where(piece => piece.Bottom > 12.6f && piece.Top < 14.8f).SelectMany(piece => piece.Corners).Max(Away);
        var front = church.SelectMany(piece => piece.Corners).Max(Away);
        Assert.InRange((front - drum) / (2 * drum), 1.55f, 2.1f);
    }

    [Fact]
    public void Florence_bell_tower_stands_free_of_the_cathedral()
    {
        var pieces = new Blueprint(new FlorenceCathedral()).Pieces;
        var tower = Of(pieces.Where(piece => piece.Section.FirstStage is not null));

        var nearest = pieces.Where(piece => piece.Section.FirstStage is null)
            .SelectMany(piece => piece.Corners).Min(corner => tower.DistanceTo(new Vector2(corner.X, corner.Z)));
        Assert.True(nearest > 1.2f, $"Only {nearest:0.00} between the bell tower and the cathedral.");
    }

    /// <summary>
    /// The Mercury City Tower keeps its whole plan, straight and upright, for about three quarters of its height; only its top
    /// fifth to quarter is cut back, steeply, to a point. Cut back from the middle, it reads as a tapering spire; kept whole up
    /// to a short cap, as a plain prism.
    /// </summary>
    [Fact]
    public void Mercury_tower_runs_straight_to_a_crown_cut_in_its_top_quarter()
    {
        var blueprint = new Blueprint(new MercuryCityTower());
        bool IsGlass(Piece piece) => piece.Bottom > 3;
        float Across(float y) => blueprint.Pieces.Where(piece => IsGlass(piece) && piece.Bottom <= y && piece.Top > y)
            .SelectMany(piece => piece.Corners).Select(corner => corner.X).Aggregate((Min: float.MaxValue, Max: float.MinValue),
                (span, x) => (MathF.Min(span.Min, x), MathF.Max(span.Max, x)), span => span.Max - span.Min);

        var foot = Across(5);
        foreach (var share in new[] { 0.42f, 0.6f, 0.7f })
            Assert.InRange(Across(share * blueprint.Height) / foot, 0.97f, 1.03f);
        Assert.InRange(Across(0.86f * blueprint.Height) / foot, 0.55f, 0.95f);
        Assert.InRange(Across(0.96f * blueprint.Height) / foot, 0.05f, 0.45f);
    }

    /// <summary>
    /// The Mercury City Tower's crown is cut back on several faces, not by one slope: near the top the glass has drawn in from
    /// the left, the right and the front alike.
    /// </summary>
    [Fact]
    public void Mercury_crown_draws_in_from_several_sides()
    {
        var blueprint = new Blueprint(new MercuryCityTower());
        (float Left, float Right, float Front) Outline(float y)
        {
            var corners = blueprint.Pieces.Where(piece => piece.Bottom > 3 && piece.Bottom <= y && piece.Top > y)
                .SelectMany(piece => piece.Corners).ToList();
            return (corners.Min(corner => corner.X), corners.Max(corner => corner.X), corners.Min(corner => corner.Z));
        }

        var (foot, crown) = (Outline(5), Outline(0.93f * blueprint.Height));
        var width = foot.Right - foot.Left;
        Assert.True(crown.Left - foot.Left > 0.1f * width, $"The left side draws in only {crown.Left - foot.Left:0.00}.");
        Assert.True(foot.Right - crown.Right > 0.1f * width, $"The right side draws in only {foot.Right - crown.Right:0.00}.");
        Assert.True(crown.Front - foot.Front > 0.1f * width, $"The front draws in only {crown.Front - foot.Front:0.00}.");
    }

    /// <summary>
    /// The chains of Tower Bridge sag from high on each tower to their lowest, just above the deck, about the middle of the side
    /// span, and rise again to the shore. Low only by the shore, they read as straight stays.
    /// </summary>
    [Fact]
    public void Tower_Bridge_chains_sag_to_the_deck_about_the_middle_of_the_side_span()
    {
        var pieces = new Blueprint(new TowerBridge()).Pieces;
        const float tower = 16.3f;
        const float shore = 43;

        // The chains are laid once the towers stand, and the side span that hangs from them after them, but no part of the span
        // stands as high as the chains come down.
        var chain = pieces.Where(piece =>
            piece.LayingHeight > 10 && piece.Top is > 4 and < 10 && piece.Centre.X > tower && piece.Centre.X < shore).ToList();
        var lowest = chain.MinBy(piece => piece.Bottom)!;
        Assert.InRange((lowest.Centre.X - tower) / (shore - tower), 0.4f, 0.7f);
        Assert.InRange(lowest.Bottom, 3.5f, 5);
    }

    /// <summary>
    /// Tower Bridge's side spans hang from the chains: half built, no length of them stands out from the pier with nothing over
    /// it, so every piece of a side span is laid after the chain above it.
    /// </summary>
    [Fact]
    public void Tower_Bridge_side_spans_are_laid_after_their_chains()
    {
        var pieces = new Blueprint(new TowerBridge()).Pieces;

        // Clear of the pier and of the gatehouse at either end.
        bool IsSideSpan(Piece piece) => piece.Centre.X is > 17.5f and < 42.5f;
        var lastChain = pieces.Where(piece => IsSideSpan(piece) && piece.Top is > 4 and < 16).Max(piece => piece.Index);
        var firstDeck = pieces.Where(piece => IsSideSpan(piece) && piece.Top < 4).Min(piece => piece.Index);
        Assert.True(firstDeck > lastChain, $"The side span is begun {lastChain - firstDeck} pieces before its chain is whole.");
    }

    /// <summary>
    /// The Hall of Prayer's three blue roofs stand apart: between each and the next rises a drum of red lattice, clearly seen.
    /// Stacked one on another, with only a painted band between, they read as one roof in three rings.
    /// </summary>
    [Fact]
    public void Temple_of_Heaven_shows_a_red_drum_between_each_roof_and_the_next()
    {
        var pieces = new Blueprint(new TempleOfHeaven()).Pieces;
        var tiles = pieces.Where(piece => piece.Stone.Material.Finish == Finish.Gloss).ToList();
        static bool IsRed(Piece piece) => piece.Stone.Material.Color is { R: > 0.5f } colour && colour.R > 2.5f * colour.G;

        // Heights a little apart from the lowest eaves to the top of the highest roof, in runs that no tile reaches.
        var (low, high) = (tiles.Min(piece => piece.Bottom), tiles.Max(piece => piece.Top));
        var gaps = new List<List<float>>();
        for (var y = low; y < high; y += 0.05f)
        {
            if (tiles.Any(piece => piece.Bottom <= y && piece.Top > y))
                continue;
            if (gaps.Count == 0 || y - gaps[^1][^1] > 0.06f)
                gaps.Add([]);
            gaps[^1].Add(y);
        }

        Assert.Equal(2, gaps.Count);
        foreach (var gap in gaps)
        {
            var red = gap.Count(y => pieces.Any(piece => IsRed(piece) && piece.Bottom <= y && piece.Top > y)) * 0.05f;
            Assert.True(red >= 1, $"Between two roofs only {red:0.00} of red drum shows.");
        }
    }

    /// <summary>
    /// The three white tiers of the real altar are some 90 m across under a hall whose lowest eaves span about a third of that.
    /// With a terrace only twice the eaves' span, the hall looks set on a plinth rather than on a great altar.
    /// </summary>
    [Fact]
    public void Temple_of_Heaven_stands_on_a_terrace_well_over_twice_as_broad_as_its_eaves()
    {
        var blueprint = new Blueprint(new TempleOfHeaven());
        var eaves = blueprint.Pieces.Where(piece => piece.Stone.Material.Finish == Finish.Gloss)
            .SelectMany(piece => piece.Corners).Select(corner => corner.X).ToList();
        var terrace = blueprint.Footprint.Max.X - blueprint.Footprint.Min.X;
        Assert.InRange(terrace / (eaves.Max() - eaves.Min()), 2.3f, 3.2f);
    }

    /// <summary>
    /// Closed, the two lifting leaves of Tower Bridge lie level with the road and meet in the middle; raised into a peak while
    /// they still touch, they are neither open nor shut.
    /// </summary>
    [Fact]
    public void Tower_Bridge_lifting_leaves_lie_level_when_closed()
    {
        var pieces = new Blueprint(new TowerBridge()).Pieces;

        // Between the towers and below the high walkways.
        var leaves = pieces.Where(piece => MathF.Abs(piece.Centre.X) < 12 && piece.Top < 12).ToList();
        Assert.Contains(leaves, piece => MathF.Abs(piece.Centre.X) < 1);
        Assert.InRange(leaves.Max(piece => piece.Top), 3, 4.5f);
    }

    /// <summary>The spans along x of each upright that the pieces make, one per whole x, from left to right.</summary>
    private static List<(float From, float To)> SpansAcross(IEnumerable<Piece> pieces) => pieces
        .GroupBy(piece => MathF.Round(piece.Centre.X))
        .Select(upright => (From: upright.SelectMany(piece => piece.Corners).Min(corner => corner.X),
            To: upright.SelectMany(piece => piece.Corners).Max(corner => corner.X)))
        .OrderBy(upright => upright.From).ToList();

    private static Footprint Of(IEnumerable<Piece> part)
    {
        var footprint = new Footprint();
        foreach (var piece in part)
            footprint.Include(Footprint.Of(piece));
        return footprint;
    }

    // Heights a little apart, from the ground to the tip.
    private static IEnumerable<float> Heights(Blueprint blueprint) =>
        Enumerable.Range(0, (int)(blueprint.Height / 0.05f)).Select(step => step * 0.05f);

    // How far out from the middle, across the view, what stands at a height reaches.
    private static float HalfWidthAt(Blueprint blueprint, float y, Func<Piece, bool> keep) => blueprint.Pieces
        .Where(piece => piece.Bottom <= y && piece.Top > y && keep(piece)).SelectMany(piece => piece.Corners)
        .Select(corner => MathF.Abs(corner.X)).DefaultIfEmpty(0).Max();

    /// <summary>
    /// The heights, as shares of the whole, at which the stone outline ends at least a tenth narrower than the widest of the
    /// course or two below. Spikes and knops of metal or glaze are left out: they stand on galleries and would hide a step.
    /// </summary>
    private static List<float> Setbacks(Blueprint blueprint)
    {
        bool IsStone(Piece piece) => piece.Stone.Material.Finish == Finish.Matte;
        var widths = Heights(blueprint).Select(y => (y, width: HalfWidthAt(blueprint, y, IsStone))).ToList();
        return [.. widths.Where((here, i) => i >= 10 && here.width < 0.9f * widths.Skip(i - 10).Take(10).Max(below => below.width)
            && widths[i - 1].width >= 0.9f * widths.Skip(i - 11).Take(10).Max(below => below.width)).Select(here => here.y / blueprint.Height)];
    }
}
