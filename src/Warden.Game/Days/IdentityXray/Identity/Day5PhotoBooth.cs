namespace Warden;

/// <summary>Photographs still copies of prisoners offstage. A slot's picture changes wherever it is shown.</summary>
public sealed class Day5PhotoBooth : MonoSingleton<Day5PhotoBooth>
{
    private int currentIndex = -1;

    /// <summary>One for each slot. Its subject is where the copy stands, and its target the photograph.</summary>
    public required Camera[] Cameras { get; init; }

    /// <summary>The copy standing in each slot.</summary>
    public Node?[] PhotoModels => field ??= new Node?[Cameras.Length];

    public Texture Render(int slot) => Cameras[slot].Target!;

    /// <summary>Uses the slots in turn, and tells which one it took.</summary>
    public int TakePhoto(Node prisoner)
    {
        currentIndex = (currentIndex + 1) % Cameras.Length;
        TakePhotoInBooth(prisoner, currentIndex);
        return currentIndex;
    }

    public void TakePhotoInBooth(Node prisoner, int boothNumber)
    {
        // A model that was never shown has yet to choose its hair.
        bool wasShown = prisoner.IsShown;
        prisoner.Show();
        var copy = Cast.Copy(prisoner).At(Vector3.Zero).Turned(0).OnLayer(LayerMask.Offstage);
        prisoner.IsShown = wasShown;

        PhotoModels[boothNumber]?.Hide();
        PhotoModels[boothNumber] = Cameras[boothNumber].Subject!.Put(copy);
        Freeze(copy);
        Run(Expose(Cameras[boothNumber]));
    }

    // Everyone strikes the same pose, or a fake's photograph would give itself away without a look at the face.
    private static void Freeze(Node copy)
    {
        var animator = copy.Get<Animator>();
        animator.Layer("Walk").Weight = 0;
        animator.Play("NoMotion");
        animator.PoseNow();
        var figure = copy.Get<Figure>();
        figure.Mood = Mood.Neutral;
        figure.IsEnabled = animator.IsEnabled = copy.Get<Gaze>().IsEnabled = false;
    }

    // The copy may put on the shop's costume only when it starts, a frame from now, so it is photographed then. Both a
    // card and a bubble come into view more slowly than that.
    private static Routine Expose(Camera camera)
    {
        yield return Wait.NextFrame;
        camera.IsStale = true;
    }
}
