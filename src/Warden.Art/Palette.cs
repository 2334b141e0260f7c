/*
 * Holds the shared colours as fixed values written 0xRRGGBB, so Hazard, 0xffd23f, is red 255,
 * green 210, blue 63. Shapes take them into their vertices when built, and other code derives
 * tints from them, so one edit can reach well beyond the thing a colour is named after.
 */
namespace Warden.Art;

/// <summary>The game's colours. A room takes one accent of its own; everything else comes from here.</summary>
public static class Palette
{
    public static readonly Color Jumpsuit = Color.Hex(0xff7a21);
    public static readonly Color GuardShirt = Color.Hex(0x6fb1f0);
    /// <summary>
    /// The warden's sleeve also takes its lighter and darker cuff edges from this.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x27407e);
    public static readonly Color Wall = Color.Hex(0xf3e6cc);
    public static readonly Color Teal = Color.Hex(0x35a3a8);
    public static readonly Color Floor = Color.Hex(0xc9d6dc);
    public static readonly Color Steel = Color.Hex(0x4a5878);
    public static readonly Color Chrome = Color.Hex(0xb4c0d6);
    public static readonly Color Wood = Color.Hex(0xc98a4b);
    public static readonly Color DarkWood = Color.Hex(0x8a5530);
    public static readonly Color Cardboard = Color.Hex(0xdcae72);
    /// <summary>
    /// Also the shirt cuff of the warden's arms.
    /// </summary>
    public static readonly Color Paper = Color.Hex(0xfffaf0);
    public static readonly Color Hazard = Color.Hex(0xffd23f);
    public static readonly Color Gold = Color.Hex(0xffb923);
    /// <summary>
    /// ContactShade lays this over floors at low opacity, so it tints those shades too.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x23284a);
    public static readonly Color Good = Color.Hex(0x39b54a);
    public static readonly Color Bad = Color.Hex(0xe8484a);
    public static readonly Color Info = Color.Hex(0x3478f0);
    public static readonly Color Leaf = Color.Hex(0x3fae5a);
    public static readonly Color Pink = Color.Hex(0xff7fb0);
    public static readonly Color Purple = Color.Hex(0x8d5be0);
    public static readonly Color Sky = Color.Hex(0x9fd4f5);
    public static readonly Color Night = Color.Hex(0x16204d);
}
