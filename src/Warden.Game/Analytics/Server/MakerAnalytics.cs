using System.Globalization;

namespace Warden;

/// <summary>The client of the maker's own server. It learns a user id, and sends each event as a request's path.</summary>
public static partial class MakerAnalytics
{
    private static readonly TimeSpan ServerTimeZone = TimeSpan.FromHours(-5);

    private static int _gameId;

    static MakerAnalytics() => Statics.ResetAtLaunch(() => (_gameId, GameVersion, SessionId, UserId) = (0, "", 0, 0));

    public static string GameVersion { get; private set; } = "";

    /// <summary>How many times the game has been launched.</summary>
    public static int SessionId { get; set; }

    /// <summary>0 until it is known, and negative if the server never gave one.</summary>
    public static int UserId { get; private set; }

    /// <summary>The advertising id. The game never asks for one.</summary>
    public static string Idfa => "";

    public static void Initialize(int gameId, string gameVersion)
    {
        if (UserId != 0)
        {
            Log.Warning("Maker Analytics already initialized. Check which components survive scene loads.");
            return;
        }

        (_gameId, GameVersion) = (gameId, gameVersion);
        var (system, model) = (PathSegment.OfDescription(Device.System), PathSegment.OfDescription(Device.Model));
        GetRequest(Address("init", Device.Identifier, system, gameVersion, model, Idfa), Identify);
    }

    /// <summary>The first id that is not 0 stays for the launch.</summary>
    public static bool OfferUserId(int userId)
    {
        if (UserId != 0)
            return false;
        UserId = userId;
        return true;
    }

    /// <summary>Tells the server that something has happened once.</summary>
    public static void Count(string eventName) => Event(eventName, ["1", "0", "0", "0", "0"]);

    /// <summary>Sends an event with its five values. Until there is a user id, events are lost.</summary>
    /// <param name="eventDate">Left empty, it is now.</param>
    public static void Event(string eventName, PathSegment[] values, string eventDate = "", bool isOffline = false)
    {
        if (UserId == 0)
        {
            Log.Debug("No User ID yet.");
            return;
        }

        if (eventDate == "")
            eventDate = (DateTime.UtcNow + ServerTimeZone).ToString("yyyy-MM-dd H:mm:ss", CultureInfo.InvariantCulture);
        GetRequest(Address("event", [UserId, eventName, .. values, GameVersion, eventDate, isOffline ? 1 : 0]));
    }

    public static void Score(int score) => Score(1, score);

    public static void Score(int level, int score)
    {
        if (UserId != 0)
            GetRequest(Address("score", UserId, level, score));
    }

    private static void Identify(string body)
    {
        if (Parse<MakerInitResponse>(body) is not { } answer || !OfferUserId(answer.UserId))
            return;
        Log.Debug($"User Id: {UserId}");
        Log.Debug($"Country: {answer.Country}");
    }

    private sealed record MakerInitResponse(int UserId, string Country = "");
}
