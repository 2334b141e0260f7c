namespace Warden;

/// <summary>Where the shop and the base take their coins.</summary>
public static class Till
{
    /// <summary>Takes the price if the player has it. Grant the goods in the same frame, and both are saved together.</summary>
    public static bool TryPay(int price)
    {
        var game = GameManager.Required;
        if (game.Money < price)
        {
            Log.Debug("Not Enough Money");
            Sfx.Play(Sounds.Wrong);
            UiManager.Required.MoneyObject.PunchPosition(new(18, 0, 0), 0.3f);
            return false;
        }

        game.IncreaseMoney(-price);
        Sfx.Play(Sounds.Coin);
        return true;
    }
}
