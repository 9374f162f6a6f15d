namespace Corvantis.Lexorra.Ui;

/// <summary>Shows a name made up once for this device; the progress record has a name of its own.</summary>
public sealed class PlayerNameHandler(Label m_Text) : Component
{
    public void SetRandomUserName(string userName)
    {
        if (!Device.Prefs.HasKey(SaveNameStrings.PlayerName))
            Device.Prefs.SetString(SaveNameStrings.PlayerName, userName);
        m_Text.Text = Device.Prefs.GetString(SaveNameStrings.PlayerName);
    }

    protected override void OnStart() => SetRandomUserName($"Player#{Chance.Range(100, 1000)}");
}
