namespace Warden;

/// <summary>A service that shows rewarded advertisements. Its notices come on the main thread.</summary>
public interface IMediation
{
    event Action? Opened;
    event Action? Closed;
    event Action? Rewarded;
    event Action<Impression>? Impressed;

    bool IsRewardedVideoReady { get; }

    void Start(string appKey);
    void ShowRewardedVideo();
    void NotifyPause(bool isPaused);
}

/// <summary>The news that an advertisement was seen, and what that earned if it is known.</summary>
public sealed record Impression(string Network, string Country, double? Revenue = null, double? LifetimeRevenue = null);
