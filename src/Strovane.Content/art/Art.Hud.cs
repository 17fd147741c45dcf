/*
 * Supplies icons from SVG files and one backdrop, Postcard, that is written out in code. The
 * backdrop is painted from back to front: sky, sun, clouds, then three lawns that each cover the
 * foot of the one before. Everything is clipped to a rounded frame, and the outline comes last to
 * hide the clipped edge; with its stroke of 7 centred on 4 it starts at 0.5, just inside the
 * picture. Files and code drawings share one cache, so no file may be called "postcard".
 */
namespace Strovane.Content;

public static partial class Art
{
    public static Sprite Crane => Load("crane");

    public static Sprite CraneBasket => Load("crane-basket");

    public static Sprite CraneHook => Load("crane-hook");

    public static Sprite ExitDoor => Load("exit-door");

    public static Sprite Languages => Load("languages");

    public static Sprite Lightning => Load("lightning");

    public static Sprite PiggyBank => Load("piggy-bank");

    /// <summary>
    /// A different file from "manager-price-tag", which CostCut loads.
    /// </summary>
    public static Sprite PriceTag => Load("price-tag");

    public static Sprite ShopFront => Load("shop-front");

    public static Sprite Speaker => Load("speaker");

    public static Sprite Trophy => Load("trophy");

    public static Sprite Vibration => Load("vibration");

    public static Sprite WorldMap => Load("world-map");

    /// <summary>Sky, clouds and a lawn, for a monument to stand in front of.</summary>
    public static Sprite Postcard => Drawn("postcard", 700, 700, () => """
        <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#6CC0FA"/><stop offset="0.75" stop-color="#E2F5FF"/></linearGradient>
        <clipPath id="frame"><rect x="4" y="4" width="692" height="692" rx="44"/></clipPath>
        <g clip-path="url(#frame)">
          <rect width="700" height="700" fill="url(#sky)"/>
          <circle cx="590" cy="104" r="84" fill="#FFF6C2" opacity="0.45"/>
          <circle cx="590" cy="104" r="52" fill="#FFE98A"/>
          <g fill="#FFF" opacity="0.9">
            <path d="M60 220 a30 30 0 0 1 8 -59 a44 44 0 0 1 84 -10 a36 36 0 0 1 30 69 Z"/>
            <path d="M530 300 a22 22 0 0 1 6 -43 a34 34 0 0 1 64 -6 a26 26 0 0 1 22 49 Z"/>
          </g>
          <path d="M0 440 Q120 370 280 430 Q500 360 700 430 V700 H0 Z" fill="#B5E2B0"/>
          <path d="M0 480 Q350 420 700 480 V700 H0 Z" fill="#94D46C"/>
          <path d="M0 650 Q350 700 700 640 V700 H0 Z" fill="#7FC55A"/>
        </g>
        <rect x="4" y="4" width="692" height="692" rx="44" fill="none" stroke="#23304A" stroke-width="7"/>
        """);
}
