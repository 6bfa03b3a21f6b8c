/*
 * Solves when gravity shows the phone lying face down, and Payoff then drops the three hiders
 * behind the bushes. Tapping a hider or a bush only earns a cross.
 */
namespace Quorvik.Game;

/// <summary>Nobody hides while the seeker is looking, so the phone has to lie face down.</summary>
public sealed class Level_83 : PayoffLevel
{
    protected override void OnFrame()
    {
        base.OnFrame();
        // Payoff moves the hiders by a distance and not to a place, so a second run would sink
        // them another 375; the win test prevents that.
        if (win || Input.Gravity.Z < 0.8f)
            return;
        SharkDevice();
        SolveWithPayoff();
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is not null)
            Cross();
    }

    [Template("83", Needs = Needs.Gyroscope)]
    static Level_83 HideAndSeek(Stage stage)
    {
        stage.Picture("places/open-park");
        Node[] hiders =
        [
            stage.Cell("people/child", at: (-315, 80)),
            stage.Cell("animals/rabbit", at: (0, 50)),
            stage.Cell("people/girl", at: (315, 80)),
        ];
        // The bushes share the hiders' x positions, and come after them so as to cover them.
        foreach (float x in new[] { -315, 315, 0 })
            stage.Cell("nature/round-bush", at: (x, -370));
        return new() { Payoff = () => Array.ForEach(hiders, hider => hider.TweenBy((0, -375), 0.3f)) };
    }
}
