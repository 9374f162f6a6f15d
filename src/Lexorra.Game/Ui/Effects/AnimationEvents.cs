namespace Corvantis.Lexorra.Ui;

/// <summary>Lets an animation set off the particles of its node.</summary>
public sealed class AnimationEvents : Component
{
    public void EnableParticleSystem() => Node.Get<Particles>()?.Play();
}
