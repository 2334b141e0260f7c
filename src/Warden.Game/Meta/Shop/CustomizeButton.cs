namespace Warden;

/// <summary>How a costume is come by.</summary>
public enum CustomizeType
{
    /// <summary>Not for sale.</summary>
    Common,
    BuyWithGameMoney,
    RewardedVideo,

    /// <summary>Owned whatever is stored.</summary>
    OwnedFromStart,
}

public enum CustomizeCharacterType
{
    Prisoner,
    Guard,
}

public enum CustomizeCharacterGender
{
    Male,
    Female,
}

/// <summary>A costume of the shop, and what is stored of it.</summary>
public abstract class CustomizeButton : Component
{
    /// <summary>Its place in its kind's <see cref="Costumes"/>.</summary>
    public required int CharacterId { get; init; }
    public bool IsBought { get; set; }
    public bool IsTaken { get; set; }
    public required CustomizeType CustomizeType { get; init; }
    public required CustomizeCharacterType CustomizeCharacterType { get; init; }
    public required CustomizeCharacterGender CustomizeCharacterGender { get; init; }

    /// <summary>The key under which its kind of character stores the id it wears.</summary>
    public string BoughtSaveString => $"{CustomizeCharacterGender}{CustomizeCharacterType}";

    private string TakenKey => $"{CharacterId}{BoughtSaveString}isTaken";
    private string BoughtKey => $"{CharacterId}{BoughtSaveString}isBought";

    public void Save()
    {
        Stored.Set(TakenKey, IsTaken);
        Stored.Set(BoughtKey, IsBought);
    }

    public void Load()
    {
        IsTaken = Stored.Flag(TakenKey);
        IsBought = Stored.Flag(BoughtKey) || CustomizeType == CustomizeType.OwnedFromStart;
    }
}
