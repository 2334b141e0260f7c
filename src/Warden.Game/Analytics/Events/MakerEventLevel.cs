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
    protected override Field[] OwnFields =>
        [
            Field.Lower("section_type", sectionType),
            Field.Lower("action_type", actionType),
            Field.Lower("section_gameplay_type", sectionGameplayType),
            new("section_order", sectionOrder),
            new("section_total_time", sectionTotalTime, Quirks.LowerCaseToMaker | Quirks.LowerCaseToAttribution),
        ];
    protected override string[] MakerFields => [.. OwnFields.Select(own => own.Plain.Name)];

    protected override void SendStandardEvent(IEventLog service)
    {
        if (
            (sectionType.ToLowerInvariant(), actionType.ToLowerInvariant())
            is not
            ("phase", ("start" or "complete") and var action)
        )
            return;

        Log.Debug($"ZB: Analytics phase {action} event built-in send");
        service.Record(
            action == "start" ? "level_start" : "level_end",
            new Parameter("level", (long)sectionOrder),
            new Parameter("level_name", sectionGameplayType).InLowerCase()
        );
    }
}
