/*
 * The values index the kinds array in VehicleActive, so both must keep the same order.
 */
namespace Strovane.Game.Helpers;

public enum VipType
{
    Truck,
    Ship,
    OldCart,
}
