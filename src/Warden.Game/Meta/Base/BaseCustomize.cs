namespace Warden;

/// <summary>The spots of the office. A name is also the prefix of the spot's stored keys.</summary>
public enum BaseType
{
    Chair,
    CoffeeMachine,
    Pc,
    Shelf,
    Tv,
    VideoGameConsole,
}

/// <summary>A spot of the office, and what is stored of it.</summary>
public abstract class BaseCustomize : Component
{
    /// <summary>An earlier visit fixed its prices, and they have not been read yet.</summary>
    private bool hasUnreadPrices;

    public required BaseType BaseType { get; init; }

    /// <summary>One for each choice. The first also marks the place of the button.</summary>
    public required Node[] BaseItems { get; init; }
    public int BaseItemNo { get; set; }
    public bool IsBought { get; set; }
    public bool IsOpenedBefore { get; set; }
    public required BaseCustomizeTypes[] BaseCustomizeTypes { get; init; }
    public required UiRect BaseActivateButton { get; init; }
    public required CameraShot CameraShot { get; init; }
    public required Node ItemParticleEffect { get; init; }

    private string BoughtKey => $"{BaseType}isBought";
    private string OpenedKey => $"{BaseType}isOpenedBefore";
    private string ItemKey => $"{BaseType}itemNo";

    public void Save()
    {
        Stored.Set(BoughtKey, IsBought);
        Stored.Set(OpenedKey, IsOpenedBefore);
        Stored.Set(ItemKey, BaseItemNo);
    }

    public void Load()
    {
        IsBought = Stored.Flag(BoughtKey);
        hasUnreadPrices = IsOpenedBefore = Stored.Flag(OpenedKey);
        int item = Stored.Integer(ItemKey);
        BaseItemNo = item >= 0 && item < BaseItems.Length ? item : 0;
    }

    public void SavePrices()
    {
        if (!hasUnreadPrices)
            ForEachPrice((key, choice) => Stored.Set(key, choice.ItemPrice));
    }

    public void LoadPrices()
    {
        hasUnreadPrices = false;
        ForEachPrice((key, choice) => choice.ItemPrice = Stored.Integer(key));
    }

    private void ForEachPrice(Action<string, BaseCustomizeTypes> act)
    {
        foreach (var (index, choice) in BaseCustomizeTypes.Index())
        {
            string key = $"{BaseType}{index}itemPrice";
            act(key, choice);
            Log.Debug($"{key} , {choice.ItemPrice}");
        }
    }
}
