using System.Collections.Concurrent;
using System.Text;

namespace Corvantis.Lexorra.Content;

/// <summary>A running step's way to its inputs and outputs. Safe to use from several threads.</summary>
internal sealed class StepContext(string assets, string resources, string codeFingerprint, StepRecord previous)
{
    public ConcurrentDictionary<string, string> Outputs { get; } = [];

    /// <summary>The full path of a file or folder under assets/.</summary>
    public string Asset(string path) => Path.Combine(assets, path);

    /// <summary>The full path of a file or folder of an npm package.</summary>
    public string Package(string path) => Path.Combine(assets, "node_modules", path);

    public void Write(string resource, string text) => Write(resource, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a resource. An unchanged file keeps its date, so nothing is copied or compiled again.</summary>
    public void Write(string resource, byte[] bytes)
    {
        Outputs[resource] = "";
        var path = Path.Combine(resources, resource);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Makes a costly resource only if its recipe or the step's code changed since the last run.</summary>
    public void WriteCached(string resource, string recipe, Func<byte[]> make)
    {
        var key = Fingerprint.OfText(codeFingerprint + recipe);
        if (previous.Outputs.GetValueOrDefault(resource) != key || !File.Exists(Path.Combine(resources, resource)))
            Write(resource, make());
        Outputs[resource] = key;
    }
}
