/*
 * Turns a press on a tab button into a call that opens the matching panel of SmartTabUiManager.
 */
namespace Strovane.Game.SecondSmartUi;

/// <summary>A tab of the tabbed panel.</summary>
public sealed class SecondSmartBtn : Component
{
    /// <summary>
    /// Left unset, it is WorkerButton, the enum's zero value.
    /// </summary>
    public ButtonOption button;

    public void MyOptions()
    {
        switch (button)
        {
            case ButtonOption.WorkerButton:
                SmartTabUiManager.Instance.ActiveWorkerPanel();
                break;
            case ButtonOption.TruckButton:
                SmartTabUiManager.Instance.ActiveTruckPanel();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(button));
        }
    }
}
