namespace Quorvik.Game;

/// <summary>Android's display metrics, which are all 0 anywhere else.</summary>
public static class DisplayMetricsAndroid
{
    public static float Density => 0;
    public static int DensityDPI => 0;
    public static int HeightPixels => 0;
    public static int WidthPixels => 0;
    public static float ScaledDensity => 0;
    public static float XDPI => 0;
    public static float YDPI => 0;
}
