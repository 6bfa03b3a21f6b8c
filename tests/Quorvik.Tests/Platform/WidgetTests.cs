/*
 * Drives buttons, scroll views, sliders and text fields through faked device input and checks what
 * they report. Frame and Type put input on the shared Device.Input, run one step and take it away
 * again; Stroke builds a whole finger gesture out of Frame. Widgets add a line to Heard for each
 * event, and AssertHeard compares the lines gathered since the last check. Positions are given
 * relative to Middle, where a widget lands when it is added without an offset.
 */
namespace Quorvik.Tests.Platform;

public class WidgetTests : SceneFixture
{
    static readonly Vec2 Middle = (540, 960);

    sealed class LeftHalfOnly : Picture
    {
        public override bool BlocksTouchAt(Vec2 point) => point.X < Middle.X;
    }

    /// <summary>
    /// The list is emptied after the step, so a finger not passed again is simply gone in the next
    /// frame, with no Ended phase.
    /// </summary>
    static void Frame(params Touch[] touches)
    {
        Device.Input.Touches.AddRange(touches);
        Step();
        Device.Input.Touches.Clear();
    }

    /// <summary>One finger lands on the first point, passes through the others a frame each, and lifts.</summary>
    static void Stroke(params Vec2[] points)
    {
        foreach (var (i, point) in points.Index())
            Frame(new Touch(0, point, i == 0 ? TouchPhase.Began : TouchPhase.Moved));
        // The lift gets a frame of its own at the last point, so a stroke of one point takes two
        // frames.
        Frame(new Touch(0, points[^1], TouchPhase.Ended));
    }

    static void Type(string keys)
    {
        Device.Input.TypedText = keys;
        Step();
        Device.Input.TypedText = "";
    }

    static Picture Target(string name, Vec2 size) => new() { Name = name, Size = size, TakesHits = true };

    Button NoisyButton(string name)
    {
        var button = new Button { Name = name, Size = (200, 200) };
        button.Pressed += Note($"{name} down");
        button.Released += Note($"{name} up");
        button.Clicked += Note($"{name} click");
        return button;
    }

    /// <summary>A window 600 high on 2000 of content, with a button in the middle of the window.</summary>
    ScrollView List() =>
        Canvas.Add(new ScrollView(new Node { Size = (400, 2000) }.With(NoisyButton("row").At((0, -300), Side.Top))) { Size = (400, 600) });

    [Theory]
    [InlineData(-5, 0, "filter child bar")]
    [InlineData(5, 0, "child bar")]
    [InlineData(5, 350, "bar")]
    [InlineData(150, 0, "")]
    public void A_raycast_lists_what_takes_hits_topmost_first(float x, float y, string expected)
    {
        Canvas.With(
            Target("bar", (400, 20)).Turned(90).Scaled(2).Mirrored(),
            new Node { Size = (100, 100), ClipsChildren = true }.With(Target("child", (400, 400))),
            new LeftHalfOnly { Name = "filter", Size = (50, 50), TakesHits = true },
            new Picture { Name = "plain", Size = (900, 900) },
            Target("hidden", (900, 900)).Hidden(),
            Target("shrunk", (900, 900)).Scaled(0));
        Assert.Equal(expected, string.Join(' ', Scene.Raycast(Middle + (x, y))));
    }

    [Fact]
    public void A_click_needs_the_finger_to_land_and_lift_on_an_uncovered_interactable_button()
    {
        // The icon takes hits and lies over the middle of the button, so this also shows that a
        // press on a child counts for the button.
        var button = Canvas.Add(NoisyButton("a").With(Target("icon", (20, 20))));
        Stroke(Middle, Middle + (60, 0));
        AssertHeard("a down", "a up", "a click");
        Stroke(Middle, Middle + (300, 0));
        AssertHeard("a down", "a up");
        Stroke(Middle + (300, 0), Middle);
        AssertHeard();

        // The empty second frame makes the finger vanish without lifting: the button comes up, but
        // there is no click.
        Frame(new Touch(0, Middle, TouchPhase.Began));
        Frame();
        AssertHeard("a down", "a up");

        var cover = Canvas.Add(Target("cover", (900, 900)));
        Stroke(Middle);
        cover.Destroy();
        button.Interactable = false;
        Stroke(Middle);
        AssertHeard();
    }

    [Fact]
    public void Two_fingers_hold_two_buttons()
    {
        Vec2 a = Canvas.Add(NoisyButton("a").At((-200, 0))).Position, b = Canvas.Add(NoisyButton("b").At((200, 0))).Position;
        Frame(new Touch(0, a, TouchPhase.Began));
        Frame(new(0, a, TouchPhase.Stationary), new(1, b, TouchPhase.Began));
        // A cancelled touch releases its button without a click, while the other finger keeps its
        // own.
        Frame(new(0, a, TouchPhase.Cancelled), new(1, b, TouchPhase.Stationary));
        Frame(new Touch(1, b, TouchPhase.Ended));
        AssertHeard("a down", "b down", "a up", "b up", "b click");
    }

    [Fact]
    public void A_drag_scrolls_and_cancels_the_click_but_a_shaky_tap_does_not()
    {
        var list = List();
        Stroke(Middle, Middle + (0, 8));
        AssertHeard("row down", "row up", "row click");
        Stroke(Middle, Middle + (0, 70));
        Step(60);
        AssertHeard("row down", "row up");
        // Exactly 70: the tap of 8 left nothing behind, the drag counts from where the finger
        // landed, and this stroke does not coast in the 60 frames after it.
        Assert.Equal(70, list.Offset);
        AssertNear(Middle + (0, 70), list.Find("row")!.Position);
    }

    [Fact]
    public void A_flick_coasts_and_the_wheel_stops_at_both_ends()
    {
        var list = List();
        Stroke(Middle, Middle + (0, 40), Middle + (0, 80), Middle + (0, 120));
        Step(120);
        // The finger moved only 120, so the rest is coasting. The content can scroll 2000 - 600 =
        // 1400, so the flick also dies out before the end.
        Assert.InRange(list.Offset, 300, 1000);

        Device.Input.PointerPosition = Middle;
        foreach (var (notches, position) in new[] { (-1, 0f), (1, 1f) })
        {
            Device.Input.Scroll = notches;
            Step(60);
            Assert.Equal(position, list.VerticalPosition);
        }
    }

    [Fact]
    public void A_slider_follows_the_finger_to_its_ends()
    {
        var slider = Canvas.Add(new Slider { Size = (400, 40), Fill = new(), Handle = new(), Interactable = true });
        Stroke(Middle + (100, 0));
        // The slider runs from -200 to 200 about the middle, so 100 gives (100 + 200) / 400 = 0.75
        // and a fill of 0.75 * 400 = 300.
        Assert.Equal((0.75f, 300, 100), (slider.Value, slider.Fill!.Size.X, slider.Handle!.LocalPosition.X));
        // The finger leaves the slider both sideways and upwards; having landed on it, it still
        // steers, and the value stops at 0.
        Stroke(Middle, Middle + (-500, 300));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_text_field_takes_keys_only_between_a_click_on_it_and_a_touch_elsewhere()
    {
        var field = Canvas.Add(new TextField(Sprite.Solid) { Size = (400, 100), MaxLength = 4 });
        field.Submitted += () => Heard.Add(field.Text);
        Type("x");
        Assert.True(field.Placeholder.Active);

        Stroke(Middle);
        // Backspace on empty text does nothing, the tab is dropped and the emoji is erased whole
        // by one backspace. Then 2, 3 and 4 fill the four places, 5 and 6 are refused, the last
        // backspace leaves 123 and the newline submits it.
        Type("\b1\t🙂\b23456\b\n");
        AssertHeard("123");
        Assert.False(field.Placeholder.Active);

        // The emoji takes two chars, so after 123 it would exceed MaxLength and is refused whole.
        // The one free place matters below: 9 would fit if the field still listened.
        Type("🙂");
        Stroke((10, 10));
        Type("9");
        Assert.Equal("123", field.Text);
    }
}
