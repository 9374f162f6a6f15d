/*
 * Moves a pending load on by one step per Advance: first to 0.9, then, once activation is allowed,
 * to the swap. The swap destroys what does not survive, builds the new scene under the root and
 * raises Loaded.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>Carries out a stage's scene changes between frames.</summary>
internal sealed class SceneDirector
{
    public event Action<int>? Loaded;

    public Dictionary<int, Func<Node>> Builders { get; } = [];
    public SceneLoad? Pending { get; set; }
    public int ActiveIndex { get; private set; } = -1;

    public void Advance(Node root)
    {
        if (Pending is not { } load)
            return;
        if (load.Progress < SceneLoad.Ready)
            load.Progress = SceneLoad.Ready;
        else if (load.AllowActivation)
            Activate(load, root);
    }

    private void Activate(SceneLoad load, Node root)
    {
        // Cleared first, so that a load requested while the scene is being swapped stays pending
        // for the next Advance.
        Pending = null;
        Unload(root);
        (ActiveIndex, load.Progress) = (load.Index, 1);
        Guard.Run(index => root.Add(Builders[index]()), load.Index);
        Loaded.Raise(load.Index);
    }

    // A survivor keeps its place: its ancestors stay behind as bare rectangles.
    private static void Unload(Node parent)
    {
        // ToList takes a copy, since Destroy removes nodes from the children.
        foreach (var node in parent.Children.Where(child => !child.SurvivesSceneChange).ToList())
        {
            if (node.Subtree(includeInactive: true).Any(descendant => descendant.SurvivesSceneChange))
            {
                node.DestroyComponents();
                Unload(node);
            }
            else
            {
                node.Destroy();
            }
        }
    }
}
