namespace Corvantis.Lexorra.Home;

/// <summary>Offers the way back to the current level once the map is scrolled away from it.</summary>
public sealed class RecenterBtnController(MapPath path, Button recenterButton) : Component
{
    private const float absoluteDiff = 300;

    protected override void OnEnable()
    {
        StaticData.IsLevelComplete = false;
        recenterButton.SetActive(false);
    }

    // The button is not interactable while the map scrolls by itself.
    protected override void OnUpdate()
    {
        if (recenterButton.Interactable)
            recenterButton.SetActive(
                Math.Abs(path.Position.Y - MapManager.Instance.targetIconPosition.Y) >= absoluteDiff
            );
    }
}
