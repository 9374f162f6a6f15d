/*
 * Simulates and draws a swarm of particles held as structs in one list. Play emits the burst and
 * sets how long births go on; OnUpdate then ages and moves the living, removes the dead and emits
 * what the rate has made due. Draw paints each particle in its own translated and rotated canvas
 * state. Disabling the component ends the births and empties the list.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>A swarm of short-lived specks, born anywhere in the node's rectangle.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    /// <summary>
    /// The last part of life over which a particle fades: at age 0.85 its alpha is down to 0.15 /
    /// 0.3, a half.
    /// </summary>
    private const float FadingShare = 0.3f;

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// One for each colour of the style, found by the particle's ColorIndex.
    /// </summary>
    private readonly Tint[] _tints = new Tint[style.Colors.Count];
    /// <summary>
    /// Infinite for an endless effect; subtracting from it changes nothing, so births go on until
    /// Stop.
    /// </summary>
    private float _secondsLeft;
    /// <summary>
    /// The fraction of a particle still owed. If a frame adds 0.8, the first bears none; the second
    /// reaches 1.6, bears one and keeps 0.6.
    /// </summary>
    private float _due;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether particles are alive or still to come.</summary>
    public bool IsPlaying => _secondsLeft > 0 || _particles.Count > 0;

    protected internal override float Overhang => float.PositiveInfinity;

    public void Play()
    {
        // Without a rate this must be 0, or the infinite default duration would keep IsPlaying
        // true for good.
        _secondsLeft = style.Rate > 0 ? style.Duration : 0;
        Emit(style.Burst);
    }

    /// <summary>Ends the births; the living fly on.</summary>
    public void Stop() => _secondsLeft = 0;

    public void Clear()
    {
        _particles.Clear();
        Invalidate();
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _particles.Add(Spawn());
            Invalidate();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        // Asked before the dead are removed, so that the frame in which the last one dies is
        // redrawn too.
        if (_particles.Count > 0)
            Invalidate();
        var seconds = Time.Delta;
        // Exponential decay slows by the same factor over a second however many frames it is cut
        // into; a drag of 0 gives 1.
        var slowing = MathF.Exp(-style.Drag * seconds);
        // The references change the structs inside the list, which must not grow or shrink
        // meanwhile; births and removals therefore wait until after the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * style.Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        // Written as a negation so that a NaN age, which 0 / 0 gives for a zero lifetime in a
        // frame of no length, is removed as well.
        _particles.RemoveAll(static particle => !(particle.Age < 1));

        // A finite effect counts only the time it has left, so a long last frame bears no surplus.
        _due += style.Rate * (float.IsInfinity(_secondsLeft) ? Time.AmbientDelta : Math.Min(seconds, _secondsLeft));
        _secondsLeft = Math.Max(0, _secondsLeft - seconds);
        Emit((int)_due);
        _due %= 1;
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in _particles)
        {
            painter.Canvas.Save();
            painter.Canvas.Translate(Painter.ToPoint(particle.Position));
            // Angles run anticlockwise, while the canvas turns clockwise for positive degrees.
            painter.Canvas.RotateDegrees(-particle.Angle);
            DrawParticle(painter, particle);
            painter.Canvas.Restore();
        }
    }

    private static float Roll((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    private void DrawParticle(Painter painter, in Particle particle)
    {
        // The sine takes a twinkling particle from nothing at birth to full size at half its life
        // and back to nothing.
        var half = particle.Size / 2 * (style.Twinkles ? MathF.Sin(particle.Age * MathF.PI) : 1);
        var color = style.Colors[particle.ColorIndex];
        color = color.WithAlpha(color.A * Alpha * Math.Min(1, (1 - particle.Age) / FadingShare));
        if (style.Picture?.Image is { } image)
        {
            var box = new SKRect(-half, -half, half, half).AspectFit(new SKSize(image.Width, image.Height));
            painter.Canvas.DrawImage(image, box, Painter.Smooth, _tints[particle.ColorIndex].Paint(painter, color));
            return;
        }
        // A scrap of paper that tumbles shows less and more of its face.
        var face = half * 0.6f * MathF.Abs(MathF.Cos(float.DegreesToRadians(particle.Angle * 2)));
        painter.Canvas.DrawRect(new SKRect(-half, -face, half, face), painter.Fill(color));
    }

    private Particle Spawn()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(style.Direction)));
        return new Particle
        {
            Position = Node.Rect.Min + Node.Size * new Vector2(Chance.Value, Chance.Value),
            Velocity = new Vector2(cos, sin) * Roll(style.Speed),
            Lifetime = Roll(style.Lifetime),
            Size = Roll(style.Size),
            Angle = style.Spin == default ? 0 : Chance.Range(0f, 360f),
            Spin = Roll(style.Spin),
            ColorIndex = Chance.Range(0, style.Colors.Count),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Lifetime;

        /// <summary>The share of the lifetime that has passed.</summary>
        public float Age;
        public float Size;
        public float Angle;
        public float Spin;
        public int ColorIndex;
    }
}
