namespace Quorvik.Game;

/// <summary>
/// The hold pad of the steering levels. The key last pressed counts as held until any key is released, and every frame
/// exactly one of the five events is raised.
/// </summary>
public sealed class OperateMove : Row
{
    Dir dir;

    /// <param name="keys">The arrows to show, from left to right.</param>
    public OperateMove(params Dir[] keys)
    {
        Spacing = 30;
        foreach (var key in keys)
        {
            var (padKey, angle) = key switch
            {
                Dir.up => (PadKey.Up, 90),
                Dir.left => (PadKey.Left, 180),
                Dir.down => (PadKey.Down, 270),
                _ => (PadKey.Right, 0),
            };
            AddKey(key, new Button(Ui.Face) { Name = $"{key}", Key = padKey, Color = Palette.Yellow, Size = (190, 160) })
                .Add(new Picture("ui/arrow").At((0, 6)).Turned(angle));
        }
    }

    public enum Dir { none, up, right, left, down }

    public event ActionNone? UpCallBack;
    public event ActionNone? DownCallBack;
    public event ActionNone? LeftCallBack;
    public event ActionNone? RightCallBack;
    public event ActionNone? PointUpBack;

    /// <summary>Adds a key of another look, such as a jump button.</summary>
    public Button AddKey(Dir direction, Button key)
    {
        key.Pressed += direction switch
        {
            Dir.up => UpBtnPointDown,
            Dir.right => RightBtnPointDown,
            Dir.left => LeftBtnPointDown,
            Dir.down => DownBtnPointDown,
            _ => ButtonUp,
        };
        key.Released += ButtonUp;
        return Add(key);
    }

    public void UpBtnPointDown() => dir = Dir.up;
    public void RightBtnPointDown() => dir = Dir.right;
    public void LeftBtnPointDown() => dir = Dir.left;
    public void DownBtnPointDown() => dir = Dir.down;
    public void ButtonUp() => dir = Dir.none;

    protected override void OnFrame() => (dir switch
    {
        Dir.up => UpCallBack,
        Dir.right => RightCallBack,
        Dir.left => LeftCallBack,
        Dir.down => DownCallBack,
        _ => PointUpBack,
    })?.Invoke();
}
