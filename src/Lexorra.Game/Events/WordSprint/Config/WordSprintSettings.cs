/*
 * Holds the settings common to the sprint's parsed remote record and to the data of the running
 * sprint, which takes them over through CopyFrom.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The values that the sprint's remote record hands on to the active one unchanged.</summary>
public abstract class WordSprintSettings
{
    public bool Enable;
    /// <summary>
    /// A value set here stands when the record leaves its key out.
    /// </summary>
    public int IntroLevel = 25;
    public DateTimeOffset StartDate = new(2025, 4, 21, 0, 0, 0, TimeSpan.FromHours(5.5));
    public bool IsLocalTimeDependent = true;
    public int ResetDuration = 24;
    public int target;
    /// <summary>
    /// With limits of 10 and 20, an average of 9 takes the first bucket, 10 to 20 the second and 21
    /// the third.
    /// </summary>
    public int bucketTwoMinWords;
    public int bucketTwoMaxWords;
    public float bucketTwoMultiplier;
    public float bucketThreeMultiplier;

    /// <summary>
    /// Copies field by field: a setting added above but not here would keep its default in the
    /// running sprint.
    /// </summary>
    protected void CopyFrom(WordSprintSettings other)
    {
        (Enable, IntroLevel, StartDate) = (other.Enable, other.IntroLevel, other.StartDate);
        (IsLocalTimeDependent, ResetDuration, target) = (other.IsLocalTimeDependent, other.ResetDuration, other.target);
        (bucketTwoMinWords, bucketTwoMaxWords) = (other.bucketTwoMinWords, other.bucketTwoMaxWords);
        (bucketTwoMultiplier, bucketThreeMultiplier) = (other.bucketTwoMultiplier, other.bucketThreeMultiplier);
    }
}
