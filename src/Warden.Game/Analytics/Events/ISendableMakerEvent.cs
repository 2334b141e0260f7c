namespace Warden;

/// <summary>An event that can hand itself to each of the five sinks.</summary>
public interface ISendableMakerEvent
{
    /// <summary>Sends it to all five, whatever their switches say.</summary>
    void SendEvent();
    void SendToMaker();
    void SendToSocial();
    void SendToEventHub();
    void SendToAnalyticsService();
    void SendToAttribution();
}
