/*
 * Reports a purchase with its names in lower case, but passes the currency on as given. Only
 * attribution gets the currency lowercased.
 */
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
    protected override object Payload =>
        new MakerEventShopStruct(
            Lower(productName),
            productId,
            Lower(productType),
            price,
            Lower(prisonGender),
            Lower(purchaseType),
            currency
        );
    /// <summary>
    /// The purchase type and currency are not among these five, so only the other sinks get them.
    /// </summary>
    protected override string[] MakerFields => ["product_name", "product_id", "product_type", "price", "prison_gender"];

    /// <summary>
    /// The base derives field names and their order from these parameters, so renaming ProductId
    /// would change "product_id".
    /// </summary>
    private sealed record MakerEventShopStruct(
        string ProductName,
        int ProductId,
        string ProductType,
        [SentAs(Quirks.TextToAnalytics | Quirks.LowerCaseToAttribution)] float Price,
        string PrisonGender,
        string PurchaseType,
        [SentAs(Quirks.LowerCaseToAttribution)] string Currency
    );
}
