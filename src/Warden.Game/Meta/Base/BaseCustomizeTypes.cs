namespace Warden;

public enum BaseBuyType
{
    GameMoney,
    RewardedVideo,
}

/// <summary>One of the things a spot can be furnished with.</summary>
public sealed class BaseCustomizeTypes
{
    /// <summary>A price is set this far out of the player's reach, where the bounds allow.</summary>
    private const int Stretch = 50;

    public required Texture ItemSprite { get; init; }
    public required BaseBuyType BuyType { get; init; }
    public int MinPrice { get; init; }
    public int MaxPrice { get; init; }
    public int ItemPrice { get; set; }

    /// <summary>Whether <see cref="PriceFor"/> could have given its price.</summary>
    public bool IsSoundlyPriced => ItemPrice >= MinPrice && ItemPrice <= PriceFor(MaxPrice - 1);

    public int PriceFor(int money) =>
        MinPrice == MaxPrice || money < MinPrice ? MinPrice
        : money < MaxPrice ? money + Stretch
        : MaxPrice;
}
