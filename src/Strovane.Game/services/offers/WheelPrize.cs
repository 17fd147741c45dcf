namespace Strovane.Game;

/// <summary>The wheel's sectors, in the order in which they pass the pointer as it turns clockwise.</summary>
public enum WheelPrize
{
    Booster,
    BigMoney,
    FewGems,
    TimeWarp,
    SmallMoney,
    ManyGems,
}
