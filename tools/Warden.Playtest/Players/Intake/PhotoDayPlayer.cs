/*
 * Plays three stages by the level's state: turning the prisoner for the photos, placing the
 * frontal print on the card, and typing the surname. Each call of Act does one stroke, print or
 * letter, and while input is off it only lifts the finger and watches the printer.
 */
namespace Warden.Playtest;

[Plays(3)]
public sealed class PhotoDayPlayer : Player<Day3Manager>
{
    protected override void Act()
    {
        if (!Game.IsInputAvailable)
        {
            // Turn can end with the finger still down, so it is lifted here.
            Hand.Release();
            if (Game.Printer.PrinterTransform.TryGetBelow<Day3Card>() is not null)
                Moment("into the printer", after: 0.62f);
            if (Game.Printer.DoneFeedback.IsShown)
                Moment("printed", after: 0.5f);
        }
        else if (Game.Day3State == Day3State.TakePhoto)
            Turn(Game.Mugshots);
        else if (Game.Day3State == Day3State.PlacePhoto)
            Place(Game.Placing);
        else
            Type(Game.Typing);
    }

    private void Turn(Mugshots booth)
    {
        if (Once("read the hint"))
        {
            Run.Wait(0.8f);
            Moment("the poses");
        }
        if (booth.FtueHandRectTransform.IsShown)
            Moment("one taken");

        // A target above the pose gives 1, a stroke from 480 left of the centre to 480 right;
        // below it, the stroke runs the other way.
        float way = MathF.Sign(booth.Target - booth.Prisoner.Pose);
        var (from, to) = (Screen.Centre - new Vector2(way * 480, 600), Screen.Centre + new Vector2(way * 480, -600));
        Hand.Press(from);
        // Ends early when the level takes input away mid-stroke.
        do Hand.Nudge(to, speed: 900);
        while (Game.IsInputAvailable && Hand.Position != to);
    }

    private void Place(PhotoPlacing desk)
    {
        Run.Wait(0.4f);
        Moment("the prints");
        // Single needs exactly one frontal print, and First at least one other.
        var prints = desk.CurrentTakenPhotos.ToLookup(print => print.Tag == PhotoPlacing.FrontalTag);
        if (Once("a profile"))
            Hand.Tap(prints[false].First());
        else if (Once("dropped short"))
            Hand.Swipe(prints[true].Single(), new(0, 120));
        else
            Hand.Drag(prints[true].Single(), desk.CurrentCard.CardPhotoTransform);
    }

    private void Type(NameTyping computer)
    {
        string letter = computer.ExpectedLetter;
        if (computer.Screen.ComputerPrisonerSurnameText.Text != "" && Once("a wrong letter"))
        {
            // Q is the wrong letter unless it is the expected one; then W is.
            Hand.Tap(computer.KeyPanelRectTransform.Find(letter == "Q" ? "W" : "Q"));
            Moment("a wrong letter", after: 0.17f);
        }
        else
            Hand.Tap(computer.KeyPanelRectTransform.Find(letter));
    }
}
