namespace Warden.Engine;

/// <summary>Something with a colour that can be tweened.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>Runs the tweens, and starts those that belong to a component rather than to a node's pose.</summary>
public static class Tweens
{
    internal static readonly Roster<Tween> All = new();

    static Tweens() =>
        Statics.ResetAtLaunch(() =>
        {
            All.Clear();
            Scale = 1;
        });

    /// <summary>The tweens' own time scale. At 0 it stops delayed calls too.</summary>
    public static float Scale { get; set; } = 1;

    extension(Component component)
    {
        /// <summary>Tweens any number: <c>this.TweenValue(() => fov, v => fov = v, 22, 0.5f)</c>.</summary>
        public Tween TweenValue(Func<float> get, Action<float> set, float to, float seconds) =>
            Between(component.Node, component, get, set, to, seconds, float.Lerp);

        public Tween TweenValue(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
            Between(component.Node, component, get, set, to, seconds, Vector2.Lerp);

        public Tween TweenValue(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
            Between(component.Node, component, get, set, to, seconds, Vector3.Lerp);

        public Tween TweenValue(Func<Color> get, Action<Color> set, Color to, float seconds) =>
            Between(component.Node, component, get, set, to, seconds, Color.Mix);

        /// <summary>Calls <paramref name="apply"/> with an eased progress from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> apply) =>
            new(component.Node, component, seconds, () => apply);

        /// <summary>Kills this component's own tweens, not those that move its node.</summary>
        public void KillTweens() => KillAllOf(component);
    }

    extension<T>(T tinted)
        where T : Component, ITinted
    {
        public float Alpha
        {
            get => tinted.Color.A;
            set => tinted.Color = tinted.Color with { A = value };
        }

        public Tween ColorTo(Color color, float seconds) =>
            tinted.TweenValue(() => tinted.Color, value => tinted.Color = value, color, seconds);

        public Tween FadeTo(float alpha, float seconds) =>
            tinted.TweenValue(() => tinted.Alpha, value => tinted.Alpha = value, alpha, seconds);
    }

    internal static Tween Between<T>(
        Node node,
        object target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> mix
    ) =>
        new(
            node,
            target,
            seconds,
            () =>
            {
                var from = get();
                return t => set(t == 1 ? to : mix(from, to, t));
            }
        );

    internal static Tween Delay(Node owner, float seconds) =>
        new Tween(owner, All, seconds, () => _ => { }).InRealTime();

    internal static void KillAllOf(object target)
    {
        foreach (var tween in All)
            if (tween.Target == target)
                tween.Kill();
    }

    internal static void Advance()
    {
        foreach (var tween in All)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception e) when (Faults.Survive(e))
            {
                tween.Kill();
            }
        }
    }
}
