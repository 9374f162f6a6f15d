/*
 * Connects the four switches of the settings popup to the player's stored preferences. On waking,
 * each switch is set from PlayerData and given a handler. A handler changes the preference first,
 * then plays the click and reports the new state, so the order inside it matters. Music and
 * notifications also act on the change at once, by starting or stopping the track and by
 * rescheduling.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The settings popup: switches for sound, music, haptics and notifications.</summary>
public sealed class AudioSettings(
    ToggleButton _soundSlider,
    ToggleButton _musicSlider,
    ToggleButton _vibrationSlider,
    ToggleButton _notificationSlider,
    Button backButton
) : StackedPopup("Settings Popup")
{
    private const float FadeSeconds = 0.3f;
    private const float SoundClickDelay = 0.1f;

    public Button BackButton => backButton;

    protected override PopupMotion Motion => PopupMotion.Fade(FadeSeconds);

    private static PlayerData Player => GameManager.Instance.PlayerData;

    private static AudioManager Audio => AudioManager.Instance;

    public void Open() => OpenPopup("Settings button in home screen side panel");

    protected override void OnWake()
    {
        closePopupSource = "Close button in settings popup";
        backButton.Clicked += OnBackClicked;
        Bind(_soundSlider, Player.IsSoundOn, OnSoundToggled);
        Bind(_musicSlider, Player.IsMusicOn, OnMusicToggled);
        Bind(_vibrationSlider, Player.IsHapticOn, OnVibrationToggled);
        Bind(_notificationSlider, Player.IsNotificationOn, OnNotificationToggled);
    }

    protected override void OnOpened() => Audio.PlaySound(AudioName.Popups);

    protected override void OnClosing() => UiReport.Click("Setting Close Button");

    private static void Bind(ToggleButton toggle, bool isOn, Action onToggled)
    {
        // The value is set before the handler is attached, so this first setting cannot toggle the
        // preference.
        toggle.SetValue(isOn);
        toggle.OnClick += onToggled;
    }

    private static void OnSoundToggled()
    {
        Audio.ToggleSound();
        // This click comes 0.1 seconds after the toggle, while the other switches play theirs at
        // once.
        Tween.After(SoundClickDelay, PlayClick);
        // Read after the toggle, so switching off a sound that was on reports "Sound turned OFF".
        Report("Sound turned ", Player.IsSoundOn);
    }

    private static void OnMusicToggled()
    {
        Audio.ToggleMusic();
        PlayClick();
        Report("Music turned ", Player.IsMusicOn);
        // IsMusicOn already holds the new state here, so true means that the music was just
        // switched on.
        if (Player.IsMusicOn)
            Audio.PlayMusic(AudioName.BackgroundMusic);
        else
            Audio.StopMusic();
    }

    private static void OnVibrationToggled()
    {
        AudioManager.ToggleHapticFeedback();
        PlayClick();
        Report("Haptic turned ", Player.IsHapticOn);
    }

    private static void OnNotificationToggled()
    {
        Player.UpdateNotifications(!Player.IsNotificationOn);
        // Has to follow the update, so that the rescheduling runs with the new preference in
        // place.
        NotificationService.Instance.Reschedule();
        PlayClick();
        Report("Notifications turned ", Player.IsNotificationOn);
    }

    private static void PlayClick() => Audio.PlaySound(AudioName.Toggle);

    private static void Report(string opening, bool isOn) => UiReport.Click(opening + (isOn ? "ON" : "OFF"));
}
