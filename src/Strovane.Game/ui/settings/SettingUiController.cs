/*
 * Keeps the sound, vibration and language choices in step with their widgets. At start CheckLabel
 * and CheckIsSoundOn carry the stored values to the drop-down, the pictures and the volume; after
 * that each click stores a new value and applies it at once. A language change is also passed to
 * the two manager panels, where present, and to EventManagerScript.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Managers;

namespace Strovane.Game.UiScripts;

/// <summary>The settings pop-up: sound, vibration and language.</summary>
public sealed class SettingUiController : Component
{
    /// <summary>
    /// LanguageComponent reads this key at launch, before this panel exists, so both must use the
    /// same one.
    /// </summary>
    internal const string LanguageKey = "CurrentLanguage";
    /// <summary>
    /// The position is the value stored in CurrentLanguage and used by the drop-down, so a new
    /// order would switch the language of existing players.
    /// </summary>
    private static readonly string[] Languages = [Localization.English, Localization.French];

    public Picture onImage = null!;
    public Picture vibOnImage = null!;
    public DropDown dropdown = null!;
    public SceneObject settingPanel = null!;
    public Box panelInside = null!;
    public WorkerManagerUi? workerManagerUi;
    public DeliveryManagerUi? deliveryManagerUi;
    public SceneObject englishPrivacyPolicy = null!;
    public SceneObject frenchPrivacyPolicy = null!;
    public SceneObject vipMemberShipButton = null!;

    /// <summary>0 is English, 1 is French.</summary>
    public int CurrentLanguage
    {
        get => Prefs.GetInt(LanguageKey);
        set => Prefs.SetInt(LanguageKey, value);
    }

    public void ShowSettingPanel()
    {
        if (settingPanel.ActiveSelf)
        {
            HideSettingPanel();
            return;
        }

        // While the ornament tab is forced the settings stay shut, though a panel that is already
        // open can still be closed above.
        if (GamePlayGui.IsOrnamentTabForced)
            return;
        if (Preferences.Instance.Subscription == 0)
            vipMemberShipButton.SetActive(false);
        GamePlayGui.Instance.ShowPopUp(settingPanel);
        panelInside.AnchoredPosition = Vector2.Zero;
        panelInside.Size = new Vector2(600, 850);
    }

    public void HideSettingPanel()
    {
        GamePlayGui.Instance.HidePopUp();
        settingPanel.SetActive(false);
    }

    public void OnSoundButtonClick()
    {
        SoundManager.Instance.IsSoundOn = SoundManager.Instance.IsSoundOn == 0 ? 1 : 0;
        ApplySound();
    }

    public void OnVibrationButtonClick() => SetVibration(SoundManager.Instance.IsVibrationOn == 0);

    public void LanguageSelection()
    {
        // An index outside the list gives null, so the language and the stored choice stay as they
        // were; the refresh below runs regardless.
        if (Languages.ElementAtOrDefault(dropdown.Value) is { } language)
        {
            Localization.Language = language;
            CurrentLanguage = dropdown.Value;
        }

        deliveryManagerUi?.UpdateLanguage();
        workerManagerUi?.UpdateLanguage();
        EventManagerScript.UpdateLanguage();
    }

    public void ChangePrivacyPolicyLanguage()
    {
        englishPrivacyPolicy.SetActive(Localization.Language == Localization.English);
        frenchPrivacyPolicy.SetActive(Localization.Language == Localization.French);
    }

    /// <summary>Changing the drop-down runs its action, which is what applies a stored choice.</summary>
    public void CheckLabel() => dropdown.Value = CurrentLanguage == 1 ? 1 : 0;

    public void CheckIsSoundOn()
    {
        ApplySound();
        // Passes the stored value through SetVibration to refresh the picture; anything but 1 is
        // written back as 0.
        SetVibration(SoundManager.Instance.IsVibrationOn == 1);
    }

    protected override void OnEnable() => EventManagerScript.LanguageUpdater += ChangePrivacyPolicyLanguage;

    protected override void OnStart()
    {
        CheckLabel();
        CheckIsSoundOn();
    }

    protected override void OnDisable() => EventManagerScript.LanguageUpdater -= ChangePrivacyPolicyLanguage;

    private void ApplySound()
    {
        // The picture is set first because the volume is read from its state.
        onImage.Enabled = SoundManager.Instance.IsSoundOn == 1;
        Audio.MasterVolume = onImage.Enabled ? 1 : 0;
    }

    private void SetVibration(bool isOn)
    {
        SoundManager.Instance.IsVibrationOn = isOn ? 1 : 0;
        vibOnImage.Enabled = isOn;
    }
}
