namespace Warden.Maker;

/// <summary>The one entry to analytics. This part is the session: its login, its time away and its logout.</summary>
public sealed partial class AnalyticsManager : PersistentSingleton<AnalyticsManager>
{
    private const string TimesLaunchedKey = "TimesLaunched";
    private const float LoginPatience = 15;

    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(1);

    private bool didSendLogin;
    private bool isInBackground;
    private float lastSessionLength;

    public required IEventHub EventHubClient { get; init; }
    public required IEventLog SocialLogger { get; init; }
    public required IEventLog AnalyticsService { get; init; }
    public required IEventLog AttributionService { get; init; }

    // The campaign that this build was made for, if any.
    public string AdNetwork { get; init; } = "";
    public string CampaignName { get; init; } = "";
    public string AdSetName { get; init; } = "";
    public string CreativeName { get; init; } = "";

    /// <summary>Seconds of this launch spent minimised.</summary>
    public float TimePassedBackground { get; private set; }

    protected override void OnInstated()
    {
        MakerAnalytics.SessionId = Stored.Integer(TimesLaunchedKey) + 1;
        Stored.Set(TimesLaunchedKey, MakerAnalytics.SessionId);
    }

    protected override void OnEnable()
    {
        Listen(Launch.Paused, NotePause);
        Listen(Launch.Quitting, LogOut);
    }

    // The social logger has a login of its own, which waits for no user id.
    protected override void OnStart() => Send(Login(), Sink.Social);

    protected override void OnUpdate()
    {
        if (didSendLogin)
            return;
        if (MakerAnalytics.UserId == 0 && Clock.SinceLaunch > LoginPatience)
            MakerAnalytics.OfferUserId(-Chance.Integer(1, int.MaxValue));
        if (MakerAnalytics.UserId == 0)
            return;

        didSendLogin = true;
        Send(Login(), LoginOrder);
        if (AdNetwork + CampaignName + AdSetName + CreativeName != "")
            Send(new MakerEventAdInfo(AdNetwork, CampaignName, AdSetName, CreativeName), LoginOrder);
    }

    private static MakerEventLogin Login() => new(MakerAnalytics.Idfa, "null");

    private void NotePause(bool isPaused)
    {
        CountBackgroundTime();
        if (isPaused)
            (isInBackground, lastSessionLength) = (true, Clock.SinceLaunch);
        Log.Debug($"QV: APPLICATION {(isPaused ? "EXIT" : "ENTER")}:{lastSessionLength:G7}");
    }

    private void CountBackgroundTime()
    {
        if (isInBackground)
            TimePassedBackground += Clock.SinceLaunch - lastSessionLength;
        isInBackground = false;
    }

    private void LogOut()
    {
        // A window can be closed without ever coming back.
        CountBackgroundTime();
        int seconds = (int)Clock.SinceLaunch;
        Log.Debug($"{seconds}");
        Send(new MakerEventLogout(seconds), UsualOrder);
        Web.AwaitSends(QuitPatience);
    }
}
