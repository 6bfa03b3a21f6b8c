/*
 * Turns a long press on the teddy into a Copy button, and a tap on that button into a second
 * teddy. OnHolding and OnHeld follow the press, OnRelease undoes one that was too short, and
 * OnClick handles Copy and the hint button. Whether copyBtn is active is the state they share: it
 * marks that the press has succeeded.
 */
namespace Quorvik.Game;

/// <summary>One teddy for two chicks: a long press brings up Copy, as it does for any word on a phone.</summary>
public sealed class Level_80() : HoldLevel(seconds: 1)
{
    readonly HomePlaces oriPos = new();

    public required OperateCell result { get; init; }
    public required OperateCell copyBtn { get; init; }
    public required OperateCell adBtn { get; init; }
    public required Node result2 { get; init; }
    public required Node anchorL { get; init; }
    public required Node anchorR { get; init; }

    public override void Init()
    {
        base.Init();
        oriPos.Restore(result);
        result.Scale = Vec2.One;
        // This follows the Restore above so that the hidden copy lies exactly on the teddy's
        // starting place and seems to come out of it.
        result2.Position = result.Position;
        copyBtn.Active = result2.Active = false;
    }

    // The teddy swells a little under a finger that stays, as a word does before the phone offers to copy it.
    protected override void OnHolding()
    {
        // Halfway through the press the scale is 1.04. Once Copy is showing, further holding no
        // longer swells the teddy.
        if (!copyBtn.Active)
            result.Scale = Vec2.One * (1 + 0.08f * HoldProgress);
    }

    protected override void OnHeld() => (copyBtn.Active, result.Scale) = (true, Vec2.One);

    protected override void OnRelease()
    {
        base.OnRelease();
        // A press let go too early leaves the teddy partly swollen; after a full one OnHeld has
        // already reset the scale.
        if (!copyBtn.Active)
            result.Scale = Vec2.One;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target == copyBtn)
        {
            Accept();
            result2.Active = true;
            // The chicks cheer as the teddies set off, not when they arrive.
            Payoff?.Invoke();
            Glide(result, anchorL, 0.3f);
            // Both glides take 0.3 seconds, so only this one carries Solve, which then runs once
            // with both teddies in place.
            Glide(result2, anchorR, 0.3f, () => Solve());
        }
        else if (target == adBtn)
        {
            OfferHintVideo();
        }
    }

    [Template("80")]
    static Level_80 Teddy(Stage stage)
    {
        stage.Picture("nature/igloo-on-ice", at: (0, 30));
        var video = stage.Answer("tip_gettip", at: (0, -440), Palette.Yellow, width: 420).With(new Picture("ui/video").At((-135, 5)));
        video.Caption.At((42, 5));
        Picture[] chicks = [.. Stage.Grid(2, 1, (700, 0), (0, -70)).Select(at => stage.Picture("animals/penguin-chick-tearful", at))];
        return new()
        {
            result = stage.Cell("toys/patched-teddy", at: (0, -130)),
            result2 = stage.Picture("toys/patched-teddy"),
            anchorL = stage.Marker((-220, -215)),
            anchorR = stage.Marker((220, -215)),
            copyBtn = stage.Answer("copy_copy", at: (0, 170), width: 260),
            adBtn = video,
            Payoff = () => Array.ForEach(chicks, chick => chick.Sprite = "animals/penguin-chick-cheering"),
        };
    }
}
