namespace Corvantis.Lexorra.Core;

/// <summary>Put in a scene, it logs the scale and position of some nodes in every frame.</summary>
public sealed class ScaleTesting(params Node[] nodes) : Component
{
    protected override void OnUpdate()
    {
        foreach (var node in nodes)
        {
            Logger.Log($"{node.Name} Local scale => {node.Scale}");
            Logger.Log($"{node.Name} anchor pos => {node.AnchoredPosition}");
        }
    }
}
