/*
 * Renders, encodes and writes the clips in parallel, which works because each Render builds its
 * own Track; no asset is read.
 */
namespace Corvantis.Lexorra.Content;

/// <summary>Synthesises the music and the sound effects.</summary>
internal sealed class SoundStep : IContentStep
{
    public string SourceFolder => "Sound";

    public IEnumerable<string> Inputs => [];

    public void Run(StepContext context) =>
        Parallel.ForEach(
            Effects.All.Prepend(Music.Background),
            clip => context.Write($"sounds/{clip.Name}.wav", WaveFile.Encode(clip.Render()))
        );
}
