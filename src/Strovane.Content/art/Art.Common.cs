/*
 * Gives access to general-purpose icons by property; a read goes through Load, which parses the
 * SVG once and afterwards returns the same Sprite. The foreman medallion is composed instead: its
 * clip joins the circle to a rectangle 250 high, so the foreman may stick out of the ring above
 * that height but not below it. The closing arc then repaints the rim in front of him, round the
 * bottom from the left side to the point (291, 250). His SVG is pasted into the same document, so
 * it must not use the id "frame" itself.
 */
namespace Strovane.Content;

public static partial class Art
{
    public static Sprite ArrowDown => Load("arrow-down");

    public static Sprite ArrowUp => Load("arrow-up");

    public static Sprite Brick => Load("brick");

    public static Sprite BubbleTail => Load("bubble-tail");

    public static Sprite ChevronDown => Load("chevron-down");

    public static Sprite ChevronLeft => Load("chevron-left");

    public static Sprite ChevronRight => Load("chevron-right");

    public static Sprite Clock => Load("clock");

    public static Sprite Close => Load("close");

    public static Sprite Coin => Load("coin");

    /// <summary>
    /// The heap is a drawing of its own, apart from the single "coin"; Gems and Gem are paired
    /// alike.
    /// </summary>
    public static Sprite Coins => Load("coin-heap");

    public static Sprite Disc => Load("disc");

    public static Sprite Foreman => Load("foreman");

    /// <summary>The foreman leaning out of a round frame.</summary>
    public static Sprite ForemanMedallion => Drawn("foreman-medallion", 340, 340, () => $"""
        <clipPath id="frame"><circle cx="160" cy="186" r="146"/><rect width="340" height="250"/></clipPath>
        <circle cx="160" cy="186" r="146" fill="#FFF" stroke="#23304A" stroke-width="8"/>
        <circle cx="160" cy="186" r="132" fill="#9FD6FF"/>
        <g clip-path="url(#frame)">{Foreman.Svg}</g>
        <path d="M14 186 A146 146 0 0 0 291 250" fill="none" stroke="#23304A" stroke-width="8" stroke-linecap="round"/>
        """);

    public static Sprite Gear => Load("gear");

    public static Sprite Gem => Load("gem");

    public static Sprite Gems => Load("gem-heap");

    public static Sprite Glow => Load("glow");

    public static Sprite Hand => Load("hand");

    public static Sprite HardHat => Load("hard-hat");

    public static Sprite Lock => Load("lock");

    public static Sprite Plus => Load("plus");

    public static Sprite Rays => Load("rays");

    public static Sprite Ring => Load("ring");

    public static Sprite Sparkle => Load("sparkle");

    public static Sprite Star => Load("star");

    public static Sprite Tick => Load("tick");

    public static Sprite Video => Load("video");
}
