namespace Strovane.Game;

/// <summary>One A/B test case.</summary>
public sealed class TestData : SettingValues
{
    public string? id;

    /// <summary>The case's weight in the draw.</summary>
    public int panel_size;
}
