namespace Strovane.Content;

/// <summary>Keeps the coin on a price label only while it shows a number, not "MAX" or "Free".</summary>
public sealed class PriceCoin(Label price) : Component
{
    private readonly Sprite? _coin = price.Icon;

    protected override void OnLateFrame() => price.Icon = price.Text is [>= '0' and <= '9', ..] ? _coin : null;
}
