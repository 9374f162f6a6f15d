/*
 * Three triggers lead to one wiggle: idle time while there are coins to spend, a repeating
 * interval while coins and bulbs are low, and a run of wrong words. OnEnable resets the counters,
 * reads the remote timings and lists the buttons that the player's level has unlocked. OnUpdate
 * then drives the two timers, and the wrong-answer event drives the word count. Each trigger ends
 * in SelectNudgePowerup, which picks the button whose turn it is. While no timings have been read,
 * none of the triggers fires.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Wiggles the power-up buttons in turn when the player seems to need one.</summary>
public sealed class NudgingBehaviour(Node _bulbButton, Node _gliderButton, Node _lensButton) : Component
{
    /// <summary>
    /// The interval timer starts from here and not from 0, so an interval of 30 first runs out
    /// after 23 seconds.
    /// </summary>
    private const float IntervalHeadStart = 7;
    private const int WrongWordsPerNudge = 4;
    private const int ComfortableCoins = 100;
    private const int ShortCoins = 120;
    private const float WiggleDegrees = 45;

    private readonly List<Node> _nudgeCycle = [];
    private NudgeDataVO? _nudgeDataVO;
    private float _inactivityTimer;
    private float _nudgeTimer;
    private int _nudgeCount;
    private int _wrongWordCount;

    private static bool HasCoinsToSpend => ProgressManager.Instance.Coins > ComfortableCoins;

    protected override void OnEnable()
    {
        (_wrongWordCount, _nudgeCount, _inactivityTimer, _nudgeTimer) = (0, 0, 0, IntervalHeadStart);
        GameEvents.OnWrongAnswer += GameEvents_OnWrongAnswer;
        FetchData();
        BuildCycle();
    }

    protected override void OnDisable() => GameEvents.OnWrongAnswer -= GameEvents_OnWrongAnswer;

    protected override void OnUpdate()
    {
        if (_nudgeDataVO is null)
            return;
        NudgePowerups(_nudgeDataVO.HintIntervalDC);
        NudgeAdBtnAtInterval(_nudgeDataVO.AdButtonInterval);
    }

    /// <summary>
    /// A read that yields null keeps the timings of an earlier enable.
    /// </summary>
    private void FetchData() =>
        _nudgeDataVO =
            RemoteService.Instance.Read<NudgeDataVO>(
                ConfigVariables.NUDGE_DATA,
                "::NudgingBehaviour::FetchData::\nError: "
            ) ?? _nudgeDataVO;

    private void BuildCycle()
    {
        var config = GameManager.GetConfig;
        (Node Button, int IntroLevel)[] powerUps =
        [
            (_bulbButton, config.BulbIntroLevel),
            (_gliderButton, config.GliderIntroLevel),
            (_lensButton, config.LensIntroLevel),
        ];
        var level = ProgressManager.Instance.CurrentLevelId;
        _nudgeCycle.Clear();
        _nudgeCycle.AddRange(powerUps.Where(entry => level >= entry.IntroLevel).Select(entry => entry.Button));
    }

    private void NudgePowerups(float idleSeconds)
    {
        if (Input.AnyActivity)
        {
            // Activity restarts only the idle timer; the interval timer runs on.
            _inactivityTimer = 0;
            return;
        }
        _inactivityTimer += Time.Delta;
        // The idle timer is not reset when coins are lacking, so the nudge comes as soon as they
        // exceed 100, if the player is still idle.
        if (_inactivityTimer < idleSeconds || !HasCoinsToSpend)
            return;
        SelectNudgePowerup();
        (_inactivityTimer, _nudgeTimer) = (0, IntervalHeadStart);
    }

    private void NudgeAdBtnAtInterval(float interval)
    {
        _nudgeTimer += Time.Delta;
        // Between 101 and 119 coins, with no bulb in stock, both this trigger and the idle one can
        // fire.
        if (_nudgeTimer < interval || ProgressManager.Instance.Coins >= ShortCoins || PowerUp.Bulb.Stock > 0)
            return;
        SelectNudgePowerup();
        _nudgeTimer = 0;
    }

    private void GameEvents_OnWrongAnswer()
    {
        // The count rises before the other checks, so it can pass four while coins are short; the
        // next wrong word after that nudges at once.
        if (++_wrongWordCount < WrongWordsPerNudge || !HasCoinsToSpend || _nudgeDataVO is null)
            return;
        (_wrongWordCount, _inactivityTimer) = (0, 0);
        SelectNudgePowerup();
    }

    private void SelectNudgePowerup()
    {
        // The remainder wraps the count: with two buttons, counts 0, 1 and 2 give the first, the
        // second and the first again.
        if (_nudgeCycle.Count == 0)
            Log.Warning("Nudge cycle is empty. No powerups available to nudge.");
        else if (_nudgeCycle[_nudgeCount % _nudgeCycle.Count] is { IsActiveInTree: true } button)
            NudgeAnimation(button);
    }

    private void NudgeAnimation(Node button)
    {
        _nudgeCount++;
        button.Scaled(1).Rotated(0);
        var wiggle = Tween.Sequence();
        // The swings go to 45, -45, 45 and -45 degrees, then back to 0: 4 × 0.3 + 0.2 = 1.4
        // seconds.
        for (var swing = 0; swing < 4; swing++)
            wiggle.Append(button.RotateTo(swing % 2 == 0 ? WiggleDegrees : -WiggleDegrees, 0.3f).Ease(Ease.InOutSine));
        wiggle.Append(button.RotateTo(0, 0.2f).Ease(Ease.InOutSine));
    }
}
