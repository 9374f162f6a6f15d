namespace Corvantis.Lexorra.Home;

/// <summary>The introductions and notices that the home screen queues and shows one at a time.</summary>
public enum HomePageTutorials
{
    LB,
    DC,
    APPUPDATE,
    PL,
    PL_NOTIF,
}
