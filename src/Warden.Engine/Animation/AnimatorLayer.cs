using System.Runtime.InteropServices;

namespace Warden.Engine;

/// <summary>One layer of a running animator: the state it is in, over the states it is still fading from.</summary>
[Owned]
public sealed class AnimatorLayer
{
    private readonly Animator animator;
    private readonly List<Playback> playing = new(4);
    private Node? mask;

    [NotCloned]
    private Tween? weightTween;
    private float weight;

    internal AnimatorLayer(Animator animator, LayerPlan plan) => (this.animator, Plan) = (animator, plan);

    /// <summary>From 0 to 1. Setting it stops a <see cref="FadeTo"/>.</summary>
    public float Weight
    {
        get => weight;
        set
        {
            weightTween?.Kill();
            weight = Maths.Clamp01(value);
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>The state it is in, or fading into.</summary>
    public string State => Current.State.Name;

    /// <summary>
    /// 0 at the start of the state's clip and 1 at its end, after which it counts on. A cycle offset is in it, as in
    /// the pose: a state entered at 0 with an offset of 0.4 reads 0.4 at once, so a transition that waits for its end
    /// goes after the other 0.6 of its clip. Changing the offset moves it by as much at once, past 1 too.
    /// </summary>
    public float NormalisedTime => TimeIn(Current) / LeadOf(Current.State).Seconds;

    internal LayerPlan Plan { get; }

    private ref Playback Current => ref CollectionsMarshal.AsSpan(playing)[^1];

    /// <summary>Moves the weight at an even rate.</summary>
    public Tween FadeTo(float target, float seconds)
    {
        weightTween?.Kill();
        weightTween = animator.TweenValue(() => weight, value => weight = Maths.Clamp01(value), target, seconds);
        return (animator.CountsRealTime ? weightTween.InRealTime() : weightTween).Linear();
    }

    internal bool IsPlaying(AnimationState state) => ReferenceEquals(Current.State, state);

    internal void Restart() => Enter(Current.State, fade: 0);

    internal void Reset()
    {
        (Weight, Speed) = (Plan.Weight, 1);
        Enter(Plan.Home, fade: 0);
    }

    /// <param name="at">A normalised time; without one, a loop starts at the animator's phase.</param>
    internal void Enter(AnimationState state, float fade, float? at = null)
    {
        if (fade <= 0)
            playing.Clear();
        else if (Current.Presence == 0)
            playing.RemoveAt(playing.Count - 1);

        var lead = LeadOf(state);
        float start = at ?? (lead.Loops ? animator.Phase : 0);
        playing.Add(new(state, fade, start * lead.Seconds, Presence: fade <= 0 ? 1 : 0, IsPinned: at.HasValue));
    }

    internal void Advance(float seconds, List<string> events)
    {
        // Home is only passed through when a flag asks for something else already.
        if (TryTransition() && IsPlaying(Plan.Home))
            TryTransition();

        float before = TimeIn(Current);
        foreach (ref var playback in CollectionsMarshal.AsSpan(playing))
        {
            var state = playback.State;
            float speed = state.Speed * (state.SpeedFrom is null ? 1 : animator.Parameters[state.SpeedFrom]);
            playback.Elapsed += playback.IsPinned ? 0 : seconds * speed * Speed * animator.Speed;
            playback.IsPinned = false;
            if (playback.Presence < 1)
                playback.Presence = Maths.Towards(playback.Presence, 1, seconds / playback.Fade);
        }
        playing.RemoveRange(0, playing.FindLastIndex(static playback => playback.Presence == 1));

        if (weight > 0)
            CollectEvents(LeadOf(Current.State), before, TimeIn(Current), events);
    }

    internal void BlendInto(Puppet puppet)
    {
        if (weight == 0)
            return;

        float left = 1;
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            var playback = playing[i];
            var (lead, other, otherShare) = playback.State.Motion.Resolve(animator.Parameters);
            float share = left * Ease.InOutQuad.Of(playback.Presence);
            float time = TimeIn(playback);
            puppet.Add(lead, time, share * (1 - otherShare));
            puppet.Add(other, time, share * otherShare);
            left -= share;
        }
        puppet.EndLayer(weight, Plan.Mask is null ? null : mask ??= animator.Node.Find(Plan.Mask));
    }

    private static void CollectEvents(Clip clip, float from, float to, List<string> events)
    {
        if (clip.Events.IsEmpty)
            return;

        // An event at a loop's very end belongs to the lap before.
        int firstLap = clip.Loops ? Math.Max((int)(from / clip.Seconds) - 1, 0) : 0;
        int lastLap = clip.Loops ? (int)(to / clip.Seconds) : 0;
        for (int lap = firstLap; lap <= lastLap; lap++)
            foreach (var (time, name) in clip.Events)
            {
                float due = lap * clip.Seconds + time;
                if (due == 0 ? from == 0 && to > 0 : from < due && due <= to)
                    events.Add(name);
            }
    }

    private bool TryTransition()
    {
        float time = NormalisedTime;
        foreach (var transition in Plan.Transitions)
        {
            if (!transition.Leaves(Current.State) || !transition.When.Holds(animator.Parameters, time))
                continue;
            animator.Spend(transition.When.Triggers);
            Enter(transition.To, transition.Fade);
            return true;
        }

        if (!Current.State.GoesHomeAtEnd || time < 1)
            return false;
        Enter(Plan.Home, StateMachine.DefaultFade);
        return true;
    }

    private Clip LeadOf(AnimationState state) => state.Motion.Resolve(animator.Parameters).Lead;

    /// <summary>How far into its clip a state is, its offset included. It moves when the offset does.</summary>
    private float TimeIn(in Playback playback) =>
        playback.State.OffsetFrom is { } offset
            ? playback.Elapsed + animator.Parameters[offset] * LeadOf(playback.State).Seconds
            : playback.Elapsed;

    /// <param name="IsPinned">Sent to an exact time, which it must show for a frame before it moves on.</param>
    private record struct Playback(AnimationState State, float Fade, float Elapsed, float Presence, bool IsPinned);
}
