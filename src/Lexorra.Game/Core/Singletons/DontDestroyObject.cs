namespace Corvantis.Lexorra.Core;

/// <summary>Keeps its node alive across scene changes.</summary>
public sealed class DontDestroyObject : Component
{
    protected override void OnStart() => Node.SurvivesSceneChange = true;
}
