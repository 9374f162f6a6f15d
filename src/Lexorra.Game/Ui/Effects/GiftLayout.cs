/*
 * Builds a present and the player of its two clips, under names that the caller picks. The coming
 * clip resets the gift and pops it in; the opening clip shakes it, sets off sound and confetti and
 * throws the lid. The opening clip resets nothing, so the coming clip has to run before the gift
 * can be opened again.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>A large present with two clips: one pops it in, the other shakes it and throws its lid.</summary>
internal static class GiftLayout
{
    private const float LidY = 150;

    public static (Node Gift, ClipPlayer Animator) Build(string comesClip, string opensClip, AudioName burstSound)
    {
        var lid = Kit.Picture(Art.CountryGiftLid, 400);
        var confetti = Kit.Confetti().At(0, 60);
        // The confetti must wait for the burst, so it may not start with its node; Burst sets it
        // off through the AnimationEvents.
        confetti.PlayOnEnable = false;
        var events = confetti.Node.Attach(new AnimationEvents());
        var animator = new ClipPlayer();
        var gift = new Node("Gift")
            .With(animator)
            .Add(confetti, Kit.Picture(Art.CountryGiftBody, 348).At(0, -80), lid, Kit.Sparkles(560, 560));

        void Close()
        {
            // Scale 0 keeps the gift out of sight until it pops in. The lid is put back because
            // opening leaves it moved away, turned and transparent.
            gift.Scaled(0).Rotated(0);
            lid.At(0, LidY).Rotated(0).Alpha = 1;
        }

        void Burst()
        {
            AudioManager.Instance.PlaySound(burstSound);
            events.EnableParticleSystem();
        }

        animator.Define(
            comesClip,
            0.6f,
            clip =>
            {
                Close();
                clip.Insert(0, gift.ScaleTo(1, 0.6f).Ease(Ease.OutBack));
            }
        );
        // The shake fills the first 0.4 seconds. Then the burst and the lid's flight begin
        // together, and the lid fades during the last 0.2 seconds of its 0.4 second flight.
        animator.Define(
            opensClip,
            0.7f,
            clip =>
                clip.Insert(0, gift.ScaleTo(1, 0.1f))
                    .Insert(0, gift.ShakeRotation(9, 0.4f))
                    .InsertCallback(0.4f, Burst)
                    .Insert(0.4f, lid.MoveAnchoredTo(new Vector2(170, 480), 0.4f))
                    .Insert(0.4f, lid.RotateTo(-35, 0.4f))
                    .Insert(0.6f, lid.FadeTo(0, 0.2f))
        );
        return (gift, animator);
    }
}
