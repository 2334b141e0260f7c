namespace Warden;

// The money counter and the coins that fly onto it.
public sealed partial class UiManager
{
    /// <summary>The counter: its icon and its text.</summary>
    public required UiRect MoneyObject { get; init; }
    public required Label MoneyText { get; init; }
    public required UiRect MoneyImage { get; init; }

    public void UpdateMoneyText() => MoneyText.Text = MoneyCounter.FormatStringWithDot(Game.Money);

    public void MoneyObjectScaleActivation(bool isScaleUp, float scaleTime)
    {
        MoneyObject.KillTweens();
        MoneyObject.ScaleTo(isScaleUp ? 1 : 0, scaleTime);
    }

    /// <summary>Flies coins from a rectangle to the counter. Between them they pay the amount exactly.</summary>
    public void SuccessClaimMoneyAnimation(int moneyIncrease, UiRect source, int moneyImageCount)
    {
        Game.PromiseMoney(moneyIncrease);
        foreach (int worth in MoneyCounter.Shares(moneyIncrease, moneyImageCount))
            Run(FlyCoin(source.ScreenArea.Centre, worth));
    }

    /// <summary>A promised coin lands on the counter.</summary>
    public void EndMoneyTextBumpAnimation(int moneyIncreaseAmount)
    {
        Game.LandMoney(moneyIncreaseAmount);
        Sfx.Play(Sounds.Coin);
        MoneyImage.KillTweens();
        MoneyImage.ScaleTo(1.1f, 0.05f).Then(() => MoneyImage.ScaleTo(1, 0.05f));
    }

    // A coin belongs to the counter's canvas, so it arrives even if its source's scene is left meanwhile.
    private Routine FlyCoin(Vector2 from, int worth)
    {
        var coin = MoneyObject.Parent!.Put(new UiRect().With(new Image(MoneyImage.Image.Texture)));
        coin.Position = (from + new Vector2(Chance.Between(-150, 150), Chance.Between(-100, 100))).XY0;
        yield return coin.ResizeTo(MoneyImage.Size, Chance.Between(0.25f, 1.25f));
        yield return coin.MoveTo(MoneyImage.Position, 1).Eased(Ease.InCubic);
        EndMoneyTextBumpAnimation(worth);
        Haptics.Play(HapticType.LightImpact);
        coin.Destroy();
    }
}
