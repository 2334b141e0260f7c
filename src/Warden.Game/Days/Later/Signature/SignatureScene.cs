/*
 * Lays out the desk, three papers, their cards, the pen, the lamp and the closing record, then
 * wires them into a PlacePhotoManager and a GameManager. Build makes the papers first, as the
 * number of cards and the height of their pile follow from them, and the hints last, as they point
 * at the first card and paper. Positions on a page are given in the millimetres of Stationery's
 * drawings and turned into scene units by OnPage. Collider layers split the work: cards are picked
 * up on one, while desk and papers catch a dragged card on the other.
 */
using static Warden.Art.HairColors;
using static Warden.Art.Physiques;

namespace Warden.Day23;

/// <summary>The warden's desk from above. Papers come from the right and leave to the left; the cards lie in front.</summary>
public sealed class SignatureScene : MechanicScene
{
    private const float PaperLevel = 1;
    /// <summary>
    /// Comes to 0.984, which leaves room for the blotter and the crest beneath the papers sliding
    /// at height 1.
    /// </summary>
    private const float DeskTop = PaperLevel - 0.016f;
    private const float Millimetre = 0.001f;
    private const int CardLayer = 9;
    private const int DragLayer = 10;

    /// <summary>
    /// The page in scene units: 620 by 840 millimetres become 0.62 by 0.84.
    /// </summary>
    private static readonly Vector2 Page = Stationery.PageSize * Millimetre;
    private static readonly Curve Swell = new((0, 0), (1, 1)) { Ease = Ease.OutQuad };
    /// <summary>
    /// A blank picture at 0.6 dots to the millimetre both ways (372 / 620 and 504 / 840), so ink is
    /// not stretched on the page.
    /// </summary>
    private static readonly Picture NoInk = new(372, 504, _ => { });
    private static readonly Picture Crest = Prints.Crest("THE WARDEN");
    private static readonly Picture Approved = Prints.Stamp("APPROVED", Palette.Good);

    /// <summary>
    /// Cards take these in order, three to a visit, so neighbours in the list are seen together.
    /// </summary>
    private static readonly Look[] Men =
    [
        Inmate(Stocky, Hairstyle.Parted, Ginger, Beard.Full),
        Inmate(Lanky, Hairstyle.Mohawk, Violet),
        Inmate(Brawny, Hairstyle.None, Black, Beard.Full),
        Inmate(Lanky, Hairstyle.Parted, Blond),
        Inmate(Stocky, Hairstyle.None, Grey, Beard.Moustache),
        Inmate(Brawny, Hairstyle.Cropped, Brown),
    ];

    private static readonly Look[] Women =
    [
        Inmate(Athletic, Hairstyle.Long, Blond),
        Inmate(Plump, Hairstyle.Bun, Black),
        Inmate(Petite, Hairstyle.Bob, Pink),
        Inmate(Plump, Hairstyle.Wavy, Grey),
        Inmate(Athletic, Hairstyle.Braids, Ginger),
        Inmate(Petite, Hairstyle.Bunches, Chestnut),
    ];

    protected override void Build()
    {
        Put(Desk().Merged().At(0, DeskTop));
        Put(UiRect.Of(Crest).InWorld(0.42f).At(0, DeskTop + 0.011f).Turned(90, 0, 0));
        // A wide, thin collider that lets a dragged card follow the finger beyond the paper. It is
        // given no drop tag, so letting go over it sends the card home.
        Mark(0, DeskTop, 0).With(new BoxCollider(6, 0.02f, 6)).OnLayer(DragLayer);
        Lighting = Lights.Day(reach: 2) with
        {
            SunDirection = new(0.3f, -0.9f, 0.25f),
            Sky = new(0.66f, 0.7f, 0.84f),
            Ground = new(0.55f, 0.53f, 0.7f),
        };
        DeskLamp();

        Paper[] papers = [.. Stationery.Documents.Select(Paper)];
        // The first card lies on top, since it is needed first: with three papers it has two
        // beneath it and sits at 0.984 + 0.024 = 1.008, the last at 0.992.
        Card[] cards = [.. papers.Select((_, i) => Card(i, beneath: papers.Length - 1 - i))];
        // The box's centre (310, 705) becomes x 0 and z 0.42 - 0.705 = -0.285. It serves as a
        // point in the scene because each paper comes to rest at x 0, z 0; move that resting place
        // and the pen and the signing hint miss the box.
        var signingBox = OnPage(Stationery.SigningBox.Centre) with { Y = PaperLevel };
        Pen(signingBox);

        var manager = Add(
            new PlacePhotoManager
            {
                // The narrowest screen sees more of the desk, to take in the whole paper with room to spare.
                Camera = AddCamera(
                    from: new(0, 2.85f, -1.22f),
                    at: new(0, PaperLevel, ByShape(-0.2f, -0.14f, -0.14f)),
                    fieldOfView: ByShape(44f, 40, 40)
                ),
                Papers = papers,
                Cards = cards,
                CardLayer = LayerMask.Of(CardLayer),
                CardDragLayer = LayerMask.Of(DragLayer),
                PaperShowCurve = Swell,
                TutorialAttachCard = Hint(
                    "ATTACH THE PHOTO",
                    Gesture.Drag(cards[0].Node.Position, papers[0].CardPlacePos)
                ),
                TutorialSignCard = Hint("SIGN IN THE BOX", Gesture.Rub(260, 40, signingBox)),
                Praise = Praise("SIGNED!", "OFFICIAL!", "WHAT A HAND!"),
                Finale = Finale(),
            }
        );
        manager.Praise.Node.At(0, 740);
        Add(new GameManager { PlacePhotoManager = manager });
    }

    private static Look Inmate(Physique physique, Hairstyle hair, Color color, Beard beard = Beard.None) =>
        new(physique, Outfits.Jumpsuit)
        {
            Hair = hair,
            HairColor = color,
            Beard = beard,
        };

    /// <summary>From a point of a document's picture to the paper's own space.</summary>
    private static Vector3 OnPage(Vector2 point, float height = 0) =>
        new(point.X * Millimetre - Page.X / 2, height, Page.Y / 2 - point.Y * Millimetre);

    // The lane from side to side is kept clear for the papers.
    private static Node Desk() =>
        new Node("Desk").Holding(
            Props.Table(2.6f, 2.4f).At(0, -Props.DeskHeight),
            Props.Blotter(0.82f, 0.92f),
            Props.Phone().At(-0.22f, 0, 0.64f).Turned(-14),
            Props.Mug(Palette.Info).At(0.07f, 0, 0.68f),
            Harmless.Doughnut.Make().At(0.25f, 0.03f, 0.57f).Turned(90, 0, 0).Scaled(0.55f),
            Props.Cactus().At(0.7f, 0, 0.56f),
            Props.PencilPot().At(-0.54f, 0, 0.62f),
            Props.Stamp(Palette.Good).At(-0.27f, 0.045f, -0.6f).Turned(75, 25, 0).Scaled(0.8f),
            Stationery.PaperClip().At(-0.27f, 0.004f, -0.72f).Turned(50),
            Stationery.PaperClip().At(-0.21f, 0.004f, -0.78f).Turned(-25),
            Props.PaperStack(2).At(-0.52f, 0, -0.7f).Turned(12),
            Props.Folder(Palette.Bad).At(0.56f, 0, -0.72f).Turned(-10).Scaled(0.8f)
        );

    private Paper Paper(Picture document, int index)
    {
        // Waits off to the right, each paper 0.001 lower than the one before. The tag and the
        // collider belong on this same node, because Drop looks up the Paper component on the node
        // its ray hits.
        var paper = Put(new Node("Paper").At(1.1f, PaperLevel - 0.001f * index, 0).Tagged(PlacePhotoManager.DropTag));
        paper.With(new BoxCollider(Page.X, 0.02f, Page.Y)).OnLayer(DragLayer);
        paper.Put(Kit.Solid(() => Shape.Box(Page.X, 0.003f, Page.Y, Palette.Paper)));
        paper.Put(Display.Print(Page.X, Page.Y, document).At(0, 0.003f).Turned(90, 0, 0));

        // Layers are stacked by height to stay visible: print at 0.003, ink at 0.005, the clipped
        // card at 0.006 and the stamp at 0.014.
        var ink = paper.Put(Shape.Quad(Page.X, Page.Y).ToNode("Ink", Material.Overlay, castsShadow: false));
        var box = Stationery.SigningBox;
        var stamp = new Node("Stamp").Holding(UiRect.Of(Approved).InWorld(0.34f).Turned(90, -8, 0));
        // Ink can land on the whole page, but CountedArea limits the count to the signing box,
        // given as shares of the page: it starts at 30 / 620 and 620 / 840, about 0.05 across and
        // 0.74 down. Strokes outside it show without counting towards the signature.
        return paper.Add(
            new Paper
            {
                CardPlacePos = paper.Put(new Node().At(OnPage(Stationery.PhotoBox.Centre, 0.006f)).Turned(-2)),
                Stamp = paper.Put(stamp.At(OnPage(new(440, 540), 0.014f)).Hidden()),
                Paintable = ink.At(0, 0.005f)
                    .Turned(90, 0, 0)
                    .With(new FingerPaint())
                    .Add(
                        new Paintable(NoInk)
                        {
                            Ink = Palette.Navy,
                            BrushRadius = 0.009f,
                            CountedArea = new(box.Min / Stationery.PageSize, box.Size / Stationery.PageSize),
                            IsEnabled = false,
                        }
                    ),
            }
        );
    }

    private Card Card(int index, int beneath)
    {
        var face = IdentityCardLook.Make(Stationery.PhotoBox.Size.X * Millimetre);
        // Each card is shifted by 0.012 and turned 5 degrees more than the last (-3, 2, 7), so the
        // edges of the lower ones peep out.
        var card = Put(face.Node.At(0.012f * index, DeskTop + 0.008f * (beneath + 1), -0.64f).Turned(5 * index - 3));
        // The clip's parent. The Clipped position in Card is measured from here, so moving this
        // node moves the place where the clip ends up.
        var topEdge = card.Put(new Node().At(-0.1f, 0.011f, 0.235f));
        // The collider starts disabled; ActivateCard turns it on when the matching paper has
        // arrived.
        return card.OnLayer(CardLayer)
            .Add(
                new Card
                {
                    Face = face,
                    BoxCollider = card.Add(new BoxCollider(0.32f, 0.02f, 0.38f) { IsEnabled = false }),
                    PaperClip = topEdge.Put(Stationery.PaperClip().At(0, 0.03f, 0.05f).Hidden()),
                    PaperShowCurve = Swell,
                    ManProfilePictures = Men,
                    WomanProfilePictures = Women,
                }
            );
    }

    /// <summary>A warm pool of light over the blotter, from a lamp beyond the desk's far corner.</summary>
    private void DeskLamp()
    {
        Put(new Node("Lamplight").At(0.36f, DeskTop + 0.45f, 0.52f).Facing(new Vector3(0, PaperLevel, -0.15f)))
            .Add(
                new Lamp
                {
                    Color = Lights.Warm.Lighter(0.4f),
                    Intensity = 0.5f,
                    Range = 2.2f,
                    ConeAngle = 95,
                }
            );
    }

    private Finale Finale()
    {
        // Placed where it is to end up, because Finale reads this position as its goal before
        // moving the record out to From. The extra 0.004 keeps it above the last paper, which is
        // sliding away at the same time.
        var record = Put(new Node("Record").At(0, PaperLevel + 0.004f, 0).Hidden());
        record.Put(Kit.Solid(() => Shape.Box(Page.X, 0.003f, Page.Y, Palette.Paper)));
        record.Put(Display.Print(Page.X, Page.Y, Stationery.Record).At(0, 0.003f).Turned(90, 0, 0));
        // A child of the record, so it travels along while hidden. The point (450, 690) is 0.14
        // right of the middle and 0.27 towards the viewer.
        var seal = record.Put(UiRect.Of(Crest).InWorld(0.24f).At(OnPage(new(450, 690), 0.006f)).Turned(90, 0, 0));
        return Add(
            new Finale
            {
                Record = record,
                Seal = seal.Hidden(),
                From = new(1.1f, PaperLevel + 0.004f, 0),
            }
        );
    }

    private void Pen(Vector3 signingBox)
    {
        var rest = Mark(0.22f, DeskTop + 0.02f, -0.76f).Turned(90, 12, 0);
        var ready = Put(new Node().At(signingBox + new Vector3(-0.18f, 0.04f, -0.02f)).Turned(52, 135, 0));
        // Snapped to its rest at once, since Pen covers only a share of the distance each frame
        // and would otherwise be seen drifting in.
        Put(Stationery.FountainPen()).With(new Pen { Rest = rest, Ready = ready }).SnapTo(rest);
    }

    /// <summary>
    /// Built hidden; PlacePhotoManager shows and hides the banner and the hand together as one
    /// node.
    /// </summary>
    private UiRect Hint(string words, Gesture gesture) =>
        Ui.Put(new UiRect().Stretched().Holding(Widgets.Banner(words), Widgets.Hand(gesture)).Hidden());
}
