namespace Quorvik.Game;

public enum TipType { Message, UpdateKey }

/// <param name="callBack">Runs once, when this toast is done.</param>
public sealed record TipMessage(TipType tipType, string message, ActionNone? callBack = null);

/// <summary>Toasts and key messages. They float above every panel, take no hits, and fly on when this panel hides.</summary>
public sealed class TipsPanel : UIPanelBase
{
    const float timeCold = 0.2f, FlightTime = 1;

    static readonly Vec2[] startTrans = [(0, -60), (-170, -150), (170, -150)];
    static readonly Vec2 Rise = (0, 260);

    readonly OptionsPool<MessageCell> textMessagePools = new(() => new());
    readonly OptionsPool<TipKeyMessage> keyMessPools = new(() => new());
    readonly OptionsPool<KeyCell> keyCellPools = new(() => new());
    readonly Node keyCellTarget;
    int index;
    float timmer;

    public TipsPanel() => keyCellTarget = Add(new Node().At((260, -114), Side.TopLeft));

    /// <summary>Takes a text or a <see cref="TipMessage"/>.</summary>
    public override void Show(object? para)
    {
        Show();
        var start = startTrans[index];
        (index, timmer) = ((index + 1) % startTrans.Length, 0);
        switch (para is string text ? new TipMessage(TipType.Message, text) : para)
        {
            case TipMessage { tipType: TipType.UpdateKey } keys: ShowKeys(keys, start); break;
            case TipMessage toast: ShowText(toast); break;
        }
    }

    public override void Escape() => Hide();

    protected override void OnFrame()
    {
        if ((timmer += Time.Delta) >= timeCold)
            index = 0;
        if (Device.Input.PointerPressed)
        {
            index = 0;
            Hide();
        }
    }

    /// <summary>The middle of the screen, unless a text field shows: then just above it, so that what was typed stays in view.</summary>
    Vec2 PlaceFor(MessageCell cell) =>
        Scene?.Canvas.Descendants().OfType<TextField>().FirstOrDefault(field => field.ActiveInScene) is { } field
            ? (Bounds.Centre.X, field.Bounds.Max.Y + cell.Bounds.Size.Y / 2 + 30)
            : Bounds.Centre;

    void ShowText(TipMessage tip)
    {
        var cell = textMessagePools.ShowIn(Parent!);
        cell.UpdateValue(tip.message);
        cell.BeginAnimation(PlaceFor(cell), shown =>
        {
            textMessagePools.PutAway(shown);
            tip.callBack?.Invoke();
        }, showTime: 0.5f, displayTime: 1, hideTime: 0.5f);
    }

    /// <summary>With the paid features on, the callback waits for a gained key to land, and does not wait for a charge.</summary>
    void ShowKeys(TipMessage tip, Vec2 start)
    {
        bool paidLayout = Sdk.pay_estimate;
        var cell = keyMessPools.ShowIn(Parent!);
        cell.UpdateValue(tip.message);
        cell.Run(cell.PlayAnimation(ToWorld(start), ToWorld(start + Rise), FlightTime, () =>
        {
            keyMessPools.PutAway(cell);
            if (!paidLayout)
                tip.callBack?.Invoke();
        }));
        if (paidLayout && tip.message.StartsWith('+'))
            FlyKey(cell.GetKeyTran(), tip.callBack);
        else if (paidLayout)
            tip.callBack?.Invoke();
    }

    void FlyKey(Vec2 from, ActionNone? landed)
    {
        var counter = Parent!.Descendants().LastOrDefault(node => node is KeyCounter { ActiveInScene: true }) ?? keyCellTarget;
        keyCellPools.ShowIn(Parent).BeginAnimation(from, counter, key =>
        {
            keyCellPools.PutAway(key);
            landed?.Invoke();
        }, FlightTime);
    }
}
