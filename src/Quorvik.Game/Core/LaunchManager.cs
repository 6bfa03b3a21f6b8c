namespace Quorvik.Game;

/// <summary>The splash: the studio's logo fades in and out, the game's fades in, and then the main scene loads, once.</summary>
public sealed class LaunchManager(ActionNone loadMainScene) : Node
{
    const float showTime = 1, displayTime1 = 1, displayTime2 = 1, hideTime = 1;

    readonly Curve colorCurve = Curve.Rising, colorHideCurve = Curve.Falling;

    protected override void OnCreated() => Run(Play());

    Routine Play()
    {
        var studio = Add(new Node { Alpha = 0 }).With(
            new Picture("ui/studio-logo").At((0, 160)),
            new Label("Odd Acorn", 96) { Bold = true }.At((0, -140)),
            new Label("little games, sideways thinking", 44) { Color = Palette.GreyShade }.At((0, -240)));
        _ = WarmUp.Start();
        yield return Wait.For(FadeIn(studio, displayTime1));
        yield return Wait.Over(hideTime, t => studio.Alpha = colorHideCurve.Evaluate(t));
        studio.Destroy();

        var game = Add(new Node { Alpha = 0 }).With(
            new Picture("ui/logo").At((0, 120)),
            new Label("It is never the obvious one.", 54) { Color = Palette.GreyShade }.At((0, -110)));
        yield return Wait.For(FadeIn(game, displayTime2));
        loadMainScene();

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
