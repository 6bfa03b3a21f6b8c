/*
 * Offers the reward of one milestone in a pop-up, with a bar towards the next one. UpdatePanel
 * fixes the milestone in curTask, and both buttons later pay from that field. Take pays at once,
 * while TakeDouble hands its payment to OfferVideo as a callback; both end in Pay, which moves
 * TaskManager on and closes the panel with the keys.
 */
namespace Quorvik.Game;

/// <summary>Pays a milestone's keys, or twice as many for a video. Closed without taking them, the task waits in the daily panel.</summary>
public sealed class TaskPopPanel : PopUpPanel
{
    readonly KeyAmount keyNumText = new();
    readonly Label guideText = Paragraph(64), nextText = Paragraph(44);
    readonly ProgressBar Slider = new(700);
    readonly Note rateText = new();
    readonly Column nextRateTran = new() { Spacing = 16 };
    readonly TextButton okBtn = new("", Palette.Green, (385, 150)) { Name = "take" };
    readonly TextButton _GetKeyBtn = new("", Palette.Grey, (385, 150), "ui/video") { Name = "double" };
    int curTask;

    public TaskPopPanel() => Card.With(
        keyNumText, guideText, nextRateTran.With(nextText, Slider, rateText),
        new Row { Spacing = 30 }.With(okBtn.Does(Take), _GetKeyBtn.Does(TakeDouble)));

    public override void UpdatePanel()
    {
        // A negative task number becomes 0, so the array lookups below start at the first
        // milestone.
        curTask = Math.Max(0, TaskManager._Instance.GetCurrentTask());
        Title.Caption.Says("task_pop_title");
        keyNumText.Caption.Text = $"+ {Common.TASK_REWARDS[curTask]}";
        guideText.Text = Texts.Of("task_pop_guide", curTask + 1);
        okBtn.Caption.Says("task_get");
        _GetKeyBtn.Caption.Says("task_pop_double");
        // The last milestone has no successor: with 5 limits and curTask 4, 5 < 5 fails and the
        // whole block is hidden, which also keeps the index below in range.
        nextRateTran.Active = curTask + 1 < Common.TASK_NO_LIMITS.Length;
        if (nextRateTran.Active)
        {
            int next = Common.TASK_NO_LIMITS[curTask + 1];
            nextText.Says("task_pop_next");
            rateText.Caption.Text = Texts.Of("task_rate", Ui.Highlight(next - Game._TallestCompletedLv));
            // For a next limit of 20 and 12 levels solved, the note says 8 and the bar stands at
            // 0.6.
            Slider.Value = (float)Game._TallestCompletedLv / next;
        }
        _GetKeyBtn.Active = Sdk.OffersVideos;
        Sdk.BeginCheckAd("taskdouble");
        UpdateAdState(ready => _GetKeyBtn.Color = ready ? UISpriteManager._Instance.freeBtnActiveCol : UISpriteManager._Instance.freeBtnDisActCol);
    }

    void Take()
    {
        ClickSound();
        Sdk.TaskInGetKey(curTask);
        Pay(1);
    }

    void TakeDouble() => Sdk.OfferVideo(this, "taskdouble", Sdk.UpdateGetIncentiveVideoState(), () =>
    {
        foreach (string token in new[] { "gk2ux9", "", Game._CurrentLevelType == LevelType.normal ? "cv9xo5" : "ja6ws3" })
            Sdk.AdjustEvent(token, false);
        Sdk.TaskInDoubleKey(curTask);
        Pay(2);
    });

    void Pay(int times)
    {
        // Moving on first does not change the amount, since the reward is looked up by curTask,
        // which still holds the milestone shown.
        TaskManager._Instance.TaskNext();
        PayAndClose(times * Common.TASK_REWARDS[curTask]);
    }
}
