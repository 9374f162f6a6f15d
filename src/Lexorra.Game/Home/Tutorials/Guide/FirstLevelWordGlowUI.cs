namespace Corvantis.Lexorra.Home;

/// <summary>While it is on, fades the first level's title: the eye belongs on the first word.</summary>
public sealed class FirstLevelWordGlowUI(Group _levelText) : Component
{
    protected override void OnEnable()
    {
        if (ProgressManager.Instance.CurrentLevelId == Tutorial.HAND_INTRO_LEVEL)
            _levelText.Alpha = Tutorial.FadedAlpha;
        else
            Logger.Log("===CurrentLevelId is not equal to 1===");
        Device.Prefs.SetFlag(PlayerPrefKeys.IS_FIRST_WORD);
    }

    protected override void OnDisable() => _levelText.Alpha = 1;
}
