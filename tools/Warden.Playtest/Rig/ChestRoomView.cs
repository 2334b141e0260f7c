namespace Warden.Playtest;

/// <summary>
/// What the chest room shows, and the deal behind it: all that a launch after a kill must set out again. Two views are
/// equal when the rooms are.
/// </summary>
/// <param name="PrizeAt">Once the six keys are taken: the keys left at the press that finds the prize.</param>
/// <param name="Buttons">The buttons shown, which tell the stage.</param>
/// <param name="Open">Each open chest by its place in the room, with its coins or the prize.</param>
/// <param name="Deal">What the chests pay, in the order in which they are opened.</param>
public sealed record ChestRoomView(int KeysLeft, int? PrizeAt, string Buttons, string Open, string Deal)
{
    public static ChestRoomView Of(ChestManager room) =>
        new(
            room.ChestClaimCount,
            room.IsRewardUnlockAvailable ? room.RewardUnlockNumber : null,
            string.Join(
                ", ",
                new[] { room.GetSixKeyButton, room.NoThanksToSixKeyButton, room.ContinueButton }
                    .Where(button => button.IsShown)
                    .Select(button => button.Name)
            ),
            string.Join(
                ", ",
                room.ChestButtonControllers.Index()
                    .Where(chest => chest.Item.IsPressedOnce)
                    .Select(chest => $"{chest.Index}: {Contents(chest.Item)}")
            ),
            string.Join(", ", room.ChestRewardMoneyArray)
        );

    /// <summary>The coins that the open chests show, the prize's chest aside.</summary>
    public static int CoinsShown(ChestManager room) =>
        room
            .ChestButtonControllers.Where(chest => chest.CoinImage.IsShown)
            .Sum(chest => int.Parse(chest.RewardMoneyText.Text));

    /// <summary>What a chest shows: its coins, the prize, or nothing while it is shut.</summary>
    public static string Contents(ChestButtonController chest) =>
        chest.ChestRewardImage.IsShown ? "the prize"
        : chest.CoinImage.IsShown ? chest.RewardMoneyText.Text
        : "nothing";
}
