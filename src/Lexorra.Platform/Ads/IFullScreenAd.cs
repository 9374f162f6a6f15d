namespace Corvantis.Lexorra.Platform;

/// <summary>One full-screen ad format. Each load is good for one showing.</summary>
public interface IFullScreenAd
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action<string>? DisplayFailed;

    /// <summary>Raised just before <see cref="Hidden"/>, for a rewarded ad that ran to its end.</summary>
    event Action<AdReward>? RewardReceived;
    event Action? Hidden;
    event Action<AdInfo>? RevenuePaid;

    bool IsReady { get; }

    void Load(string adUnitId);
    void Show();
}

/// <summary>What the ad network says a finished ad is worth.</summary>
public sealed record AdReward(string Label, int Amount);

/// <summary>One paid impression; the revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, double Revenue, string NetworkName, string Placement);
