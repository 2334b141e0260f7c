/*
 * Joins parameter tests and an exit time into one condition that holds only when all of them pass,
 * with names that StateMachine.Go declares as parameters so that Holds can look them up.
 */
namespace Warden.Engine;

/// <summary>The condition of a transition. Join several with <c>&amp;</c>.</summary>
public sealed class When
{
    private readonly (string Parameter, Func<float, bool> Passes)[] tests;
    private readonly float exitTime;

    /// <summary>
    /// Negative infinity stands for no exit time, since any time passes it.
    /// </summary>
    private When((string, Func<float, bool>)[] tests, string[] triggers, float exitTime = float.NegativeInfinity) =>
        (this.tests, Triggers, this.exitTime) = (tests, triggers, exitTime);

    /// <summary>Once the state has played through.</summary>
    public static When Ended { get; } = Past(1);

    internal string[] Triggers { get; }
    internal IEnumerable<string> Parameters => tests.Select(test => test.Parameter);

    public static When Past(float normalisedTime) => new([], [], normalisedTime);

    /// <summary>
    /// The name goes into both lists, so Go declares it as a parameter and also records it as a
    /// trigger.
    /// </summary>
    public static When Triggered(string trigger) => new([(trigger, value => value != 0)], [trigger]);

    public static When True(string flag) => Test(flag, value => value != 0);

    public static When False(string flag) => Is(flag, 0);

    public static When Is(string parameter, int wanted) => Test(parameter, value => value == wanted);

    public static When Above(string parameter, float bound) => Test(parameter, value => value > bound);

    public static When Below(string parameter, float bound) => Test(parameter, value => value < bound);

    /// <summary>
    /// All tests are kept and the later exit time wins: Past(0.5) &amp; Past(1) waits for 1.
    /// </summary>
    public static When operator &(When a, When b) =>
        new([.. a.tests, .. b.tests], [.. a.Triggers, .. b.Triggers], MathF.Max(a.exitTime, b.exitTime));

    internal bool Holds(Dictionary<string, float> parameters, float normalisedTime)
    {
        // Looking up a name the dictionary lacks throws; it doesn't count as a failed test.
        foreach (var (parameter, passes) in tests)
            if (!passes(parameters[parameter]))
                return false;
        return normalisedTime >= exitTime;
    }

    private static When Test(string parameter, Func<float, bool> passes) => new([(parameter, passes)], []);
}
