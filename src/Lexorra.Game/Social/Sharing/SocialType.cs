namespace Corvantis.Lexorra.Social;

/// <summary>The share channels, named as analytics knows them.</summary>
public enum SocialType
{
    instagram_stories,
    instagram_dm,
    snapchat,
    whatsapp,
    reddit,
    facebook_feed,
    facebook_messenger,
    facebook_stories,
    x,
    native,
    copyLink,
    none,
}
