/*
 * Runs the consent pop-up from opening to closing. OnStart wires the link and the confirm button
 * and fits the layout to a narrow screen. ValueChangeCheck then turns the state of both sliders
 * into the fills, the warning and the button. A press on that button runs the static callback and
 * destroys the object, so the callback has to be set before the press.
 */
namespace Strovane.Game;

/// <summary>The consent pop-up. Its button works once both switches are on.</summary>
public sealed class GDPRController : Component
{
    public const string ButtonPicture = "GDPR/btn_gdpr_ok";
    public const string GreyButtonPicture = "GDPR/btn_gdpr_ok_grey";

    private const float ReferenceWidth = 1125;
    private const float ReferenceHeight = 2000;

    /// <summary>
    /// Static, so it is shared between instances and outlives the pop-up; the last one set is the
    /// one that runs.
    /// </summary>
    public static Action? callback;

    public SliderBar confirmSlider = null!;
    public SliderBar consentSlider = null!;
    public Picture confirmSliderFill = null!;
    public Picture consentSliderFill = null!;
    public Label warningText = null!;
    public Button? privatePolicyLink;
    public Button? validateBtn;
    public Box? popupTransform;
    public CanvasScaler canvasScaler = null!;
    public Label? consentText;

    private static string privacyURL => App.Service<ServiceSettings>().PrivacyPolicyAddress;

    /// <summary>
    /// Only an exact 0 turns to 1; any other value goes back to 0.
    /// </summary>
    public void SliderClick(SliderBar target) => target.Value = target.Value == 0 ? 1 : 0;

    /// <summary>
    /// Only an exact 1 counts as on, so a slider at any other value shows an empty fill and keeps
    /// the button locked.
    /// </summary>
    public void ValueChangeCheck()
    {
        ChangeSliderBg(confirmSliderFill, confirmSlider.Value == 1);
        ChangeSliderBg(consentSliderFill, consentSlider.Value == 1);
        EnableValidateBtn(CheckSliders());
    }

    public void ValidateClick()
    {
        callback?.Invoke();
        Object.Destroy();
    }

    public void OpenPrivacyLink() => App.Device.OpenWebPage(privacyURL);

    public void SetClickCallback(Action action) => callback = action;

    public void SetCCPAText()
    {
        if (consentText is null)
            return;
        consentText.Text = Localization.Get("ConsentCcpa");
        consentText.FontSize = consentText.MinFontSize = 28;
    }

    public void SetPopupScaling()
    {
        var width = popupTransform!.Size.X;
        Log.Debug($"RectTransform.sizeDelta.x < 1125f -> {width < ReferenceWidth}");
        if (width >= ReferenceWidth)
            return;
        // The width stays at 1125 and the height grows by the shortfall: a width of 900 gives 2000
        // * 1125 / 900 = 2500.
        canvasScaler.ReferenceResolution = new Vector2(ReferenceWidth, ReferenceHeight * ReferenceWidth / width);
        // CanvasScaler reads its reference in OnEnable, so the object goes off and on to be scaled
        // again.
        Object.SetActive(false);
        Object.SetActive(true);
    }

    protected override void OnStart()
    {
        privatePolicyLink?.OnClick.Add(OpenPrivacyLink);
        validateBtn?.OnClick.Add(ValidateClick);
        if (popupTransform is not null)
            SetPopupScaling();
    }

    private static void ChangeSliderBg(Picture fill, bool active) => fill.FillAmount = active ? 1 : 0;

    private bool CheckSliders() => confirmSlider.Value == 1 && consentSlider.Value == 1;

    private void EnableValidateBtn(bool enable)
    {
        warningText.Color = warningText.Color.WithAlpha(enable ? 0 : 1);
        ChangeButtonAsset(enable ? ButtonPicture : GreyButtonPicture);
        validateBtn?.Interactable = enable;
    }

    /// <summary>
    /// A picture that can't be found leaves the present one in place.
    /// </summary>
    private void ChangeButtonAsset(string path)
    {
        if (Assets.BuiltIn<Sprite>(path) is { } picture)
            validateBtn?.Object.Get<Picture>().Sprite = picture;
    }
}
