namespace Warden.Playtest;

/// <summary>The two ways out of an open advertisement, by its real buttons.</summary>
public static class AdvertisementMoves
{
    extension(GameRun run)
    {
        /// <summary>Sits it out and collects the reward.</summary>
        public void WatchAdvertisement() => Leave(run, advertisement => advertisement.CollectButton);

        /// <summary>Closes it at once, which forfeits the reward.</summary>
        public void CloseAdvertisementEarly() => Leave(run, advertisement => advertisement.CloseButton);
    }

    private static void Leave(GameRun run, Func<HouseAdvertisement, UiRect> button)
    {
        run.Until(() => HouseAdvertisement.Exists, "an advertisement opens", within: 2);
        run.Hand.Click(button(HouseAdvertisement.Required));
        run.Until(() => !HouseAdvertisement.Exists, "the advertisement closes", within: 1);
    }
}
