namespace Warden;

/// <summary>Someone played by one of several models, each with its own animator.</summary>
public abstract class Day5Figure : Component
{
    /// <summary>That of the model on show.</summary>
    public Animator Animator { get; private set; } = null!;

    public Figure Figure => Animator.Node.Get<Figure>();

    /// <summary>Turns toward a point while going there at an even pace. Returns the move.</summary>
    public Tween WalkTo(Vector3 point, float seconds, float turnSeconds = 0.5f, Ease turning = Ease.OutQuad)
    {
        Node.TurnToFace(point, turnSeconds).Eased(turning);
        return Node.MoveTo(point, seconds).Linear();
    }

    /// <summary>Keeps the face toward a node, or with null lets go.</summary>
    public void Watch(Node? target) => Animator.Node.Get<Gaze>().Target = target;

    public void HideAllModels()
    {
        foreach (var model in Node.Children)
            model.Hide();
    }

    protected void Show(Node model)
    {
        HideAllModels();
        model.Show();
        Animator = model.Get<Animator>();
    }
}
