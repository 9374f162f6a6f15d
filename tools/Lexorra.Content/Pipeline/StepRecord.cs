using System.Text.Json;

namespace Corvantis.Lexorra.Content;

/// <summary>What a step's last run read, and each file that it made with the key it was made from.</summary>
internal sealed record StepRecord(string Fingerprint, Dictionary<string, string> Outputs)
{
    public static StepRecord Load(string path) =>
        File.Exists(path) ? JsonSerializer.Deserialize<StepRecord>(File.ReadAllText(path))! : new("", []);

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path + ".new", JsonSerializer.Serialize(this));
        File.Move(path + ".new", path, overwrite: true);
    }
}
