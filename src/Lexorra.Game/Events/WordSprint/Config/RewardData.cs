namespace Corvantis.Lexorra.Events;

/// <summary>A tier of the word sprint: the words it asks for and what it pays.</summary>
public sealed record RewardData(int wordReq, RewardVO reward);
