/*
 * Composes a manager's portrait as SVG text in a view box of 256. Of turns power and rank into a
 * number that picks skin, hair colour and face style, while ManagerDress supplies the coat, tie
 * and hat for kind and rank. Coat, Head and Hat return fragments that Of joins from back to front.
 * Hair is written with the placeholder "H" and coloured once at the end. Art.Drawn caches the
 * result, so the choices are made once for each name.
 */
using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>The managers' portraits, put together from a face, hair and the dress of the rank, so that no two cards are alike.</summary>
public static class ManagerPortrait
{
    private const string Gold = "#FFD84A";

    private static readonly string[] Skins = ["#FFCFA3", "#C98A5B", "#F2B98A", "#8F5B3C", "#FFDDBE"];
    private static readonly string[] HairColours = ["#7A4526", "#33303F", "#E8B23C", "#D2602A", "#DDE2EC", "#4F3325", "#A8472E"];

    // What lies behind the head, and what lies on the face. "H" stands for the hair's colour.
    private static readonly (string Behind, string Front)[] Styles =
    [
        ("", """
            <path d="M128 156 C114 146 104 162 92 161 C98 175 118 174 128 165
              C138 174 158 175 164 161 C152 162 142 146 128 156 Z" fill="H"/>
            """),
        ("""<path d="M66 86 Q40 150 52 196 Q128 214 204 196 Q216 150 190 86 Z" fill="H"/>""", Lashes),
        ("",
            $"""<path d="M72 128 Q66 204 128 208 Q190 204 184 128 Q176 160 150 156 Q128 150 106 156 Q80 160 72 128 Z" fill="H"/>{Smile}"""),
        ("""<circle cx="54" cy="164" r="24" fill="H"/><circle cx="202" cy="164" r="24" fill="H"/>""", Lashes),
        ("", Glasses),
        ("""
            <path d="M70 84 a22 22 0 0 0 -22 36 a22 22 0 0 0 8 40 a18 18 0 0 0 30 18 H170
              a18 18 0 0 0 30 -18 a22 22 0 0 0 8 -40 a22 22 0 0 0 -22 -36 Z" fill="H"/>
            """, Glasses),
        ("", """<path d="M84 116 H172 M88 116 q0 26 18 26 q17 0 18 -26 Z M132 116 q1 26 18 26 q18 0 18 -26 Z" fill="#394B70"/>"""),
    ];

    /// <summary>
    /// These pieces are constants, so Styles above can use them; static readonly strings declared
    /// down here would still be null while Styles was being filled. The bearded style repeats the
    /// smile because its beard covers the one drawn by Head.
    /// </summary>
    private const string Smile = """<path d="M110 164 Q112 184 128 184 Q144 184 146 164 Z" fill="#FFF" stroke-width="4"/>""";
    private const string Lashes = """<path d="M100 123 l-8 -4 M156 123 l8 -4" stroke-width="4"/>""";

    /// <summary>
    /// The lenses are nearly clear, so the eyes drawn by Head stay visible behind them.
    /// </summary>
    private const string Glasses = """
        <g fill="#FFF" fill-opacity="0.3" stroke-width="5"><circle cx="105" cy="128" r="18"/><circle cx="151" cy="128" r="18"/></g>
        <path d="M123 126 H133" stroke-width="5"/>
        """;

    /// <summary>
    /// The name holds rank and power but not kind, although kind changes the dress. Each power must
    /// therefore belong to one kind of manager, or the first portrait drawn would serve for both.
    /// </summary>
    public static Sprite Of(Manager kind, Rank rank, ManagerType power) => Art.Drawn($"manager{rank}{power}", 256, 256, () =>
    {
        // Gives each pair its own number as long as Index stays between 0 and 3; a fifth rank
        // would need a larger factor.
        var number = (int)power * 4 + rank.Index();
        // Skins repeat after 5 numbers and styles after 7, so two numbers less than 35 apart never
        // share both. Changing the length of either list changes that span, and also the faces of
        // existing cards.
        var skin = Skins[number * 2 % Skins.Length];
        // There are seven hair colours and seven styles, so without the added quotient each style
        // would always have the same hair. Numbers 2 and 9 both get style 2, but their hair is 6 %
        // 7 = 6 and (27 + 1) % 7 = 0.
        var hair = HairColours[(number * 3 + number / Styles.Length) % HairColours.Length];
        var (behind, front) = Styles[number % Styles.Length];
        var dress = ManagerDress.Of(kind, rank);
        // Later pieces cover earlier ones: the coat hides the ends of long hair, the head overlaps
        // the collar, and the hat sits on the hair.
        var drawing = behind + Coat(dress, rank, kind) + Head(skin) + front + Hat(dress);
        // The group sets ink and stroke for pieces that do not set their own. The replacement
        // includes the quote marks, so it finds fill="H" but leaves path commands such as H170
        // alone.
        return $"""
            <g stroke="#23304A" stroke-width="6" stroke-linejoin="round" stroke-linecap="round">
            {drawing.Replace("\"H\"", $"\"{hair}\"")}</g>
            """;
    });

    /// <summary>The one who stands for his rank where no particular card is meant.</summary>
    public static Sprite OfRank(Manager kind, Rank rank) =>
        Of(kind, rank, kind == Manager.WorkerManager ? ManagerType.WorkerSpeed : ManagerType.TruckSpeed);

    /// <summary>
    /// Ears come before the face so that it covers their inner halves, and the fringe lies over the
    /// forehead. The inner group turns the stroke off, as cheeks and eyes have no outline.
    /// </summary>
    private static string Head(string skin) => $"""
        <circle cx="70" cy="132" r="13" fill="{skin}"/><circle cx="186" cy="132" r="13" fill="{skin}"/>
        <path d="M72 112 C72 40 184 40 184 112 V134 C184 174 158 196 128 196 C98 196 72 174 72 134 Z" fill="{skin}"/>
        <path d="M70 124 C56 30 200 30 186 124 Q174 114 172 96 H84 Q82 114 70 124 Z" fill="H"/>
        <g stroke="none">
          <ellipse cx="91" cy="152" rx="11" ry="7" fill="#FF6F61" opacity="0.4"/>
          <ellipse cx="165" cy="152" rx="11" ry="7" fill="#FF6F61" opacity="0.4"/>
          <ellipse cx="106" cy="129" rx="7" ry="10" fill="#23304A"/><ellipse cx="150" cy="129" rx="7" ry="10" fill="#23304A"/>
          <circle cx="108" cy="125" r="3" fill="#FFF"/><circle cx="152" cy="125" r="3" fill="#FFF"/>
        </g>
        <path d="M121 146 q7 7 14 0" fill="none" stroke-width="4"/>
        {Smile}
        """;

    /// <summary>
    /// Adds signs of rank to a plain coat and white shirt. An Epic delivery manager, for example,
    /// gets a bow tie, shaded lapels and epaulettes, but no medal.
    /// </summary>
    private static string Coat(ManagerDress dress, Rank rank, Manager kind)
    {
        // The comparison relies on Rank being declared in ascending order. From Epic up the tie is
        // a bow, two triangles that meet at (128, 211); below that it is a long one.
        var tie = rank >= Rank.Epic
            ? "M128 211 L106 200 V222 Z M128 211 L150 200 V222 Z"
            : "M120 200 H136 L132 212 L140 238 L128 250 L116 238 L124 212 Z";
        // Lapels are left out for Ordinary, take a fixed colour for Legendary, and are a darker
        // coat colour for ranks between.
        var lapels = rank == Rank.Ordinary ? "" : $"""
            <path d="M100 190 L82 206 L96 216 L90 224 L128 253 Z M156 190 L174 206 L160 216 L166 224 L128 253 Z"
              fill="{Art.Hex(rank == Rank.Legendary ? Palette.Close : Palette.Shade(dress.Coat, 0.25f))}" stroke-width="5"/>
            """;
        var epaulettes = kind == Manager.DeliveryManager && rank >= Rank.Epic
            ? $"""
                <path d="M28 226 q8 -24 44 -30 l6 14 q-28 8 -36 26 Z M228 226 q-8 -24 -44 -30 l-6 14 q28 8 36 26 Z"
                  fill="{Gold}" stroke-width="5"/>
                """
            : "";
        var medal = rank == Rank.Legendary
            ? """<path d="M186 220 l5 9 10 1 -7 7 2 10 -10 -5 -10 5 2 -10 -7 -7 10 -1 Z" fill="#FFF" stroke-width="4"/>"""
            : "";
        return $"""
            <path d="M30 253 Q30 198 100 188 H156 Q226 198 226 253 Z" fill="{Art.Hex(dress.Coat)}"/>
            <path d="M100 188 L128 253 L156 188 Z" fill="#FFF" stroke-width="5"/>
            {lapels}<path d="{tie}" fill="{Art.Hex(dress.Tie)}" stroke-width="4"/>{epaulettes}{medal}
            """;
    }

    /// <summary>
    /// Each arm gives the hat's shape and the path of its gleam, which differs because it has to
    /// follow that hat's upper left side.
    /// </summary>
    private static string Hat(ManagerDress dress)
    {
        var (fill, shade) = (Art.Hex(dress.HatColour), Art.Hex(Palette.Shade(dress.HatColour, 0.18f)));
        // The last arm draws a feathered hat and also catches any value without an arm, so a new
        // ManagerHat would appear as this one until it gets its own.
        var (shape, gleam) = dress.Hat switch
        {
            ManagerHat.HardHat => ($"""
                <path d="M66 90 C64 46 94 24 128 24 C162 24 192 46 190 90 Z" fill="{fill}"/>
                <path d="M114 66 V26 q0 -10 10 -10 h8 q10 0 10 10 V66" fill="{fill}"/>
                <path d="M60 84 Q128 74 196 84 a9 9 0 0 1 0 19 Q128 95 60 103 a9 9 0 0 1 0 -19 Z" fill="{shade}"/>
                """, "M81 68 Q85 49 101 41"),
            ManagerHat.TopHat => ($"""
                <path d="M82 86 L74 14 Q128 0 182 14 L174 86 Z" fill="{fill}"/>
                <path d="M82 84 L79 60 Q128 68 177 60 L174 84 Z" fill="{Art.Hex(dress.Tie)}"/>
                <path d="M48 76 Q128 94 208 76 Q212 104 128 104 Q44 104 48 76 Z" fill="{shade}"/>
                """, "M90 25 L93 47"),
            ManagerHat.Crown => ($"""
                <path d="M80 70 C76 20 180 20 176 70 Z" fill="#F0483E"/>
                <path d="M72 90 L58 30 L96 58 L128 16 L160 58 L198 30 L184 90 Z" fill="{fill}"/>
                <g fill="#FFF" stroke-width="5"><circle cx="58" cy="27" r="8"/><circle cx="128" cy="13" r="8"/>
                <circle cx="198" cy="27" r="8"/></g>
                <rect x="66" y="80" width="124" height="20" rx="10" fill="{shade}"/>
                <path d="M128 48 l10 12 -10 12 -10 -12 Z" fill="#B45CF0" stroke-width="4"/>
                """, "M75 55 L79 70"),
            ManagerHat.Cap => ($"""
                <circle cx="128" cy="32" r="7" fill="{shade}"/>
                <path d="M68 94 C66 52 94 34 128 34 C162 34 190 52 188 94 Z" fill="{fill}"/>
                <path d="M116 56 h24 v18 h-24 Z M128 56 v7" fill="#FFF6E5" stroke-width="4"/>
                <path d="M68 90 Q128 76 188 88 Q216 94 218 108 Q140 94 68 104 Z" fill="{shade}"/>
                """, "M83 72 Q87 57 100 50"),
            ManagerHat.PeakedCap => ($"""
                <path d="M74 80 L52 52 Q128 4 204 52 L182 80 Z" fill="{fill}"/>
                <path d="M72 74 H184 V92 H72 Z" fill="{Gold}"/>
                <path d="M70 92 H186 Q170 110 128 110 Q86 110 70 92 Z" fill="#394B70"/>
                <path d="M115 44 h26 v12 q0 12 -13 16 q-13 -4 -13 -16 Z" fill="{Gold}" stroke-width="4"/>
                """, "M73 53 Q86 44 100 41"),
            _ => ($"""
                <path d="M150 40 Q150 4 190 6 Q192 34 164 52 Z" fill="#F0483E" stroke-width="5"/>
                <path d="M22 100 Q70 78 84 44 Q128 6 172 44 Q186 78 234 100 Q128 92 22 100 Z" fill="{fill}"/>
                <path d="M54 90 Q82 74 92 51 Q128 21 164 51 Q174 74 202 90" fill="none" stroke="{Gold}"/>
                <circle cx="128" cy="68" r="14" fill="{Gold}" stroke-width="4"/>
                <circle cx="128" cy="68" r="5" fill="#F0483E" stroke="none"/>
                """, "M97 76 L102 64"),
        };
        // The gleam follows the shape, or the hat's fill would hide it.
        return $"""{shape}<path d="{gleam}" fill="none" stroke="#FFF" stroke-width="7" opacity="0.8"/>""";
    }
}
