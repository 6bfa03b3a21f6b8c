/*
 * Judges taps on a cymbal and a drum, accepting three on the cymbal and then five on the drum.
 * Partway through the drumming OnClick starts HideFaker, which lays the cat's cell over the drum.
 * The two share faker: OnClick sets it on a hit, and HideFaker reads it once its wait ends.
 */
namespace Quorvik.Game;

/// <summary>A cat flops onto the drum after its third beat; whoever drums on without looking hits the cat.</summary>
public sealed class Level_75() : TapCountLevel(top: 3, bottom: 5)
{
    const int TopTapsFirst = 3;

    bool faker;

    public required OperateCell resultFaker { get; init; }

    public override void Init()
    {
        base.Init();
        // A HideFaker left waiting from the last try could otherwise switch the cat off early in
        // this one.
        StopRoutines();
        resultFaker.Active = faker = false;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is null)
            return;
        if (cellTarget == resultFaker)
            (faker, index2) = (true, index2 + 1);
        Count(cellTarget);
        if (index2 == botMax - 2)
            Run(HideFaker());
        bool done = index1 + index2 >= topMax + botMax;
        // A drum beat after only two cymbal taps fails at once. A tap on the cat counts as a beat
        // and fails only at the full count: 3 cymbal taps, 3 beats, the cat and 1 beat make 8 with
        // faker set.
        if ((index1 != TopTapsFirst && index2 > 0) || (done && (index1 != topMax || faker)))
            CrossAndRestart();
        else if (done && index2 == botMax)
            SolveWithPayoff();
    }

    Routine HideFaker()
    {
        resultFaker.Active = true;
        yield return Wait.Seconds(2);
        resultFaker.Active = faker;
    }

    [Template("75")]
    static Level_75 DrumSolo(Stage stage)
    {
        stage.Picture("places/band-stage");
        stage.Picture("toys/cymbal-stand", at: (-220, -70));
        return new()
        {
            resultTop = stage.Cell("toys/cymbal", at: (-220, 300)),
            resultBottom = stage.Cell("toys/drum-big", at: (170, -290)),

            // The cat's cell covers the whole drum, so that no beat can slip past her.
            resultFaker = stage.Area("cat", at: (170, -250), size: (500, 480)).With(new Picture("animals/cat-sprawled").At((0, 100))),
            guide1 = stage.Text("", at: (80, 350), fontSize: 120),
            guide2 = stage.Text("", at: (250, 130), fontSize: 120),
        };
    }
}
