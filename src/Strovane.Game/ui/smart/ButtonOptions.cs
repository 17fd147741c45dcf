namespace Strovane.Game.SmartUiScript;

/// <summary>What a button of the smart panel does.</summary>
public enum ButtonOptions
{
    WorkerButton,
    TruckButton,
    OrnamentButton,
    SmartBtn,
    SmartBackBtn,
}
