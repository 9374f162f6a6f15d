/*
 * Keeps three fireflies and uses them again for each payout. The first SpawnFlies creates them and
 * lets each wait a second; later calls restart the same ones at once. When the last is switched
 * off, the shared isFireflyAnimationPlaying is cleared.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Sends out the fireflies that a full bonus-word bar pays.</summary>
public sealed class BonusWordFireflies(Func<FireFlyMovement> fireflyTemplate) : Component
{
    private const int numberOfFireflies = 3;
    private const float HatchSeconds = 1;

    private readonly List<FireFlyMovement> fireflies = [];

    public void SpawnFlies()
    {
        // Comes before the loop, or new fireflies would be started here and again by Hatch.
        fireflies.ForEach(firefly => firefly.StartMoving(0));
        while (fireflies.Count < numberOfFireflies)
            StartRoutine(Hatch(AddFirefly()));
    }

    private static IEnumerator Hatch(FireFlyMovement firefly)
    {
        yield return Wait.RealSeconds(HatchSeconds);
        firefly.StartMoving(0);
    }

    private FireFlyMovement AddFirefly()
    {
        var firefly = fireflyTemplate();
        firefly.Ended += OnFireflyEnded;
        fireflies.Add(firefly);
        Node.Add(firefly);
        return firefly;
    }

    private void OnFireflyEnded()
    {
        // Ended is raised after the firefly's node is off, so the last one finds none active, even
        // if it had no cell to fly to.
        if (!fireflies.Any(firefly => firefly.Node.IsActive))
            FireFlyMovement.isFireflyAnimationPlaying = false;
    }
}
