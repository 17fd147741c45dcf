/*
 * Loads more drawings from SVG files, each under its property's name in lower case with hyphens;
 * the first read parses the file and later reads return the same Sprite.
 */
namespace Strovane.Content;

public static partial class Art
{
    public static Sprite MoreWorkers => Load("more-workers");

    public static Sprite FasterWorkers => Load("faster-workers");

    public static Sprite MoreProfit => Load("more-profit");

    public static Sprite EarlierCalls => Load("earlier-calls");

    public static Sprite FasterVehicles => Load("faster-vehicles");

    public static Sprite BetterBricks => Load("better-bricks");

    public static Sprite Delivery => Load("delivery");

    public static Sprite OrnamentTab => Load("ornament-tab");

    public static Sprite UpgradeArrows => Load("upgrade-arrows");
}
