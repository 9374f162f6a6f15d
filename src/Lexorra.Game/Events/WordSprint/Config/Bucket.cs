namespace Corvantis.Lexorra;

/// <summary>The word sprint's chosen bucket, with the words of each tier worked out. Tiers count from 1.</summary>
public sealed class Bucket
{
    public int minWords;
    public int maxWords;
    public int percentTarget;
    public bool isConstant;
    public Dictionary<int, RewardData> tiers = [];
}
