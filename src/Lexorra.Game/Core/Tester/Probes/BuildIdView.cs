/*
 * Writes the app version and build id to a label at start, leaving the label alone without build
 * data.
 */
namespace BuildInfoUtility;

/// <summary>Shows which build is running.</summary>
public sealed class BuildIdView(Label _text) : Component
{
    protected override void OnStart()
    {
        if (BuidRuntimeInfo.Instance is { } build)
            _text.Text = $"Build v: {Device.Info.AppVersion} ({build.BuildId})";
    }
}
