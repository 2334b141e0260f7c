using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Warden;

/// <summary>Posts records as JSON, signed with the hub's key. Without an address it sends nothing.</summary>
public sealed class EventHubClient(BuildSettings.EventHubSettings hub) : IEventHub
{
    private static readonly TimeSpan TokenLife = TimeSpan.FromHours(1);

    private readonly Uri? address = Web.AddressOf(hub.Url);

    public void Post(IEnumerable<Parameter> record)
    {
        if (address is null)
            return;

        var body = new ByteArrayContent(
            JsonText.ObjectOf(json =>
            {
                foreach (var field in record)
                    field.Write(json, field.Name);
            })
        );
        body.Headers.ContentType = new("application/json", "utf-8");
        var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = body };

        // A header that fails validation is quoted in the exception, and would end up in a crash report.
        request.Headers.TryAddWithoutValidation("Authorization", Token());
        Web.Tell(request);
    }

    private string Token()
    {
        string resource = Uri.EscapeDataString(hub.Url);
        string expiry = (DateTimeOffset.UtcNow + TokenLife).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        byte[] hash = HMACSHA256.HashData(
            Encoding.UTF8.GetBytes(hub.Key),
            Encoding.UTF8.GetBytes($"{resource}\n{expiry}")
        );
        string signature = Uri.EscapeDataString(Convert.ToBase64String(hash));
        return $"SharedAccessSignature sr={resource}&sig={signature}&se={expiry}&skn={Uri.EscapeDataString(hub.KeyName)}";
    }
}
