namespace Corvantis.Lexorra.Core;

/// <summary>Fixes the frame rate for the whole run.</summary>
public sealed class AppEssentials : Component
{
    protected override void OnWake() => Node.SurvivesSceneChange = true;

    protected override void OnEnable() => Stage.Current.TargetFrameRate = 60;
}
