namespace Warden;

/// <summary>Someone played by one of several models, each with its own animator.</summary>
public abstract class Day5Figure : Component
{
    /// <summary>That of the model on show.</summary>
    public Animator Animator { get; private set; } = null!;

    public Figure Figure => Animator.Node.Get<Figure>();

    /// <summary>How far a gait takes over from the idle beneath it.</summary>
    protected virtual float GaitWeight => 1;

    public void StartWalking(string gait = "Walk") => Fade(gait, 0, GaitWeight);

    public void StopWalking(string gait = "Walk") => Fade(gait, GaitWeight, 0);

    /// <summary>Turns toward a point while going there at an even pace. Returns the move.</summary>
    public Tween WalkTo(Vector3 point, float seconds, float turnSeconds = 0.5f, Ease turning = Ease.OutQuad)
    {
        Node.TurnToFace(point, turnSeconds).Eased(turning);
        return Node.MoveTo(point, seconds).Linear();
    }

    /// <summary>Keeps the face toward a node, or with null lets go.</summary>
    public void Watch(Node? target) => Animator.Node.Get<Gaze>().Target = target;

    /// <summary>Shows one model and hides all the others.</summary>
    protected void Show(Node model)
    {
        foreach (var child in Node.Children)
            child.IsShown = child == model;
        Animator = model.Get<Animator>();
    }

    private void Fade(string gait, float from, float to)
    {
        var layer = Animator.Layer(gait);
        layer.Weight = from;
        layer.FadeTo(to, GaitWeight * Day5Controller.Required.SecondsPerAnimationChange);
    }
}
