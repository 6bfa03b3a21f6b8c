namespace VessaSDK;

public interface IScheduler;

public static class Schedulers
{
    /// <summary>Held while the main scheduler is made.</summary>
    public static readonly Lock SyncLock = new();
}

/// <summary>Takes messages from any thread and delivers them on the main one, a few in each frame.</summary>
public sealed class VessaScheduler : Node, IScheduler
{
    const int MessagesPerFrame = 3;

    static VessaScheduler? SchedulerHolder;

    readonly Queue<(WeakReference<IMessageCallback> WeakCall, Message Msg)> MessageQueue = new();
    readonly Thread MainThread = Thread.CurrentThread;

    /// <summary>The first call adds it to the scene, and so must come from the main thread.</summary>
    public static VessaScheduler VessaMainScheduler()
    {
        lock (Schedulers.SyncLock)
        {
            if (SchedulerHolder?.Scene != Device.Scene)
                SchedulerHolder = Device.Scene.Canvas.Add(new VessaScheduler { Name = "MessageFlowScheduler" });
            return SchedulerHolder;
        }
    }

    /// <summary>The queue does not keep the callback alive: a message whose callback has gone is dropped.</summary>
    public void IntoMessageQueue(IMessageCallback callback, Message msg)
    {
        lock (MessageQueue)
            MessageQueue.Enqueue((new(callback), msg));
    }

    public bool EqSchedulerThread() => Thread.CurrentThread == MainThread;

    protected override void OnFrame()
    {
        lock (MessageQueue)
        {
            for (int i = 0; i < MessagesPerFrame && MessageQueue.TryDequeue(out var wrap); i++)
            {
                if (wrap.WeakCall.TryGetTarget(out var callback))
                    callback.OnMessageReceived(wrap.Msg);
            }
        }
    }
}
