/*
 * Delivers an event to the sinks of a given order, one after another. Send asks SenderOf for the
 * event's method for a sink and runs it under a guard, and a sink that is switched off yields null
 * and is passed over. Milestones bypass this path and are plain names recorded directly with three
 * services.
 */
namespace Warden.Maker;

// Which sinks an event goes to, and in what order.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The position in the array is the order of sending, and a sink left out gets nothing.
    /// </summary>
    private static readonly Sink[] UsualOrder = [Sink.Analytics, Sink.Server, Sink.Social, Sink.Attribution, Sink.Hub];
    private static readonly Sink[] PhaseStartOrder =
    [
        Sink.Server,
        Sink.Social,
        Sink.Analytics,
        Sink.Attribution,
        Sink.Hub,
    ];
    /// <summary>
    /// Differs from PhaseStartOrder in its last two sinks.
    /// </summary>
    private static readonly Sink[] DayStartOrder =
    [
        Sink.Server,
        Sink.Social,
        Sink.Analytics,
        Sink.Hub,
        Sink.Attribution,
    ];
    /// <summary>
    /// Leaves out Social, so events sent in this order don't reach it.
    /// </summary>
    private static readonly Sink[] LoginOrder = [Sink.Server, Sink.Analytics, Sink.Hub, Sink.Attribution];

    private enum Sink
    {
        Server,
        Social,
        Analytics,
        Attribution,
        Hub,
    }

    public bool UseMakerAnalytics { get; init; } = true;
    public bool UseSocialAnalytics { get; init; } = true;
    public bool UseAttributionAnalytics { get; init; } = true;
    public bool UseEventsHub { get; init; } = true;

    /// <summary>A sink that fails doesn't stop the others.</summary>
    private void Send(ISendableMakerEvent report, params ReadOnlySpan<Sink> order)
    {
        foreach (var sink in order)
            if (SenderOf(report, sink) is { } send)
                Faults.Guard(send);
    }

    /// <summary>
    /// A sink whose switch is off fails its when clause and falls through to null. Analytics has no
    /// switch. The method is picked here but run by Send, inside the guard.
    /// </summary>
    private Action? SenderOf(ISendableMakerEvent report, Sink sink) =>
        sink switch
        {
            Sink.Server when UseMakerAnalytics => report.SendToMaker,
            Sink.Social when UseSocialAnalytics => report.SendToSocial,
            Sink.Analytics => report.SendToAnalyticsService,
            Sink.Attribution when UseAttributionAnalytics => report.SendToAttribution,
            Sink.Hub when UseEventsHub => report.SendToEventHub,
            _ => null,
        };

    /// <summary>Milestones heed no switch.</summary>
    private void SendMilestone(string name)
    {
        SocialLogger.Record(name);
        MakerAnalytics.Count(name);
        AnalyticsService.Record(name);
    }
}
