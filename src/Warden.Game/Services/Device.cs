using System.Runtime.InteropServices;

namespace Warden;

/// <summary>What the game says of the machine it runs on. None of it names the hardware or its user.</summary>
public static class Device
{
    private const string IdentifierKey = "DeviceId";

    /// <summary>Random, made when first needed, and kept.</summary>
    public static string Identifier
    {
        get
        {
            if (Stored.Text(IdentifierKey) == "")
                Stored.Set(IdentifierKey, Guid.NewGuid().ToString("N"));
            return Stored.Text(IdentifierKey);
        }
    }

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string System => RuntimeInformation.OSDescription;
}
