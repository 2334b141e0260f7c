namespace Warden;

/// <summary>An open advertisement. It counts real time, since the game stands still behind it.</summary>
public sealed class HouseAdvertisement : MonoSingleton<HouseAdvertisement>
{
    public const float Length = 5;

    private float watched;
    private int secondsShown;

    /// <summary>There from the start. Before the countdown ends it forfeits the reward.</summary>
    public required UiRect CloseButton { get; init; }

    /// <summary>Takes the countdown's place.</summary>
    public required UiRect CollectButton { get; init; }
    public required UiRect Countdown { get; init; }

    public bool IsPaused { get; set; }
    public bool IsWatched => watched >= Length;

    protected override void OnUpdate()
    {
        if (IsPaused || IsWatched)
            return;

        watched += Clock.RealDelta;
        Countdown.Filling.Fill = watched / Length;
        if (IsWatched)
        {
            Countdown.Hide();
            CollectButton.Show();
            Sfx.Play(Sounds.Right);
        }
        else if ((int)MathF.Ceiling(Length - watched) is var left && left != secondsShown)
            Countdown.Label.Text = $"REWARD IN {secondsShown = left}";
    }
}
