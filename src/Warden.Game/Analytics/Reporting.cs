/*
 * Builds the node tree for reporting and advertising, with a child node for each component, named
 * after its type. Three of the analytics sinks are EventFile objects, while the event hub gets a
 * client set up from BuildSettings.
 */
using System.Globalization;
using Warden.Maker;

namespace Warden;

/// <summary>The first scene's analytics and advertising, joined to the services that this build uses.</summary>
internal static class Reporting
{
    public static Node Build() =>
        new Node(nameof(Reporting)).Holding(
            Holder(
                new InitializeSubsytems
                {
                    GameId = int.TryParse(BuildSettings.Current.GameId, CultureInfo.InvariantCulture, out int id)
                        ? id
                        : 0,
                    GameVersion = typeof(Boot).Assembly.GetName().Version!.ToString(3),
                }
            ),
            Holder(new CrashReportingInit()),
            Holder(new PushNotificationController()),
            Holder(
                new AnalyticsManager
                {
                    EventHubClient = new EventHubClient(BuildSettings.Current.EventHub),
                    SocialLogger = new EventFile("social"),
                    AnalyticsService = new EventFile("analytics"),
                    AttributionService = new EventFile("attribution"),
                }
            ),
            Advertising(new HouseMediation())
        );

    /// <summary>
    /// The manager and the node get the same mediation object, so it must not be created twice.
    /// </summary>
    private static Node Advertising(HouseMediation mediation) =>
        Holder(new AdManager { Mediation = mediation }).With(mediation);

    private static Node Holder(Component component) => new Node(component.GetType().Name).With(component);
}
