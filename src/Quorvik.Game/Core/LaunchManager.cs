namespace Quorvik.Game;

/// <summary>The splash: the studio's logo fades in and out, the game's fades in, and then the main scene loads, once.</summary>
public sealed class LaunchManager(ActionNone loadMainScene) : Node
{
    /// <summary>The picture that the game's first frame shows.</summary>
    public const string FirstPicture = "ui/studio-logo";

    const float showTime = 1, displayTime1 = 1, displayTime2 = 1, hideTime = 1;

    readonly Curve colorCurve = Curve.Rising, colorHideCurve = Curve.Falling;

    protected override void OnCreated()
    {
        Run(FadeLogo1(() => Run(FadeLogo2(loadMainScene))));
        Run(WarmUpAfterFirstFrame());
    }

    /// <summary>The warm-up waits until the first frame is on the screen, so that what it compiles does not hold that back.</summary>
    static Routine WarmUpAfterFirstFrame()
    {
        yield return Wait.Frame;
        _ = WarmUp.Start();
    }

    Routine FadeLogo1(ActionNone call)
    {
        var logo1 = Add(new Node { Alpha = 0 }).With(
            new Picture(FirstPicture).At((0, 160)),
            new Label("Odd Acorn", 96) { Bold = true }.At((0, -140)),
            new Label("little games, sideways thinking", 44) { Color = Palette.GreyShade }.At((0, -240)));
        yield return Wait.For(FadeIn(logo1, displayTime1));
        yield return Wait.Over(hideTime, t => logo1.Alpha = colorHideCurve.Evaluate(t));
        logo1.Destroy();
        call();
    }

    Routine FadeLogo2(ActionNone call)
    {
        var logo2 = Add(new Node { Alpha = 0 }).With(
            new Picture("ui/logo").At((0, 120)),
            new Label("It is never the obvious one.", 54) { Color = Palette.GreyShade }.At((0, -110)));
        yield return Wait.For(FadeIn(logo2, displayTime2));
        call();

        // The first panel opens at the end of the main scene's first frame.
        yield return Wait.Frame;
        Destroy();
    }

    Routine FadeIn(Node logo, float hold)
    {
        yield return Wait.Over(showTime, t => logo.Alpha = colorCurve.Evaluate(t));
        logo.Alpha = 1;
        yield return Wait.Seconds(hold);
    }
}
