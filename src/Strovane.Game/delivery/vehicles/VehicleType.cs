/*
 * Names the kind of vehicle a pile asks the delivery manager for.
 */
namespace Strovane.Game.TruckScripts;

public enum VehicleType
{
    Truck,
    Ship,
    Cart,
}
