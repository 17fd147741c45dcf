/*
 * Builds the scene that HouseVideo animates: a landscape, a castle laid out from a text plan, a
 * truck, a finale and the corner controls. Build creates the HouseVideo first, lets LayBricks fill
 * its brick list and the As calls fill its widget fields, and attaches it to the canvas last. From
 * then on the component moves everything by itself and reports the end through onEnded.
 */
namespace Strovane.Content;

/// <summary>What plays in place of an advertisement: a castle going up brick by brick.</summary>
public static class HouseVideoScreen
{
    private const int SortOrder = 100;
    private const float GroundY = -350;
    /// <summary>
    /// The width of one character of the plan. Rows of 22 characters make a wall 704 wide, from
    /// -352 to 352.
    /// </summary>
    private const float HalfBrick = 32;
    /// <summary>
    /// Fifteen courses of 36 make 540, so the wall rises from GroundY at -350 to 190. The logo,
    /// motto and note are placed above that.
    /// </summary>
    private const float CourseHeight = 36;

    // Top course first. A pair "[]" is a whole brick, "o" a half one.
    private static readonly string[] Castle =
    [
        "        o oo o        ",
        "        [][][]        ",
        "        o[][]o        ",
        "        []  []        ",
        "o o o   []  []   o o o",
        "[][]o   o[][]o   o[][]",
        "o[][]   [][][]   [][]o",
        "[] []   o[][]o   [] []",
        "[] [] o [][][] o [] []",
        "o[][][][][][][][][][]o",
        "[][][][][][][][][][][]",
        "o[][][][]o  o[][][][]o",
        "[][][][]o    o[][][][]",
        "o[][][][]    [][][][]o",
        "[][][][]o    o[][][][]",
    ];

    /// <summary>
    /// LayBricks takes the remainder by this array's length, so colours can be added or removed
    /// freely, but the array may not be empty.
    /// </summary>
    private static readonly Color[] Clay = [Color.Hex("#F58A5C"), Color.Hex("#E8703F"), Color.Hex("#F7A070"), Color.Hex("#E0623A")];

    /// <summary>
    /// The pale ellipse is centred across the picture at 1316, which is 356 below its middle at 960
    /// and so close to GroundY's -350. Moving the castle's ground calls for moving the ellipse too.
    /// </summary>
    private static Sprite Landscape => Art.Drawn("houseVideoLandscape", 3840, 1920, () => """
        <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#3F9CF0"/><stop offset="0.68" stop-color="#DDF3FF"/></linearGradient>
        <rect width="3840" height="1920" fill="url(#sky)"/>
        <path id="cloud" d="M1410 700 a46 46 0 0 1 40 -72 a70 70 0 0 1 132 -14 a50 50 0 0 1 56 86 Z" fill="#FFF" opacity="0.9"/>
        <use href="#cloud" x="790" y="-70"/><use href="#cloud" x="-700" y="-300"/><use href="#cloud" x="1600" y="-220"/>
        <path d="M0 1180 Q500 980 1000 1170 Q1400 990 1800 1190 Q2250 960 2700 1160 Q3300 1000 3840 1190 V1920 H0 Z" fill="#A5DC86"/>
        <path d="M0 1290 Q1920 1230 3840 1290 V1920 H0 Z" fill="#74C653"/>
        <ellipse cx="1920" cy="1316" rx="480" ry="40" fill="#E9D5A4"/>
        <rect y="1460" width="3840" height="170" fill="#E9DDC4"/>
        <rect y="1474" width="3840" height="142" fill="#7C879C"/>
        <path d="M0 1545 H3840" stroke="#FFF" stroke-width="10" stroke-dasharray="70 60"/>
        """);

    /// <summary><paramref name="onEnded"/> hears whether the video was watched to its end.</summary>
    public static SceneObject Build(AdKind kind, Action<bool> onEnded)
    {
        // Has to exist before the widgets, which are stored in its fields as they are built. A
        // field left out would still be null when OnCreate calls Seek.
        var video = new HouseVideo(kind, onEnded);
        // Any kind other than Rewarded gets the plain wording, as it promises nothing for
        // watching.
        var note = kind == AdKind.Rewarded ? "Watch to the end for your reward" : "A short break";
        // Everything but the corners' buttons stands in a frame of 960 by 1350 units about the middle, which shrinks whole in a
        // narrower canvas: the logo, the motto and the note over the castle, the truck and the foreman on either side below it.
        var frame = Kit.Slot(Canvas.MinWidth, Canvas.MinHeight,
            Kit.Slot(0, 0, Kit.Rays(900, Color.White), Kit.Icon(Art.Star, 110).Placed(0, 244),
                Kit.Icon(Art.Sparkle, 80).Placed(-260, 150), Kit.Icon(Art.Sparkle, 60).Placed(280, 180)).Placed(0, 0).As(out video.finale),
            LayBricks(video),
            Kit.Picture(Art.Logo, 600, 204).Placed(0, 566),
            Kit.Label("Wonders, brick by brick", TextStyle.Hud with { Size = 46 }, 900).Placed(0, 436),
            Kit.Tag(Kit.Label(note, TextStyle.Hud with { Size = 40 }), Palette.Slate, 860, 88).Placed(0, 344),
            Kit.Icon(Art.Delivery, 340).As(out video.truck),
            Kit.Icon(Art.RoundFace(Palette.Sky), 250).Placed(320, -505),
            Kit.Icon(Art.Foreman, 242).Placed(326, -475));
        // The dial's "5" is only a first text, since Seek rewrites the countdown from
        // HouseVideo.Seconds.
        return Kit.Canvas("houseVideo", SortOrder,
            Kit.Backdrop("landscape", Color.White, Landscape),
            frame.Named("videoFrame").With(new FitsWhole(0)),
            Kit.Dial(out video.progress, 124, Palette.Video).Placed(Anchor.TopLeft, 96, -96)
                .With(Kit.Text("5", TextStyle.Title, 90).As(out video.countdown)),
            Kit.CloseButton(video.Close).Named("closeVideo").Placed(Anchor.TopRight, -96, -96).As(out video.closeButton))
            .With(video);
    }

    /// <summary>
    /// Adds the bricks from the bottom course up and from left to right. That order is also the
    /// order in which they fall, because Seek times each brick by its index in video.Bricks.
    /// </summary>
    private static SceneObject LayBricks(HouseVideo video)
    {
        var wall = Kit.Layer("castle");
        for (var course = 0; course < Castle.Length; course++)
        {
            // The plan is written top course first, so course 0 reads the last row, Castle[^1].
            var plan = Castle[^(course + 1)];
            for (var i = 0; i < plan.Length; i++)
            {
                // Spaces are gaps, and "]" is skipped because its "[" has already laid the whole
                // brick.
                if (plan[i] is not ('[' or 'o'))
                    continue;
                var halves = plan[i] == '[' ? 2 : 1;
                // Whole bricks side by side are two characters apart, which moves the colour on by
                // 3 of 4, so neighbours differ. Each course shifts the pattern by one more colour.
                var face = Art.Outlined(Clay[(course * 5 + i * 3 / 2) % Clay.Length], 10);
                // Gives the brick's centre, with the row centred on zero. In a row of 22, a whole
                // brick at i = 0 lands at (0 - 10) × 32 = -320, and a half brick at i = 21 at 10.5
                // × 32 = 336. Dividing by 2f keeps that half. The lowest course is centred at -350
                // + 18 = -332.
                var rest = new Vector2((i + (halves - plan.Length) / 2f) * HalfBrick, GroundY + (course + 0.5f) * CourseHeight);
                // The picture is 6 larger than its cell both ways, so adjoining bricks overlap by
                // 6 and leave no gap. The resting place is stored beside the brick because Seek
                // moves the brick itself.
                video.Bricks.Add((wall.AddChild(Kit.Picture(face, halves * HalfBrick + 6, CourseHeight + 6)), rest));
            }
        }

        return wall;
    }
}
