/*
 * Draws stretchable faces as layered SVG shapes, usually a darker base, a lighter or plain face on
 * top, then the outline. Each method passes Drawn a name, a size, the shapes and mostly a border.
 * The cache looks only at the name, so whatever changes the picture has to be part of it: the
 * colour as hex, and the radius where there is one. Hex leaves out opacity, so colours that differ
 * only in opacity share one sprite. When a shape is altered, its border must still take in the
 * corners and the lip.
 */
namespace Strovane.Content;

// The sliced surfaces of the kit. They are drawn by code because each comes in any colour.
public static partial class Art
{
    /// <summary>
    /// Goes last in a drawing, since its empty fill lets the layers beneath show. The space before
    /// the closing quotes is needed, because a raw string on one line cannot end in a quote mark.
    /// </summary>
    private const string InkLine = """fill="none" stroke="#23304A" stroke-width="6" stroke-linejoin="round" """;

    public static Sprite Panel => PanelOf(Palette.Panel);

    /// <summary>
    /// Comes to 96 by 96 with a border of 45, which leaves a middle of 6 to stretch.
    /// </summary>
    public static Sprite Bubble => Outlined(Color.White, 44);

    /// <summary>
    /// The layers are a translucent shadow, a dark lip down to 180, a light rim down to 160, the
    /// face, and the outline. The lower border is 100 against 80 elsewhere because the lip and the
    /// shadow lie there; a middle of 16 by 16 is left to stretch.
    /// </summary>
    public static Sprite PanelOf(Color color) => Drawn($"panel{Hex(color)}", 176, 196, () => $"""
        <rect x="3" y="20" width="170" height="176" rx="62" fill="#101828" opacity="0.3"/>
        <rect x="4" y="4" width="168" height="176" rx="58" fill="{Hex(Palette.Shade(color, 0.2f))}"/>
        <rect x="4" y="4" width="168" height="156" rx="58" fill="{Hex(Palette.Light(color, 0.7f))}"/>
        <rect x="16" y="18" width="144" height="134" rx="47" fill="{Hex(color)}"/>
        <rect x="4" y="4" width="168" height="176" rx="58" fill="none" stroke="#23304A" stroke-width="8"/>
        """, new Insets(80, 80, 80, 100));

    /// <summary>A button: a glossy top, and a darker lower lip for it to sink into.</summary>
    public static Sprite ButtonFace(Color color) => Drawn($"button{Hex(color)}", 104, 104, () => $"""
        <linearGradient id="face" x2="0" y2="1">
          <stop offset="0.1" stop-color="{Hex(Palette.Light(color, 0.24f))}"/><stop offset="0.6" stop-color="{Hex(color)}"/>
        </linearGradient>
        <rect x="3" y="3" width="98" height="98" rx="33" fill="{Hex(Palette.Shade(color, 0.32f))}"/>
        <rect x="3" y="3" width="98" height="83" rx="33" fill="{Hex(Palette.Light(color, 0.55f))}"/>
        <rect x="3" y="12" width="98" height="74" rx="31" fill="url(#face)"/>
        <ellipse cx="25" cy="24" rx="10" ry="5.5" transform="rotate(-35 25 24)" fill="#FFF" opacity="0.75"/>
        <rect x="3" y="3" width="98" height="98" rx="33" {InkLine}/>
        """, new Insets(40, 40, 40, 52));

    /// <summary>
    /// Has no border, so it is meant for round boxes. The base ends at 124 and the face at 111,
    /// which leaves a lip of 13; the outline reaches 60 + 3 = 63 from the centre and so fits in the
    /// 128 box.
    /// </summary>
    public static Sprite RoundFace(Color color) => Drawn($"round{Hex(color)}", 128, 128, () => $"""
        <circle cx="64" cy="64" r="60" fill="{Hex(Palette.Shade(color, 0.32f))}"/>
        <ellipse cx="64" cy="57" rx="57" ry="53" fill="{Hex(Palette.Light(color, 0.5f))}"/>
        <ellipse cx="64" cy="62" rx="57" ry="49" fill="{Hex(color)}"/>
        <circle cx="64" cy="64" r="60" {InkLine}/>
        """);

    /// <summary>
    /// Tails and folds are drawn first so that the band covers their inner ends. The side borders
    /// of 110 hold them whole, and only the 80 between gets wider.
    /// </summary>
    public static Sprite Ribbon(Color color) => Drawn($"ribbon{Hex(color)}", 300, 160, () => $"""
        <g stroke="#23304A" stroke-width="7" stroke-linejoin="round">
          <path d="M96 46 H6 L32 100 L6 154 H96 Z M204 46 H294 L268 100 L294 154 H204 Z" fill="{Hex(Palette.Shade(color, 0.22f))}"/>
          <path d="M58 122 L96 154 V122 Z M242 122 L204 154 V122 Z" fill="{Hex(Palette.Shade(color, 0.55f))}"/>
        </g>
        <rect x="54" y="4" width="192" height="124" rx="22" fill="{Hex(Palette.Shade(color, 0.22f))}"/>
        <rect x="54" y="4" width="192" height="109" rx="22" fill="{Hex(color)}"/>
        <rect x="66" y="15" width="168" height="44" rx="14" fill="#FFF" opacity="0.2"/>
        <rect x="54" y="4" width="192" height="124" rx="22" fill="none" stroke="#23304A" stroke-width="7"/>
        """, new Insets(110, 70, 110, 70));

    /// <summary>A white rounded rectangle, to be tinted. In a box smaller than its corners it becomes a pill.</summary>
    public static Sprite Rounded(float radius) => Drawn($"rounded{radius}", 2 * radius + 8, 2 * radius + 8, () => $"""
        <rect width="{2 * radius + 8}" height="{2 * radius + 8}" rx="{radius}" fill="#FFF"/>
        """, new Insets(radius + 1));

    /// <summary>
    /// The outline's path lies 3 inside the edge, half its stroke of 6, so its corner is radius - 3
    /// and the outer corner comes out at radius. The radius must be above 3 for round corners. Hex
    /// always gives seven characters, so the radius that follows it in the name cannot be confused
    /// with the colour.
    /// </summary>
    public static Sprite Outlined(Color color, float radius) => Drawn(
        $"outlined{Hex(color)}{radius}", 2 * radius + 8, 2 * radius + 8, () => $"""
        <rect x="3" y="3" width="{2 * radius + 2}" height="{2 * radius + 2}" rx="{radius - 3}" fill="{Hex(color)}"/>
        <rect x="3" y="3" width="{2 * radius + 2}" height="{2 * radius + 2}" rx="{radius - 3}" {InkLine}/>
        """, new Insets(radius + 1));

    /// <summary>
    /// The face ends at 89 and the base at 101, a lip of 12. The lower border of 52 starts above
    /// the face's bottom corners, which begin at 89 - 32 = 57.
    /// </summary>
    public static Sprite CardFace(Color color) => Drawn($"card{Hex(color)}", 96, 104, () => $"""
        <rect x="3" y="3" width="90" height="98" rx="32" fill="{Hex(Palette.Shade(color, 0.16f))}"/>
        <rect x="3" y="3" width="90" height="86" rx="32" fill="{Hex(color)}"/>
        <rect x="3" y="3" width="90" height="98" rx="32" fill="none" stroke="#23304A" stroke-width="5"/>
        """, new Insets(40, 40, 40, 52));

    /// <summary>A hollow in a panel, for a picture or a list to lie in.</summary>
    public static Sprite WellFace(Color color) => Drawn($"well{Hex(color)}", 88, 96, () => $"""
        <rect width="88" height="96" rx="34" fill="{Hex(Palette.Shade(color, 0.12f))}"/>
        <rect y="8" width="88" height="88" rx="34" fill="{Hex(color)}"/>
        """, new Insets(38, 46, 38, 38));

    /// <summary>
    /// The shapes are 140 high in a box of 80, so they run off the lower edge and the tab has no
    /// outline there. With no corners at the bottom, a border of 8 is enough.
    /// </summary>
    public static Sprite TabFace(Color color) => Drawn($"tab{Hex(color)}", 96, 80, () => $"""
        <rect x="3" y="3" width="90" height="140" rx="34" fill="{Hex(Palette.Light(color, 0.5f))}"/>
        <rect x="3" y="13" width="90" height="140" rx="32" fill="{Hex(color)}"/>
        <rect x="3" y="3" width="90" height="140" rx="34" {InkLine}/>
        """, new Insets(42, 48, 42, 8));

    /// <summary>
    /// A border of 31 holds the rounded ends, whose radius is 30, and leaves 10 of the width to
    /// stretch as the bar fills. The gleam crosses that middle, so it lengthens too.
    /// </summary>
    public static Sprite BarFill(Color color) => Drawn($"bar{Hex(color)}", 72, 64, () => $"""
        <rect width="72" height="64" rx="30" fill="{Hex(Palette.Shade(color, 0.16f))}"/>
        <rect width="72" height="52" rx="26" fill="{Hex(color)}"/>
        <rect x="14" y="8" width="44" height="14" rx="7" fill="#FFF" opacity="0.45"/>
        """, new Insets(31));
}
