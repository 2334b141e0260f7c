namespace Warden;

/// <summary>Fills every request with an advertisement for the game's own shop. It needs no key and earns nothing.</summary>
public sealed class HouseMediation : Component, IMediation
{
    private bool hasStarted;
    private int shown;
    private HouseAdvertisement? open;

    public event Action? Opened;
    public event Action? Closed;
    public event Action? Rewarded;
    public event Action<Impression>? Impressed;

    public bool IsRewardedVideoReady => hasStarted && open is null;

    public void Start(string appKey) => hasStarted = true;

    public void NotifyPause(bool isPaused) => open?.IsPaused = isPaused;

    public void ShowRewardedVideo()
    {
        open = HouseAdvertisementLook.Build(AdCampaign.Number(shown++));
        open.CloseButton.OnClick(Close);
        open.CollectButton.OnClick(Close);
        Node.Put(open.Node);
        Pointer.IsWithheld = true;
        Opened?.Invoke();
        Impressed?.Invoke(new("house", Country: "null"));
    }

    // The reward comes last, so that its owner finds the game running again.
    private void Close()
    {
        bool isWatched = open!.IsWatched;
        open.Node.Destroy();
        open = null;
        Pointer.IsWithheld = false;
        Closed?.Invoke();
        if (isWatched)
            Rewarded?.Invoke();
    }
}
