namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    /// <summary>Where <see cref="Picture"/> writes. Only <c>scripts/screens</c> sets it.</summary>
    private static readonly string? PictureFolder = Environment.GetEnvironmentVariable("SCREENS_FOLDER");

    /// <summary>The window as a PNG.</summary>
    public byte[] Screenshot() => Inside(Stage.Screenshot);

    public void Resize(int width, int height)
    {
        Inside(() => Stage.Resize(width, height));
        Frames();
    }

    /// <summary>
    /// Marks what is on screen as one of the game's screens. It is drawn, so that a drawing fault fails the test, and
    /// under <c>scripts/screens</c> saved at 9:16 and at 9:20.
    /// </summary>
    public void Picture(string name, float settleSeconds = 1)
    {
        Wait(settleSeconds);
        var wide = Screenshot();
        if (PictureFolder is null)
            return;

        var size = Stage.PixelSize;
        Resize(432, 960);
        File.WriteAllBytes(Path.Combine(PictureFolder, $"{name}-9x16.png"), wide);
        File.WriteAllBytes(Path.Combine(PictureFolder, $"{name}-9x20.png"), Screenshot());
        Resize((int)size.X, (int)size.Y);
    }

    /// <summary>Keeps a picture that the game wrote beside those of its screens.</summary>
    public static void KeepPicture(string name, string path)
    {
        if (PictureFolder is not null)
            File.Copy(path, Path.Combine(PictureFolder, $"{name}.png"), overwrite: true);
    }
}
