/*
 * Fixed colours that drawing code reads directly, with each hue from Red to Grey paired with a
 * Shade that is lower in all three components.
 */
namespace Quorvik.Platform;

/// <summary>The house colours, the same that the pictures are drawn in.</summary>
public static class Palette
{
    /// <summary>
    /// Frame strokes its outline in Ink at the tint's alpha, so a change here recolours those
    /// outlines; White is Color.White itself, for which AsTint returns no paint.
    /// </summary>
    public static readonly Color Paper = Color.Hex(0xfffaf0), Ink = Color.Hex(0x33304a), White = Color.White;
    public static readonly Color Red = Color.Hex(0xf2594b), RedShade = Color.Hex(0xcf3f3c);
    public static readonly Color Orange = Color.Hex(0xff9a45), OrangeShade = Color.Hex(0xe2772b);
    public static readonly Color Yellow = Color.Hex(0xffcf3f), YellowShade = Color.Hex(0xf0ab1f);
    public static readonly Color Green = Color.Hex(0x6cc75f), GreenShade = Color.Hex(0x4aa655);
    public static readonly Color Blue = Color.Hex(0x5ab8f0), BlueShade = Color.Hex(0x3b93d1);
    public static readonly Color Violet = Color.Hex(0xa98be8), VioletShade = Color.Hex(0x8566c9);
    public static readonly Color Pink = Color.Hex(0xff9fb2), PinkShade = Color.Hex(0xe87a95);
    public static readonly Color Wood = Color.Hex(0xc48f5e), WoodShade = Color.Hex(0x8a5a3c);
    /// <summary>
    /// A far wider step than Red's: the first component falls from 228 to 85, against 242 to 207.
    /// </summary>
    public static readonly Color Grey = Color.Hex(0xe4e1f0), GreyShade = Color.Hex(0x55526e);
}
