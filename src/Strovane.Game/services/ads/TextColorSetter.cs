/*
 * Paints two optional labels when the object is enabled, then polls the RewardButton beside it and
 * repaints them once when rvLoaded is true.
 */
namespace Strovane.Game.Helpers;

/// <summary>Keeps a reward button's two texts dull until its video has loaded.</summary>
public sealed class TextColorSetter : Component
{
    public Label? childText;
    public Label? childText1;
    public Color disableColor = Color.Grey;
    public Color enableColor = Color.White;

    private Button _button = null!;
    private RewardButton _rewardButton = null!;
    private bool _once;

    protected override void OnCreate()
    {
        _button = Object.Get<Button>();
        _rewardButton = Object.Get<RewardButton>();
    }

    /// <summary>
    /// Without childText, the other label starts in the disabled colour even if the button is
    /// interactable.
    /// </summary>
    protected override void OnEnable() => Paint(childText is not null && _button.Interactable ? enableColor : disableColor);

    protected override void OnFrame()
    {
        if (_once || !_rewardButton.rvLoaded)
            return;
        Paint(enableColor);
        _once = true;
    }

    /// <summary>
    /// OnEnable may paint the labels dull again, so the next enable needs a fresh chance to
    /// brighten them.
    /// </summary>
    protected override void OnDisable() => _once = false;

    private void Paint(Color color)
    {
        childText?.Color = color;
        childText1?.Color = color;
    }
}
