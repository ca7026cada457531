/*
 * Fills a popup with the sound, vibration and privacy settings. Each opening copies the
 * controllers' state into the toggles, and the toggle handlers write changes back to the
 * controllers. Which rows appear depends on a feature flag, read at each opening, and on the
 * distribution channel, settled once in the start step. That step must come before the first Show,
 * which uses the services it fetches.
 */
namespace Brindle.UI;

/// <param name="otherContainer">Holds the rows that come with the privacy settings.</param>
/// <param name="emailAddress">The contact line that the "vivo" channel asks for.</param>
public sealed class SettingsPopup(
    SceneObject holder,
    SceneObject scrim,
    UiRect popupBox,
    Toggle soundToggle,
    Toggle vibrationToggle,
    Button gdprButton,
    SceneObject otherContainer,
    OriginAdsRect originAdsRect,
    Button policyBtn,
    Button userAgreementBtn,
    SceneObject emailAddress
) : Popup(holder, scrim)
{
    const float PlainHeight = 400;
    const float HeightWithEmail = 450;

    readonly UiRect _popupBox = popupBox;
    readonly Toggle _soundToggle = soundToggle;
    readonly Toggle _vibrationToggle = vibrationToggle;
    readonly Button _gdprButton = gdprButton;
    readonly SceneObject _otherContainer = otherContainer;
    FeaturesConfig _featuresConfig = null!;
    SoundController _soundController = null!;
    VibrationController _vibrationController = null!;

    public override void Show()
    {
        // Tested before the base call sets the flag, so a second Show doesn't ask for the ads
        // again.
        if (Showing)
            return;
        base.Show();
        // Set silently, since this only mirrors the controller. The toggle means sound on, the
        // reverse of Muted.
        _soundToggle.SetSilently(!_soundController.Muted);
        _vibrationToggle.SetSilently(_vibrationController.Vibration);
        _gdprButton.Owner.SetActive(_featuresConfig.GDPRButton);
        if (!_featuresConfig.GDPRButton)
        {
            _otherContainer.SetActive(false);
            // Without the privacy rows the box gets a fixed height, with more room if the email
            // line is live. With them it keeps the height it has.
            _popupBox.Height = emailAddress.IsLive ? HeightWithEmail : PlainHeight;
        }
        originAdsRect.ShowAds();
    }

    public void OnSoundToggle(Toggle toggle) => _soundController.ToggleSound(toggle.IsOn);

    public void OnVibrationToggle(Toggle toggle) =>
        _vibrationController.EnableVibration(toggle.IsOn);

    public void OnGDPRPressed() => Platform.Publisher.OpenPrivacySettings(onClosed: () => { });

    public void OnPolicyClick() => Platform.Distribution.OpenPrivacyPolicy();

    public void OnUserAgreementClick() => Platform.Distribution.OpenUserAgreement();

    protected override void OnStart()
    {
        // Hides the popup, which touches only the holder and the scrim, so it can run before the
        // services are there.
        base.OnStart();
        _featuresConfig = Config.FeaturesConfig;
        _soundController = Service<SoundController>.Require();
        _vibrationController = Service<VibrationController>.Require();

        policyBtn.Clicked += OnPolicyClick;
        userAgreementBtn.Clicked += OnUserAgreementClick;
        // Show reads this state to choose the height of the box.
        emailAddress.SetActive(Constant.IsVivoChannel());
        userAgreementBtn.Owner.SetActive(Constant.IsChannel("tencent"));
    }
}
