/*
 * Gives one prisoner's card its number and photo, draws it back to its home position when nobody
 * holds it, and clips it to a paper on request. PlacePhotoManager calls ActivateCard, sets
 * IsDragging during a drag, then calls PlaceToThePaper; the card reports back through
 * OnPlaceCardCompleted once the clip is on.
 */
namespace Warden.Day23;

/// <summary>A photo card. Let go, it glides back to its place: on the desk at first, and later on its paper.</summary>
public sealed class Card : Component
{
    private const float GlideRate = 15;
    private const float PlacingTime = 0.4f;

    private static readonly Vector3 Clipped = new(0, 0, -0.095f);

    /// <summary>The last photo handed out. It outlives the scene, so that the next visit shows other faces.</summary>
    private static int photoNo = -1;

    private Vector3 snapLocalPosition;

    static Card() => Statics.ResetAtLaunch(() => photoNo = -1);

    public required IdentityCard Face { get; init; }
    public required BoxCollider BoxCollider { get; init; }
    public required Node PaperClip { get; init; }
    public required Curve PaperShowCurve { get; init; }
    public required Look[] ManProfilePictures { get; init; }
    public required Look[] WomanProfilePictures { get; init; }

    public bool IsDragging { get; set; }

    /// <summary>Who is in the photo.</summary>
    public Look Sitter { get; private set; } = null!;

    public void ActivateCard()
    {
        BoxCollider.IsEnabled = true;
        Sfx.Play(Sounds.Pop);
        Run(IE_PlaceEffect());
    }

    public void PlaceToThePaper(Node place) => Run(ClipOnto(place));

    protected override void OnStart()
    {
        snapLocalPosition = Node.LocalPosition;
        Face.Issue($"{Chance.Integer(10000, 99999)}");

        var pictures = Prison.Pick(ManProfilePictures, WomanProfilePictures);
        // With six looks and three cards to a scene, the first visit shows 0, 1 and 2, the next 3,
        // 4 and 5, and then it wraps to 0.
        if (++photoNo >= pictures.Length)
            photoNo = 0;
        Sitter = pictures[photoNo];
        Face.ProfilePic.Texture = Portrait.Of(Sitter, Palette.Sky);
    }

    protected override void OnUpdate()
    {
        // Tweens are left alone, or this glide would pull the card back to the desk while ClipOnto
        // carries it to the paper.
        if (!IsDragging && !Node.IsTweening)
            Node.LocalPosition = Node.LocalPosition.Mix(snapLocalPosition, Clock.Delta * GlideRate);
    }

    private Routine IE_PlaceEffect() => Node.Pop(PaperShowCurve);

    private Routine ClipOnto(Node place)
    {
        BoxCollider.IsEnabled = false;
        Node.TurnTo(place.Rotation, PlacingTime).Linear();
        // The parent and the home change together, because the home is measured in the parent's
        // space.
        yield return Node.MoveTo(place.Position, PlacingTime)
            .Linear()
            .Then(() =>
            {
                Node.SetParent(place);
                snapLocalPosition = Vector3.Zero;
            });

        PaperClip.Show();
        yield return PaperClip.MoveLocalTo(Clipped, 0.25f);
        Sfx.Play(Sounds.Click);
        PlacePhotoManager.Required.OnPlaceCardCompleted();
    }
}
