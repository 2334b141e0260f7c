/*
 * Builds the whole scene: the booth, the office, the camera, and the components for the four
 * phases, which it hands to one Day3Manager. The booth is visible first, and the office waits
 * hidden in much the same place, so only one of them should be shown at a time. The methods below
 * make the booth's set and the screen elements for the photo phase, most of which start invisible
 * and are brought up by Mugshots.
 */
namespace Warden;

/// <summary>The photo booth, and the office where the cards are made.</summary>
public sealed partial class PhotoDayScene : MechanicScene
{
    private readonly Node booth = new("Booth");

    protected override void Build()
    {
        // Starts with a flat view of size 1.85, which Mugshots takes down to 1.42 when a prisoner
        // turns for the photos.
        var camera = AddCamera(from: new(0, 2.82f, -9), at: new(0, 1.24f, 0));
        (camera.IsOrthographic, camera.OrthographicSize) = (true, 1.85f);
        Lighting = Lights.Day(reach: 3);
        // Only the fixed set is merged. Prisoners are later put into the booth node itself, beside
        // it.
        Put(booth).Put(Studio().Merged());
        Put(office.Hidden()).Put(Workroom().Merged());

        var banner = Ui.Put(Widgets.Banner("").Scaled(0));
        // One hand serves both the photo and the placing phase, so each has to be done with it
        // before the other shows it.
        var hand = Ui.Put(Widgets.Hand().Hidden());
        // The initialiser runs before Add, so the components are built and added first, and their
        // builders can't count on this manager being there.
        Add(
            new Day3Manager
            {
                Day3MaleLevelDatas = Sitters.Levels(Gender.Male),
                Day3FemaleLevelDatas = Sitters.Levels(Gender.Female),
                Mugshots = Mugshots(hand),
                Placing = Placing(hand),
                Printer = Printer(),
                Typing = Typing(),
                Booth = booth,
                Office = office,
                FadeImage = FadeScreen(),
                Banner = banner,
                Cam = camera,
                CameraPlacePhotoStartTransform = Viewpoint(
                    new(PrintsX, 1, ByShape(-2, -2, -1.6f)),
                    at: new(PrintsX, 0.35f, 0.5f)
                ),
                CameraPrintCardStartTransform = Viewpoint(new(0.4f, 1.1f, -2.3f), at: new(0.4f, 0.35f, 0.5f)),
                ShakeDuration = 0.35f,
                ShakeStrength = 0.015f,
                ShakeVibrate = 20,
                ShakeRandomness = 40,
            }
        );
    }

    /// <summary>The view has no perspective, so one wall and a long floor fill it.</summary>
    private static Node Studio()
    {
        // Stands at z = 0.6, behind the prisoner's photo position at the origin. What it holds is
        // placed relative to it.
        var wall = Sets.Wall(4.4f, 3.6f, Palette.Info).At(0, 0, 0.6f);
        wall.Holding(
            PhotoGear.HeightChart(),
            Props.Sign("SAY CHEESE!", Palette.Bad, 1.15f, 0.32f).At(0, 2.78f),
            Props.Pipe(4.4f, Palette.Chrome).At(0, 2.4f),
            Props.SecurityCamera().At(-1, 2.7f),
            Props.WallClock().At(1.1f, 2.8f)
        );
        // The floor is 6.6 deep around z = -2.7, so it runs from -6 to 0.6 and meets the wall. The
        // second softbox is the first one mirrored by a negative x scale.
        return new Node("Studio").Holding(
            wall,
            Sets.TiledFloor(4.4f, 6.6f).At(0, 0, -2.7f),
            PhotoGear.StandHere(),
            PhotoGear.Softbox().At(-0.94f, 0, -0.9f),
            PhotoGear.Softbox().At(0.94f, 0, -0.9f).Scaled(-1, 1, 1)
        );
    }

    /// <summary>
    /// Sets the numbers of the photo phase. Total and maximum frame are both 60, so poses run from
    /// 0 to 1 with the front at 0.5. Mugshots tells the poses apart by fixed bounds: left must stay
    /// below 0.1 and the front between 0.3 and 0.7, so new frame counts have to respect them.
    /// Prisoners enter at negative x, stop at 0 and leave towards 2.
    /// </summary>
    private Mugshots Mugshots(UiRect hand) =>
        Add(
            new Mugshots
            {
                PhotoSwipeMultiplier = ByShape(1.1f, 1.2f, 1.5f),
                TakePhotoSenseValue = 0.07f,
                CameraPlacePhotoOrthoSize = 1.42f,
                PhotoTargetRectTransform = Viewfinder(),
                PhotoTargetLookingLeftPosX = -40,
                PhotoTargetLookingMiddlePosX = 0,
                PhotoTargetLookingRightPosX = 40,
                QuadPhotoPrefab = PhotoGear.Photo,
                Strip = Strip(),
                CorrectTargetPhotoSprites = Sitters.PosePictures,
                TakePhotoFtueOverlay = TurningHint(),
                FtueHandRectTransform = hand,
                TakePhotoFlashEffect = Ui.Put(Widgets.Fade(Color.White)),
                PrisonerSpawnPos = new(ByShape(-1.4f, -1.6f, -1.9f), 0, 0),
                PrisonerPhotoPos = Vector3.Zero,
                PrisonerPhotoRot = new(0, 180, 0),
                PrisonerOutPos = new(2, 0, 0),
                PrisonerMoveRot = new(0, 90, 0),
                PrisonerPhotoMoveTime = 1.8f,
                PrisonerMaxFrame = 60,
                PrisonerTotalFrame = 60,
                PrisonerMiddleFrame = 30,
                PrisonerStartPose1Frame = 20,
                PrisonerStartPose2Frame = 40,
            }
        );

    /// <summary>Its corners lie outside it, or they would be in the photos.</summary>
    private UiRect Viewfinder()
    {
        // An angle for the top left corner. The other three are turned copies of it.
        const string Corner = "M16 130V16H130";
        var bracket = new Picture(
            146,
            146,
            c =>
            {
                // The wider dark stroke goes first, so 6 of it shows on each side of the bright
                // one.
                c.Path(Corner, Brush.Stroke(Palette.Ink, 28));
                c.Path(Corner, Brush.Stroke(Palette.Hazard, 16));
            }
        );
        // Starts transparent; Mugshots fades it in for each prisoner and out again as they leave.
        // Its area on the screen is what gets captured.
        var frame = Ui.Put(new UiRect(770, 935) { Alpha = 0 }.At(0, 95));
        // The order matters: it goes round the frame so that a further quarter turn for each, 0,
        // 90, 180 and 270 degrees, points every bracket the right way.
        Vector2[] corners = [Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight];
        return frame.Holding(
            corners.Select((corner, i) => UiRect.Of(bracket).Inside(corner, -34, -34).Turned(0, 0, 90 * i))
        );
    }

    private TargetStrip Strip()
    {
        // Side of a target picture. The outline's canvas is 24 larger, which just holds its
        // stroke: a box from 10 to 270 with a stroke of 18 reaches from 1 to 279 of 280.
        const int Side = 256;
        var outline = new Picture(
            Side + 24,
            Side + 24,
            c => c.Box(10, 10, Side + 4, Side + 4, Brush.Stroke(Color.White, 18), 14)
        );
        // At scale 0 until Mugshots opens it.
        var strip = Ui.Put(Widgets.Card(920, 340, Palette.Ink).Anchored(Anchor.Top, 0, -385).Scaled(0));
        return strip.Add(
            new TargetStrip
            {
                Targets = [Target(-1), Target(0), Target(1)],
                TargetPhotoStrokeWhite = Color.White,
                TargetPhotoStrokeGreen = Palette.Good,
            }
        );

        // Makes one picture of the strip, with place -1, 0 or 1 from left to right. At 290 apart,
        // pictures of 256 leave gaps of 34.
        TargetStrip.Target Target(int place)
        {
            var picture = strip.Put(new UiRect(Side, Side).At(place * 290, 6).With(new Image()));
            var stroke = picture.Put(UiRect.Of(outline)).Image;
            (stroke.FillWay, stroke.Fill) = (FillWay.Clockwise, 0);
            // The tick has scale 0 and the outline a fill of 0, so a new target shows neither.
            return new(picture.Image, stroke, picture.Put(Widgets.Tick(110).At(88, -88).Scaled(0)));
        }
    }

    /// <summary>
    /// All parts hang under one hidden node, so Mugshots can show or hide the hint in one call. Its
    /// rubbing hand is its own, not the one shared between the phases.
    /// </summary>
    private UiRect TurningHint() =>
        Ui.Put(new UiRect().At(0, -620).Hidden())
            .Holding(
                Widgets.Arrow(-Vector2.UnitX, size: 180).At(-400, 0),
                Widgets.Arrow(Vector2.UnitX, size: 180).At(400, 0),
                Widgets.Hand(Gesture.Rub(240, 0)),
                Widgets.Pill("DRAG TO MATCH THE POSE", Palette.Info, width: 1040, height: 150).At(0, -480)
            );
}
