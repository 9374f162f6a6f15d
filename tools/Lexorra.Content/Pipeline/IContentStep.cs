namespace Corvantis.Lexorra.Content;

/// <summary>One part of the resource build. Steps run side by side, so none reads another's output.</summary>
internal interface IContentStep
{
    /// <summary>The folder of this tool that holds the step's code; a change in it reruns the step.</summary>
    string SourceFolder { get; }

    /// <summary>The files and folders under assets/ that the step reads; the npm packages count for every step.</summary>
    IEnumerable<string> Inputs { get; }

    void Run(StepContext context);
}
