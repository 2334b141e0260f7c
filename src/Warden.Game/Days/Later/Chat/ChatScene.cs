/*
 * Builds the phone screen for the dating chat and hands its parts to Day22Manager, which runs the
 * conversation. Build lays out the chat, the answers, the contact bar and the match page, shows
 * them on the phone in the guard's hand, and passes the same objects on, so the manager changes
 * what is on the screen directly. Picture and name fields are created empty, and message bubbles
 * come from two factories when they are needed. Sizes are shared constants, so the layout and the
 * manager's movements agree.
 */
using static Warden.Art.Palette;

namespace Warden;

/// <summary>The guard's phone, with a new match on it.</summary>
public sealed class ChatScene : PhoneScene
{
    private const float Width = Smartphone.ScreenWidth;
    private const float ContactBarHeight = 130;
    private const float RowHeight = 156;
    private const float AnswersHeight = 340;
    /// <summary>
    /// What the header, contact bar and answers leave over, so that the four fill the screen
    /// without a gap.
    /// </summary>
    private const float ChatHeight =
        Smartphone.ScreenHeight - Heartcuffs.HeaderHeight - ContactBarHeight - AnswersHeight;

    /// <summary>
    /// Index 0 is in the contact bar and 1 on the match page, and the names below follow the same
    /// order. They are fields because the page builders place them and the manager receives them
    /// too.
    /// </summary>
    private readonly Image[] pictures = [new(), new()];
    private readonly Label[] names = [new("", Lettering.Title(64).Left), new("", Lettering.Title(130, Hazard))];

    protected override void Build()
    {
        var guard = Guard(Prison.Gender);

        // Of the guard who holds the phone, no more than a forearm shows, for which the plainer mesh does at any size.
        guard.Guard.PlainBelow(float.PositiveInfinity);
        StaffRoomCamera().Node.SnapTo(guard.CameraPhone);
        Ui.Put(Widgets.Banner("CHAT WITH YOUR MATCH"));

        var chat = new UiRect(Width, ChatHeight)
            .Inside(Anchor.Bottom, 0, AnswersHeight)
            .Clipping()
            .Holding(Wallpaper());
        UiRect[] dots = [.. Enumerable.Range(-1, 3).Select(i => UiRect.Of(Icons.Heart, 50).At(i * 58, 4))];
        // Lies beside the chat on the phone and not inside it, 6 above the answers, so the chat's
        // clipping doesn't touch it. It is hidden when it goes onto the phone.
        var writing = Widgets.Card(230, 88, Color.White).Inside(Anchor.BottomLeft, 24, AnswersHeight + 6).Holding(dots);
        // The upper button comes first. The manager gets them in this order, and Message.OutcomeOf
        // goes by an answer's index.
        UiRect[] answers = [Answer(Info, y: 80), Answer(Teal, y: -76)];
        var panel = new UiRect(Width, AnswersHeight).With(new Image(Purple.Lighter(0.55f))).Holding(answers);
        var match = MatchPage(guard.Guard);
        guard.Hold(Smartphone.Showing(chat, writing.Hidden(), Drawer(panel), ContactBar(), match, Heartcuffs.Header()));

        // The tutorial hand is put on the answers' panel and therefore slides with it. The bubble
        // factories make a new bubble at each call, a received one in row 0 and a sent one in row
        // 1 below it. MessageHeight is the same RowHeight that sets them apart.
        Add(
            new Day22Manager
            {
                Contacts = [Contacts.Rosie(), Contacts.Max()],
                CurrentContactIndex = Prison.Pick(0, 1),
                Confetti = Put(Effects.ScreenConfetti().Playing().Hidden()),
                Tutorial = panel.Put(Widgets.Hand(Gesture.Tap()).At(305, 110).Scaled(0.56f)),
                ItsaMatchScreen = match,
                MatchPP = pictures,
                MatchName = names,
                PhoneScreen = chat,
                ReceivedMessageBubble = () => Bubble(Anchor.TopLeft, row: 0, Color.White, Ink),
                SentMessageBubble = () => Bubble(Anchor.TopRight, row: 1, Purple, Color.White),
                MessageHeight = RowHeight,
                WritingBubble = writing,
                WritingDots = dots,
                Buttons = panel,
                AnswerButtons = answers,
            }
        );
    }

    private static Day22MessageBubble Bubble(Vector2 corner, int row, Color color, Color ink)
    {
        // The words keep their own size, so that they are typeset once while the bubble grows around them.
        var words = new UiRect(650, 120).With(new Label("", new TextStyle(48, ink) { LineHeight = 1.1f })).At(0, 5);
        // Pivoted on its own corner, so it grows from the edge of the screen, and clipped, so
        // words that don't fit yet stay hidden. The card is 8 lower than a row, which leaves the
        // gap between messages.
        var bubble = Widgets.Card(720, RowHeight - 8, color, radius: 50).Pivoted(corner).Clipping().Holding(words);
        // Row 0 starts 10 from the top and row 1 at 166. The label is returned along with the
        // bubble so that the caller can fill in the text.
        return new(bubble.Inside(corner, 24, 10 + row * RowHeight), words.Label);
    }

    private static UiRect Answer(Color color, float y)
    {
        // Created without a label text, since the words change with each message; OneLine keeps a
        // long answer on a single line of the button.
        var button = Widgets.PillButton("", color, width: 830, height: 146).Named("Answer").At(0, y);
        button.Label.Style = Lettering.Title(52).OneLine;
        return button;
    }

    /// <summary>The answers' panel, in a space so enlarged that its short slide takes it off the screen.</summary>
    private static UiRect Drawer(UiRect panel)
    {
        // The outer node enlarges and the panel shrinks by the same factor, so its size stays the
        // same while its movement is multiplied. Were ButtonsTravel 2, the factor would be 170,
        // and a slide of 2 would cover the full 340. The "Play it cool..." card is outside that
        // space and stays where it is.
        const float Enlargement = AnswersHeight / Day22Manager.ButtonsTravel;
        return new UiRect(Width, AnswersHeight)
            .Inside(Anchor.Bottom)
            .Holding(
                Widgets
                    .Card(830, 130, Color.White, 60)
                    .Holding(UiRect.Of("Play it cool...", new TextStyle(50, Steel).Medium).At(0, 5)),
                new UiRect().Scaled(Enlargement).Holding(panel.Scaled(1 / Enlargement))
            );
    }

    private static IEnumerable<UiRect> Wallpaper() =>
        Enumerable
            .Range(0, 18)
            .Select(i =>
            {
                // With three to a row, alternating by i also alternates from one row to the next.
                var motif = UiRect.Of(i % 2 == 0 ? Heartcuffs.Logo : Icons.Key, 110);
                motif.Alpha = 0.13f;
                // Six rows of three, centred on the chat, with every other row shifted the
                // opposite way by 60. Whole-number division gives the row: i = 4 is row 1, middle
                // column, at x = 60 and y = -262.5, turned by -21. The turns repeat as -21, -7, 7
                // and 21.
                return motif
                    .At((i % 3 - 1) * 290 + (i / 3 % 2 * 2 - 1) * 60, (i / 3 - 2.5f) * 175)
                    .Turned(0, 0, i % 4 * 14 - 21);
            });

    private UiRect ContactBar() =>
        new UiRect(Width, ContactBarHeight)
            .With(new Image(Pink))
            .Inside(Anchor.Top, 0, Heartcuffs.HeaderHeight)
            .Holding(
                Heartcuffs.Photo(pictures[0], 126).Inside(Anchor.Left, 24),
                new UiRect(380, 100).With(names[0]).Inside(Anchor.Left, 175),
                Widgets.Pill("ONLINE", Good, width: 240, height: 98).Inside(Anchor.Right, 24)
            );

    private UiRect MatchPage(Node guard)
    {
        // Taken from the guard who is holding the phone, so the photo on the page matches the
        // player's own figure.
        var own = new Image(Portrait.Of(guard, Hazard.Lighter(0.4f), mood: Mood.Happy));
        // The growing delays bring the pieces in one by one: title, match, own photo, then the
        // logo at half a second.
        return new UiRect()
            .Stretched()
            .With(new Image(Purple))
            .Holding(
                UiRect.Of(Widgets.Sunburst, 1300).At(0, 20).With(new Spinning()),
                UiRect.Of("NEW MATCH!", Lettering.Title(116)).At(0, 530).With(new PoppingIn(0.4f)),
                Heartcuffs.Photo(pictures[1], 660).At(50, 70).Turned(0, 0, -5).With(new PoppingIn(0.4f, delay: 0.15f)),
                Heartcuffs.Photo(own, 320).At(-250, -300).Turned(0, 0, 9).With(new PoppingIn(0.4f, delay: 0.3f)),
                UiRect.Of(Heartcuffs.Logo, 230).At(-30, -310).With(new PoppingIn(0.4f, delay: 0.5f)),
                new UiRect(800, 170).With(names[1]).At(0, -580),
                UiRect.Of("finds you arresting!", Lettering.Title(64)).At(0, -710)
            );
    }
}
