namespace Corvantis.Lexorra.Events;

/// <summary>The table of avatars. Their ids are stored on the server, so a new one goes at the end.</summary>
public sealed class Avatars_SO
{
    public const string FallbackId = "1";

    public IReadOnlyList<AvatarsData> Avatars =>
        field ??= [.. Assets.Pictures("Avatars").Select((picture, index) => new AvatarsData($"{index + 1}", picture))];

    public string RandomId() => Chance.Pick(Avatars).AvatarId;
}

/// <summary>An avatar's id, as it travels, and its picture.</summary>
public sealed record AvatarsData(string AvatarId, Picture Sprite);
