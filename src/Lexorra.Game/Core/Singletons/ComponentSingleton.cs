namespace Corvantis.Lexorra.Core;

/// <summary>A component that exists once and, with its node, outlives scene changes.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>
{
    /// <summary>Null until the component has woken, which only start-up code needs to allow for.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnWake()
    {
        Node.SurvivesSceneChange = true;
        if (Instance is null)
            Instance = (T)this;
        else
            Destroy();
    }
}
