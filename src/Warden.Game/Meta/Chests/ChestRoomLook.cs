/*
 * Lays out the key-chest room and hands its parts to ChestManager, which runs it. Build stacks the
 * wall, prize, shelves, chests, key rings and buttons, while Chest assembles one chest with its
 * controller and animator. The clips find their targets by node name, so the names given in Chest
 * must match those in the clips. What is hidden here waits for ChestManager or a chest's
 * controller to show it.
 */
namespace Warden;

/// <summary>Builds the key-chest room: a strongroom with three shelves of chests under the prize.</summary>
internal static class ChestRoomLook
{
    private const float ShelfPitch = 385;
    private const float TopShelfY = 230;
    /// <summary>
    /// Both key rings and the two large buttons share this spot; ChestManager shows them by turns.
    /// </summary>
    private const float KeysY = -900;

    /// <summary>
    /// A short rock, over by 0.4 seconds, then stillness until the clip loops at 3.2.
    /// </summary>
    private static readonly Clip Waiting = new Clip(3.2f)
        .Turn("Chest", (0, 0), (0.1f, 0, 0, 4), (0.2f, 0, 0, -4), (0.3f, 0, 0, 2), (0.4f, 0))
        .Show("Lid", 0)
        .Looped();

    /// <summary>
    /// The closed lid squashes to a quarter of its height by 0.16 seconds, when the open one takes
    /// its place at 0.3 and springs up. Both changes must keep that same moment, or the chest shows
    /// two lids or none. The single turn key levels a chest caught in mid-rock.
    /// </summary>
    private static readonly Clip Opening = new Clip(0.55f)
        .Turn("Chest", (0, 0))
        .Scale("Chest", (0, 1, 1, 1), (0.08f, 1.12f, 0.84f, 1), (0.22f, 0.94f, 1.1f, 1), (0.4f, 1, 1, 1))
        .Scale("Lid", (0.08f, 1, 1, 1), (0.16f, 1, 0.25f, 1))
        .Show("Lid", 0, 0.16f)
        .Show("OpenLid", 0.16f)
        .Scale("OpenLid", (0.16f, 1, 0.3f, 1), (0.45f, 1, 1, 1, Ease.OutBack));

    /// <summary>
    /// Stands below both clips because static fields are set in textual order: above them it would
    /// be given nulls.
    /// </summary>
    private static readonly StateMachine Moves = new StateMachine("Idle", Waiting).Hold(
        ChestButtonController.ChestOpen,
        Opening
    );

    /// <summary>
    /// Three columns take 94.5% of the screen's width, until the cap of 470 holds from a width of
    /// about 1492. A width of 1080 gives 340.2, just over the 330 of a chest.
    /// </summary>
    private static float ChestPitch => MathF.Min(0.315f * Screen.Width, 470);

    public static Node Build()
    {
        var room = new Canvas(CanvasOrder.Chests) { IsModal = true }
            .With(new Takeover())
            .With(new ScreenCover());
        room.Put(Decor.Wall(Color.Hex(0x2b2272), Palette.Purple.Darker(0.15f)).Blocking());
        var glow = room.Put(UiRect.Of(Widgets.Sunburst, 950).At(0, 800));
        room.Holding(
            Decor.Throbbing(UiRect.Of(ChestPictures.Prize, 400)).At(0, 830),
            Widgets.Pill("FIND THE GOLDEN CUP", Palette.Jumpsuit, width: 880, height: 150).At(0, 570)
        );
        for (int shelf = 0; shelf < 3; shelf++)
            room.Put(
                UiRect.Of(ChestPictures.Shelf((int)(3 * ChestPitch) + 30)).At(0, TopShelfY - shelf * ShelfPitch - 178)
            );

        // The chests get a parent of their own, because a pressed chest makes itself the last of
        // its siblings. That lifts it over the other chests only, not over the keys and buttons.
        var chests = room.Put(new UiRect());
        ChestButtonController[] controllers = [.. Enumerable.Range(0, 9).Select(index => Chest(chests, index))];

        var (threeKeys, sixKeys) = (room.Put(KeyRing(3)), room.Put(KeyRing(6).Hidden()));
        // Nine amounts serve the nine openings that three and six keys allow, since the prize's
        // chest uses up an entry too. A stored visit is resumed only if its amounts are these in
        // some order, so changing them makes a visit under way be dealt afresh. The hint points at
        // chest 4, the middle one.
        return room.With(
            new ChestManager
            {
                ChestRewardMoneyArray = [10, 10, 20, 20, 30, 30, 40, 50, 100],
                ChestButtonControllers = controllers,
                GetSixKeyButton = room.Put(Choice("6 MORE KEYS", Icons.Key)),
                ContinueButton = room.Put(Choice("CONTINUE", Icons.Play)),
                NoThanksToSixKeyButton = room.Put(Widgets.TextButton("LEAVE").At(0, KeysY - 190).Hidden()),
                PrizeBackEffect = glow,
                ThreeKeySelectOverlay = threeKeys,
                SixKeySelectOverlay = sixKeys,
                ThreeKeyImages = KeysOf(threeKeys),
                SixKeyImages = KeysOf(sixKeys),
                MoneyImagePrefab = () => Widgets.Coin(0),
                ChestMoneyAnimationEaseType = Ease.InCubic,
                Hint = room.Put(Widgets.Hand(Gesture.Tap(controllers[4].Rect))),
            }
        );
    }

    private static UiRect Choice(string words, Picture icon) =>
        Widgets.PillButton(words, Palette.Good, icon, 840, 190).At(0, KeysY).Hidden();

    /// <summary>
    /// Places run row by row, and stored visits name chests by them: index 5 is row 1, column 2,
    /// one pitch right of the centre and one shelf below the top.
    /// </summary>
    private static ChestButtonController Chest(UiRect parent, int index)
    {
        var (row, column) = Math.DivRem(index, 3);
        var button = parent
            .Put(new UiRect(330, 340).Named($"Chest {index}"))
            .At((column - 1) * ChestPitch, TopShelfY - row * ShelfPitch);

        // Both lids turn about the rim of the box, and the whole chest rocks on its feet.
        UiRect OnRim(Picture lid, string name) => UiRect.Of(lid).Named(name).Pivoted(Anchor.Bottom).At(0, 128);
        var coin = new UiRect().At(0, 45).Hidden();
        var prize = new UiRect()
            .At(0, 50)
            .Holding(Decor.Sunburst(560, 1), UiRect.Of(ChestPictures.Rosette), UiRect.Of(ChestPictures.Prize, 215))
            .Hidden();
        // The open lid goes in before the box, to stand behind it, and the closed lid after, to
        // lie in front. A rim at 128 on a box 150 high lets them overlap.
        button
            .Put(new UiRect().Named("Chest").At(0, -150))
            .Holding(
                OnRim(ChestPictures.OpenLid, "OpenLid").Hidden(),
                UiRect.Of(ChestPictures.Box).Pivoted(Anchor.Bottom),
                OnRim(ChestPictures.Lid, "Lid")
            );
        button
            .Holding(coin, prize)
            .With(new Button { Dips = false })
            .With(new Animator(Moves) { Phase = Kit.Scatter(index) });
        coin.Put(Widgets.Coin(165).At(0, 18));

        // The text "100" only fills the label: the controller writes the real amount before it
        // shows the coin.
        return button.Add(
            new ChestButtonController
            {
                CoinImage = coin,
                RewardMoneyText = coin.Put(UiRect.Of("100", Lettering.Title(104)).At(0, -105)).Label,
                ChestRewardImage = prize,
            }
        );
    }

    /// <summary>
    /// Each socket is a darkened key with a bright one as its child, so a used key shrinks away and
    /// leaves its shadow. Three keys sit at -160, 0 and 160; an even count straddles the middle.
    /// </summary>
    private static UiRect KeyRing(int keys)
    {
        const float Pitch = 160;
        var ring = Widgets.Card(keys * Pitch + 70, 200, Palette.Night.Lighter(0.08f), 62).At(0, KeysY);
        for (int i = 0; i < keys; i++)
        {
            var socket = ring.Put(UiRect.Of(Icons.Key, 150).At((i - (keys - 1) / 2f) * Pitch, 6));
            socket.Image.Color = Color.Black.WithAlpha(0.35f);
            socket.Put(UiRect.Of(Icons.Key, 150));
        }
        return ring;
    }

    /// <summary>
    /// Gives the bright keys from last to first, so that the rightmost is used up first. It relies
    /// on the ring holding nothing but sockets.
    /// </summary>
    private static UiRect[] KeysOf(UiRect ring) =>
        [.. ring.Children.Reverse().Select(socket => (UiRect)socket.Children[0])];
}
