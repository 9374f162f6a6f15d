namespace Corvantis.Lexorra.Home;

/// <summary>A power-up's button and the locked one that stands in its place until its level.</summary>
public sealed record LockableButton(Button Button, FeatureIcon Locked)
{
    public void Unlock()
    {
        Button.SetActive(true);
        Locked.SetActive(false);
    }

    public void LockUntil(int level)
    {
        Button.SetActive(false);
        Locked.Caption = $"Lv {level}";
        Locked.SetActive(true);
    }
}
