namespace Quorvik.Game;

/// <summary>The milestone tasks and the ranks, both measured on the tallest completed level, and the pop-ups after a win.</summary>
public sealed class TaskManager : Node
{
    public static TaskManager _Instance { get; private set; } = null!;

    /// <summary>The claimed tasks' indexes, in claiming order.</summary>
    public List<string> TaskReceiveList { get; private set; } = [];

    /// <summary>The task that the last query chose, and that <see cref="TaskNext"/> claims.</summary>
    public int CurrentTaskIndex { get; private set; }

    public int CurrentRankLv { get; private set; }

    /// <summary>The highest rank and task whose pop-ups have been shown.</summary>
    public int TallRank => Device.Settings.GetInt("RankCheckKEy", -1);

    public int TallTask => Device.Settings.GetInt("TaskCheckKey", -1);

    /// <summary>How far the player has come towards the tasks.</summary>
    public int Progress => Math.Min(Completed, LevelManager._Instance._MaxLevel);

    static int Completed => GameManager._Instance._TallestCompletedLv;

    static int LastTask => Common.TASK_NO_LIMITS.Length - 1;

    public bool GetTaskStatus(int index) => GetTaskStatus(Utils.Digits(index));

    public bool GetTaskStatus(string index) => TaskReceiveList.Contains(index);

    public bool CanClaim(int index) => Progress >= Common.TASK_NO_LIMITS[index] && !GetTaskStatus(index);

    /// <summary>The first task not claimed, or the last one.</summary>
    public int GetRecentTask() => CurrentTaskIndex = Enumerable.Range(0, LastTask).FirstOrDefault(task => !GetTaskStatus(task), LastTask);

    /// <summary>The task whose level is exactly the tallest completed, or -1.</summary>
    public int GetCurrentTask() => CurrentTaskIndex = Array.IndexOf(Common.TASK_NO_LIMITS, Completed);

    public int GetCurrentRankLv() => CurrentRankLv = Math.Max(0, Array.FindLastIndex(Common.RANK_LIMITS, limit => limit <= Completed));

    /// <summary>Claims the current task. The caller pays the keys.</summary>
    public void TaskNext()
    {
        if (!GetTaskStatus(CurrentTaskIndex))
        {
            TaskReceiveList.Add(Utils.Digits(CurrentTaskIndex));
            Device.Settings.SetString("TaskReceivedKey", string.Join(',', TaskReceiveList));
        }
        CurrentTaskIndex = Math.Min(CurrentTaskIndex + 1, LastTask);
    }

    public void GetTallTask()
    {
        int reached = Common.TASK_NO_LIMITS.Count(level => level <= Progress);
        for (int task = 0; task < reached; task++)
            SDKManager._Instance.TaskIn(task);
    }

    /// <summary>Offers the video gift pack if this level has one, and then runs the callback.</summary>
    public void OpenCurrentPckPanel(ActionNone? callback)
    {
        var (sdk, level) = (SDKManager._Instance, LevelManager._Instance.currentLevel);
        if (sdk.OffersVideos && sdk.GetCurrentAdGiftConfig() is { isOpen: true, levelList: { } levels }
            && levels.Contains(level) && sdk.CanOpenAdGift(level))
            UIPanelManager._Insance.ShowPanel("PckPanel", callback);
        else
            callback?.Invoke();
    }

    /// <summary>Shows the rank and task pop-ups that are due, and then runs the callback. A claimed task gets none.</summary>
    public void OpenCurrentTaskPanel(ActionNone? callBack)
    {
        int rank = Array.IndexOf(Common.RANK_LIMITS, Completed), task = Array.IndexOf(Common.TASK_NO_LIMITS, Completed);
        var next = task > TallTask && !GetTaskStatus(task) ? OpenTask : callBack;
        if (rank > TallRank)
            Open("RankPopPanel", next, "RankCheckKEy", CurrentRankLv = rank);
        else
            next?.Invoke();

        void OpenTask()
        {
            Open("TaskPopPanel", callBack, "TaskCheckKey", CurrentTaskIndex = task);
            GetTallTask();
        }
    }

    protected override void OnCreated()
    {
        _Instance = this;
        TaskReceiveList = [.. Device.Settings.GetString("TaskReceivedKey").Split(',', StringSplitOptions.RemoveEmptyEntries).Distinct()];
    }

    static void Open(string panel, ActionNone? then, string markKey, int mark)
    {
        UIPanelManager._Insance.ShowPanel(panel, then);
        Device.Settings.SetInt(markKey, mark);
        Device.Settings.Save();
    }
}
