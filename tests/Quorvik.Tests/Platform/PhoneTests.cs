/*
 * Checks how a simulated phone turns mouse, wheel, keyboard and touch into what a game reads from
 * the device. A test writes its input as a script for Play, which calls the phone word by word;
 * only "." and "wait" run frames, so words between them arrive before the same frame. Run records
 * each frame in one list, which grows over all the Play calls of a test, and the checks then look
 * at that history or at the device's current state. Notes from buttons and fields are compared
 * through AssertHeard.
 */
using System.Globalization;
using System.Numerics;

namespace Quorvik.Tests.Platform;

public sealed class PhoneTests : SceneFixture
{
    readonly Phone phone;
    readonly List<(Touch[] Touches, Vec2 Pointer, Vector3 Acceleration, Vector3 Gravity, bool Back)> frames = [];

    // Not a field initialiser: those run before the fixture has booted the device.
    public PhoneTests() => phone = new();

    /// <summary>A frame lists its fingers in landing order: the initial of the phase, then x unless the finger is stationary.</summary>
    [Theory]
    [InlineData("10 down . . 20 . . up . .", "B10 | S | M20 | S | E20 | -")]
    [InlineData("10 down up down up . . . . .", "B10 | E10 | B10 | E10 | -")]
    [InlineData("10 down 50 -300 up . . . .", "B10 | S | M-300 | E-300")]
    [InlineData("10 down . blur . 20 . up .", "B10 | E10 | - | -")]
    [InlineData("10 right . 200 . down . . 300 . up . .", "B10 | S | S B200 | S S | S M300 | S E300 | S")]
    [InlineData("10 down . . 200 right up 400 . . down . .", "B10 | S | M200 | S | S B400 | S S")]
    [InlineData("10 right 200 right 400 down . . . .", "B10 | S B200 | S S B400 | S S S")]
    [InlineData("10 right 200 right 400 right 600 right down . . . . .", "B10 | S B200 | S S B400 | S S S | S S S")]
    [InlineData("10 right 200 right . . 30 right . .", "B10 | S B200 | E10 S | S")]
    [InlineData("10 right 200 right . . level . .", "B10 | S B200 | C10 C200 | -")]
    [InlineData("10 right 200 down . . popup . .", "B10 | S B200 | C10 S | S")]
    [InlineData("10 right . blur 1n . .", "B10 | S | S")]
    [InlineData("10 +Control down . . 50 . -Control up . .", "B10 B14 | S S | M50 M54 | E50 E54 | -")]
    [InlineData("10 touch1 200 touch2 . . . 300 slide2 . lift1 . cancel2 . .", "B10 | S B200 | S S | S M300 | E10 S | C300 | -")]
    public void FingersReachTheGame(string script, string expected)
    {
        // The left button is a finger for as long as it is held, the right one plants a finger
        // that stays, up to three in all; pressed near a planted one (30 beside 10) it lifts that.
        // Clicks quicker than the frames are spread out, so down-up-down-up takes four, while
        // moves collapse into the last. A new level cancels all fingers, a pop-up only the planted
        // ones, and losing focus ends only the held one.
        Play(script);
        Assert.Equal(expected, string.Join(" | ", frames.Select(frame => frame.Touches is [] ? "-" : string.Join(' ', frame.Touches.Select(Brief)))));
        // The pointer goes with the finger that landed first, even when a later one is moving.
        Assert.All(frames.Where(frame => frame.Touches is not []), frame => Assert.Equal(frame.Touches[0].Position, frame.Pointer));

        static string Brief(Touch touch) => touch.Phase == TouchPhase.Stationary ? "S" : $"{$"{touch.Phase}"[0]}{touch.Position.X}";
    }

    [Theory]
    [InlineData("1n", 1, 0)]
    [InlineData("-4n . . . -6n", -10, 0)]
    [InlineData("0.5n . . . . . . -2n", -1.5f, 0)]
    [InlineData("+Shift 3n . . -1n", 0, 2)]
    public void TheWheelIsOneGestureOnTheSpotWithOneReleaseAndNoTap(string roll, float pinchNotches, float turnNotches)
    {
        // The button lies right under the mouse and both fingers land on it, so a release taken
        // for a tap would click it.
        var thing = Canvas.Add(new Button { Size = (20, 20) });
        thing.Clicked += Note("click");
        phone.MouseMove(thing.Position);
        Play($"{roll} wait");

        var grip = frames.Select(frame => frame.Touches).Where(touches => touches is not []).ToList();
        Assert.All(grip, touches => Assert.Equal(2, touches.Length));
        Assert.All(grip[0], touch => Assert.True(touch.Phase == TouchPhase.Began && thing.Contains(touch.Position)));
        // Both fingers lift in the same frame, the last one, and no earlier frame has a lift.
        // Notches rolled some frames apart, such as -4 and then -6, therefore join into one
        // gesture of -10.
        Assert.Single(grip, touches => touches.Any(touch => touch.IsLifting));
        Assert.All(grip[^1], touch => Assert.Equal(TouchPhase.Ended, touch.Phase));
        AssertHeard();

        // A level measures a pinch from its first move, and a turn from the landing.
        var firstMove = grip.First(touches => touches[1].Phase == TouchPhase.Moved);
        Assert.Equal(pinchNotches * Phone.PixelsPerNotch, Span(grip[^1]).Length - Span(firstMove).Length, 0.1f);
        Assert.Equal(turnNotches * Phone.DegreesPerNotch, Vec2.SignedAngle(Span(grip[0]), Span(grip[^1])), 0.1f);
    }

    [Fact]
    public void ATurnInTheMiddleOfADragLeavesTheDragItsOnlyRelease()
    {
        Play("100 down . . +Shift 2n wait -Shift 300 . up wait");
        var pairs = frames.Select(frame => frame.Touches).Where(touches => touches.Length == 2).ToList();
        // Two notches turn the pair by 30 degrees. The second finger exists only for the turn and
        // has to go without an Ended phase, or the game would see a release in the middle of the
        // drag.
        Assert.Equal(30, Vec2.SignedAngle(Span(pairs[0]), Span(pairs[^1])), 0.1f);
        var release = Assert.Single(frames.SelectMany(frame => frame.Touches), touch => touch.Phase == TouchPhase.Ended);
        Assert.Equal((pairs[0][0].FingerId, 300), (release.FingerId, release.Position.X));
    }

    [Fact]
    public void OverAScrollViewTheWheelScrolls()
    {
        var list = Canvas.Add(new ScrollView(new Node { Size = (500, 3000) }) { Size = (500, 500) });
        phone.MouseMove(list.Position);
        Play("-2n wait");
        // Rolling down two notches moves the list by an amount in this range, and no finger may
        // appear meanwhile, as a pinch would also reach the game below.
        Assert.InRange(list.Offset, 300, 600);
        Assert.All(frames, frame => Assert.Empty(frame.Touches));
    }

    [Theory]
    [InlineData("", 0, 0, -1)]
    [InlineData("+Left", -1, 0, 0)]
    [InlineData("10 down +Right", 1, 0, 0)]
    [InlineData("+Up", 0, 0.5f, -0.866f)]
    [InlineData("+Up wait -Up +Down", 0, -0.5f, -0.866f)]
    [InlineData("+Right wait -Right", 0, 0, -1)]
    [InlineData("+Right wait blur", 0, 0, -1)]
    [InlineData("+F +F -F", 0, 1, 0)]
    [InlineData("F wait +Right", 1, 0, 0)]
    [InlineData("F wait F", 0, 0, -1)]
    [InlineData("D", 0, 0, 1)]
    [InlineData("D wait D", 0, 0, -1)]
    [InlineData("D wait F", 0, 1, 0)]
    public void PosesEaseInAndNeverCountAsShakes(string script, float x, float y, float z)
    {
        // The leading frame records the phone at rest, so that Shakes has something to compare the
        // first moving frame with.
        Play($". {script} wait");
        // Up and Down tilt by 30 degrees (0.5 and 0.866 are its sine and cosine), Left and Right
        // by 90, and only while held. F and D stay until pressed again or replaced by the other;
        // the second +F without a release is a key repeat and must not turn the phone back.
        Assert.True(Vector3.Distance(new(x, y, z), Device.Input.Gravity) < 0.001f, $"{Device.Input.Gravity}");
        // A pose only turns gravity: acceleration that differed from it would mean a push of the
        // phone, which could be taken for a shake.
        Assert.All(frames, frame => Assert.Equal(frame.Gravity, frame.Acceleration));
        Assert.Equal(0, Shakes());
    }

    [Fact]
    public void AFlipComesBackThroughUprightAndNoPosePassesThroughAnotherPuzzlesAnswer()
    {
        Play("F wait F wait");
        // On the way back from +Y to rest at -Z the phone goes by way of -Y, and one frame has to
        // show that pose exactly.
        Assert.Contains(frames, frame => frame.Gravity == -Vector3.UnitY);
        Play("D wait D wait");
        Assert.DoesNotContain(frames, frame => frame.Gravity.X > 0.1f);
        // The last 120 frames are the two waits after D, so the earlier F poses, which do have a
        // positive y, are left out.
        Assert.DoesNotContain(frames[^120..], frame => frame.Gravity.Y > 0.1f);
    }

    [Fact]
    public void ANewLevelFindsThePhoneAtRestAtOnceAndTheChargerStillIn()
    {
        Play(".");
        Assert.Equal(BatteryStatus.Discharging, Device.Input.Battery);
        Play("F C +Right wait level");
        // Read before any further frame has run: a new level resets the pose at once, without
        // easing.
        Assert.Equal(-Vector3.UnitZ, Device.Input.Gravity);
        Play("wait");
        // Right is still held down here, yet it does not tilt the phone in the new level. The
        // charger is not part of the pose and stays in until C is pressed again.
        Assert.Equal((-Vector3.UnitZ, BatteryStatus.Charging, false), (Device.Input.Gravity, Device.Input.Battery, phone.IsLit(Key.F)));
        Play("C .");
        Assert.Equal(BatteryStatus.Discharging, Device.Input.Battery);
    }

    [Fact]
    public void SpaceShakesOnlyWhileItIsHeldAndNeverRocks()
    {
        Play(". +Space");
        for (int i = 0; i < 60; i++)
        {
            Play(".");
            // The user acceleration is the same in all frames, so a game that reads it at any
            // moment sees the shake; the swing that Shakes counts is in the total acceleration,
            // six rises in 60 frames.
            Assert.Equal(new(12, 0, 0), Device.Input.UserAcceleration);
        }
        Assert.Equal(6, Shakes());
        Play("-Space wait");
        Assert.Equal((6, Vector3.Zero), (Shakes(), Device.Input.UserAcceleration));
        // Sideways is the only direction of the shake; any y would tilt the phone as well.
        Assert.All(frames, frame => Assert.Equal(0, frame.Acceleration.Y));
    }

    [Fact]
    public void VolumeAndBackKeysCountOncePerPress()
    {
        Device.VolumeKeyPressed += up => Heard.Add(up ? "up" : "down");
        // A repeated +Plus counts as one press. Both Escape releases come before the second frame,
        // so they are handed out over two frames and neither is lost; the one that follows a loss
        // of focus is dropped.
        Play("+Plus +Plus -Plus Minus Plus +Escape . -Escape Escape . . . +Escape blur -Escape .");
        AssertHeard("up", "down", "up");
        Assert.Equal([false, true, true, false, false], frames.Select(frame => frame.Back));
    }

    [Theory]
    [InlineData("D7 D7 Enter", "D7 down, D7 up, D7 click, D7 down, D7 up, D7 click, Enter down, Enter up, Enter click")]
    [InlineData("+Left +Space", "Left down, Space down")]
    [InlineData("+Left wait blur", "Left down, Left up, Left click")]
    [InlineData("+Left +Right -Left", "Left down, Right down, Left up, Left click, Right up, Right click, Right down")]
    [InlineData("cover +Left D7 Enter", "")]
    public void KeysPressAShowingPadInsteadOfMovingThePhone(string script, string expected)
    {
        // The buttons stand 150 apart and are 100 high, so none covers another and each key
        // reaches its own.
        foreach (var (i, key) in new[] { PadKey.Left, PadKey.Right, PadKey.Space, PadKey.D7, PadKey.Enter }.Index())
        {
            var button = Canvas.Add(new Button { Key = key, Size = (100, 100) }.At((0, i * 150)));
            button.Pressed += Note($"{key} down");
            button.Released += Note($"{key} up");
            button.Clicked += Note($"{key} click");
        }
        Play($". {script} wait");
        // Releasing Left while Right is held lifts Right as well and presses it again. Taps given
        // before one frame still come out complete and in order. Under a cover the keys reach
        // neither the pad nor the cover, which would have added its own note.
        Assert.Equal(expected, string.Join(", ", Heard));
        // Left, Right and Space would otherwise tilt or shake the phone, so here gravity has to
        // stay at rest and no push may be added.
        Assert.All(frames, frame => Assert.Equal(-Vector3.UnitZ, frame.Acceleration));
    }

    [Fact]
    public void AFocusedFieldGetsTheLettersButTheBarStillWorksThePhone()
    {
        var field = Scene.FocusedField = Canvas.Add(new TextField(Sprite.Solid) { Size = (400, 100) });
        field.Submitted += Note("enter");
        phone.Type("fd cxx");
        // The letters come from Type alone; the same keys as presses must neither add text nor
        // move or charge the phone. A repeated Backspace does count here, so the two presses
        // remove both x's.
        Play("F D Space C +Backspace +Backspace -Backspace Enter wait");
        Assert.Equal(("fd c", -Vector3.UnitZ, false), (field.Text, Device.Input.Gravity, phone.Charging));
        AssertHeard("enter");

        // PressControl acts although the field has the focus, where the C key of the script above
        // did nothing.
        phone.PressControl(Key.C);
        Play("cover");
        phone.Type("x");
        // With a cover over the field, neither the typed x nor the two taps of Backspace may
        // change its text.
        Play("Backspace Backspace wait");
        Assert.Equal(("fd c", true), (field.Text, phone.Charging));
    }

    /// <summary>
    /// From the first finger to the second: its length measures a pinch, its direction a turn.
    /// </summary>
    static Vec2 Span(Touch[] pair) => pair[1].Position - pair[0].Position;

    /// <summary>
    /// Counts jumps of more than 0.8 upwards on any axis between neighbouring frames. Falls are not
    /// counted, so a swing to and fro is one shake, and a slow change of pose is none.
    /// </summary>
    int Shakes() => frames.Zip(frames.Skip(1), (before, now) => now.Acceleration - before.Acceleration)
        .Count(rise => rise.X > 0.8f || rise.Y > 0.8f || rise.Z > 0.8f);

    /// <summary>
    /// A number moves the mouse to that x, and with an "n" rolls that many notches; "." runs a frame and "wait" a second; a key's name
    /// taps it, "+" before it holds it and "-" lets it go.
    /// </summary>
    void Play(string script)
    {
        // The mouse's last x, which the touch words use as their position. It starts from 0 again
        // in each call, also in the nested one for a tapped key.
        float x = 0;
        foreach (string word in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The order of the arms matters: "-300" must be tried as a number and "-4n" as a wheel
            // roll before "-" is taken to release a key. A bare key name falls through to the last
            // arm, which plays it as "+F -F" with no frame between.
            Action act = word switch
            {
                "." => () => Run(1),
                "wait" => () => Run(60),
                "down" => () => phone.MouseDown(MouseButton.Left),
                "up" => () => phone.MouseUp(MouseButton.Left),
                "right" => () => phone.MouseDown(MouseButton.Right),
                "blur" => phone.LoseFocus,
                "level" => Device.AnnounceLevel,
                "popup" => Device.AnnouncePopUp,
                "cover" => () => Canvas.Add(new Button().Stretched()).Pressed += Note("pop-up pressed"),
                "touch1" or "touch2" => () => phone.TouchDown(word[^1], (x, 0)),
                "slide2" => () => phone.TouchMove(word[^1], (x, 0)),
                "lift1" or "cancel2" => () => phone.TouchUp(word[^1], cancelled: word[0] == 'c'),
                _ when int.TryParse(word, out int number) => () => phone.MouseMove((x = number, 0)),
                [.., >= '0' and <= '9', 'n'] => () => phone.Wheel(float.Parse(word[..^1], CultureInfo.InvariantCulture)),
                ['+', .. var key] => () => phone.KeyDown(Enum.Parse<Key>(key)),
                ['-', .. var key] => () => phone.KeyUp(Enum.Parse<Key>(key)),
                _ => () => Play($"+{word} -{word}"),
            };
            act();
        }
    }

    void Run(int count)
    {
        for (int i = 0; i < count; i++)
        {
            phone.Step();
            var input = Device.Input;
            // The touches are copied into an array of their own, so a recorded frame keeps what it
            // saw whatever later steps do to the input.
            frames.Add(([.. input.Touches], input.PointerPosition, input.Acceleration, input.Gravity, input.BackReleased));
        }
    }
}
