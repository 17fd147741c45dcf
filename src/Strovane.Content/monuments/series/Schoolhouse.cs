/*
 * Builds the school from the ground up out of a few shared heights: plinth, two storeys of
 * classrooms, roof, entrance bay with its gable, bell cupola and steps. Describe sets the order
 * and passes one Masonry along; At, MirrorX and With apply to the action given to them, so Porch
 * and PorchGable work in coordinates centred on the bay. The front faces -z. Wall openings and the
 * frames set into them are described separately and must be kept in step.
 */
using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// A red-brick school of two storeys trimmed in white: tall classroom windows, steps up to one central door under a gabled
/// porch, and a white bell cupola astride the ridge.
/// </summary>
public sealed partial class Schoolhouse : Monument
{
    private const float Width = 16;
    private const float Depth = 8;
    private const float Plinth = 0.8f;
    private const float StoreyHeight = 3.2f;
    /// <summary>
    /// Comes to 0.8 + 6.4 = 7.2, which puts the Ridge at 10.8.
    /// </summary>
    private const float Eaves = Plinth + 2 * StoreyHeight;
    private const float TowerWidth = 4;
    private const float TowerZ = -3.6f;
    /// <summary>
    /// At -5.6, which is 1.6 forward of the main front wall at -4.
    /// </summary>
    private const float TowerFront = TowerZ - TowerWidth / 2;
    private const float RoofRise = 3.6f;
    private const float Ridge = Eaves + RoofRise;
    /// <summary>
    /// Shared by the wing windows, their frames and the cross gables, which therefore stay in line.
    /// </summary>
    private const float WingX = 5.3f;

    private static readonly Stone Brick = Stone.Of("#D24A36");
    private static readonly Stone Trim = Stone.Of("#FFF6E5");
    private static readonly Stone Granite = Stone.Of("#B4AFA8");
    private static readonly Stone Slate = Stone.Of("#56688C");
    private static readonly Stone Ink = Stone.Of("#23304A");
    private static readonly Stone Brass = Stone.Of("#FFC531", Finish.Metal);
    private static readonly Stone Sash = Stone.Wood("#FFFFFF");
    private static readonly Stone Door = Stone.Wood("#24845C");
    private static readonly Stone Pane = Stone.Glass("#5FB0EA");

    public override int Number => 10;

    public override string Name => "Schoolhouse";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<SchoolBricks, SchoolObjects, SchoolPaths>()];

    public override int Units => 3;

    /// <summary>
    /// With courses of 0.4 the plinth takes two and a storey eight, so the white bands fall on
    /// whole courses.
    /// </summary>
    public override Bond Bond => new(0.72f, 0.4f, 0.45f);

    public override float Access => 47;

    public override Viewpoint Viewpoint => new(Pitch: 16, Yaw: 18);

    public override Vector2 Sun => new(42, -26);

    public override float SunIntensity => 1.08f;

    /// <summary>
    /// From the yard to the foot of the steps, up to the plinth's height before the door, and on
    /// into the bay.
    /// </summary>
    public override Vector3[] WayIn =>
        [new(0, 0, TowerFront - 2.6f), new(0, 0, TowerFront - 1.5f), new(0, Plinth, TowerFront - 0.3f), new(0, Plinth, TowerZ)];

    public override void Describe(Masonry m)
    {
        m.Walls(Plan.Rect(Width + 0.2f, Depth + 0.2f), 0, Plinth, Granite);
        for (var storey = 0; storey < 2; storey++)
            Classrooms(m, Plinth + storey * StoreyHeight);
        Roof(m);
        m.At(0, TowerZ, () =>
        {
            Porch(m);
            PorchGable(m);
        });
        Cupola(m);
        // Longer stones for the steps alone; the bond goes back to normal afterwards.
        m.With(m.Bond with { Length = 1.2f }, () => m.Steps(new Vector3(0, 0, TowerFront - 1.5f), 3.4f, Plinth, 1.4f, Granite, count: 3));
    }

    private static void Classrooms(Masonry m, float y)
    {
        var window = new Opening(1.1f, 0.3f, 2.3f, Arch.Flat, Count: 2, Fill: Pane) { Spacing = 2.4f };
        // Walls 0 and 2 are front and back, 1 and 3 the sides. Only the back gets a middle pair,
        // since the entrance bay covers the middle of the front.
        m.Walls(Plan.Rect(Width, Depth), y, StoreyHeight - 0.4f, Brick,
            (window with { Shift = WingX }).On(0, 2), (window with { Shift = -WingX }).On(0, 2),
            (window with { Count = 3 }).On(1, 3), window.On(2));
        // Fills the last 0.4 of the storey, so the next one starts right on top, and stands out
        // 0.12 all round.
        m.Walls(Plan.Rect(Width + 0.24f, Depth + 0.24f), y + StoreyHeight - 0.4f, 0.4f, Trim);

        // The spacing of 2.4 and the sill of 0.3 repeat those of the window opening above; change
        // them together.
        void Frames(float x, float z, int count) => m.At(x, z, () => m.Row(count, 2.4f, () => WindowFrame(m, y + 0.3f)));
        // One pair mirrored both ways serves front and back, and one turned row of three serves
        // both sides. With the back's middle pair that makes 16 frames, as many as there are
        // openings.
        m.MirrorX(() =>
        {
            m.MirrorZ(() => Frames(WingX, -Depth / 2, 2));
            m.At(default, new Vector3(0, 90, 0), () => Frames(0, -Width / 2, 3));
        });
        m.At(default, new Vector3(0, 180, 0), () => Frames(0, -Depth / 2, 2));
    }

    /// <summary>
    /// Built about the middle of the window on the wall's outer face. Sill and lintel stand out
    /// toward -z, while the sashes sit at 0.1, back in the opening.
    /// </summary>
    private static void WindowFrame(Masonry m, float sill)
    {
        m.Box(new Vector3(0, sill - 0.14f, 0), new Vector3(1.4f, 0.18f, 0.36f), Trim);
        m.Box(new Vector3(0, sill + 2.26f, 0), new Vector3(1.4f, 0.26f, 0.2f), Trim);
        m.Row(3, 0.52f, () => m.Box(new Vector3(0, sill, 0.1f), new Vector3(0.11f, 2.3f, 0.12f), Sash));
        m.Box(new Vector3(0, sill + 1.25f, 0.1f), new Vector3(1.1f, 0.11f, 0.16f), Sash);
    }

    // Slates between two gable ends, with a chimney on each and a cross gable over each wing.
    private static void Roof(Masonry m)
    {
        const float rise = RoofRise;
        // Turned by 90 degrees so that the ridge runs along x; hence Depth is given as the span
        // and Width as the length.
        m.At(default, new Vector3(0, 90, 0), () => m.GableRoof(Depth, Width, Eaves, rise, Slate, Brick, overhang: 0.45f));
        m.Beam(new Vector3(-Width / 2 - 0.5f, Ridge + 0.05f, 0), new Vector3(Width / 2 + 0.5f, Ridge + 0.05f, 0), 0.3f, Trim);
        m.MirrorX(() =>
        {
            m.At(Width / 2 - 1.2f, 0, () =>
            {
                // The roof falls 0.9 for each unit from the ridge, so at the chimney's side, 0.75
                // out, it is 0.68 down. Starting 0.8 below the ridge hides the foot.
                m.Walls(Plan.Rect(1, 1.5f), Eaves + rise - 0.8f, 2.4f, Brick);
                m.Box(new Vector3(0, Eaves + rise + 1.6f, 0), new Vector3(1.25f, 0.25f, 1.75f), Trim);
                m.MirrorZ(() => m.Collar(new Vector3(0, Eaves + rise + 1.85f, 0.38f), 0.24f, 0.18f, 0.5f, Granite));
            });
            m.At(WingX, -Depth / 2, () => CrossGable(m));
        });
    }

    private static void CrossGable(Masonry m)
    {
        const float half = 2.2f;
        const float rise = 2.5f;
        // Narrows a wall 4.4 broad to 0.04 at the top, which gives the triangle.
        m.Taper(Plan.Line(new(-half, -0.1f), new(half, -0.1f)), Plan.Line(new(-0.02f, -0.1f), new(0.02f, -0.1f)), Eaves, rise, Brick);
        m.MirrorX(() =>
        {
            // Here v climbs from eave to ridge and u runs back from the front. The ridge goes 2.8
            // behind the wall, about where the main slope reaches the same height: 2.5 / 0.9 =
            // 2.78.
            m.Sheet((u, v) => new Vector3((1 - v) * (half + 0.1f), Eaves + 0.05f + v * rise, u * (0.5f + v * 2.7f) - 0.4f), Slate);
            m.Against(() => m.Beam(new Vector3(half + 0.2f, Eaves, -0.5f), new Vector3(0, Eaves + rise + 0.1f, -0.5f), 0.24f, Trim, 0.36f));
        });
        m.Against(() =>
        {
            // The smaller pane sits 0.04 further forward, so the larger disc is left showing as
            // its frame.
            m.Disc(new Vector3(0, Eaves + 0.95f, -0.12f), 0.62f, 0.14f, Trim);
            m.Disc(new Vector3(0, Eaves + 0.95f, -0.16f), 0.44f, 0.14f, Pane);
        });
    }

    // The entrance bay stands forward of the front, banded in white, with the door at the head of the steps.
    private static void Porch(Masonry m)
    {
        const float front = -TowerWidth / 2;
        // An open line of three walls, so wall 1 is the front. Its ends at -0.2 lie just behind
        // the main wall's face, which is at -0.4 here, and close the joint.
        var porch = Plan.Line(new(front, -0.2f), new(front, front), new(-front, front), new(-front, -0.2f));
        // Courses count from the plinth: the seventh starts at 0.8 + 2.8 = 3.6 and the fifteenth
        // at 6.8, level with the white bands of the classrooms.
        var banded = new Pattern(spot => spot.Course is 7 or 15 ? Trim : Brick);
        m.Walls(porch.Scaled(1.04f), 0, Plinth, Granite);
        m.Walls(porch, Plinth, Eaves - Plinth, banded,
            new Opening(2, 0, 2.8f, Fill: Door).On(1), new Opening(1.3f, 3.5f, 2.5f, Fill: Pane).On(1));
        m.Box(new Vector3(0, Plinth, front + 0.12f), new Vector3(0.1f, 2.75f, 0.1f), Sash);
        m.Box(new Vector3(0, Plinth + 1.95f, front + 0.12f), new Vector3(2, 0.12f, 0.14f), Sash);
        m.Box(new Vector3(0, Plinth + 3.5f, front + 0.12f), new Vector3(0.11f, 2.5f, 0.1f), Sash);
        m.Box(new Vector3(0, Plinth + 4.8f, front + 0.12f), new Vector3(1.3f, 0.11f, 0.14f), Sash);
        m.MirrorX(() => m.Column(new Vector3(1.45f, Plinth, front - 0.3f), 0.2f, 2.8f, Trim, Trim));
        // Rests on the columns, whose height is the same 2.8.
        m.Plate(new Vector3(0, Plinth + 2.8f, front - 0.3f),
            [new(-1.95f, 0), new(1.95f, 0), new(1.95f, 0.2f), new(0, 1), new(-1.95f, 0.2f)], 0.7f, Trim);
    }

    // A gable over the entrance bay, its roof running back into the main slope, with the name in a white panel.
    private static void PorchGable(Masonry m)
    {
        const float half = TowerWidth / 2;
        const float front = -half - 0.1f;
        const float rise = 2.3f;

        // Where its ridge meets the main roof, which rises from the front wall behind the bay.
        const float back = TowerZ + Depth / 2;
        // The main roof climbs 3.6 over half the depth, 4, so it reaches this gable's 2.3 at 2.56
        // behind the front wall.
        const float meets = rise * Depth / 2 / RoofRise;
        m.Taper(Plan.Line(new(-half, front), new(half, front)), Plan.Line(new(-0.02f, front), new(0.02f, front)), Eaves, rise, Brick);
        m.MirrorX(() =>
        {
            // The back edge slants with the valley: at the eave it stops at the front wall, -0.4
            // here, and at the ridge it runs on by the whole of meets.
            m.Sheet(
                (u, v) => new Vector3((1 - v) * (half + 0.2f), Eaves + 0.05f + v * rise, Maths.Lerp(front - 0.3f, -back + v * meets, u)),
                Slate);
            m.Against(() =>
                m.Beam(new Vector3(half + 0.3f, Eaves, front - 0.25f), new Vector3(0, Eaves + rise + 0.1f, front - 0.25f), 0.24f, Trim, 0.36f));
        });
        m.Against(() => m.Box(new Vector3(0, Eaves + 0.22f, front - 0.06f), new Vector3(2.7f, 0.66f, 0.12f), Trim));
        // Set 0.06 before the panel's face, so the letters are not buried in it.
        m.Lettering("SCHOOL", new Vector3(0, Eaves + 0.3f, front - 0.18f), 0.46f, Ink);
    }

    // The bell that calls the children in hangs in an open white cupola, which stands astride the ridge.
    private static void Cupola(Masonry m)
    {
        const float width = 2.4f;
        // Half the width, 1.2, times the roof's slope of 0.9 is 1.08, so a foot 1.1 below the
        // ridge is just covered on both slopes.
        const float foot = Ridge - 1.1f;
        const float belfry = Ridge + 0.9f;
        const float height = 2.2f;
        const float top = belfry + height;
        // Stops 0.25 short of the belfry floor to leave room for the slab.
        m.Walls(Plan.Square(width), foot, belfry - foot - 0.25f, Trim);
        m.Slab(Plan.Square(width + 0.4f), belfry - 0.25f, 0.25f, Trim);
        // Thinner, shorter bricks suit this small stage, and the openings have no Fill, so the
        // bell can be seen.
        m.With(m.Bond with { Thickness = 0.25f, Length = 0.5f }, () =>
            m.Walls(Plan.Square(width - 0.2f), belfry, height, Trim, new Opening(1.4f, 0.2f, 1.7f)));
        m.Slab(Plan.Square(width + 0.5f), top, 0.25f, Trim);
        // Rod, ball and bell are placed downward from the top. The lip ends at top - 1.5 with
        // 0.46, just where the upper part of the bell begins.
        m.Hung(top + 0.25f, () =>
        {
            m.Collar(new Vector3(0, top - 0.9f, 0), 0.08f, 0.08f, 0.9f, Ink);
            m.Ball(new Vector3(0, top - 1.05f, 0), new Vector3(0.38f), Brass);
            m.Collar(new Vector3(0, top - 1.5f, 0), 0.46f, 0.36f, 0.45f, Brass);
            m.Collar(new Vector3(0, top - 1.72f, 0), 0.62f, 0.46f, 0.22f, Brass);
        });
        m.Lathe(Plan.Square(width + 0.3f), top + 0.25f, [new(1, 0), new(0.72f, 0.6f), new(0.3f, 1.6f), new(0, 2.1f)], Slate);
        // The roof's tip is at top + 2.35; starting 0.1 lower sinks the spike into it.
        m.BeadedSpike(new Vector3(0, top + 2.25f, 0), 1.1f, Brass);
    }
}
