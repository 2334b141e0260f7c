/*
 * Pairs costume ids with a way of getting them and a price. ShopLook makes one card per offer and
 * uses the offer's index as the costume id, so a list here must match the Costumes list of its
 * kind in length and order.
 */
namespace Warden;

/// <summary>What the shop asks for each costume, in the order of its kind's ids.</summary>
internal static class Catalogue
{
    private static readonly Offer Owned = new(CustomizeType.OwnedFromStart);
    private static readonly Offer Advertisement = new(CustomizeType.RewardedVideo);

    /// <summary>
    /// The first arm takes prisoners of both genders, so the later arms meet guards: four costumes
    /// for men, five for women.
    /// </summary>
    public static Offer[] Of(CustomizeCharacterGender gender, CustomizeCharacterType type) =>
        (gender, type) switch
        {
            (_, CustomizeCharacterType.Prisoner) =>
            [
                Owned,
                Coins(100),
                Coins(200),
                Advertisement,
                Coins(350),
                Coins(600),
                Advertisement,
            ],
            (CustomizeCharacterGender.Male, _) => [Owned, Coins(250), Advertisement, Coins(500)],
            _ => [Owned, Coins(250), Advertisement, Coins(400), Coins(550)],
        };

    private static Offer Coins(int price) => new(CustomizeType.BuyWithGameMoney, price);

    public readonly record struct Offer(CustomizeType Type, int Price = 0);
}
