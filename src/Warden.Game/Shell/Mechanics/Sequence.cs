namespace Warden;

/// <summary>One step of a scene that a <see cref="SequenceManager"/> runs.</summary>
public abstract class Sequence : Component
{
    /// <summary>Called before the first frame, on the first step only.</summary>
    public virtual void OnSequenceInit() { }

    public virtual void OnSequenceEnter() { }

    /// <summary>A step calls this when it is done.</summary>
    public virtual void OnSequenceExit() => SequenceManager.Required.OnSequenceExit();
}
