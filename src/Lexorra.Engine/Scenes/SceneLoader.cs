namespace Corvantis.Lexorra.Engine;

/// <summary>Replaces the scene on the current stage. A scene is a function that builds a tree.</summary>
public static class SceneLoader
{
    /// <summary>Raised with a scene's index when its components have woken and been enabled, before any starts.</summary>
    public static event Action<int> Loaded
    {
        add => Stage.Current.Scenes.Loaded += value;
        remove => Stage.Current.Scenes.Loaded -= value;
    }

    /// <summary>The index of the scene that is showing; -1 before the first.</summary>
    public static int ActiveIndex => Stage.Current.Scenes.ActiveIndex;

    public static void Register(int index, Func<Node> build) => Stage.Current.Scenes.Builders[index] = build;

    /// <summary>Switches to the scene at the start of the next frame.</summary>
    public static void Load(int index) => LoadInBackground(index).Progress = SceneLoad.Ready;

    /// <summary>Begins a load that takes a frame to get ready and can be held back from there.</summary>
    public static SceneLoad LoadInBackground(int index) => Stage.Current.Scenes.Pending = new SceneLoad(index);
}
