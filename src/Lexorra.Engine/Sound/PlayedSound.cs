namespace Corvantis.Lexorra.Engine;

/// <summary>A clip that was started, with the volume at which it began: 0 on a muted source.</summary>
public readonly record struct PlayedSound(string Name, float Volume, bool Loops);
