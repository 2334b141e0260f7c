namespace Warden.Playtest;

/// <summary>Getting about the shop, the base and the chest room, by their real buttons.</summary>
public static class MetaMoves
{
    private static HomePanel Home => UiManager.Required.Home;
    private static ShopManager Shop => ShopManager.Required;
    private static BaseManager Base => BaseManager.Required;

    /// <param name="kind">Such as "MaleGuard".</param>
    public static CharacterCustomizeButton Costume(string kind, int id) =>
        Shop.CharacterCustomizeButtons.Single(costume => costume.BoughtSaveString == kind && costume.CharacterId == id);

    public static BaseCustomizeController Spot(BaseType type) =>
        Base.BaseCustomizeControllers.Single(spot => spot.BaseType == type);

    public static UiRect Choice(int index) => Base.BaseCustomizeUiControllers[index].Rect;

    extension(GameRun run)
    {
        public void OpenShop()
        {
            run.Hand.Click(Home.ShopButton);
            run.Wait(0.5f);
        }

        /// <summary>Goes to a costume's tab, and to its page: onward by a swipe, back by the arrow.</summary>
        public UiRect Browse(CharacterCustomizeButton costume)
        {
            var tab = costume.CustomizeCharacterGender == CustomizeCharacterGender.Male ? Shop.MaleTab : Shop.FemaleTab;
            if (!tab.Pages.IsShown)
                run.Hand.Click(tab.Button);

            int page = costume.CustomizeCharacterType == CustomizeCharacterType.Prisoner ? 1 : 2;
            if (page > tab.Swiper.CurrentPage)
                run.Hand.Swipe(tab.Pages, new(-0.4f * Screen.Width, 0));
            else if (page < tab.Swiper.CurrentPage)
                run.Hand.Click(tab.Swiper.PageSwipeLeftButton.Rect);
            run.Wait(0.3f);
            return costume.Rect;
        }

        public void CloseShop()
        {
            run.Hand.Click(Shop.ShopBackButtonObject);
            run.WaitForHome();
        }

        public void EnterBase()
        {
            run.Hand.Click(Home.BaseButton);
            run.Until(() => BaseManager.Exists, "the base opens");
        }

        public void OpenSpot(BaseType type)
        {
            run.Hand.Click(Spot(type).BaseActivateButton);
            run.Until(() => Base.BaseCustomizeOverlay.IsShown, "the choices show");
            run.Wait(0.4f);
        }

        public void LeaveBase()
        {
            run.Hand.Click(Base.BaseBackButton);
            run.WaitForHome();
        }

        public void SwitchPrison()
        {
            run.Hand.Click(Home.PrisonSwipeButton);
            run.WaitForHome();
        }

        public ChestManager WaitForChests()
        {
            run.Until(() => ChestManager.Exists, "the chest room opens");
            run.Wait(1.1f);
            return ChestManager.Required;
        }

        /// <summary>Opens closed chests with so many of the keys in hand, or with all of them.</summary>
        /// <param name="choice">Picks the chests at random; without it they are taken in the room's order.</param>
        public void SpendKeys(int count = int.MaxValue, Random? choice = null)
        {
            var room = ChestManager.Required;
            var closed = room.ChestButtonControllers.Where(chest => !chest.IsPressedOnce);
            if (choice is not null)
                closed = closed.OrderBy(_ => choice.Next());
            foreach (var chest in closed.Take(Math.Min(count, room.ChestClaimCount)).ToList())
                run.Hand.Click(chest.Rect);
        }

        /// <summary>Resumes a saved game on a day, skips through it and takes its plain reward.</summary>
        public void GetThrough(int day)
        {
            run.Resume(days: "0/", day);
            run.TapToPlay();
            run.Hand.Click(Home.SkipButton);
            run.ClaimPlainly();
        }
    }
}
