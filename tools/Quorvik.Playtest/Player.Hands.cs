namespace Quorvik.Playtest;

// The mouse and the keys.
public sealed partial class Player
{
    const float FastestHand = 4000, UsualHand = 1800;

    Vec2 pointer;

    /// <summary>Moves the mouse in a straight line, at a speed in pixels a second.</summary>
    public Player MoveTo(Spot spot, float speed = UsualHand)
    {
        var (from, to) = (pointer, Where(spot));
        int frames = Time.Frames(Vec2.Distance(from, to) / Math.Min(speed, FastestHand));
        for (int frame = 1; frame <= frames; frame++)
        {
            Phone.MouseMove(pointer = Vec2.Lerp(from, to, (float)frame / frames));
            Frames(1);
        }
        return this;
    }

    public Player MoveBy(Vec2 offset, float speed = UsualHand) => MoveTo(pointer + offset, speed);

    /// <summary>Goes there and holds the left button down.</summary>
    public Player Press(Spot spot)
    {
        MoveTo(spot, FastestHand).Phone.MouseDown(MouseButton.Left);
        return Frames(4);
    }

    public Player Release()
    {
        Phone.MouseUp(MouseButton.Left);
        return Frames(8);
    }

    /// <summary>Five clicks a second.</summary>
    public Player Click(Spot spot, int times = 1)
    {
        for (int i = 0; i < times; i++)
            Press(spot).Release();
        return this;
    }

    /// <summary>Clicks the topmost label that shows this text.</summary>
    public Player ClickText(string text) =>
        Click(Visible().FirstOrDefault(node => node is Label label && label.Text == text) ?? throw new PlaytestException($"no text '{text}' is showing"));

    public Player Hold(Spot spot, float seconds) => Press(spot).Wait(seconds).Release();

    public Player Drag(Spot from, Spot to, float speed = UsualHand) => Press(from).MoveTo(to, speed).Frames(3).Release();

    public Player DragBy(Spot from, Vec2 offset, float speed = UsualHand) => Drag(from, Where(from) + offset, speed);

    /// <summary>
    /// Drags a scene's ground sideways from a spot along its foot, on the screen, that nothing covers, and sees that the scene
    /// has gone that way.
    /// </summary>
    public Player Pan(string ground, Vec2 by)
    {
        var floor = Find(ground);
        var before = floor.Position;
        Vec2? spot = Enumerable.Range(1, 9).Select(k => new Vec2(k * Device.ScreenSize.X / 10, floor.Bounds.Min.Y + 30))
            .Cast<Vec2?>().FirstOrDefault(at => TopmostAt(at!.Value) == floor);
        Expect(spot is not null, $"the {ground} is covered all along its foot");
        DragBy(spot!.Value, by);
        return Expect(Math.Sign(floor.Position.X - before.X) == Math.Sign(by.X), $"dragging the {ground} does not pan the scene");
    }

    /// <summary>Pulls a thing aside, towards the middle of the screen's height.</summary>
    public Player DragAway(Spot spot) => DragBy(spot, (0, Where(spot).Y < Device.ScreenSize.Y / 2 ? 450 : -450));

    /// <summary>Rubs to and fro across a spot with the button held.</summary>
    public Player Rub(Spot spot, int strokes, Vec2? reach = null, float speed = UsualHand)
    {
        var centre = Where(spot);
        Press(centre);
        for (int i = 0; i < strokes; i++)
            MoveTo(centre + (reach ?? (110, 0)) * (i % 2 == 0 ? 1 : -1), speed);
        return Release();
    }

    /// <summary>Leaves a finger on the glass, or lifts the one that is there.</summary>
    public Player RightClick(Spot spot)
    {
        MoveTo(spot, FastestHand).Phone.MouseDown(MouseButton.Right);
        Frames(4).Phone.MouseUp(MouseButton.Right);
        return Frames(8);
    }

    /// <summary>Rolls the wheel over a spot: up spreads two fingers, or scrolls a list towards its top.</summary>
    public Player Wheel(Spot spot, int notches)
    {
        MoveTo(spot, FastestHand);
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            Phone.Wheel(Math.Sign(notches));
            Frames(5);
        }
        return Wait(0.7f);
    }

    public Player KeyDown(Key key)
    {
        Phone.KeyDown(key);
        return Frames(1);
    }

    public Player KeyUp(Key key)
    {
        Phone.KeyUp(key);
        return Frames(1);
    }

    public Player HoldKey(Key key, float seconds) => KeyDown(key).Wait(seconds).KeyUp(key);

    public Player Tap(Key key) => HoldKey(key, 0.06f).Frames(6);

    /// <summary>Types into the focused text field.</summary>
    public Player Type(string text)
    {
        foreach (char letter in text)
        {
            Phone.Type(letter.ToString());
            Frames(12);
        }
        return this;
    }
}
