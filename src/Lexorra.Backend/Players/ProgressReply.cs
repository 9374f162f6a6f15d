namespace Corvantis.Lexorra.Backend;

/// <summary>The answer to a login or to a progress fetch.</summary>
internal sealed record ProgressReply(long Id, Progress UserData);
