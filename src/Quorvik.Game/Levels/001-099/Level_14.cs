/*
 * Collects four digits from the pad in the boxes of the alarm clock and compares them with the
 * device's time. The box texts are the only store of the entry: a digit goes into the first empty
 * one, and clearing empties them all. OK reads them as hour and minute, then solves the level or
 * marks the try as wrong.
 */
namespace Quorvik.Game;

/// <summary>All the clocks on the wall have stopped. The right time is on the player's own, in 12 or 24 hours.</summary>
public sealed class Level_14 : LevelBase
{
    public required Label num1 { get; init; }
    public required Label num2 { get; init; }
    public required Label num3 { get; init; }
    public required Label num4 { get; init; }
    public required NumInput_Nine numInput { get; init; }

    Label[] Boxes => [num1, num2, num3, num4];

    Label? FirstEmptyBox => Boxes.FirstOrDefault(box => box.Text == "");

    public override void Init()
    {
        base.Init();
        ClearBtnClick();
        numInput.ClearNum();
    }

    protected override void OnStarted()
    {
        numInput.ClickCallBack += NumBtnClick;
        numInput.ClearCallBack += ClearBtnClick;
        numInput.OkCallBack += _ => OkBtnClick();
    }

    /// <summary>
    /// Once all four boxes are full there is no empty one, and further digits are dropped.
    /// </summary>
    void NumBtnClick(string num) => FirstEmptyBox?.Text = num;

    void ClearBtnClick()
    {
        foreach (var box in Boxes)
            box.Text = "";
    }

    void OkBtnClick()
    {
        if (win)
            return;
        // Read once, so that hour and minute belong to the same moment.
        var now = Device.Now;
        // At 15:07 both 03 07 and 15 07 pass, since 15 - 12 = 3 = 15 % 12. Entries 12 and 00 both
        // count as 0, and 25 becomes 13, which matches no hour.
        int? hour = Utils.ParseInt(num1.Text + num2.Text), minute = Utils.ParseInt(num3.Text + num4.Text);
        // An incomplete entry gets a cross without the restart that a full but wrong one brings.
        if (FirstEmptyBox is not null)
            Cross();
        else if ((hour >= 12 ? hour - 12 : hour) == now.Hour % 12 && minute == now.Minute)
            Solve();
        else
            CrossAndRestart();
    }

    [Template("14")]
    static Level_14 Clocks(Stage stage)
    {
        stage.Picture("places/wall-with-shelf", at: (0, 260));
        stage.Picture("home/clock-cuckoo-stopped", at: (-385, 330));
        stage.Picture("home/clock-wall-stopped", at: (10, 420));
        stage.Picture("home/shelf-small-brackets", at: (330, 306));
        stage.Picture("home/clock-mantel-stopped", at: (330, 434));
        var alarm = stage.Picture("home/clock-digital", at: (100, 130));
        var pad = stage.NineKeyPad();
        pad.showResult = false;
        // Offsets are relative to the alarm clock; the middle gap of 156 against 114 sets the
        // hours apart from the minutes.
        return new() { num1 = Box(-192), num2 = Box(-78), num3 = Box(78), num4 = Box(192), numInput = pad };

        Label Box(float x) => alarm.Add(new Label("", 110) { Bold = true }.At((x, 0)));
    }
}
