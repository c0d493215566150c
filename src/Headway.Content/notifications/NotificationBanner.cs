/*
 * Keeps at most one card on the depot screen: the permission question, a due notification or
 * nothing. Update works out each frame what should be shown from the topmost window and the state
 * of LocalNotifications, and rebuilds the card only when that differs from what is up. The buttons
 * only call LocalNotifications; the card then changes or goes when a later Update sees the new
 * state.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Shows a due notification, or the question of permission, above the tools of the depot screen.</summary>
public sealed class NotificationBanner : Component
{
    private const int OverWindows = 500;
    private const float Width = 460;
    private const float AboveTools = 120;
    private static readonly Vector2 PictureSize = new(112, 63);

    private Node? card;
    /// <summary>
    /// What the card stands for: this banner itself means the permission question, a
    /// LocalNotification means its message, and null means no card.
    /// </summary>
    private object? shown;
    private WindowAgregator? windows;

    public static Node Build() => Piece("banner", new Overlay { DrawOrder = OverWindows }, new NotificationBanner());

    protected override void Start() => windows = Scenes.Find<WindowAgregator>();

    protected override void Update()
    {
        // A scene without a WindowAgregator gives null and so no card. Where there is one, its
        // history must not be empty, as the last entry is read directly.
        var top = windows?.History[^1];
        if (top == WindowIds.Menu) LocalNotifications.ShowNext();
        // The question comes before any notification and may also appear over the settings; a
        // notification appears only over the menu. In settings with no question pending, the
        // result is null and the card goes.
        object? wanted = top is WindowIds.Menu or WindowIds.Settings && LocalNotifications.IsAsking ? this
            : top == WindowIds.Menu ? LocalNotifications.Showing
            : null;
        // Compared by identity, so an unchanged card is left alone. Rebuilding it each frame would
        // start its entrance again and again.
        if (ReferenceEquals(wanted, shown)) return;

        shown = wanted;
        card?.Destroy();
        card = wanted is null ? null : Node.Add(Placed(wanted is LocalNotification due ? Message(due) : Question()));
    }

    private static Node Placed(Node panel) =>
        panel.Width(Width).Tint(Theme.Panel).At(Anchor.BottomLeft).Nudged(Theme.Margin, AboveTools).With<Entrance>();

    private static Node Question() =>
        Panel(
            Row(Bell(), Words(Text("push_ask_title", TextStyle.Strong), Paragraph("push_ask_body"))).Gap(Theme.WideGap),
            EvenRow(
                Button("push_refuse").OnClick(() => LocalNotifications.Answer(allowed: false)),
                Button("push_allow", Icons.Check).OnClick(() => LocalNotifications.Answer(allowed: true))))
        .Gap(Theme.WideGap);

    /// <summary>
    /// The big picture's own image, title and summary are preferred, each falling back separately
    /// to the plain notification's. Pressing the panel opens the notification, while the small
    /// button dismisses it.
    /// </summary>
    private static Node Message(LocalNotification due) =>
        Panel(
            Row(
                Illustration(due.BigPicture?.Picture ?? due.LargeIcon),
                Words(
                    Value(due.BigPicture?.ContentTitle ?? due.Title, TextStyle.Strong).Wrapping(),
                    Value(due.BigPicture?.SummaryText ?? due.Text, TextStyle.Note).Wrapping()),
                SmallButton("dismiss notification", Icons.X).OnClick(LocalNotifications.Dismiss)).Gap(Theme.WideGap))
        .Named("notification").With<Button>().OnClick(LocalNotifications.OpenShowing);

    private static Node Words(Node title, Node text) => Column(title, text).Gap(4).Grow();

    private static Node Bell() => Disc(Theme.Button, Theme.Target, Icon(Icons.Named("bell")).Tint(Theme.Information));

    /// <summary>
    /// The file is read each time a message card is built. No path, a missing file or an image that
    /// does not decode all end in the bell, so the card keeps its layout.
    /// </summary>
    private static Node Illustration(string? path) =>
        path is not null && File.Exists(path) && Texture.Decode(File.ReadAllBytes(path)) is { } picture
            ? Piece("picture", new Picture { Sprite = Sprite.Of(picture) }).Size(PictureSize.X, PictureSize.Y)
            : Bell();
}
