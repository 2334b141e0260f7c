namespace Warden;

public sealed partial class IdentityScene
{
    private const int Cells = 3;
    private const float CardDepth = 0.9f;
    private const float CorridorWidth = 8;

    /// <summary>
    /// How far off the spent cards pile up. Each lands nearer the eye than the one before, and even the nearest stays
    /// well behind the card being read, so the pile never covers it or its buttons. From this far the pile is small
    /// enough to lie in the right half of the narrowest screen.
    /// </summary>
    private const float PileDepth = 1.9f;

    /// <summary>Where the top right corner of the pile's nearest card shows: so far in from the right edge, so high.</summary>
    private const float PileMargin = 30;
    private const float PileTop = 1090;

    /// <summary>The first cell teaches both answers, with a real prisoner and a fake. The other fake comes later.</summary>
    private static readonly int[][] FakePairs =
    [
        [1, 2],
        [1, 3],
        [1, 5],
    ];
    private static readonly Color BlockAccent = Palette.Info;
    private static readonly Vector3 BeaconPlace = new(-0.82f, 2.3f, -0.3f);

    private static Vector3 AtCell(int cell, float x, float y, float z) => new(cell * Cell.Width + x, y, z);

    /// <summary>Where a prisoner stands to attention before his cell.</summary>
    private static Vector3 PlaceInLine(int prisoner) =>
        AtCell(prisoner / 2, prisoner % 2 == 0 ? -0.56f : 0.56f, 0, -1.45f);

    private Day5Prisoner[] Cellmates()
    {
        int[] fakes = Chance.Pick(FakePairs);
        Vector3[] behindBars = [new(-0.3f, 0, 0.75f), new(0.38f, 0, 0.95f)];
        return
        [
            .. Enumerable
                .Range(0, 2 * Cells)
                .Select(i =>
                {
                    var prisoner = Day5Cast.Cellmate(isFake: fakes.Contains(i));
                    Put(prisoner.Node.At(i < 2 ? behindBars[i] : PlaceInLine(i)).Turned(175).Hidden());
                    return prisoner;
                }),
        ];
    }

    private static Day5Prisoner[] Figurants(Node block)
    {
        var (neighbour, farNeighbour) = (Day5Cast.Cellmate(), Day5Cast.Cellmate());
        block.Holding(
            neighbour.Node.At(AtCell(-1, 0.5f, 0, 0.45f)).Turned(150),
            farNeighbour.Node.At(AtCell(Cells, -0.6f, 0, 0.45f)).Turned(200)
        );
        return [neighbour, farNeighbour];
    }

    private IdentityCheck Check(Node block, Node camera)
    {
        var cells = Enumerable.Range(0, Cells).ToArray();
        var bays = Enumerable.Range(-2, Cells + 3).Select(Bay).ToArray();
        var door = Unlocked(bays[2].Children.OfType<Cell>().First());
        block.Holding(bays.Select(bay => bay.Merged())).Put(door);

        var alarm = block.Put(AlarmController.On(Props.Beacon().At(BeaconPlace)));
        var guard = Day5Cast.Guard();
        block.Put(guard.Node.At(-1.12f, 0, -1.05f).Turned(110));

        var panel = Ui.Put(new UiRect().Stretched().Hidden());
        panel.Put(Widgets.Banner("CHECK THEIR ID CARDS"));
        var hint = panel.Put(new UiRect().Stretched().Hidden());
        var prompt = hint.Put(new UiRect().Stretched().Hidden());
        prompt.Put(
            Widgets
                .Pill("SAME FACE AS THE PHOTO?", Palette.Navy, width: 900, height: 120)
                .Anchored(Anchor.Bottom, 0, 1000)
        );

        var cards = Cards(camera);

        // Chest high: the face is what the player has to look at again.
        var (praise, mistake) = (Praise("GOOD EYE!", "CORRECT!", "SHARP!"), Mistake("LOOK AGAIN!"));
        praise.Node.LocalPosition = mistake.Node.LocalPosition = new(0, -60, 0);
        Node Closeup(int cell) => Mark(AtCell(cell, 0.1f, 2.15f, -5.55f), AtCell(cell, -0.03f, 0.95f, -2.3f));
        return Add(
            new IdentityCheck
            {
                Environment = [block, panel, cards.Node],
                Cards = cards,
                Guardian = guard,
                SuccessFeedback = praise,
                FailFeedback = mistake,
                Tutorialback = hint,
                Prompt = prompt,
                TutorialParmak = prompt.Put(Widgets.Hand()).Get<PointingHand>(),
                CellCameraPositions = [Mark(new(0, 1.9f, -6.1f), new(-0.3f, 1.35f, 0)), .. cells[1..].Select(Closeup)],
                CameraCloseupPosition = Closeup(0),
                CameraMovementDuration = 1.2f,
                GuardianPositions = [.. cells.Select(cell => Put(new Node().At(AtCell(cell, -2.2f, 0, -2.8f))))],
                GuardianKnockingPosition = new(-1, 0, -0.5f),
                GuardianKnockingRotation = new(0, 20, 0),
                AlarmPositions = [.. cells.Select(cell => Put(new Node().At(AtCell(cell, 0, 0, 0) + alarm.Position)))],
                CellDoor = door,
                PrisonerPathDoor = Mark(0, 0, -0.25f),
                PrisonerDestination1 = Put(new Node().At(PlaceInLine(0))),
                PrisonerDestination2 = Put(new Node().At(PlaceInLine(1))),
                PrisonerWalkOutDestination = Put(new Node().At(AtCell(Cells + 2, 0, 0, -2))),
                PrisonerWalkForwardVector = new(0.44f, 0, -0.9f),
            }
        );
    }

    /// <summary>One slice of the block, merged by itself so that those out of view cost nothing.</summary>
    private static Node Bay(int cell)
    {
        int number = cell < 0 ? 10 + cell : cell + 1;
        var bay = new Node("Bay")
            .At(AtCell(cell, 0, 0, 0))
            .Holding(
                new Cell(number, BlockAccent, furnished: cell is >= 0 and < Cells),
                Sets.TiledFloor(Cell.Width, CorridorWidth).At(0, 0, -CorridorWidth / 2),
                Sets.FloorLine(Cell.Width).Turned(90).At(0, 0, -1.75f),
                FloorNumber(number).At(0, 0.004f, -2.3f),
                Sets.HazardStripes(2.2f).At(0, 0, -0.28f),
                Kit.Backdrop(() => Shape.Box(0.36f, 0.08f, 0.42f, Palette.Steel).At(0, -0.04f, 0.01f)).At(BeaconPlace),
                Props.Beacon().At(BeaconPlace)
            );

        // Only the opening shot looks high enough to see the upper tier.
        if (cell <= 1)
            bay.Holding(
                new Cell(cell + 11, BlockAccent, furnished: false).At(0, Cell.Height),
                Sets.Gallery(Cell.Width).At(0, Cell.Height)
            );
        return bay;
    }

    private static Node FloorNumber(int cell)
    {
        var paint = new Picture(
            384,
            160,
            c =>
            {
                c.Fill(BlockAccent.Lighter(0.3f));
                c.Box(12, 12, 360, 136, Brush.Stroke(Color.White, 8), 12);
                c.Text($"CELL {cell}", 20, 20, 344, 120, new TextStyle(92, Color.White).OneLine);
            }
        );
        return Display.Print(1.15f, 0.56f, paint).Turned(90, 0, 0);
    }

    /// <summary>Takes a cell's door off and hangs it from the right-hand post, away from the knocking guard.</summary>
    private static Node Unlocked(Cell cell)
    {
        var gate = cell.Door.Node;
        var hinge = new Node("Door").At(-gate.LocalPosition).Turned(90);
        hinge.Put(gate.At(Vector3.Zero).Turned(90));
        return hinge;
    }

    private static CardDeck Cards(Node eye)
    {
        var deck = eye.Put(new Node("Cards").Hidden());
        var cards = Enumerable.Range(0, 2 * Cells).Select(IdCards.Of).ToArray();
        deck.Holding(cards.Select(card => card.Node.At(0, -0.56f, CardDepth)));
        var view = eye.Get<Camera>();
        var pile = PilePlace(view);
        return deck.Add(
            new CardDeck
            {
                IdCards = cards,

                // Low enough to take the pile out of the catch's way too, the top of its farthest card included.
                DuckDepth = pile.Y + IdCards.Size.Y / 2 + view.HalfViewAt(PileDepth).Y,
                CardVisiblePosition = new(0, -0.212f, CardDepth),

                // It lifts a little where it lies, and then goes straight to the pile, in sight all the way.
                ChangeCardPath = [new(0, -0.2f, CardDepth), pile],
            }
        );
    }

    /// <summary>
    /// Where the spent cards pile up: on the right, away from the guard, who comes and goes on the left, and high enough
    /// to show above the card being read where that fills the width of the screen. The nearest card, which is the
    /// largest and lies furthest out, is placed on the screen, so that the whole pile lies on a screen of any shape.
    /// </summary>
    private static Vector3 PilePlace(Camera view)
    {
        float nearest = PileDepth - CardDeck.PileStep * 2 * Cells;
        var corner = view.Node.ToLocal(view.ToWorld(new(Screen.Width - PileMargin, PileTop), nearest));
        return new(corner.XY - IdCards.Size / 2, PileDepth);
    }
}
