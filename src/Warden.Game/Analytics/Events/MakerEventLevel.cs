/*
 * Reports a section's start or end with its order and duration. The base sends the event itself,
 * then calls SendStandardEvent, which adds a second event for phases on the analytics service
 * only.
 */
namespace Warden;

/// <summary>The start or end of a phase or a day.</summary>
public sealed class MakerEventLevel(
    string sectionType,
    string actionType,
    string sectionGameplayType,
    int sectionOrder,
    float sectionTotalTime
) : MakerEventBase("level", "level", "makerLevelEvent")
{
    protected override object Payload =>
        new MakerEventLevelStruct(
            Lower(sectionType),
            Lower(actionType),
            Lower(sectionGameplayType),
            sectionOrder,
            sectionTotalTime
        );
    protected override string[] MakerFields =>
        ["section_type", "action_type", "section_gameplay_type", "section_order", "section_total_time"];

    protected override void SendStandardEvent(IEventLog service)
    {
        // Case is ignored, so "Phase" with "Complete" goes on and records "level_end". A day, or a
        // phase with another action, stops here.
        if ((Lower(sectionType), Lower(actionType)) is not ("phase", ("start" or "complete") and var action))
            return;

        Log.Debug($"ZB: Analytics phase {action} event built-in send");
        // Here "level" is the section's order, unlike the stamp's "level", which comes from
        // GameManager.
        service.Record(
            action == "start" ? "level_start" : "level_end",
            new Parameter("level", (long)sectionOrder),
            new Parameter("level_name", sectionGameplayType).InLowerCase()
        );
    }

    private sealed record MakerEventLevelStruct(
        string SectionType,
        string ActionType,
        string SectionGameplayType,
        int SectionOrder,
        [SentAs(Quirks.LowerCaseToMaker | Quirks.LowerCaseToAttribution)] float SectionTotalTime
    );
}
