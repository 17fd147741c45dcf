/*
 * Loads drawings through the shared cache, each under its property's name in lower case with
 * hyphens, so GemsOnTrowel reads "gems-on-trowel". The compiler does not check these strings:
 * renaming a file without its string here shows up only when the property is first read, as a
 * FileNotFoundException.
 */
namespace Strovane.Content;

public static partial class Art
{
    /// <summary>
    /// No border is passed here or below, so these sprites carry the default Insets, and their size
    /// comes from the file's view box. The cache goes by name alone: if other code loaded the same
    /// name with a border, whichever call came first would decide the border for both.
    /// </summary>
    public static Sprite BonusBalloon => Load("bonus-balloon");

    public static Sprite BonusGolden => Load("bonus-golden");

    public static Sprite BonusSpeed => Load("bonus-speed");

    public static Sprite BonusSuper => Load("bonus-super");

    public static Sprite BoosterBoot => Load("booster-boot");

    public static Sprite BoosterCoffee => Load("booster-coffee");

    public static Sprite BoosterRocket => Load("booster-rocket");

    public static Sprite BuilderHeart => Load("builder-heart");

    public static Sprite ChristmasStocking => Load("christmas-stocking");

    public static Sprite ChristmasTree => Load("christmas-tree");

    public static Sprite DoubleCoins => Load("double-coins");

    public static Sprite EndlessCoins => Load("endless-coins");

    public static Sprite GemBarrow => Load("gem-barrow");

    public static Sprite GemBucket => Load("gem-bucket");

    public static Sprite GemChest => Load("gem-chest");

    public static Sprite GemGift => Load("gem-gift");

    public static Sprite GemPouch => Load("gem-pouch");

    public static Sprite GemReel => Load("gem-reel");

    public static Sprite GemTruck => Load("gem-truck");

    public static Sprite GemsOnTrowel => Load("gems-on-trowel");

    public static Sprite MoneyBag => Load("money-bag");

    public static Sprite NoAds => Load("no-ads");

    public static Sprite PrizeWheel => Load("prize-wheel");

    public static Sprite ProHelmet => Load("pro-helmet");

    public static Sprite ShopAwning => Load("shop-awning");

    public static Sprite Spanner => Load("spanner");

    public static Sprite StarterToolbox => Load("starter-toolbox");

    public static Sprite TowerOfGems => Load("tower-of-gems");

    public static Sprite VipBriefcase => Load("vip-briefcase");

    public static Sprite VipCard => Load("vip-card");

    public static Sprite VipCrown => Load("vip-crown");

    public static Sprite WarpAlarm => Load("warp-alarm");

    public static Sprite WarpHourglass => Load("warp-hourglass");

    public static Sprite WarpVortex => Load("warp-vortex");

    public static Sprite WheelPointer => Load("wheel-pointer");
}
