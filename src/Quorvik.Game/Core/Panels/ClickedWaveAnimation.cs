namespace Quorvik.Game;

/// <summary>The ripple under a landing finger, and the flag with which pop-ups silence both it and the level.</summary>
public sealed class ClickedWaveAnimation : Node
{
    readonly OptionsPool<Picture> ripples = new(() => new("ui/ripple") { Color = Palette.Blue });

    public static bool _Mask { get; set; }

    protected override void OnCreated() => _Mask = false;

    protected override void OnFrame()
    {
        if (_Mask || !Device.Input.PointerPressed)
            return;
        var ripple = ripples.ShowIn(this).Scaled(0);
        ripple.Position = Device.Input.PointerPosition;
        ripple.Tween(0.35f, t => ripple.Scaled(0.3f + 0.7f * t).Alpha = 0.8f * (1 - t)).OnComplete(() => ripples.PutAway(ripple));
    }
}
