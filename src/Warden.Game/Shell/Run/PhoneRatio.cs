namespace Warden;

/// <summary>The class of the screen's shape, by which scenes choose their layout and cameras.</summary>
public enum PhoneRatio
{
    IphoneX,
    Iphone7,
    Ipad,
}
