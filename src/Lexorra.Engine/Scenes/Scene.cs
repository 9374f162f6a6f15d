/*
 * Passes each search to the root of whichever stage is current at the call; searches by name or
 * tag leave out switched-off nodes and what lies below.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>Finds things anywhere on the current stage.</summary>
public static class Scene
{
    public static Node Root => Stage.Current.Root;

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Root.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Root.FindAll<T>(includeInactive);

    public static Node? FindByName(string name) => Root.FindByName(name);

    public static Node? FindByTag(string tag) => Root.FindByTag(tag);
}
