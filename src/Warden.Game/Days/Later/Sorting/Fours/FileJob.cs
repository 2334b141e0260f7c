/*
 * Dresses the cabinet as a records shelf, with box files that stand in rows. Kinds supplies the
 * cover colour and the printed spine for each type, and Spine draws that print from a word and an
 * emblem. FoursScene combines the files, shelves and door trim with the slots laid out by
 * CabinetJob.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>Box files on the shelves of the records office.</summary>
internal sealed class FileJob : CabinetJob
{
    /// <summary>
    /// The object type is the index, so the table needs an entry for each type FoursScene deals, 0
    /// to 2.
    /// </summary>
    private static readonly (Color Cover, Picture Spine)[] Kinds =
    [
        (Bad, Spine("FINES", Icons.Coin)),
        (Info, Spine("CASES", Icons.Handcuffs)),
        (Good, Spine("LOVE", Icons.Heart)),
    ];

    public override string Order => "MATCH 4 FILES PER SHELF";
    public override string Heading => "RECORDS";
    public override Color Paint => Wood;
    public override Color Lining => DarkWood;
    public override Color Accent => Leaf;
    public override DonePunchType Punch => DonePunchType.Jump;
    public override SoundClip PlacedSound => Sounds.Paper;

    /// <summary>
    /// The file's front is at z = -0.08. The ring, the label and the dark dot lie at -0.082, -0.083
    /// and -0.084, so that none sinks into the cover.
    /// </summary>
    public override Node Item(int type) =>
        Solid(
                () =>
                    [
                        Box(0.225f, 0.35f, 0.16f, Kinds[type].Cover, round: 0.02f),
                        Box(0.17f, 0.03f, 0.12f, Paper).Turned(0, 0, 4).At(0, 0.172f, 0.01f),
                        Dot(0.03f, Chrome).At(0, -0.125f, -0.082f),
                        Dot(0.02f, Ink).At(0, -0.125f, -0.084f),
                    ],
                type
            )
            .Holding(Display.Print(0.18f, 0.225f, Kinds[type].Spine).At(0, 0.038f, -0.083f));

    /// <summary>
    /// The shelf's top is at -0.2 + 0.025 = -0.175, exactly where a file 0.35 high ends, so
    /// changing either height leaves files floating or sunk.
    /// </summary>
    public override Shape Holder() => Box(Width, 0.05f, 0.22f, Wood.Lighter(0.3f)).At(0, -0.2f, 0.01f);

    /// <summary>
    /// One upright and two crossbars split the upper pane into six, above a solid lower panel.
    /// </summary>
    public override Shape DoorTrim() =>
        [
            Box(0.42f, 0.95f, 0.02f, Sky).At(0, 0.3f).Shaded(0.25f),
            Box(0.025f, 0.95f, 0.035f, DarkWood).At(0, 0.3f),
            Box(0.42f, 0.025f, 0.035f, DarkWood).Row(2, 0, 0.32f).At(0, 0.3f),
            Box(0.42f, 0.5f, 0.03f, Wood.Darker(0.15f)).At(0, -0.53f),
        ];

    public override Node[] Surroundings() =>
        [
            Plinth(),
            Props.Window(1.5f, 0.7f).At(0.3f, 3.05f),
            Props.FilingCabinet().At(-1.35f, 0, -0.32f).Holding(Props.Cactus().At(0, 1.3f)),
            Props.NoticeBoard().At(1.6f, 1.95f),
            Props.Plant().At(1.7f, 0, -0.45f),
            Props.ClosedBox().At(0.35f, 0, -2.1f).Turned(20).Holding(Props.PaperStack(2).At(0, 0.4f)),
        ];

    public override Node Flooring(float width, float depth) => Sets.PlankedFloor(width, depth);

    /// <summary>
    /// The canvas of 180 by 225 has the same proportions as the 0.18 by 0.225 label in Item, so the
    /// print isn't stretched. The emblem ends at 156 and the word starts at 158.
    /// </summary>
    private static Picture Spine(string word, Picture emblem) =>
        new(
            180,
            225,
            c =>
            {
                c.Fill(Paper);
                c.Picture(emblem, 15, 6, 150, 150);
                c.Text(word, 4, 158, 172, 62, new TextStyle(54, Ink).OneLine);
            }
        );
}
