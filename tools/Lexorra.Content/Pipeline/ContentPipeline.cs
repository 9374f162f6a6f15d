/*
 * Decides for each step whether it must run, by comparing a fingerprint of its code and inputs
 * with the one saved after its last success. Build starts the steps in parallel, TryBuild turns
 * content mistakes into log lines, and the inner Build runs the step, deletes outputs it no longer
 * makes and saves the new record last.
 */
using System.Diagnostics;

namespace Corvantis.Lexorra.Content;

/// <summary>Runs the steps whose inputs or code changed, side by side, into assets/obj/resources.</summary>
internal sealed class ContentPipeline(string repository, TextWriter log)
{
    private readonly string _assets = Path.Combine(repository, "assets");
    private readonly TextWriter _log = TextWriter.Synchronized(log);
    private readonly string _resources = Path.Combine(repository, "assets", "obj", "resources");

    /// <summary>
    /// The list completes every step before the results are judged, so one run can report the
    /// mistakes of several steps.
    /// </summary>
    public bool Build(IEnumerable<IContentStep> steps) =>
        steps.AsParallel().Select(TryBuild).ToList().All(built => built);

    /// <summary>
    /// Looks at the base exception because parallel loops inside a step wrap theirs; other errors
    /// are not caught here.
    /// </summary>
    private bool TryBuild(IContentStep step)
    {
        try
        {
            Build(step);
            return true;
        }
        catch (Exception error) when (error.GetBaseException() is ContentException mistake)
        {
            _log.WriteLine($"assets : error : {mistake.Message}");
            return false;
        }
    }

    private void Build(IContentStep step)
    {
        var name = step.GetType().Name;
        var recordPath = Path.Combine(_assets, "obj", "steps", name + ".json");
        var previous = StepRecord.Load(recordPath);
        var code = Fingerprint.OfFiles(
            repository,
            [$"tools/Lexorra.Content/{step.SourceFolder}", "assets/package-lock.json"]
        );
        var fingerprint = code + Fingerprint.OfFiles(_assets, step.Inputs);
        if (previous.Fingerprint == fingerprint && previous.Outputs.Keys.Select(Resource).All(File.Exists))
            return;

        // A run that fails half way must not leave a record that vouches for files it has overwritten.
        new StepRecord("", previous.Outputs.Keys.ToDictionary(output => output, _ => "")).Save(recordPath);
        var watch = Stopwatch.StartNew();
        // Still carries the loaded record, not the blanked one on disk, so unchanged pictures can
        // be reused.
        var context = new StepContext(_assets, _resources, code, previous);
        step.Run(context);
        foreach (var stale in previous.Outputs.Keys.Except(context.Outputs.Keys).Select(Resource).Where(File.Exists))
            File.Delete(stale);
        new StepRecord(fingerprint, new(context.Outputs)).Save(recordPath);
        _log.WriteLine($"{name}: {context.Outputs.Count} files in {watch.Elapsed.TotalSeconds:0.0} s");
    }

    private string Resource(string path) => Path.GetFullPath(Path.Combine(_resources, path));
}
