namespace Quorvik.Game;

/// <summary>The number the children built is the snowman himself: two snowballs, one on the other, make an 8.</summary>
public sealed class Level_179() : NumberLevel(answer: 8)
{
    protected override void OnRightAnswer() => SolveWithPayoff(wait: 1);

    [Template("179")]
    static Level_179 SnowyPark(Stage stage)
    {
        var sky = stage.Picture("nature/winter-sky", at: (0, 40));
        (sky.ClipsChildren, sky.ClipRadius) = (true, 70);
        sky.Add(new Picture("nature/flat-snow").At((0, -420)));
        stage.Picture("people/girl", at: (-370, 10));
        stage.Picture("people/child", at: (370, 0)).Mirrored();
        stage.Picture("xmas/snowball-pile", at: (-150, -215));
        stage.Picture("xmas/snowman-two-snowballs", at: (30, 40));
        var trace = stage.Picture("xmas/snowman-eight-trace", at: (30, 40)).Hidden();
        return new() { myInputField = stage.InputField(), Payoff = () => trace.Active = true };
    }
}
