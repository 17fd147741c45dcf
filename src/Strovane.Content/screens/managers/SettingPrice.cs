namespace Strovane.Content;

/// <summary>Writes a price that the settings decide, each time its button is shown.</summary>
public sealed class SettingPrice(Label text, Func<int> price) : Component
{
    protected override void OnEnable() => text.Text = $"{price()}";
}
