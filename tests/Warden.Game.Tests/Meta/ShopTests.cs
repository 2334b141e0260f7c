/*
 * Drives the shop with simulated presses and checks what is offered, bought, worn, stored and
 * paid. A test starts with Open, which resumes day 2 with a chosen sum and enters the shop, then
 * clicks or hammers buttons through the inherited rig. Results are read from the shop's own state,
 * from the store, and after a restart from what the same data folder brings back.
 */
using static Warden.Playtest.MetaMoves;

namespace Warden.Tests;

public sealed class ShopTests : MetaRig
{
    private static ShopManager Shop => ShopManager.Required;
    private static IEnumerable<string> Worn =>
        Shop.CharacterCustomizeButtons.Where(costume => costume.IsTaken).Select(costume => costume.Node.Name);

    [Fact]
    public void EveryCostumeIsOnOffer()
    {
        Open(money: 0);
        foreach (
            var kind in (Costumes[])
                [Costumes.MalePrisoner, Costumes.FemalePrisoner, Costumes.MaleGuard, Costumes.FemaleGuard]
        )
        foreach (var (id, _) in kind.ById.Index())
            Assert.True(Hand.CanClick(Run.Browse(Costume(kind.Key, id))));
        // The loop proves that a costume in the four tables has a clickable button; the count also
        // catches a button that belongs to none of them.
        Assert.Equal(23, Shop.CharacterCustomizeButtons.Length);
        Assert.Equal(0, Bench.IdleBytes(Run));
    }

    /// <summary>
    /// The first costume costs 100 and the second 200. With 299, one purchase leaves 199, one short
    /// of the second, so costume 1 stays on. With 1000 both are bought, leaving 700, and the last
    /// of the twenty presses falls on costume 2.
    /// </summary>
    [Theory]
    [InlineData(99, 99, 0)]
    [InlineData(100, 0, 1)]
    [InlineData(299, 199, 1)]
    [InlineData(1000, 700, 2)]
    public void ABurstOfPressesPaysOnceForEachCostumeItCanAfford(int money, int left, int worn)
    {
        Open(money);
        Hammer(10, Costume("MalePrisoner", 1).Rect, Costume("MalePrisoner", 2).Rect);
        Assert.Equal((left, worn), (Money, Stored.Integer("MalePrisoner")));
    }

    [Fact]
    public void APurchaseIsStoredInTheFrameOfItsPaymentAndWornFromThenOn()
    {
        Open(money: 300);
        // Runs at each step from here on: the costume's 250 coins and its stored flag must change
        // in the same frame, or a quit between them could lose one.
        Run.Stepped += () => Assert.Equal(Money == 50, Stored.Text("1MaleGuardisBought") == "True");
        Run.Hand.Click(Run.Browse(Costume("MaleGuard", 1)));
        Assert.Same(Shop.MaleTab.Guard, Shop.CurrentShopCharacter);
        Assert.True(Shop.CurrentShopCharacter.IsLookingAtClothes);
        AssertTheGuardIsASoldier();

        Restart();
        Assert.Equal(50, Money);
        Assert.Equal(["MalePrisoner0", "MaleGuard1", "FemalePrisoner0", "FemaleGuard0"], Worn);
        AssertTheGuardIsASoldier();

        static void AssertTheGuardIsASoldier() =>
            Assert.Equal(Costumes.MaleGuard.ById[1], Scenes.Root.GetBelow<MaleGuardController>().Figure.Look.Outfit);
    }

    [Fact]
    public void OnlyAWatchedAdvertisementGrantsItsCostume()
    {
        Open(money: 500);
        var (givenUp, watched) = (Costume("MalePrisoner", 3), Costume("MalePrisoner", 6));
        // The presses alternate between two costumes, yet closing a single advertisement must
        // leave neither bought and nothing pressed behind it.
        Hammer(5, givenUp.Rect, watched.Rect);
        Run.CloseAdvertisementEarly();
        Assert.False(givenUp.IsBought || watched.IsBought);
        AssertTheSceneFeelsNothing();

        Run.Hand.Click(watched.Rect);
        Run.WatchAdvertisement();
        Assert.Equal((false, true, 500), (givenUp.IsBought, watched.IsTaken, Money));
    }

    [Fact]
    public void AClosingShopTakesNoPressAndPassesNoneOn()
    {
        Open(money: 500);
        AssertTheSceneFeelsNothing();
        Hammer(3, Shop.ShopBackButtonObject);
        var tab = Shop.FemaleTab.Button;
        // Fails the test if the sliding tab still reacts; the final assertion covers the other
        // half, that the press did not start the game underneath.
        tab.OnClick(() => Assert.Fail("A tab was pressed as it slid away."));
        Pointer.Report(tab.ScreenArea.Centre, down: true);
        Run.Step();
        Pointer.Report(tab.ScreenArea.Centre, down: false);
        Run.WaitForHome();
        Assert.Equal((false, false), (GameManager.IsGameStarted, ScreenCover.IsUp));
    }

    private void Open(int money)
    {
        Run.Resume(days: "0/", day: 2, money);
        Run.OpenShop();
    }
}
