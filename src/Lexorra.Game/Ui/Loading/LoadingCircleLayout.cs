/*
 * Builds the spinner above its caption and hands both to a stretched UiLoadingCircle, whose node
 * is the spinner's first parent.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The shared spinner, with its percentage below.</summary>
internal static class LoadingCircleLayout
{
    public static UiLoadingCircle Build()
    {
        var progress = Kit.Caption("");
        var spinner = new Node("LoadingCircle").Add(Kit.Column(Kit.Spinner(), progress));
        return new UiLoadingCircle(spinner, progress).Stretched().Add(spinner);
    }
}
