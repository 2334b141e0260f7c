/*
 * Plays the prison fight, doing one thing at each call of Act according to what the game shows: an
 * open panel first, then the camera hint, the alarm or the footage. The seed settles which
 * branches are open, so six seeds in a row cover smoke and guards, each with and without the hint.
 */
using Warden.Day6;
using static Warden.Day6.PrisonFightManager;

namespace Warden.Playtest;

/// <summary>Throws the smoke on even seeds; on the others, sounds the alarm and sends the guards.</summary>
[Plays(9)]
public sealed class FightPlayer : Player<PrisonFightManager>
{
    private bool WantsSmoke => Run.Trial.Seed % 2 == 0;
    /// <summary>
    /// Seeds divisible by 3 pass the hint over: seed 3 sounds the alarm without it, while seed 4
    /// follows it and throws the smoke.
    /// </summary>
    private bool FollowsHint => Run.Trial.Seed % 3 != 0;

    protected override void Act()
    {
        if (Game.StopTheFightPanel.IsActive)
            GiveOrders();
        else if (Game.Tip2.IsActive && FollowsHint && Once("another camera"))
        {
            Run.Wait(0.3f);
            Moment("the hint");
            Hand.Tap(Scenes.Root.AllBelow<CameraSwitchSystem>().Single(button => button.CameraNo == KitchenCameraNo));
        }
        else if (Game.State == PrisonState.FightStarted && !WantsSmoke && Once("the alarm"))
            Hand.Tap(Scenes.Root.GetBelow<AlarmButton>());
        else if (Game.State == PrisonState.SpotingCriminal)
            SearchFootage();
    }

    private void GiveOrders()
    {
        Run.Wait(0.5f);
        Moment("orders");
        // The panel may have closed during the half second, and Click would then wait 30 s for its
        // button and fail.
        if (!Game.StopTheFightPanel.IsActive)
            return;
        Hand.Click((UiRect)Game.StopTheFightPanel.Find(WantsSmoke ? "SMOKE" : "GUARDS"));
        if (HouseAdvertisement.Exists)
            Run.WatchAdvertisement();
        Moment("breaking it up", after: 1.7f);
        Run.Wait(0.3f);
    }

    private void SearchFootage()
    {
        var knob = Game.FootageFrameSlider.Handle!;
        Run.Wait(0.5f);
        if (Once("wrong prisoner"))
        {
            // Stops 230 units short of the mark. If no other prisoner is in sight there, the tap
            // is left out and the search goes on.
            Hand.Drag(knob, Aim.Of(Game.SliderCorrectTimeImage) - new Vector2(230, 0));
            Run.Wait(1);
            if (
                Game.FighterPrisoners.Find(other => other != Game.FightStarterPrisoner && IsInSight(other)) is { } wrong
            )
                Hand.Tap(wrong.GetHeadTransform());
            Moment("wrong prisoner");
            Run.Wait(2);
        }

        // The knob is located anew at each drag, so this one starts wherever the last one left it.
        Hand.Drag(knob, Game.SliderCorrectTimeImage);
        Run.Wait(1);
        Moment("the first blow");
        if (!IsInSight(Game.FightStarterPrisoner))
            throw new PlaytestFailure("The starter can't be tapped at the mark.");
        Hand.Tap(Game.FightStarterPrisoner.GetHeadTransform());
        Moment("caught", after: 1);
    }

    /// <summary>
    /// Being on the screen is not enough: the game must also find this very fighter at the head's
    /// position, not another one there.
    /// </summary>
    private bool IsInSight(FighterPrisoner fighter) =>
        Aim.Of(fighter.GetHeadTransform()) is var head && Screen.Area.Contains(head) && Game.FighterAt(head) == fighter;
}
