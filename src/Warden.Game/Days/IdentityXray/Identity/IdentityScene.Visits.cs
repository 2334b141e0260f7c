/*
 * Makes the people and the furniture of the visiting room for Build. PrisonersToVisit comes first,
 * because Visitors ties each visitor to a prisoner by index into the shuffled array. Visits then
 * fills the given room node, lays the hint over it and hands everything to a VisitingRoom. Parlour
 * and Wing make still scenery that is merged, while the booths and the guard stay separate so that
 * they can change during play.
 */
namespace Warden;

public sealed partial class IdentityScene
{
    /// <summary>
    /// The z of the back wall. The room's centre, the posters and the visitors' way out are
    /// reckoned from it, so they move with it.
    /// </summary>
    private const float BackWall = 3.4f;
    private const float Exit = 1.45f;

    private static readonly Color RoomAccent = Palette.Purple;
    /// <summary>
    /// Shared by the painted ring and the node where a prisoner is to stand, so the two stay
    /// together.
    /// </summary>
    private static readonly Vector3 StandingPlace = new(0.35f, 0, -3.15f);

    /// <summary>Whom each visitor comes for. The first prisoner's visitor takes the left booth, where the hint points.</summary>
    private static readonly int[][] VisitOrders =
    [
        [2, 0, 1, 4, 3],
        [1, 0, 3, 2, 4],
        [3, 0, 1, 2, 4],
    ];

    /// <summary>
    /// Makes one prisoner for each index in a row of VisitOrders, numbered 0 to 4. The number
    /// settles the model, so shuffling afterwards changes who comes when without making two alike.
    /// The returned order is the one that VisitOrders indexes.
    /// </summary>
    private Day5Prisoner[] PrisonersToVisit()
    {
        var prisoners = Enumerable.Range(0, VisitOrders[0].Length).Select(Day5Cast.Visited).ToArray();
        Chance.Shuffle(prisoners);
        // They wait hidden on one shared spot, level with the ring but at x = 2.5, and face along
        // the row toward it.
        foreach (var prisoner in prisoners)
            Put(prisoner.Node.At(StandingPlace with { X = 2.5f }).Turned(-90).Hidden());
        return prisoners;
    }

    /// <summary>
    /// Draws one row of VisitOrders. With [2, 0, 1, 4, 3], visitor 0 comes for prisoners[2] and
    /// visitor 1 for prisoners[0]. A row must hold indices that exist in the array.
    /// </summary>
    private Day5Visitor[] Visitors(Day5Prisoner[] prisoners)
    {
        Vector3[] waiting = [new(0, 0, 2), new(-1, 0, 2.1f), new(1, 0, 2.1f), new(-0.55f, 0, 2.8f), new(0.5f, 0, 2.8f)];
        Day5Visitor[] visitors =
        [
            .. Chance.Pick(VisitOrders).Select((whom, i) => Day5Cast.Visitor(i, prisoners[whom])),
        ];
        // Zip stops at the shorter list, so a sixth visitor would need a sixth waiting place or
        // would never be put on the stage.
        foreach (var (visitor, place) in visitors.Zip(waiting))
            Put(visitor.Node.At(place).Turned(180));
        return visitors;
    }

    private VisitingRoom Visits(Node room)
    {
        room.Holding(
            Parlour().Merged(),
            Wing(-1, Prints.NoDigging, Props.Cactus(), Props.Plant()),
            Wing(1, Prints.Smile, Props.Books(2), Props.WaterCooler())
        );
        var booths = Enumerable.Range(0, VisitingRoom.Booths).Select(_ => Booths.Booth()).ToArray();
        // The first three booths land at x = -1, 0 and 1, which matches the stools and partitions
        // of Booths.Row for a count of three. Another count needs another offset here.
        foreach (var (i, booth) in booths.Index())
            room.Put(booth.Node.At((i - 1) * Booths.Width, 0));

        // He is turned toward points a metre above the floor, and with his pivot there he doesn't lean back to do it.
        var guard = Day5Cast.Guard(pivotHeight: 1);
        // The height of 1 cancels the guard's pivotHeight of 1, which keeps the feet on the floor.
        // Change both together.
        room.Put(guard.Node.At(-0.62f, 1, -3.05f).Turned(135));

        var panel = Ui.Put(new UiRect().Stretched().Hidden());
        panel.Put(Widgets.Banner("WHO HAS A VISITOR?"));
        var hint = panel.Put(new UiRect().Stretched().Hidden());
        // The hand takes its place from the first booth, so the booths have to be positioned
        // before this: x = -1 + 0.2 gives -0.8.
        hint.Holding(
            Widgets
                .Pill("TAP THE MATCHING FACE", Palette.Navy, width: 900, height: 130)
                .Anchored(Anchor.Bottom, 0, 110),
            Widgets.Hand(Gesture.Tap(booths[0].Node.Position + new Vector3(0.2f, 2, 0)))
        );

        return Add(
            new VisitingRoom
            {
                Environment = [room, panel],
                VisitorBooths = booths,
                Guardian = guard,
                SecondMechanicCameraPosition = Mark(new(0, 3.75f, -6.9f), new(0, 0.68f, -0.3f)),
                Tutorialback2 = hint,
                MinVisitingTime = 4.6f,
                RandomVisitingTime = 2,
                PrisonerStandingPlace = Put(new Node().At(StandingPlace).Turned(185)),
                PrisonerOutOfRoomPlace = Mark(-3.4f, 0, -2.3f),
                VisitorOutOfRoomPlace = Mark(Exit + 0.1f, 0, BackWall + 0.7f),
            }
        );
    }

    private static Node Parlour()
    {
        const float Depth = 8.4f;
        const float Width = 8;
        var floor = Sets.TiledFloor(Width, Depth, Color.Hex(0xf0dcc0), tile: 0.8f);
        // The centre lies at 3.4 - 4.2 = -0.8, so a depth of 8.4 runs from z = -5 to the back wall
        // at 3.4.
        var parlour = new Room(Width, Depth, 4.6f, RoomAccent, floor).At(0, 0, BackWall - Depth / 2);
        parlour.Ceiling.Hide();
        parlour.BackWall.Holding(
            Props.Sign("VISITING ROOM", RoomAccent, 2.3f, 0.44f).At(0, 3.24f),
            Props.Window().At(-1.35f, 1.9f),
            Props.WallClock().At(0.1f, 2.1f),
            Booths.Doorway().At(Exit, 0)
        );
        return new Node("Parlour").Holding(
            parlour,
            Booths.Row(VisitingRoom.Booths, RoomAccent),
            Booths.WaitingSpot(RoomAccent.Lighter(0.4f)).At(StandingPlace),
            Sets.HazardStripes(Width).At(0, 0, -1.75f)
        );
    }

    /// <summary>What only a wide screen sees beside the booths, kept apart so that it costs a narrow one nothing.</summary>
    private static Node Wing(int side, Texture poster, Node ornament, Node furniture)
    {
        // A side of -1 or 1 mirrors the x positions: the counter stands at -2.9 or 2.9.
        var wing = new Node("Wing").Holding(
            Props.Counter(2.2f, RoomAccent).At(side * 2.9f, 0),
            ornament.At(side * 2.3f, Props.CounterHeight),
            Props.Poster(poster).At(side * 2.9f, 1.8f, BackWall),
            furniture.At(side * 3, 0, BackWall - 0.7f)
        );
        // Done while the models are still separate, before Merged joins them.
        foreach (var model in wing.AllBelow<Model>())
            model.CastsShadow = false;
        return wing.Merged();
    }
}
