/*
 * Holds two scripted conversations as trees of Message objects, one for each match. A message
 * needs its outcomes when it is created, so every dialogue declares its late exchanges first and
 * returns the opening last. Two forms of Ask set whether the player's choice matters, and Last or
 * Silence closes a conversation. Branches meet again by pointing to the same later message, so
 * editing one such message changes every path through it.
 */
namespace Warden;

/// <summary>The guards' matches. Each dialogue is written from its endings back to its opening.</summary>
internal static class Contacts
{
    /// <summary>
    /// For endings where the contact has already said goodbye and the player has the last word. It
    /// has no outcomes, so OutcomeOf must not be asked of it.
    /// </summary>
    private static readonly Message Silence = new(Message.End, [], []);

    public static ChatContact Rosie() => new(Picture(Gender.Female, 4), "ROSIE", BakersChat(), PlayerStartsChat: false);

    /// <summary>
    /// The player opens this chat, which is why the first message in MagiciansChat has an empty
    /// text: it is there to carry the two opening lines.
    /// </summary>
    public static ChatContact Max() => new(Picture(Gender.Male, 0), "MAX", MagiciansChat(), PlayerStartsChat: true);

    /// <summary>
    /// Returns a function, so the portrait is not made until somebody calls it; building the
    /// contact costs no rendering.
    /// </summary>
    private static Func<Texture> Picture(Gender gender, int seed) =>
        () => Portrait.Of(Civilians.Of(gender, seed), Palette.Sky, mood: Mood.Happy, size: 640);

    private static Message BakersChat()
    {
        var dinner = Ask(
            "Dinner on Friday? You pick the place.",
            ("I know a great canteen", Last("Grey soup for two. How romantic!")),
            ("Anywhere without bars", Last("Not even a salad bar? It's a date!"))
        );
        var picnic = Ask(
            "Picnic on Sunday? I'll bring a shovel.",
            ("Why a shovel?!", Last("For the trifle, silly. See you at noon!")),
            ("I'll bring the searchlight", Last("You light up my life already!"))
        );
        // The first answer leads to the picnic and the second to dinner, while in keys it is the
        // other way round; both invitations can be reached from either half of the chat.
        var cake = Ask(
            "Could you take a cake to my uncle in cell 9?",
            (
                "Why does it weigh 12 kilos?",
                Ask("It's very rich in iron.", "I'll have to taste it", "My x-ray disagrees", picnic)
            ),
            (
                "Only if I get a slice",
                Ask("Sure! Just chew around the ladder.", "Crunchy. I like it!", "Around the WHAT?", dinner)
            )
        );
        var keys = Ask(
            "So you have the key to my heart?",
            (
                "I have 214 keys. Hang on",
                Ask("Take your time. I hear you give plenty.", "Ten years, usually", "That's the judge's job", dinner)
            ),
            (
                "I locked it in the car",
                Ask("I can open that with a hairpin.", "I did not read that", "Marry me", picnic)
            )
        );
        return Ask(
            "Hi! Nice hat. What do you do all day?",
            (
                "I run a very strict hotel",
                Ask("Ooh! I'm a baker. Any good reviews?", "Nobody ever leaves", "Guests stay for years", cake)
            ),
            (
                "I open and close doors",
                Ask("A doorman! Are you good at it?", "Mostly the closing part", "Best in the cell block", keys)
            )
        );
    }

    /// <summary>
    /// Built like the baker's chat, with show and coffee as the shared invitations. One path is
    /// longer: asking about the rabbit's licence adds an exchange and then ends in Silence.
    /// </summary>
    private static Message MagiciansChat()
    {
        var show = Ask(
            "Come to my show! Front row, Saturday.",
            ("Will you saw me in half?", Last("Never. You're my other half!")),
            ("I'll guard the exits", Last("Perfect. People keep using them!"))
        );
        var coffee = Ask(
            "Coffee at six? My rabbit is driving.",
            (
                "Does he have a licence?",
                Ask("He ate it. See you at six!", "I saw nothing", "I'll bring carrots", Silence)
            ),
            ("Hop on over!", Last("A pun! Lock me up, I'm in love."))
        );
        var escapes = Ask(
            "I can get out of any handcuffs. Impressed?",
            ("Not out of mine", Ask("Check your pocket. I left them there.", "HOW?!", "And where's my lunch?", coffee)),
            (
                "Never visit my work",
                Ask("Too late. I taught a class there.", "That explains Tuesday", "So THAT'S the tunnel", show)
            )
        );
        var tricks = Ask(
            "Think of a card. Is it the queen of hearts?",
            (
                "It was my bus pass",
                Ask("So close! I'm better with doves.", "We only have jailbirds", "Are they house-trained?", show)
            ),
            (
                "Yes! That's amazing",
                Ask("Really? That has never worked before!", "I was being nice", "Quit while you're ahead", coffee)
            )
        );
        return Ask(
            "",
            (
                "Freeze! You look nice",
                Ask("Hands up! Oops, a dove fell out.", "Are you a magician?", "Explain yourself, sir", escapes)
            ),
            ("Any previous convictions?", Ask("Only that magic is real!", "Prove it", "Go on, do a trick", tricks))
        );
    }

    /// <summary>
    /// Each answer is written beside the message it leads to, which keeps the two arrays in the
    /// same order. With two outcomes, OutcomeOf follows the player's choice.
    /// </summary>
    private static Message Ask(
        string text,
        (string Answer, Message Next) first,
        (string Answer, Message Next) second
    ) => new(text, [first.Answer, second.Answer], [first.Next, second.Next]);

    /// <summary>
    /// One outcome for two answers: OutcomeOf then takes index 0 whichever was chosen, so the
    /// choice adds flavour without splitting the story.
    /// </summary>
    private static Message Ask(string text, string first, string second, Message next) =>
        new(text, [first, second], [next]);

    /// <summary>
    /// The end mark as first answer closes the chat after this text has been shown. There are no
    /// outcomes, and looking one up would throw for an index out of range.
    /// </summary>
    private static Message Last(string text) => new(text, [Message.End], []);
}
