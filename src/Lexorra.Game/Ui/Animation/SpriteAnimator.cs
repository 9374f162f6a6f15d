/*
 * Loads a folder of pictures on waking and steps through them in OnUpdate, raising Finished once
 * after the last. Enabling shows the first picture and, if PlaysOnEnable is set, starts the run;
 * disabling stops and rewinds it.
 */
namespace Corvantis.Lexorra;

/// <summary>Plays the pictures of a resource folder once on an image, from the first whenever it is enabled.</summary>
public sealed class SpriteAnimator(
    Image spriteImage,
    string spritesFolderPath = "QuestBoxSprites",
    float frameRate = 0.02f
) : Component
{
    private IReadOnlyList<Picture> sprites = [];
    private int currentFrame;
    private float timer;

    /// <summary>Raised when the last picture has been shown.</summary>
    public event Action? Finished;

    public bool PlaysOnEnable { get; init; } = true;
    public bool IsAnimating { get; private set; }

    public void LoadSprites()
    {
        sprites = Assets.Pictures(spritesFolderPath);
        if (sprites.Count == 0)
            Log.Warning("No sprites found in the specified folder!");
    }

    public void PlayAnimation() => (currentFrame, timer, IsAnimating) = (0, 0, true);

    public void StopAnimation() => (currentFrame, IsAnimating) = (0, false);

    protected override void OnWake() => LoadSprites();

    protected override void OnEnable()
    {
        // An empty folder gives null here instead of an exception.
        spriteImage.Picture = sprites.ElementAtOrDefault(0);
        if (PlaysOnEnable)
            PlayAnimation();
    }

    protected override void OnDisable() => StopAnimation();

    protected override void OnUpdate()
    {
        if (!IsAnimating)
            return;
        if (currentFrame >= sprites.Count)
        {
            // Stopping comes before the event, so a handler may call PlayAnimation again without
            // being undone. An empty list ends here on the first update.
            StopAnimation();
            Finished.Raise();
            return;
        }

        timer += Time.Delta;
        // One update advances one picture at most, and surplus time is dropped: at 0.016 seconds
        // per update, a picture lasts two updates.
        if (timer >= frameRate)
            (spriteImage.Picture, timer) = (sprites[currentFrame++], 0);
    }
}
