/*
 * Keeps an on or off state, shows it through the mark and switches the rest of its group off when
 * it goes on.
 */
namespace Strovane.Engine;

public sealed class Toggle : Control
{
    private bool _isOn;
    private SceneObject? _mark;
    private ToggleGroup? _group;

    public ClickList OnChange { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get => _mark;
        set
        {
            _mark = value;
            _mark?.SetActive(_isOn);
        }
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Members.Remove(this);
            _group = value;
            _group?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            _mark?.SetActive(value);
            // The others run their OnChange before this toggle runs its own. They are set to
            // false, so they do not call back into the group.
            if (value)
                _group?.SwitchOffAllBut(this);
            OnChange.Invoke();
        }
    }

    /// <summary>
    /// In a group a click can only switch on.
    /// </summary>
    protected internal override void Clicked() => IsOn = _group is not null || !IsOn;

    protected override void OnDestroy() => Group = null;
}
