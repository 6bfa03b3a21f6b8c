/*
 * Lays out a column of icons in a scene of its own and answers two questions for Desk: which
 * control lies under a point, and whether the help icon does. The constructor fills the list of
 * controls that both ControlAt and Refresh walk, so an entry's touch area and its light stay
 * paired. Refresh reads the phone's state before each drawing and changes nothing in it.
 */
namespace Quorvik.Desktop;

/// <summary>The bar beside the screen: the phone's controls with their keys, the same on every level so that it gives no trick away.</summary>
sealed class PhoneBar
{
    public static readonly Vec2 Size = (170, 1920);

    const float SlotHeight = 184, TiltHeight = 330;

    static readonly Color CaptionColor = Color.Hex(0xb9b6cc);

    readonly Phone phone;
    readonly Node root;
    readonly List<(Key Control, Node Area, Picture Icon)> controls = [];
    readonly (Node Area, Picture Icon) help;
    readonly Picture littlePhone = new("controls/phone-front");

    public PhoneBar(Phone phone)
    {
        this.phone = phone;
        // Undoes the canvas's scale, so that the numbers below are units of Size.
        root = Scene.Canvas.Add(new Node { Size = Size }.Scaled(1 / Scene.Canvas.Scale.X));

        // AddControl moves this down by a slot each time, so the order of calls is the order on
        // the bar. Seven slots and the tilt pad end at 30 + 7 * 184 + 330 = 1648, and help starts
        // at 1716: an eighth slot would overlap it.
        float top = 30;
        AddControl(Key.Space, "shake", "Space");
        AddControl(Key.F, "flip", "F");
        AddControl(Key.D, "face-down", "D");
        AddTilt(Slot(top, TiltHeight, "Arrows"));
        top += TiltHeight;
        AddControl(Key.Plus, "volume-up", "+");
        AddControl(Key.Minus, "volume-down", "−");
        AddControl(Key.C, "charger", "C");
        AddControl(Key.Escape, "back", "Esc");
        help = IconSlot(Size.Y - SlotHeight - 20, "help", "F1");

        void AddControl(Key control, string icon, string caption)
        {
            var slot = IconSlot(top, icon, caption);
            controls.Add((control, slot.Area, slot.Icon));
            top += SlotHeight;
        }
    }

    public Scene Scene { get; } = new(Size) { Background = Palette.Ink };

    /// <summary>
    /// The cast makes a miss come out as null; without it, FirstOrDefault would give the enum's
    /// zero value, which reads as a key.
    /// </summary>
    public Key? ControlAt(Vec2 point) => controls.Where(entry => entry.Area.Contains(point)).Select(entry => (Key?)entry.Control).FirstOrDefault();

    public bool IsHelpAt(Vec2 point) => help.Area.Contains(point);

    public void Refresh(bool showsCard)
    {
        foreach (var (control, _, icon) in controls)
            Light(icon, phone.IsLit(control));
        Light(help.Icon, showsCard);
        TakePose(phone.Pose);
    }

    static void Light(Picture icon, bool lit) => (icon.Color, icon.Scale) = lit ? (Palette.Yellow, Vec2.One * 1.15f) : (Color.White, Vec2.One);

    /// <summary>As the player would think of it, not in true perspective: a phone held upside down is drawn upside down.</summary>
    void TakePose(Pose pose)
    {
        // The first arm that fits wins, so the back is drawn even where the pitch would also count
        // as raised. Beyond Dipped the front returns, and the rotation below takes over.
        littlePhone.Sprite = pose.Pitch switch
        {
            < Pose.Upright => "controls/phone-back",
            <= -Pose.Dipped / 2 => "controls/phone-raised",
            >= Pose.Dipped / 2 and <= Pose.Dipped => "controls/phone-dipped",
            _ => "controls/phone-front",
        };
        // Runs from 0 at Dipped to 1 at UpsideDown, so halfway between them the picture has turned
        // by 90 degrees.
        float flip = Math.Max(0, pose.Pitch - Pose.Dipped) / (Pose.UpsideDown - Pose.Dipped);
        littlePhone.Rotation = 180 * flip - pose.Roll - pose.Swing * 16 + pose.Buzz * 5;
        // Foreshortens a phone that leans to negative pitch: -60 gives half the height. At -90 the
        // cosine is 0, and the floor of 0.15 keeps a sliver in sight.
        littlePhone.Scale = (1, pose.Pitch < 0 ? Math.Max(0.15f, Math.Abs(float.CosPi(pose.Pitch / 180))) : 1);
        littlePhone.AnchoredPosition = (pose.Swing * 14 + pose.Buzz * 3, 0);
    }

    Node Slot(float top, float height, string caption) => root
        .Add(new Node { Size = (Size.X, height), Pivot = Side.Top }.At((0, -top), Side.Top))
        .With(new Label(caption, 31) { Color = CaptionColor }.At((0, 42), Side.Bottom));

    (Node Area, Picture Icon) IconSlot(float top, string icon, string caption)
    {
        var slot = Slot(top, SlotHeight, caption);
        return (slot, slot.Add(new Picture($"controls/{icon}").At((0, 22))));
    }

    /// <summary>The little phone, with an arrow to hold at each of its edges.</summary>
    void AddTilt(Node slot)
    {
        var centre = slot.Add(new Node().At((0, 26))).With(littlePhone);
        (Key, Vec2)[] arrows = [(Key.Left, Vec2.Left), (Key.Right, Vec2.Right), (Key.Up, Vec2.Up), (Key.Down, Vec2.Down)];
        foreach (var (control, way) in arrows)
        {
            // Left and right take half the width each and reach 50 up and down from the centre; up
            // and down start at 50. The four areas meet without overlapping, so the order of the
            // list does not matter to ControlAt.
            var area = centre.Add(new Node { Size = way.Y == 0 ? (Size.X / 2, 100) : (Size.X, 80) }.At(way * (Size.X / 4, 90)));
            controls.Add((control, area, centre.Add(new Picture("controls/nudge").At(way * (66, 82)).Turned(way.Angle))));
        }
    }
}
