namespace Warden;

/// <summary>A purchase, for coins or for an advertisement.</summary>
public sealed class MakerEventShop(
    string productName,
    int productId,
    string productType,
    float price,
    string prisonGender,
    string purchaseType,
    string currency
) : MakerEventBase("shop", "shop", "makerShopEvent")
{
    protected override Field[] OwnFields =>
        [
            Field.Lower("product_name", productName),
            new("product_id", productId),
            Field.Lower("product_type", productType),
            new("price", price, Quirks.TextToAnalytics | Quirks.LowerCaseToAttribution),
            Field.Lower("prison_gender", prisonGender),
            Field.Lower("purchase_type", purchaseType),
            new("currency", currency, Quirks.LowerCaseToAttribution),
        ];
    protected override string[] MakerFields => ["product_name", "product_id", "product_type", "price", "prison_gender"];
}
