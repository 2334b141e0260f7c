namespace Warden.Engine;

public abstract partial class Component
{
    /// <summary>A particle from a system on this node hit a collider.</summary>
    protected virtual void OnParticleHit(Hit hit) { }

    /// <summary>A particle hit a collider of this node, or of its body.</summary>
    protected virtual void OnHitByParticle(Particles source) { }

    private protected static void TellOfParticle(Particles source, Hit hit)
    {
        Tell(source.Node, hit, static (listener, hit) => listener.OnParticleHit(hit));
        Tell(hit.Collider, source, static (listener, source) => listener.OnHitByParticle(source));
    }
}
