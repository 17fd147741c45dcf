/*
 * Tells a SecondSmartBtn which tab its press opens.
 */
namespace Strovane.Game.SecondSmartUi;

public enum ButtonOption
{
    WorkerButton,
    TruckButton,
}
