namespace Corvantis.Lexorra.Ui;

/// <summary>The toast: a dark box between the board and the letters, or low on the other pages.</summary>
internal static class ToasterLayout
{
    public static Toaster Build()
    {
        var text = Kit.Text("", color: Theme.White);
        var group = new Group { BlocksInput = false };
        var box = Kit.Column(text)
            .Padded(Theme.LargeGap, Theme.Gap)
            .Backed(Theme.Ink.WithAlpha(0.92f), Theme.LargeRadius);
        var onLevel = new Node("LevelPlace").At(0, -40).Add(box.Named("Toast").With(group).Hidden());
        var elsewhere = new Node("DefaultPlace").At(Anchor.Bottom, 0, 280);
        return new Toaster(group, text, onLevel, elsewhere).Stretched().Add(onLevel, elsewhere);
    }
}
