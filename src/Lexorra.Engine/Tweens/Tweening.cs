/*
 * Builds the tweens that move, scale, turn, resize, fade and tint, and finds or kills those of an
 * element's node. The Property fields pair channels with a way to read and write a node, and their
 * To, AxisTo and Wobble wrap these in a ValueTween. Constructing a tween registers it with the
 * current stage, so the calling thread must have entered one. Start values are read when the delay
 * ends, but the swings of a punch or shake are worked out at once.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>The tweens of nodes, colours and opacities.</summary>
public static class Tweening
{
    /// <summary>
    /// Shares its channels with the local and anchored positions below, so a later move in one of
    /// these spaces can displace an earlier move in another.
    /// </summary>
    private static readonly Property WorldPosition = new(
        Channel.X,
        Channel.Y,
        node => node.WorldPosition,
        (node, value) => node.WorldPosition = value
    );
    private static readonly Property LocalPosition = new(
        Channel.X,
        Channel.Y,
        node => node.LocalPosition,
        (node, value) => node.LocalPosition = value
    );
    private static readonly Property AnchoredPosition = new(
        Channel.X,
        Channel.Y,
        node => node.AnchoredPosition,
        (node, value) => node.AnchoredPosition = value
    );
    private static readonly Property Scale = new(
        Channel.ScaleX,
        Channel.ScaleY,
        node => node.Scale,
        (node, value) => node.Scale = value
    );
    /// <summary>
    /// Has one channel for both axes, so X | Y is still just Size.
    /// </summary>
    private static readonly Property SizeDelta = new(
        Channel.Size,
        Channel.Size,
        node => node.SizeDelta,
        (node, value) => node.SizeDelta = value
    );
    /// <summary>
    /// The angle is copied into both components to fit the vector code, and only X is written back.
    /// </summary>
    private static readonly Property Rotation = new(
        Channel.Rotation,
        Channel.Rotation,
        node => new(node.Rotation),
        (node, value) => node.Rotation = value.X
    );

    public static Tween MoveTo(this IElement element, Vector2 world, float seconds) =>
        WorldPosition.To(element, world, seconds);

    /// <summary>
    /// Claims X alone, so it can run beside a MoveYTo on the same node.
    /// </summary>
    public static Tween MoveXTo(this IElement element, float worldX, float seconds) =>
        WorldPosition.AxisTo(element, 0, worldX, seconds);

    public static Tween MoveYTo(this IElement element, float worldY, float seconds) =>
        WorldPosition.AxisTo(element, 1, worldY, seconds);

    public static Tween MoveLocalTo(this IElement element, Vector2 local, float seconds) =>
        LocalPosition.To(element, local, seconds);

    public static Tween MoveLocalYTo(this IElement element, float y, float seconds) =>
        LocalPosition.AxisTo(element, 1, y, seconds);

    public static Tween MoveAnchoredTo(this IElement element, Vector2 anchored, float seconds) =>
        AnchoredPosition.To(element, anchored, seconds);

    public static Tween MoveAnchoredXTo(this IElement element, float x, float seconds) =>
        AnchoredPosition.AxisTo(element, 0, x, seconds);

    public static Tween MoveAnchoredYTo(this IElement element, float y, float seconds) =>
        AnchoredPosition.AxisTo(element, 1, y, seconds);

    public static Tween ScaleTo(this IElement element, Vector2 scale, float seconds) =>
        Scale.To(element, scale, seconds);

    public static Tween ScaleTo(this IElement element, float scale, float seconds) =>
        Scale.To(element, new Vector2(scale), seconds);

    public static Tween ScaleXTo(this IElement element, float x, float seconds) => Scale.AxisTo(element, 0, x, seconds);

    public static Tween ScaleYTo(this IElement element, float y, float seconds) => Scale.AxisTo(element, 1, y, seconds);

    public static Tween ResizeTo(this IElement element, Vector2 sizeDelta, float seconds) =>
        SizeDelta.To(element, sizeDelta, seconds);

    /// <summary>Turns through every degree in between, so from 0 to 360 is a whole turn.</summary>
    public static Tween RotateTo(this IElement element, float degrees, float seconds) =>
        Rotation.To(element, new Vector2(degrees), seconds);

    /// <summary>
    /// The tween belongs to the target itself. KillTweens finds it, and the target's destruction
    /// ends it, only if the target is also an IElement.
    /// </summary>
    public static Tween FadeTo(this IFadeable target, float alpha, float seconds) =>
        new ValueTween<float>(
            target,
            Channel.Alpha,
            seconds,
            () => target.Alpha,
            value => target.Alpha = value,
            (start, share) => float.Lerp(start, alpha, share)
        );

    /// <summary>
    /// Color includes the Alpha channel, so a later tint displaces a running fade that does not
    /// repeat. A later fade covers only part of a tint's channels and leaves it running.
    /// </summary>
    public static Tween TintTo(this ITintable target, Color color, float seconds) =>
        new ValueTween<Color>(
            target,
            Channel.Color,
            seconds,
            () => target.Color,
            value => target.Color = value,
            (start, share) => Color.Lerp(start, color, share)
        );

    /// <summary>Springs out by <paramref name="punch"/> and back. Vibrato is swings a second; elasticity, how far it swings past the start.</summary>
    public static Tween PunchScale(
        this IElement element,
        Vector2 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) => Scale.Wobble(element, seconds, Punch(punch, seconds, vibrato, elasticity));

    /// <summary>Jitters by up to <paramref name="strength"/> on each axis, dying down to where it began.</summary>
    public static Tween ShakePosition(this IElement element, Vector2 strength, float seconds, int vibrato = 10) =>
        AnchoredPosition.Wobble(element, seconds, Shake(strength, seconds, vibrato));

    /// <summary>
    /// Only the X part of the swings reaches the angle, so it alternates between the two
    /// directions.
    /// </summary>
    public static Tween ShakeRotation(this IElement element, float degrees, float seconds, int vibrato = 10) =>
        Rotation.Wobble(element, seconds, Shake(new Vector2(degrees), seconds, vibrato));

    /// <summary>Kills the tweens of the element's node and of its components, with any unowned sequence that holds one.</summary>
    public static void KillTweens(this IElement element, bool complete = false) =>
        Stage.Current.Tweens.Of(element.Node).ForEach(tween => tween.Kill(complete));

    /// <summary>
    /// Tweens still in their delay count too, as does an unowned sequence for as long as it runs,
    /// even when its step for this node is over.
    /// </summary>
    public static bool IsTweening(this IElement element) => Stage.Current.Tweens.Of(element.Node).Count > 0;

    /// <summary>
    /// Even swings go out by the punch, odd ones the other way by elasticity times as much; at
    /// elasticity 0 they only return to the start.
    /// </summary>
    private static Vector2[] Punch(Vector2 punch, float seconds, int vibrato, float elasticity) =>
        Swings(seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    /// <summary>
    /// X switches sides from swing to swing, while Y is random in sign and size. The numbers are
    /// drawn once, so further rounds of a loop repeat the same jitter.
    /// </summary>
    private static Vector2[] Shake(Vector2 strength, float seconds, int vibrato) =>
        Swings(
            seconds,
            vibrato,
            swing => strength * new Vector2(Chance.Range(0.6f, 1) * (swing % 2 == 0 ? 1 : -1), Chance.Range(-1f, 1))
        );

    /// <summary>The turning points of a wobble: none at both ends, and dying down in between.</summary>
    private static Vector2[] Swings(float seconds, int vibrato, Func<int, Vector2> reach)
    {
        // At 10 swings a second, 0.5 seconds gives 4 swings, scaled by 1, 0.75, 0.5 and 0.25. A
        // punch of 0.2 with elasticity 1 then passes 0, 0.2, -0.15, 0.1, -0.05, 0. The minimum of
        // 1 keeps very short wobbles visible and the division valid.
        var count = Math.Max((int)(vibrato * seconds) - 1, 1);
        return
        [
            Vector2.Zero,
            .. Enumerable.Range(0, count).Select(swing => reach(swing) * (1 - (float)swing / count)),
            Vector2.Zero,
        ];
    }

    private sealed record Property(Channel X, Channel Y, Func<Node, Vector2> Read, Action<Node, Vector2> Write)
    {
        public Tween To(IElement element, Vector2 end, float seconds) =>
            Blend(element.Node, seconds, (start, share) => Vector2.Lerp(start, end, share), isWobble: false);

        public Tween AxisTo(IElement element, int axis, float end, float seconds)
        {
            var node = element.Node;
            // Reads the vector again at each write and replaces one component, so another tween
            // can move the other axis meanwhile.
            return new ValueTween<float>(
                node,
                axis == 0 ? X : Y,
                seconds,
                () => Read(node)[axis],
                value => Write(node, Read(node).WithElement(axis, value)),
                (start, share) => float.Lerp(start, end, share)
            );
        }

        /// <summary>
        /// Swings are offsets from the start value. They are zero at both ends, so writing share 0
        /// or 1 restores that value.
        /// </summary>
        public Tween Wobble(IElement element, float seconds, Vector2[] swings) =>
            Blend(element.Node, seconds, (start, share) => start + Along(swings, share), isWobble: true);

        private static Vector2 Along(Vector2[] swings, float share)
        {
            // With six points, share 0.5 gives position 2.5: halfway from point 2 to point 3. The
            // clamp keeps an overshooting curve within the array.
            var position = Math.Clamp(share, 0, 1) * (swings.Length - 1);
            // At share 1 the position is the last point, which has no successor; the cap picks the
            // last pair, with a fraction of 1.
            var index = Math.Min((int)position, swings.Length - 2);
            // Easing between neighbours slows the motion at the turning points, which avoids sharp
            // corners.
            return Vector2.Lerp(swings[index], swings[index + 1], Ease.InOutSine.Apply(position - index));
        }

        /// <summary>
        /// Claims both axes, so it can displace an earlier tween of one axis, while a later tween
        /// of one axis does not displace it.
        /// </summary>
        private ValueTween<Vector2> Blend(
            Node node,
            float seconds,
            Func<Vector2, float, Vector2> blend,
            bool isWobble
        ) => new(node, X | Y, seconds, () => Read(node), value => Write(node, value), blend) { IsWobble = isWobble };
    }
}
