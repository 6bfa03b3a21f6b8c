/*
 * Builds the cards that Call and Perform open for the game: notices, the timed reward, the
 * purchase and the shared picture. Each is a HostCard on the overlay, and its outcome runs only as
 * it closes. Answers to the game go through Send, so they reach it in a later frame.
 */
using System.Globalization;

namespace Quorvik.Desktop;

// The cards that take the place of a phone's native pages.
public sealed partial class DesktopHost
{
    const int BreathSeconds = 5;
    const float PreviewHeight = 760;

    /// <summary>
    /// Takes the newest card, which lies on top. The result tells the game whether its back press
    /// was used up here.
    /// </summary>
    static bool DismissCard()
    {
        var card = Device.Overlay.Canvas.Children.OfType<HostCard>().LastOrDefault();
        card?.Dismiss();
        return card is not null;
    }

    /// <summary>
    /// The subject names the card and both its texts: "rate" reads host_rate_title and host_rate.
    /// </summary>
    static void ShowNotice(string subject, Sprite picture, Action? closed = null) =>
        new HostCard($"{subject}Card", $"host_{subject}_title", new Picture(picture), HostCard.Paragraph(Texts.Of($"host_{subject}")))
        { Dismissed = closed }.WithDismiss("level_ok", Palette.Green).Open();

    /// <summary>The reward video: one slow breath in and out.</summary>
    static void ShowBreather()
    {
        var (cloud, seconds, advice) = (new Picture("shop/calm-cloud"), new Label("", 96) { Bold = true }, HostCard.Paragraph("", 60));
        var ring = new Picture(new Frame(999, 0)) { Color = Palette.Yellow };
        var dial = new Picture(new Frame(999)) { Size = (220, 220) }.With(ring.Stretched(6), new Picture(new Frame(999, 5)).Stretched(34), seconds);
        var sky = new Node { Size = (560, 380) }.With(cloud);
        var card = new HostCard("videoCard", "host_video_title", sky, advice, dial, HostCard.Paragraph(Texts.Of("host_video"), 42));
        // Fills in the empty labels before Open lays the card out.
        Breathe(0);
        card.WithDismiss("host_video_leave", Palette.Grey).Open();
        // Breathe takes t as the share of time gone, hence the linear easing. Leaving early earns
        // nothing: the card has no Dismissed action, and Close ignores a card already destroyed.
        card.Tween(BreathSeconds, Breathe).Eased(Ease.Linear).OnComplete(() => card.Close(() => Send(game => game.OnReward(""))));

        void Breathe(float t)
        {
            // Swells from 0.85 to 1.10 at half time and shrinks back.
            cloud.Scaled(0.85f + 0.25f * MathF.Sin(t * MathF.PI));
            advice.Says(t < 0.5f ? "host_video_in" : "host_video_out");
            // Rounds up, so the count starts at 5 and shows 3 at half time; the floor of 1 keeps a
            // 0 from flashing up at the end.
            seconds.Text = Utils.Digits(Math.Max(1, (int)MathF.Ceiling(BreathSeconds * (1 - t))));
            ring.RingFill = 1 - t;
        }
    }

    static void ShowPurchase(int id, int price, string name, string description)
    {
        var goods = new Column(Ui.Patch) { Color = Palette.Paper, Size = (PopUpPanel.TextWidth, 0), Padding = new(30, 36), Spacing = 12 }.With(
            new Label(Texts.Translated(name), 68) { Bold = true },
            new Label(Texts.Translated(description), 44),
            new Label($"¥{price}.00", 68) { Bold = true, Color = Palette.OrangeShade });
        var card = new HostCard("purchaseCard", "host_purchase_title", goods, HostCard.Paragraph(Texts.Of("host_purchase")))
        {
            // Covers the cancel button and the back key. Confirming closes the card with Pay as
            // its outcome instead, so the game hears of either a failure or a payment, not both.
            Dismissed = () => Send(game => game.OnPayFailed("cancelled")),
        };
        card.WithDismiss("host_cancel", Palette.Grey).WithButton("confirm", "host_confirm", Palette.Green, () => card.Close(() => Pay(id, price)));
        card.Open();
    }

    /// <summary>Keeps a copy, since the game deletes each capture when it takes the next. Throws when there is nothing to share.</summary>
    void ShowPicture(string fileName)
    {
        // Only the last part of the name counts, so the picture is read from the capture folder
        // whatever path comes with it.
        byte[] png = File.ReadAllBytes(Path.Combine(CaptureFolder, Path.GetFileName(fileName)));
        // Decoded before the copy is written, so a broken file leaves nothing in the shared
        // folder.
        var sprite = Sprite.Decode(png) ?? throw new InvalidDataException($"{fileName} is not a picture.");
        string folder = Path.GetFullPath(SafeFile.OwnFolder(Device.DataFolder, Path.Combine(Device.DataFolder, "Shared")));
        string moment = Device.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string path = Utils.SaveFileWithData(png, Path.Combine(folder, $"Quorvik-{moment}.png"));

        // A capture of 1080 by 1920 shrinks to 427.5 by 760; the extra 24 leaves the frame a
        // border of 12 on each side.
        var preview = new Picture(new Frame(12)) { Size = sprite.Size * (PreviewHeight / sprite.Size.Y) + (24, 24) };
        preview.Add(new Picture(sprite).Stretched(12));
        new HostCard("pictureCard", "host_picture_title", preview, HostCard.Paragraph(Texts.Of("host_picture"), 46), HostCard.Paragraph(path, 34))
            .WithButton("openFolder", "host_folder", Palette.Blue, () => open(new Uri(folder).AbsoluteUri))
            .WithDismiss("host_done", Palette.Green)
            .Open();
    }
}
