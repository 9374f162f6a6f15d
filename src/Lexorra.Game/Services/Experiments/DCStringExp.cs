/*
 * Waits for the backend, shows the text under test, then compares the remote experiments with
 * those saved on the device. ReportChanges queues a tracking event for an experiment whose version
 * differs from the saved one and updates the saved record in memory. RunWhenReady writes that
 * record to the preferences afterwards, so that the next start finds those versions known. An
 * unreadable remote record ends the routine before anything is reported or saved.
 */
using System.Collections;

namespace Corvantis.Lexorra.Services;

/// <summary>Shows the home screen's text under test, and reports each new experiment assignment once.</summary>
public sealed class DCStringExp(Action<string> showText) : Component
{
    private TrackingEventWrapper? trackingEventWrapper;

    protected override void OnStart() => StartRoutine(RunWhenReady());

    private IEnumerator RunWhenReady()
    {
        yield return Wait.Until(() => StaticData.IsBackendReady);
        showText(RemoteService.Instance.GetValue(ConfigVariables.DC_STRING_EXP) ?? "");

        var remoteText = RemoteService.Instance.GetValue(ConfigVariables.EXPERIMENTS);
        if (
            Parse(remoteText, error => $"[ABT] Failed to parse remote experiment data. Error: {error}")
            is not { } remote
        )
            yield break;

        var storedText = Device.Prefs.GetString(ConfigVariables.EXPERIMENTS);
        if (storedText.Length == 0)
            Log.Info("[ABT] no local experiments data found");
        // Null when nothing readable is stored; the remote experiments then count as new, and the
        // remote text itself is saved unchanged.
        var known = Parse(storedText, _ => "[ABT] failed to parse local experiments data");
        var updated = ReportChanges(remote, known ?? new());
        Device.Prefs.SetString(ConfigVariables.EXPERIMENTS, known is null ? remoteText : updated.ToJson());
    }

    private static ExperimentDataVO? Parse(string? json, Func<string, string> complaint) =>
        json.FromJsonOrNull<ExperimentDataVO>(error => Log.Error(complaint(error)));

    private ExperimentDataVO ReportChanges(ExperimentDataVO remote, ExperimentDataVO known)
    {
        foreach (var (index, (key, assigned)) in remote.Experiments.Index())
        {
            Log.Info($"[ABT]R {index + 1} : {key}");
            var previous = known.Experiments.GetValueOrDefault(key);
            // A null entry has no version to report, and an equal version is already known.
            if (assigned is null || previous?.Version == assigned.Version)
                continue;

            // Saved version 1 against remote 2 reports old_user and saves 2; a key without a saved
            // entry reports new_user.
            Report(key, assigned, previous is null ? "new_user" : "old_user");
            (known.Experiments[key] = previous ?? assigned).Version = assigned.Version;
        }
        return known;
    }

    private void Report(string key, ExperimentVO experiment, string userKind)
    {
        var assignment = new VariableEventData(
            nameof(CustomEventType.experiment),
            "",
            key,
            $"{experiment.Version}",
            userKind,
            experiment.Variant ?? "",
            Utils.BuildNumber
        );
        (trackingEventWrapper ??= new()).AddToBatchedEvent(assignment);
        Log.Info($"[ABT] Added Dau Data: {assignment.ToJson()}");
    }
}
