namespace Strovane.Game.SmartUiScript;

/// <summary>A button that opens or closes the smart panel, or switches its tab.</summary>
public sealed class SmartButton : Component
{
    public ButtonOptions button;

    private bool _canClick;

    public void MyOptions()
    {
        var panel = SmartUiManager.Instance;
        switch (button)
        {
            case ButtonOptions.WorkerButton:
                panel.ShowEmployeePanel();
                break;
            case ButtonOptions.TruckButton:
                panel.ShowTruckPanel();
                break;
            case ButtonOptions.OrnamentButton:
                panel.ShowOrnamentPanel();
                break;
            case ButtonOptions.SmartBtn:
                if (_canClick)
                    panel.ShowSmartPanel();
                break;
            case ButtonOptions.SmartBackBtn:
                panel.HideSmartPanel();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(button));
        }
    }

    // Opening moves the camera, which needs this long to settle on a new building.
    protected override void OnCreate() => CallLater(ResetButton, 2);

    private void ResetButton() => _canClick = true;
}
